/*
 * Gives generic code one shared text converter per type. The static Default is filled once for
 * each T from the table in CreateFor, and the subclass it holds does the writing and reading.
 * Callers must allow for a null Default, since a type outside the table has no converter.
 */
namespace Corvane.Utils;

/// <summary>The text form of a type, for generic code.</summary>
public abstract class StringConverter<T> : IStringConverter<T>
{
    /// <summary>The converter for exactly this type, or null. Enumerations have only that of <see cref="Enum"/>.</summary>
    public static readonly StringConverter<T>? Default = (StringConverter<T>?)CreateFor(typeof(T));

    public abstract string? ToString(T value);

    public abstract T FromString(string? value, T defaultValue = default!);

    /// <summary>
    /// Whatever an arm returns must derive from StringConverter of the type it tests, because the
    /// cast in Default would otherwise fail during type initialisation.
    /// </summary>
    private static object? CreateFor(Type type) => type switch
    {
        _ when type == typeof(bool) => new BoolStringConverter(),
        _ when type == typeof(int) => new IntStringConverter(),
        _ when type == typeof(long) => new LongStringConverter(),
        _ when type == typeof(float) => new FloatStringConverter(),
        _ when type == typeof(double) => new DoubleStringConverter(),
        _ when type == typeof(string) => new StringStringConverter(),
        _ when type == typeof(Enum) => new EnumStringConverter(),
        _ when type == typeof(Color) => new ColorStringConverter(),
        _ when type == typeof(Vector2) => new Vector2StringConverter(),
        _ when type == typeof(Vector3) => new Vector3StringConverter(),
        _ when type == typeof(Rect) => new RectStringConverter(),
        _ when type == typeof(Bounds) => new BoundsStringConverter(),
        _ when type == typeof(DateTime) => new DateTimeStringConverter(),
        _ when type == typeof(TimeSpan) => new TimeSpanStringConverter(),
        _ => null,
    };
}
