/*
 * Checks number helpers, double maths, angle handling, section lookup and cursors by comparing
 * their results with literal values. Most tests are tables: a row holds an input and the expected
 * outcome, and one assertion walks them. Two tests depend on state passed by reference, the step
 * of an index and the velocity of a damped value, so their calls must run in sequence. The damping
 * test also drives the stage's clock frame by frame.
 */
using Corvane.Extensions;
using Corvane.Structs;
using Corvane.Utils;

namespace Corvane.Tests;

public class NumberTests : StageTest
{
    [Fact]
    public void Division_and_shifts_never_throw()
    {
        // Plain division would throw for 7 / 0 and int.MinValue / -1; here they give 0 and
        // int.MinValue. An int shift count is masked to five bits, so 33 acts as 1 and gives 2,
        // while a negative count shifts right: -8 becomes -4.
        Assert.Equal([0, -3, int.MinValue, 2, -4], [7.Divide(0), (-7).Divide(2), int.MinValue.Divide(-1), 1.Shift(33), (-8).Shift(-1)]);
        Assert.Equal([0, long.MinValue, 1L << 33], [7L.Divide(0), long.MinValue.Divide(-1), 1L.Shift(33)]);
    }

    /// <summary>
    /// The index and the step both carry over through six calls. With count 3 and ping-pong, 0 goes
    /// to 1 and 2, the step turns to -1, the index returns through 1 to 0, and the step turns
    /// again. A single element must stay at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, false, "1|2|0|1|2|0")]
    [InlineData(0, 3, 1, true, "1|2|1|0|1|2")]
    [InlineData(0, 3, -1, false, "2|1|0|2|1|0")]
    [InlineData(9, 5, 1, false, "0|1|2|3|4|0")]
    [InlineData(-5, 5, 9, true, "3|1|3|1|3|1")]
    [InlineData(7, 1, 1, true, "0|0|0|0|0|0")]
    public void An_index_wraps_or_turns_back_at_the_ends(int index, int count, int step, bool pingPong, string expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 6).Select(_ => index = index.Next(count, ref step, pingPong, false)).SaveToString());

    /// <summary>
    /// A step of 0 leaves the random start as the source of variety. Both ends, 2 and 4, belong to
    /// the range, and 100 even draws practically cannot miss one of three values.
    /// </summary>
    [Fact]
    public void A_random_start_can_fall_anywhere_in_the_range() =>
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => (-1).Next(2, 4, 0, randomStart: true)).Distinct().Order());

    [Fact]
    public void Singles_compare_within_a_tolerance()
    {
        // The default tolerance is narrower than one float step above 1, so the next representable
        // value already differs. A difference equal to the tolerance still counts as equal, here
        // and in Compare below.
        Assert.Equal((true, false, true), (1f.IsEqualTo(1), 1f.IsEqualTo(MathF.BitIncrement(1)), 1f.IsEqualTo(1.5f, 0.5f)));
        Assert.Equal((-1, 1, 0), (1f.Compare(2), 1f.Compare(2, ascend: false), 1f.Compare(2, t: 1)));
    }

    [Fact]
    public void Enumeration_arithmetic_refuses_other_types()
    {
        Assert.Equal((29, 3, 2), (ConvertType.Int.Count(), ConvertType.Int.AddFlag(ConvertType.Bool), ConvertType.Long.RemoveFlag(5)));
        // The type is checked at run time, since a double compiles as the type argument; the
        // message is compared whole.
        Assert.Equal("T must be an enumerated type", Assert.Throws<ArgumentException>(() => 1.5.AddFlag(1)).Message);
    }

    /// <summary>
    /// Values below a million stay grouped whole numbers in English, and -0.2 must not become "-0".
    /// Above that the value is divided by its step and rounded: 1234567 / 1e6 gives 1.235M. Past
    /// the last step the quotient itself is grouped, as in 1,000v. The Chinese scales keep four
    /// decimals, except for the 2e48 row.
    /// </summary>
    [Fact]
    public void Big_numbers_are_named_by_their_largest_step()
    {
        (double Value, Digit[] Scale, string Text)[] examples =
        [
            (-0.2, Digit.DigitsEn, "0"),
            (999999, Digit.DigitsEn, "999,999"),
            (1e6, Digit.DigitsEn, "1.000M"),
            (1234567, Digit.DigitsEn, "1.235M"),
            (-2.5e9, Digit.DigitsEn, "-2.500B"),
            (1e45, Digit.DigitsEn, "1.000Qt"),
            (1e66, Digit.DigitsEn, "1,000v"),
            (double.NaN, Digit.DigitsEn, "NaN"),
            (123456789, Digit.DigitsCn, "1.2346亿"),
            (50000, Digit.DigitsCt, "5.0000萬"),
            (2e48, Digit.DigitsCt, "2極"),
        ];

        using (new DeviceLocale("en-US"))
            Assert.All(examples, each => Assert.Equal(each.Text, each.Value.ToBigNumber(each.Scale)));
        // The separator follows the device locale, so the comma here is a German decimal point and
        // not a group mark.
        using (new DeviceLocale("de-DE"))
            Assert.Equal("1,235M", 1234567d.ToBigNumber());
    }

    [Fact]
    public void The_first_section_that_fits_decides()
    {
        // Order matters, because the first match wins. For 50 with NoLess, 100 fails and 50
        // matches, giving silver; with Less, 10 is already below 100, giving gold. If nothing
        // matches, the fallback is returned.
        Section<string, int>[] ranks = [new(100, "gold"), new(50, "silver"), new(0, "bronze")];

        Assert.Equal("silver", Section<string, int>.GetValue(ranks, 50, IntCondition.NoLess));
        Assert.Equal("gold", Section<string, int>.GetValue(ranks, 10, IntCondition.Less));
        Assert.Equal("none", Section<string, int>.GetValue(ranks, -5, IntCondition.NoLess, "none"));
    }

    [Fact]
    public void A_cursor_reports_progress_until_it_leaves_its_run()
    {
        var cursor = new Cursor(4);

        // Tuple items are evaluated left to right, so the first Progress is read before the move.
        // Position 0 of 4 counts as one quarter done and position 3 as complete. The moves return
        // true once the cursor is outside its run, where progress falls to 0.
        Assert.Equal((0.25f, false, 1f), (cursor.Progress, cursor.MoveNext(3), cursor.Progress));
        Assert.Equal((true, 0f, true), (cursor.MoveNext(), cursor.Progress, cursor.MoveTo(-1)));
        Assert.True(new Cursor(0).OutOfBounds);
    }

    /// <summary>
    /// The result lies above -180 and up to 180 inclusive, so -180 and -540 both become 180.
    /// Infinity has no remainder and gives NaN, which Assert.Equal accepts as equal to NaN.
    /// </summary>
    [Theory]
    [InlineData(180, 180)]
    [InlineData(-180, 180)]
    [InlineData(-540, 180)]
    [InlineData(190, -170)]
    [InlineData(-190, 170)]
    [InlineData(1e30f, 120)]
    [InlineData(float.PositiveInfinity, float.NaN)]
    public void Any_angle_is_brought_into_one_turn(float angle, float expected) => Assert.Equal(expected, Util.NormalizeAngle(angle));

    /// <summary>
    /// Halves round to the even neighbour, and 1e30 saturates instead of overflowing. LerpAngle
    /// takes the short way without wrapping: 350 + 20 * 0.5 = 360. MoveTowardsAngle returns the
    /// target itself once within reach, hence 10 and not 370. SmoothStep at 0.25 gives 0.15625 * 32
    /// = 5. Both columns are doubles, so whole-number results are compared after conversion.
    /// </summary>
    [Fact]
    public void Double_math_gives_known_values()
    {
        (double Expected, double Actual)[] examples =
        [
            (2, Mathd.Round(2.5)),
            (-4, Mathd.RoundToLong(-3.5)),
            (long.MaxValue, Mathd.CeilToLong(1e30)),
            (int.MinValue, Mathd.Abs(int.MinValue)),
            (0, Mathd.Min(Array.Empty<double>())),
            (1, Mathd.Min(3, double.NaN, 1)),
            (3, Mathd.Max(1, 3, 2)),
            (1, Mathd.Sign(0)),
            (-1, Mathd.Sign(double.NaN)),
            (double.NaN, Mathd.Clamp01(double.NaN)),
            (double.NaN, Mathd.Repeat(1, 0)),
            (1, Mathd.PingPong(-5, 3)),
            (-20, Mathd.DeltaAngle(10, 350)),
            (360, Mathd.LerpAngle(350, 10, 0.5)),
            (355, Mathd.MoveTowardsAngle(350, 10, 5)),
            (10, Mathd.MoveTowardsAngle(350, 10, 25)),
            (0, Mathd.InverseLerp(2, 2, 5)),
            (1, Mathd.InverseLerp(0, 10, 15)),
            (5, Mathd.SmoothStep(0, 32, 0.25)),
            (-1, Mathd.Gamma(-2, 4, 2)),
        ];

        Assert.All(examples, each => Assert.Equal(each.Expected, each.Actual));
        Assert.Equal((true, false), (Mathd.Approximately(1, 1.0000005), Mathd.Approximately(1, 1.000002)));
    }

    /// <summary>
    /// Value and velocity survive from one time scale to the next, so a pause falls before, between
    /// and after the moving stretches. In each frame the value may neither fall back, pass 10 nor
    /// outrun 5 units per second beyond a small allowance. A NaN from dividing by a zero time step
    /// would fail the range check too.
    /// </summary>
    [Fact]
    public void A_damped_value_arrives_within_its_speed_and_bears_a_pause()
    {
        double value = 0, velocity = 0;
        foreach (var scale in new[] { 0, 1, 0, 1, 1, 0 })
        {
            Time.Scale = scale;
            for (var frame = 0; frame < 60; frame++)
            {
                Stage.Step();
                var before = value;
                value = Mathd.SmoothDamp(value, 10, ref velocity, smoothTime: 0.2, maxSpeed: 5);
                Assert.InRange(value, before - 1e-9, Math.Min(10, before + 5 * Time.Delta + 1e-3));
            }
        }

        Assert.Equal(10, value, 0.01);
        // The velocity is read after the call has changed it: at the target, any remaining speed
        // must be cleared.
        Assert.Equal((10, 0), (Mathd.SmoothDamp(10, 10, ref velocity, 1), velocity));
    }
}
