/*
 * Tests weighted rolls, chances, selections and permutations in two ways. Where the exact outcome
 * matters, a loaded random source is installed first and fixes each draw at a given fraction of
 * its range. Elsewhere many ordinary draws are collected, and the set of distinct outcomes is
 * compared with the full list of possible ones. The same operations are run on arrays, lists and
 * the children of a transform.
 */
using Corvane.Extensions;
using Corvane.Utils;

namespace Corvane.Tests;

public class RandTests : StageTest
{
    /// <summary>
    /// With chances 1, 0, 3 a draw of 0.25 lands on 1, the end of the first interval, and belongs
    /// to index 2; 0.24 gives 0.96 and index 0. Zero chances are never hit, even at the ends, and a
    /// negative one lowers the total. Without a positive total the roll gives -1.
    /// </summary>
    [Theory]
    [InlineData(0.25, new[] { 1f, 0, 3 }, 2)]
    [InlineData(0.24, new[] { 1f, 0, 3 }, 0)]
    [InlineData(0, new[] { 0f, 1 }, 1)]
    [InlineData(1, new[] { 1f, 3, 0 }, 1)]
    [InlineData(0.75, new[] { 2f, -1, 3 }, 2)]
    [InlineData(1, new[] { 0f, 0 }, -1)]
    [InlineData(0.5, new float[0], -1)]
    public void A_roll_goes_to_the_outcome_whose_interval_holds_the_draw(double draw, float[] chances, int expected)
    {
        AlwaysDraw(draw);

        Assert.Equal(expected, Rand.GetRoll(out var result, chances));
        Assert.Equal(chances.Sum() * draw, result, 1e-5);
    }

    [Fact]
    public void Rolls_change_the_chances_as_asked_and_only_after_a_hit()
    {
        // Half of three equal chances falls in the middle one, so index 1 is the hit throughout
        // this test.
        AlwaysDraw(0.5);
        float[] halves = [0.5f, 0.5f, 0.5f];

        Assert.Equal([1, 0, 1], After(chances => Rand.Roll(chances, takeAway: true)));
        // The hit drops to 0 and the others grow by their change. With a separate array of new
        // values, as in the next line, the hit takes its entry, 8.
        Assert.Equal([1.5f, 0, 1.5f], After(chances => Rand.Roll(chances, halves)));
        Assert.Equal([1.5f, 8, 1.5f], After(chances => Rand.Roll(chances, [7, 8, 9], halves)));
        // Passing null for the first array leaves the chances unchanged, even though the second is
        // given.
        Assert.Equal([1, 1, 1], After(chances => Rand.Roll(chances, null, halves)));
        // Chances that are all 0 cannot be hit, so no change is applied.
        Assert.Equal([0, 0, 0], After(chances => Rand.Roll(chances, halves), start: 0));

        static float[] After(Action<float[]> roll, float start = 1)
        {
            float[] chances = [start, start, start];
            roll(chances);
            return chances;
        }
    }

    [Fact]
    public void Arrays_of_the_wrong_length_are_named_in_the_error()
    {
        Assert.Equal("Number of changes (2) must be equal to the number of chances (3)", Error(() => Rand.Roll([1, 1, 1], [1, 1])));
        // Both arrays have the wrong length; the first is the one reported.
        Assert.StartsWith("Number of changes (2)", Error(() => Rand.Roll([1, 1, 1], [1, 1], [1, 1, 1, 1])));
        Assert.Equal("Number of children (2) must be equal to the number of chances (1)", Error(() => Rand.RollChild(Family("ab"), [1])));

        static string Error(Action roll) => Assert.Throws<ArgumentException>(roll).Message;
    }

    [Fact]
    public void A_certain_chance_always_hits_and_an_impossible_one_never()
    {
        AlwaysDraw(1);
        // A float is a chance from 0 to 1 and an int is one out of 100, so both calls here are
        // certain.
        Assert.True(Rand.Hit(1f) && Rand.Hit(100));
        // The out variable is read after the call has set it, since tuple items run left to right.
        // The returned number is 0.75 for the highest draw and 0.1 for the lowest.
        Assert.Equal((0.75f, false), (Rand.Hit(out var hit, 0.5f, 0.1f, 0.25f), hit));

        AlwaysDraw(0);
        Assert.False(Rand.Hit(0f) || Rand.Hit(0));
        Assert.Equal((0.1f, true), (Rand.Hit(out hit, 0.5f, 0.1f, 0.25f), hit));
    }

    [Fact]
    public void Draws_reach_every_value_of_their_range_and_no_other()
    {
        Assert.Equal([8, 9, 10, 11, 12], Outcomes(() => Rand.Near(2, 10)));
        Assert.Equal([-1, 1], Outcomes(() => Rand.sign));
        Assert.Equal([0.7f], Outcomes(() => Rand.Between(0.7f, 0.7f)));
        // The end of the range is cut to the length of the array, leaving b and c; a range wholly
        // below 0 throws, as checked further down.
        Assert.Equal("bc", Outcomes(() => Rand.Select("abc".ToCharArray(), 1, 9)));
        Assert.Equal(["345", "354", "435", "453", "534", "543"], Outcomes(() => string.Concat(Rand.Perm(3, 6))));
        // Sorted again by ordinal value because the default string order depends on the culture.
        Assert.Equal(["..x", ".x.", "x.."], Outcomes(() => new string(Rand.Allot('x', '.', 1, 3))).Order(StringComparer.Ordinal));
        // The given corner is included and cells advance by 5 / 2, cut to 2, along x and by 6 / 3
        // = 2 along z; the single layer keeps y at 0.
        Assert.Equal(["1,0,0", "1,0,2", "1,0,4", "3,0,0", "3,0,2", "3,0,4"],
            Outcomes(() => Rand.Position(new Vector3(1, 0, 0), new(5, 9, 6), cols: 2, layers: 1, rows: 3).SaveToString()));
        Assert.Throws<IndexOutOfRangeException>(() => Rand.Select("abc".ToCharArray(), -3, -1));

        // With so few possible outcomes, 300 even draws practically cannot leave one out.
        static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order()];
    }

    /// <summary>
    /// An empty side is null and not an empty array. Counts above 5 act like 5 and negative counts
    /// like 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(5, 5, null)]
    [InlineData(9, 5, null)]
    [InlineData(0, null, 5)]
    [InlineData(-1, null, 5)]
    public void Selected_numbers_and_those_left_make_up_the_range(int count, int? chosenCount, int? leftCount)
    {
        var chosen = Rand.Select(10, 15, count, out var left);

        Assert.Equal((chosenCount, leftCount), (chosen?.Length, left?.Length));
        // Joined and sorted, the two sides must give each number once, so nothing is lost or
        // repeated.
        Assert.Equal([10, 11, 12, 13, 14], (chosen ?? []).Concat(left ?? []).Order());
    }

    [Fact]
    public void A_balanced_choice_stays_away_for_half_of_the_list()
    {
        var (list, family) = (new LooseList("abcde"), Family("abcde"));
        Func<object?>[] choosers = [() => Rand.Select(list, balanced: true), () => Rand.SelectChild(family, balanced: true)];

        foreach (var choose in choosers)
        {
            var choices = Enumerable.Range(0, 100).Select(_ => choose()).ToArray();
            // Any four choices in a row differ, so a choice returns only after at least three
            // others. The last window starts at 95 and ends with the hundredth choice.
            Assert.All(Enumerable.Range(0, 96), i => Assert.Distinct(choices[i..(i + 4)]));
            Assert.Equal(5, choices.Distinct().Count());
        }
    }

    [Fact]
    public void Picks_take_their_elements_out_and_selections_leave_them_in()
    {
        var list = new LooseList("abcd");

        Assert.Equal(['a', 'b', 'c', 'd'], Rand.Select(list, 9).Order());
        // Three are picked, then 9 asks for more than the one left and gets just that one.
        // Together they also prove that the selection before took nothing out.
        Assert.Equal(['a', 'b', 'c', 'd'], Rand.Pick(list, 3)!.Concat(Rand.Pick(list, 9)!).Order());
        Assert.Empty(list);
        // The chain reaches its end only if each call on the empty list returns null.
        Assert.Null(Rand.Pick(list, 1) ?? Rand.Pick(list) ?? Rand.Select(list));
    }

    [Fact]
    public void Children_are_rolled_selected_and_moved_until_none_is_left()
    {
        var (family, home) = (Family("ab"), Family(""));

        Assert.Equal("b", Rand.RollChild(family, [0, 1])!.Name);
        Assert.Null(Rand.RollChild(family, [0, 0]));
        Assert.Equal(["a", "b"], Rand.SelectChildren(family, 2)!.Select(child => child.Name).Order());
        // Unlike a selection from a list, asking for more children than there are throws.
        Assert.Throws<IndexOutOfRangeException>(() => Rand.SelectChildren(family, 3));

        Assert.Same(home, Rand.PickChild(family, home)!.Parent);
        // The child has no camera, so null comes back, yet it is moved all the same, as the count
        // of 2 shows.
        Assert.Null(Rand.PickChild<Camera>(family, home));
        Assert.Equal(2, home.ChildCount);
        // A family without children gives null even where the number of chances does not match.
        Assert.Null(Rand.SelectChild(family) ?? Rand.RollChild(family, [1]) ?? (object?)Rand.SelectChildren(family, 2));
    }

    /// <summary>
    /// Replaces the random source, so it must run before the draws it is meant to fix.
    /// </summary>
    private static void AlwaysDraw(double fraction) => RandomSource.Use(new LoadedDie(fraction));

    /// <summary>
    /// Makes one child per letter; an empty string gives a parent without children.
    /// </summary>
    private static Transform Family(string names)
    {
        var parent = new SceneObject("Parent").Transform;
        foreach (var name in names)
            _ = new SceneObject(name.ToString(), parent);
        return parent;
    }

    private sealed class LoadedDie(double fraction) : Random
    {
        /// <summary>
        /// Maps fraction 0 to the lowest value and 1 to maxValue - 1, the highest allowed because
        /// the bound is exclusive.
        /// </summary>
        public override int Next(int maxValue) => (int)((maxValue - 1) * fraction);
    }
}
