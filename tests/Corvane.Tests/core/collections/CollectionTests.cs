/*
 * Pins the collection helpers at their edges: runs and swaps that reach outside, splits from both
 * ends, integer sorts, and maps and searches that must favour the first entry.
 */
using Corvane.Extensions;
using Corvane.Utils;

namespace Corvane.Tests;

public class CollectionTests
{
    /// <summary>
    /// A negative length walks backwards from the start, which is included: (3, -2) gives d, then
    /// c. The row with int.MaxValue catches a range check whose sum overflows.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "b|c")]
    [InlineData(0, 4, "a|b|c|d")]
    [InlineData(3, -2, "d|c")]
    [InlineData(3, -4, null)]
    [InlineData(1, 0, null)]
    [InlineData(2, 5, null)]
    [InlineData(4, -1, null)]
    [InlineData(-1, 2, null)]
    [InlineData(1, int.MaxValue, null)]
    public void A_run_goes_either_way_and_is_null_when_it_does_not_fit(int start, int length, string? expected)
    {
        string[] letters = ["a", "b", "c", "d"];

        Assert.Equal(expected, letters.SubArray(start, length)?.SaveToString());
        Assert.Equal(expected, new LooseList(letters).SubList(start, length)?.SaveToString());
    }

    /// <summary>
    /// Positive counts cut from the front and negative ones from the back, but parts come in list
    /// order: -1 takes 9, then -2 takes 78. Zero is skipped. Ends may overlap, as 4 and 5 do for
    /// (6, -6). A count that no longer fits gives null, and nothing follows it.
    /// </summary>
    [Theory]
    [InlineData("0123456789")]
    [InlineData("01 23456 789", 2, -3)]
    [InlineData("01 23 456789", 2, 0, 2)]
    [InlineData("0123456 78 9", -1, -2)]
    [InlineData("012345 null", 6, 6, 1)]
    [InlineData("012345 456789", 6, -6)]
    [InlineData("0 null", 1, int.MaxValue, 1)]
    public void Split_cuts_from_both_ends(string expected, params int[] counts)
    {
        var parts = new LooseList(Enumerable.Range(0, 10)).Split(counts);

        Assert.Equal(expected, string.Join(' ', parts.Select(part => ((LooseList?)part)?.SaveToString("") ?? "null")));
    }

    [Fact]
    public void Integers_sort_either_way_and_anything_else_is_a_cast_error()
    {
        // Comparing by subtraction would overflow between int.MaxValue and -1.
        LooseList list = [3, int.MaxValue, -1];

        Assert.Equal([int.MaxValue, 3, -1], list.NewSortedInts(descent: true).ToIntArray());
        // The sorted copy must leave the list as it was.
        Assert.Equal(3, list[0]);
        Assert.Equal([-1, 3, int.MaxValue], list.SortInts(descent: false).ToIntArray());
        // The items are boxed ints, which cannot be unboxed as long.
        Assert.Throws<InvalidCastException>(list.ToLongArray);
        Assert.Throws<InvalidCastException>(() => new LooseList { 1, "a" }.SortInts(descent: false));
    }

    [Fact]
    public void Sorting_by_random_answers_ends_with_every_item_kept()
    {
        var numbers = Enumerable.Range(0, 500).ToArray();
        var list = new LooseList(numbers);

        // Random answers contradict each other, which a sort may not survive; fifty rounds give
        // that a chance to show.
        for (var i = 0; i < 50; i++)
            list.Sort(new RandomComparer<object?>());

        Assert.NotEqual(numbers, list.ToIntArray());
        Assert.Equal(numbers, list.ToIntArray().Order());
    }

    [Fact]
    public void A_map_keeps_its_order_and_its_first_values()
    {
        var map = new LooseMap { ["b"] = 1, [0] = 2 };
        var copy = map.Clone();

        // The taken key keeps its value 1, and the new one goes to the end of the copy only.
        Assert.Equal((false, true), (copy.AddSafely("b", 9), copy.AddSafely("a", 3)));
        Assert.Equal([1, 2, 3], copy.Values);
        Assert.Null(map.GetSafely("a"));
    }

    /// <summary>
    /// With no number to find, the index is -1. In the last row 1 is first met at index 2 and 5 at
    /// index 1. The float.MaxValue row catches a search that starts from that value and accepts
    /// only smaller ones.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(-1, -1, float.NaN)]
    [InlineData(0, 0, float.MaxValue, float.MaxValue)]
    [InlineData(2, 1, float.NaN, 5f, 1f, 1f, 5f)]
    public void Min_and_max_give_the_first_index_and_pass_over_NaN(int min, int max, params float[] numbers)
    {
        numbers.MinMax(out var minIndex, out var maxIndex);

        Assert.Equal((min, max, min, max), (numbers.Min(), numbers.Max(), minIndex, maxIndex));
    }

    [Fact]
    public void A_swap_that_reaches_outside_does_nothing()
    {
        int[] numbers = [1, 2, 3];

        numbers.Swap(0, 3);
        numbers.Swap(-1, 0);
        // A swap that fits, to show that the two before it left 1, 2, 3 alone.
        numbers.Swap(0, 2);

        Assert.Equal([3, 2, 1], numbers);
    }
}
