using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>Spoils a file as a bad disk, a broken transfer or a careless hand would.</summary>
internal sealed class Damage(Random random)
{
    // Most of a picture or sound is samples, which can hold anything; the first bytes say how to read them.
    private const int HeaderSize = 48;

    private static readonly string[] OddValues =
    [
        "null", "true", "false", "[]", "[null]", "{}", "\"\"", "\"#\"", "\"../x.png\"", "\"\\u0000\"", "\"\\ud800\"", "\"NaN\"",
        "\"-Infinity\"", "0", "-1", "0.5", "1e-40", "1e-7", "1e9", "3e38", "-3e38", "1e999", "99999", "2147483647", "-2147483648",
    ];

    /// <summary>What was done, for the message of a test that fails.</summary>
    public string Description { get; private set; } = "";

    public byte[] Apply(byte[] bytes, bool isJson)
    {
        if (isJson && random.Next(4) > 0)
            return SwapValue(bytes);

        var at = random.Next(isJson || random.Next(3) == 0 ? bytes.Length : HeaderSize);
        var noise = new byte[random.Next(1, 5)];
        random.NextBytes(noise);
        (Description, byte[] damaged) = random.Next(4) switch
        {
            0 => ($"cut at byte {at}", bytes[..at]),
            1 => ($"bytes inserted at {at}", [.. bytes[..at], .. noise, .. bytes[at..]]),
            2 => ($"byte {at} dropped", [.. bytes[..at], .. bytes[(at + 1)..]]),
            _ => ($"byte {at} flipped", (byte[])[.. bytes[..at], (byte)(bytes[at] ^ (1 << random.Next(8))), .. bytes[(at + 1)..]]),
        };
        return damaged;
    }

    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }

    private byte[] SwapValue(byte[] bytes)
    {
        var root = JsonNode.Parse(bytes, null, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip })!;
        var (victim, value) = (random.GetItems([.. Below(root)], 1)[0], random.GetItems(OddValues, 1)[0]);
        Description = $"{victim.GetPath()} set to {value}";

        // By way of a marker, since the framework refuses to write some of these values.
        victim.ReplaceWith("THE-VICTIM");
        return Encoding.UTF8.GetBytes(root.ToJsonString().Replace("\"THE-VICTIM\"", value));
    }
}
