/*
 * Checks the text readers and writers and the CSV parser against random input. The generators at
 * the top feed three kinds of property: what is written reads back equal or nearly so, no text
 * makes a reader throw, and parsed rows keep their cells. RoundTrip carries the first kind for one
 * type, alone and as an array.
 */
using System.Runtime.CompilerServices;
using Corvane.Extensions;
using Corvane.Utils;
using CsCheck;

namespace Corvane.Tests;

// One thread, because the culture that a test sets belongs to its thread.
public class TextPropertyTests
{
    // Quarters of this size need no more than seven digits, and halve and add up exactly.
    private static readonly Gen<float> Quarters = Gen.Int[-40000, 40000].Select(i => i / 4f);
    private static readonly Gen<Vector2> Points2 = Gen.Select(Quarters, Quarters, (x, y) => new Vector2(x, y));
    private static readonly Gen<Vector3> Points3 = Gen.Select(Points2, Quarters, (xy, z) => new Vector3(xy, z));
    /// <summary>
    /// Drawn from raw bits, so NaN, the infinities and the tiniest numbers occur too.
    /// </summary>
    private static readonly Gen<float> AnySingle = Gen.Int.Select(BitConverter.Int32BitsToSingle);

    /// <summary>
    /// Joining fragments of valid texts gets further into the readers than random characters would.
    /// The comma and colon are listed twice to double their share; a lone surrogate and a digit
    /// outside ASCII are among the pieces.
    /// </summary>
    private static readonly Gen<string> NearMisses = Gen.OneOf(
        "0", "1", "12", "31", "2024", "9999", "0000000000", "99999999999999999999", ",", ",", ":", ":", ".", "-", "+", "|", "/", " ",
        "e", "T", "Z", "#", "0x", "FF", "NaN", "Infinity", "True", "PM", "\"", "\\", "n", "\r", "\n", "\0", "\uD800", "٣")
        .Array[0, 14].Select(pieces => string.Concat(pieces));

    // Valid times, up to a fraction of any length and a zone that may push them out of range.
    private static readonly Gen<string> OddTimes = Gen.Select(
        Gen.OneOf("0:0:0.", "0001-01-01T00:00:00.", "9999-12-31T23:59:59."),
        Gen.Int[0, 30],
        Gen.OneOf("", "1", "9999999", "99999999"),
        Gen.OneOf("", "Z", "+14:00", "-14:00"),
        (time, zeros, digits, zone) => time + new string('0', zeros) + digits + zone);

    /// <summary>
    /// Four of six texts are near misses; one is an odd time and one is arbitrary.
    /// </summary>
    private static readonly Gen<string> AnyText = Gen.Frequency((4, NearMisses), (1, OddTimes), (1, Gen.String));

    [Theory, MemberData(nameof(TextFormTests.Cultures), MemberType = typeof(TextFormTests))]
    public void What_a_writer_writes_its_reader_reads(string culture)
    {
        using var device = new DeviceLocale(culture, "Europe/Berlin");

        RoundTrip(Gen.Bool, ConvertType.BoolArray);
        RoundTrip(Gen.Int, ConvertType.IntArray);
        RoundTrip(Gen.Long, ConvertType.LongArray);
        RoundTrip(Quarters, ConvertType.FloatArray);
        // At most 15 digits in all, such as 999999999999.999, which is as many as the writer
        // keeps.
        RoundTrip(Gen.Long[-999999999999999, 999999999999999].Select(l => l / 1000d), ConvertType.DoubleArray);
        // Letters and digits only, because a separator inside an element would cut it in two.
        RoundTrip(Gen.String[Gen.Char.AlphaNumeric, 1, 5], ConvertType.StringArray);
        RoundTrip(Gen.Select(Points3, Quarters, (rgb, a) => new Color(rgb.X, rgb.Y, rgb.Z, a)), ConvertType.ColorArray);
        RoundTrip(Points2, ConvertType.Vector2Array);
        RoundTrip(Points3, ConvertType.Vector3Array);
        RoundTrip(Gen.Select(Points2, Points2, Rect.FromCenter), ConvertType.RectArray);
        RoundTrip(Gen.Select(Points3, Points3, (center, size) => new Bounds(center, size)), ConvertType.BoundsArray);
        // These times have no zone mark, so the Berlin setting must not shift them.
        RoundTrip(Gen.Long[0, DateTime.MaxValue.Ticks].Select(ticks => new DateTime(ticks)), ConvertType.DateTimeArray);
        RoundTrip(Gen.Long.Select(TimeSpan.FromTicks), ConvertType.TimeSpanArray);
        // Color32 has no typed converter for RoundTrip to use, so its hex form is checked here,
        // over arbitrary bits for the four channels.
        Gen.UInt.Select(Unsafe.BitCast<uint, Color32>).Sample(color => ((Color)color).ToHexString().LoadToColor32() == color, threads: 1);
    }

    [Fact]
    public void Any_number_reads_back_to_the_digits_that_were_written()
    {
        // The hexadecimal number holds the bits of the largest double. Rounding it to 15 digits
        // would overflow, and random bits would hardly ever land on these last 51 values.
        var largest = Gen.Long[0, 50].Select(below => BitConverter.Int64BitsToDouble(0x7FEF_FFFF_FFFF_FFFF - below));

        AnySingle.Sample(f => IsWithin(f, f.SaveToString().LoadToFloat(42), 1e-6), iter: 10000);
        Gen.OneOf(Gen.Long.Select(BitConverter.Int64BitsToDouble), largest)
            .Sample(d => IsWithin(d, d.SaveToString().LoadToDouble(42), 1e-14), iter: 10000);

        // Equals covers NaN, the infinities and zero, where the quotient would be useless.
        // Rounding to seven digits is off by at most 5e-7 of the value and to 15 digits by 5e-15,
        // both below the given shares. A failed read returns 42 and so shows up as a mismatch.
        static bool IsWithin(double value, double read, double share) => value.Equals(read) || Math.Abs((read - value) / value) < share;
    }

    [Theory, MemberData(nameof(TextFormTests.Cultures), MemberType = typeof(TextFormTests))]
    public void No_text_makes_a_reader_throw(string culture)
    {
        using var device = new DeviceLocale(culture, "Europe/Berlin");

        AnyText.Sample(text =>
        {
            // The results are dropped, since only an exception can fail this property.
            foreach (var kind in Enum.GetValues<ConvertType>())
                text.LoadTo(kind);
            text.LoadToEnum<ConvertType>();
        }, iter: 3000, threads: 1);
    }

    /// <summary>
    /// Quote, line feed and backslash also serve as separators here, and start positions may be
    /// negative; a result without rows passes.
    /// </summary>
    [Fact]
    public void Any_text_is_cut_into_rows_that_have_cells() =>
        Gen.Select(AnyText, Gen.Char[",;\"\n\\"], Gen.Int[-1, 2], Gen.Int[-1, 2]).Sample(
            (text, separator, row, column) => CSVParser.Parse(text, separator, row, column).TrueForAll(cells => cells.Count > 0),
            iter: 10000);

    /// <summary>
    /// The cells contain separators, quotes and line ends but no backslash, because the parser
    /// translates \n inside quotes and the cell would come back changed.
    /// </summary>
    [Fact]
    public void Quoted_cells_come_back_whole() =>
        Gen.String[Gen.Char["a n,\"\r\n"], 1, 6].List[1, 4].List[1, 4].Sample(rows =>
        {
            var lines = rows.Select(row => string.Join(',', row.Select(cell => $"\"{cell.Replace("\"", "\"\"")}\"")));
            Assert.Equal(rows, CSVParser.Parse(string.Join("\r\n", lines)));
        });

    /// <summary>
    /// The first item goes through the typed converter, then all of them go through the array kind,
    /// so both ways into the readers are covered.
    /// </summary>
    private static void RoundTrip<T>(Gen<T> values, ConvertType arrayKind) => values.Array[1, 4].Sample(items =>
    {
        var converter = StringConverter<T>.Default!;
        Assert.Equal(items[0], converter.FromString(converter.ToString(items[0])));
        Assert.Equal(items, Assert.IsType<T[]>(items.SaveToString().LoadTo(arrayKind)));
    }, iter: 300, threads: 1);
}
