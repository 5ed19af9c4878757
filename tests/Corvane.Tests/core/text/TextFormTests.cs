/*
 * Pins the text form of the values that can be saved, and what the readers accept, refuse and log.
 * Written and Read are tables of examples that one theory runs under several cultures, since
 * neither direction may depend on the device. The remaining cases cover failed reads, separators,
 * enumerations and the converters by type. Failures are reported through a default, a false result
 * or an error on the Stage log, and taking that log empties it for the next count.
 */
using Corvane.Extensions;
using Corvane.Utils;

namespace Corvane.Tests;

public class TextFormTests : StageTest
{
    // A decimal point; a decimal comma; a comma and a minus sign of its own; another calendar.
    public static readonly TheoryData<string> Cultures = ["en-US", "de-DE", "sv-SE", "th-TH"];

    /// <summary>
    /// Floats keep seven digits, so the next float after 1 is written as 1. Doubles keep 15, which
    /// turns 0.1 + 0.2 into 0.3, but the smallest double needs 17: rounded to 15 digits it would
    /// lie beyond the range and read back as infinity.
    /// </summary>
    private static readonly (object? Value, string Text)[] Written =
    [
        (true, "True"),
        (-7, "-7"),
        (long.MinValue, "-9223372036854775808"),
        (-1.5f, "-1.5"),
        (0.0001f, "0.0001"),
        (0.00001f, "1E-05"),
        (12345678f, "1.234568E+07"),
        (MathF.BitIncrement(1), "1"),
        (-0f, "0"),
        (float.NegativeInfinity, "-Infinity"),
        (0.1 + 0.2, "0.3"),
        (double.MinValue, "-1.7976931348623157E+308"),
        (new Color(1, 0.5f, 0), "1,0.5,0,1"),
        (new Vector2(1.5f, -2), "1.5,-2"),
        (new Vector3(1.5f, -2, 3), "1.5,-2,3"),
        (new Rect(0, 0, 10, 5), "5,2.5:10,5"),
        (new Bounds(Vector3.Zero, new(2, 2, 2)), "0,0,0:2,2,2"),
        (new DateTime(2024, 7, 1, 12, 30, 0, DateTimeKind.Utc), "2024-07-01T12:30:00.0000000Z"),
        (new TimeSpan(1, 2, 3, 4, 500), "1.02:03:04.5000000"),
        (ConvertType.Rect, "Rect"),
        (null, ""),
    ];

    /// <summary>
    /// The kind is given by name in any case or by number, as 10 for Vector3. An array element that
    /// doesn't read becomes its type's default instead of failing the array. In hex colours the 0x
    /// form puts alpha first: 801020ff has alpha 80 and blue ff.
    /// </summary>
    private static readonly (string Kind, string Text, object Value)[] Read =
    [
        ("Bool", " tRUE ", true),
        ("int", " -7 ", -7),
        ("Long", "+3000000000", 3000000000L),
        ("Float", "1.5", 1.5f),
        ("Float", "1,000", 1000f),
        ("Double", "-2e-3", -0.002),
        ("Double", "-Infinity", double.NegativeInfinity),
        ("FloatArray", "NaN|Infinity|-Infinity|nan|+Infinity", new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity, 0, 0 }),
        ("String", "", ""),
        ("Vector2", "1.5, -2", new Vector2(1.5f, -2)),
        ("10", "1,2, NaN", new Vector3(1, 2, float.NaN)),
        ("Color", "1,0,0,1", Color.Red),
        ("Color32", "#102030", new Color32(0x10, 0x20, 0x30)),
        ("Color32", "0x801020ff", new Color32(0x10, 0x20, 0xFF, 0x80)),
        ("Rect", "5,5:10,10", new Rect(0, 0, 10, 10)),
        ("Bounds", "0,0,0:2,2,2", new Bounds { Extents = Vector3.One }),
        ("DateTime", "2024-07-01T12:30:00.0000000", new DateTime(2024, 7, 1, 12, 30, 0)),
        ("TimeSpan", "5", TimeSpan.FromDays(5)),
        ("BoolArray", "True|x|false", new[] { true, false, false }),
        ("IntArray", "1||3", new[] { 1, 0, 3 }),
        ("StringArray", "a|b|", new[] { "a", "b", "" }),
    ];

    [Theory, MemberData(nameof(Cultures))]
    public void Text_forms_are_the_same_in_every_culture(string culture)
    {
        using var device = new DeviceLocale(culture);

        Assert.All(Written, each => Assert.Equal(each.Text, new LooseList { each.Value }.SaveToString()));
        Assert.Equal("-3", ((ConvertType)(-3)).SaveToString());
        Assert.All(Read, each =>
        {
            var value = each.Text.LoadTo(each.Kind);
            // The exact type is checked apart from the value, as callers get a plain object and
            // rely on the kind to fix its type.
            Assert.IsType(each.Value.GetType(), value);
            Assert.Equal(each.Value, value);
        });
    }

    /// <summary>
    /// A single value is refused whole when one component is bad, missing or surplus. 2147483648 is
    /// one above the largest int. The .NET parsers take NaN and Infinity in any case and with a
    /// plus sign, so refusing those spellings is a rule of these readers.
    /// </summary>
    [Theory]
    [InlineData(ConvertType.Unknown, "1")]
    [InlineData((ConvertType)29, "1")]
    [InlineData(ConvertType.Bool, "1")]
    [InlineData(ConvertType.Int, "12.5")]
    [InlineData(ConvertType.Int, "1,000")]
    [InlineData(ConvertType.Int, "2147483648")]
    [InlineData(ConvertType.Float, null)]
    [InlineData(ConvertType.Float, "nan")]
    [InlineData(ConvertType.Float, "INFINITY")]
    [InlineData(ConvertType.Double, "+Infinity")]
    [InlineData(ConvertType.Double, "-NaN")]
    [InlineData(ConvertType.Vector3, "1,2,infinity")]
    [InlineData(ConvertType.Rect, "0,0:Infinity,-infinity")]
    [InlineData(ConvertType.Vector2, "1.5,-2,3")]
    [InlineData(ConvertType.Vector2, "1,b")]
    [InlineData(ConvertType.Color, "1,0,0")]
    [InlineData(ConvertType.Color32, "#FFF")]
    [InlineData(ConvertType.Color32, "#FFFFFG")]
    [InlineData(ConvertType.Rect, "5,5;10,10")]
    [InlineData(ConvertType.TimeSpan, "1:61")]
    [InlineData(ConvertType.TimeSpan, "0:0:0.000000099999999")]
    [InlineData(ConvertType.IntArray, "")]
    [InlineData(ConvertType.StringArray, null)]
    public void A_text_that_does_not_read_gives_the_default(ConvertType kind, string? text) =>
        Assert.Equal("default", text.LoadTo(kind, "default"));

    [Fact]
    public void A_failed_read_leaves_all_of_its_target_alone()
    {
        var (number, vector) = (5, Vector3.One);
        int[]? array = [4];

        // Three false results let the whole condition run; a first true would end it early and
        // fail the assertion.
        Assert.False("x".ConvertTo(ref number) || "7,8,x".ConvertTo(ref vector) || "".ConvertTo(ref array));

        Assert.Equal((5, Vector3.One), (number, vector));
        Assert.Equal([4], array!);
        Assert.Equal(Rect.Unit, "1,1:x".LoadToRect(Rect.Unit));
        // As a String, null is itself a valid reading, so the default isn't used.
        Assert.Null(((string?)null).LoadTo(ConvertType.String, "default"));
    }

    [Fact]
    public void Every_character_of_a_separator_cuts_and_nothing_else_does()
    {
        Assert.Equal(["a", "b", "c"], "a;b|c".LoadToStringArray(separator: "|;")!);
        Assert.Equal(["a b"], "a b".SplitToStringArray(""));
        // The piece x does not read and becomes 0, which keeps the later numbers in their places.
        Assert.Equal([1, 0, 3], "1/x/3".SplitToIntArray(['/']));
        Assert.Equal([1.5f, 2f], "1.5;2".LoadToFloatList(separator: ";")!);
        Assert.Equal("1.5;2", new[] { 1.5f, 2 }.SaveToString(";"));
    }

    [Fact]
    public void Enumerations_read_by_name_or_number_and_log_any_other_text_once()
    {
        var kind = ConvertType.Rect;

        // Parts joined by a comma are combined bit by bit: Int is 2 and Color32 is 8, which
        // together make 10, the number of Vector3.
        Assert.All(["vector3", " 10 ", "Int, color32", "2,8", "Int,8"], text => Assert.Equal(ConvertType.Vector3, text.LoadToEnum(kind)));
        Assert.False("".ConvertTo(ref kind));
        Assert.Empty(Stage.TakeLog(LogLevel.Error));

        Assert.False("vector3".ConvertTo(ref kind, ignoreCase: false));
        Assert.False("99999999999".ConvertTo(ref kind));
        Assert.Equal(9, "3".LoadTo("Integer", 9));
        Assert.Equal(ConvertType.Rect, kind);
        // One error each comes from the name in the wrong case, the number too large for the
        // enumeration, and the unknown kind name Integer.
        Assert.Equal(3, Stage.TakeLog(LogLevel.Error).Count);
    }

    /// <summary>
    /// Kinds such as Color32 and IntArray can be loaded by ConvertType although no typed converter
    /// exists for them, so a caller has to check Default for null.
    /// </summary>
    [Fact]
    public void Converters_exist_for_the_exact_types_alone()
    {
        Assert.Equal(7, StringConverter<int>.Default!.FromString("x", 7));
        Assert.Null(StringConverter<string>.Default!.FromString(null, "default"));
        Assert.Null(StringConverter<ConvertType>.Default);
        Assert.Null(StringConverter<Color32>.Default);
        Assert.Null(StringConverter<int[]>.Default);
    }

    /// <summary>
    /// Enum itself doesn't say which enumeration to read, so the type comes from the default value.
    /// Friday is no ConvertType, which gives the default back, and without a default there is no
    /// type to read against. Both log an error.
    /// </summary>
    [Fact]
    public void The_enumeration_converter_reads_against_its_defaults_type()
    {
        var converter = StringConverter<Enum>.Default!;

        Assert.Equal(DayOfWeek.Friday, converter.FromString(converter.ToString(DayOfWeek.Friday), DayOfWeek.Monday));
        Assert.Equal(ConvertType.Int, converter.FromString("Friday", ConvertType.Int));
        Assert.Null(converter.FromString("Friday"));
        Assert.Equal(2, Stage.TakeLog(LogLevel.Error).Count);
    }
}
