/*
 * Pins the string helpers for letters, removal, random choice and layer masks, using results that
 * hold whatever the random numbers are.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class StringTests : StageTest
{
    [Fact]
    public void Letters_count_from_a_and_end_at_z()
    {
        Assert.Equal((1, -1), ("Banana".IndexOfLetter(), "9lives".IndexOfLetter()));
        Assert.Equal(["c", "z", "", "Z"], ["apple".NextLetter(2), "y".NextLetter(1), "zoo".NextLetter(1), 25.ToLetter(uppercase: true)]);
    }

    [Fact]
    public void Only_first_occurrences_are_removed() => Assert.Equal(
        ["barfoo", "foo", "bana", "bnna"],
        ["foobarfoo".Remove("foo"), "foo".Remove("xyz"), "banana".RemoveChars("an"), "banana".RemoveChars("axa")]);

    /// <summary>
    /// Places are drawn without repetition, so five from three characters give just the three. In
    /// the last case two of the five places get x and the other three get the filler.
    /// </summary>
    [Fact]
    public void Random_characters_come_from_distinct_places()
    {
        Assert.Equal("abc", string.Concat("abc".RandomSelect(5).Order()));
        Assert.Equal(5, "abcdef".RandomSelect(5).Distinct().Count());
        Assert.Equal(["-", "-", "-", "x", "x"], "x".RandomAllot("-", 2, 5).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("ab", "ba")]
    [InlineData("aaa", "aaa")]
    [InlineData("", "")]
    public void A_forced_shuffle_differs_whenever_it_can(string text, string expected) =>
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(expected, text.RandomSortForce()));

    /// <summary>
    /// Names that match no layer add no bit; the two that exist set bits 0 and 3.
    /// </summary>
    [Fact]
    public void A_mask_holds_the_layers_that_exist()
    {
        Assert.Equal(0b1001, "Default|NoSuchLayer|UI".ToLayerMask());
        Assert.Throws<ArgumentNullException>(() => "".ToLayerMask());
    }
}
