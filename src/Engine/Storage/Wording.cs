namespace Corvane.Engine;

/// <summary>Plain words for the messages that tell a designer what a file or a bound call should have held.</summary>
internal static class Wording
{
    // Capitals that are read one by one, as in UIRect or HSVColor, are heard by the names of their letters.
    private const string LettersSaidWithAVowel = "AEFHILMNORSX";

    // Words that are spelt with a vowel and heard with a consonant, or the other way round.
    private static readonly string[] SaidWithAConsonant = ["uni", "use", "usu", "uti", "uri", "url", "one"];
    private static readonly string[] SaidWithAVowel = ["hour", "honest", "honor", "honour", "heir"];

    /// <summary>The name with "a" or "an" before it, as it sounds: a UIRect, an HSVColor, an Image, a Unit.</summary>
    public static string A(string name) => $"{(StartsWithAVowelSound(name) ? "an" : "a")} {name}";

    /// <summary>What a value of a type looks like in a file or a bound argument.</summary>
    public static string Kind(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type.IsSubclassOf(typeof(ContentLink)) => "a text",
        TypeCode.Boolean => "true or false",
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
        TypeCode.Int32 or TypeCode.Int64 => "a whole number",
        TypeCode.Byte => "a whole number from 0 to 255",
        TypeCode.SByte => "a whole number from -128 to 127",
        TypeCode.Int16 => "a whole number from -32768 to 32767",
        TypeCode.UInt16 => "a whole number from 0 to 65535",
        TypeCode.UInt32 or TypeCode.UInt64 => "a whole number from 0 up",
        TypeCode.Char => "a single character",
        TypeCode.String => "a text",
        TypeCode.DateTime => "a date and time such as \"2025-01-31T18:30:00\"",
        _ when type == typeof(TimeSpan) => "a time span such as \"01:30:00\"",
        _ => A(type.Name),
    };

    private static bool StartsWithAVowelSound(string name)
    {
        if (name.Length == 0)
            return false;
        if (char.IsUpper(name[0]) && (name.Length == 1 || !char.IsLower(name[1])))
            return LettersSaidWithAVowel.Contains(name[0]);
        if (SaidWithAVowel.Any(word => name.StartsWith(word, StringComparison.OrdinalIgnoreCase)))
            return true;
        return "aeiouAEIOU".Contains(name[0]) && !SaidWithAConsonant.Any(word => name.StartsWith(word, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A type's name as C# code writes it, for messages to a programmer.</summary>
    public static string Code(Type type) => Nullable.GetUnderlyingType(type) is { } inner ? $"{Code(inner)}?" : Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => type.Name,
        TypeCode.Boolean => "bool",
        TypeCode.Int32 => "int",
        TypeCode.Int64 => "long",
        TypeCode.Single => "float",
        TypeCode.Double => "double",
        TypeCode.String => "string",
        _ when type == typeof(object) => "object",
        _ => type.Name,
    };

    /// <summary>
    /// The candidate that a name was most likely meant to be: the same but for case, or else the nearest within a slip of one
    /// key in three (a letter left out, added, changed or two swapped). Null when none is that near.
    /// </summary>
    public static string? Nearest(string name, IEnumerable<string> candidates)
    {
        var (best, bestDistance) = ((string?)null, Math.Max(1, name.Length / 3) + 1);
        foreach (var candidate in candidates)
        {
            // Words of lengths further apart than that are further apart in slips too; a name from a server may be megabytes long.
            if (Math.Abs(candidate.Length - name.Length) >= bestDistance)
                continue;
            var distance = Slips(name.ToLowerInvariant(), candidate.ToLowerInvariant());
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }

        return best;
    }

    /// <summary>How many letters must be added, dropped, changed or swapped with a neighbour to turn one word into another.</summary>
    private static int Slips(string from, string to)
    {
        var d = new int[from.Length + 1, to.Length + 1];
        for (var i = 0; i <= from.Length; i++)
            d[i, 0] = i;
        for (var j = 0; j <= to.Length; j++)
            d[0, j] = j;
        for (var i = 1; i <= from.Length; i++)
        {
            for (var j = 1; j <= to.Length; j++)
            {
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + (from[i - 1] == to[j - 1] ? 0 : 1));
                if (i > 1 && j > 1 && from[i - 1] == to[j - 2] && from[i - 2] == to[j - 1])
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        }

        return d[from.Length, to.Length];
    }
}
