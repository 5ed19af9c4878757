namespace Corvane.Engine;

/// <summary>Plain words for the messages that tell a designer what a file or a bound call should have held.</summary>
internal static class Wording
{
    /// <summary>The name with "a" or "an" before it.</summary>
    public static string A(string name) => $"{(name.Length > 0 && "AEIOUaeiou".Contains(name[0]) ? "an" : "a")} {name}";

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
}
