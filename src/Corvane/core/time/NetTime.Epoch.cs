namespace Corvane.Utils;

public static partial class NetTime
{
    /// <summary>The unix epoch, without a zone mark.</summary>
    public static readonly DateTime UtcBaseTime = new(1970, 1, 1);

    /// <summary>What the device's clock showed at the unix epoch. Adding seconds to it misses every later change of offset.</summary>
    public static readonly DateTime LocalBaseTime = DateTime.UnixEpoch.ToLocalTime();
}
