using System.Text.RegularExpressions;

namespace Corvane.Engine;

/// <summary>Keeps the credentials that web addresses carry out of the log, which players pass on to others.</summary>
internal static partial class Credentials
{
    [GeneratedRegex(@"https?://[^\s""]+", RegexOptions.IgnoreCase)]
    private static partial Regex Address { get; }

    /// <summary>The user and password before the host, or the value of a parameter whose name says that it is a secret.</summary>
    [GeneratedRegex(
        @"(?<=://)[^/?#]+(?=@)|(?<=[?&](sig|auth|[\w-]*(key|token|secret|password|signature|credential))=)[^&#]+", RegexOptions.IgnoreCase)]
    private static partial Regex Secret { get; }

    public static string Hide(string text) => Address.Replace(text, static address => Secret.Replace(address.Value, "***"));
}
