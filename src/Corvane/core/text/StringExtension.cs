using System.Globalization;
using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>Operations on texts, and the readers of the text forms that the <c>SaveToString</c> operations write.</summary>
public static partial class StringExtension
{
    /// <summary>Where the first character stands in the alphabet, in either case; -1 when it is no letter of it.</summary>
    public static int IndexOfLetter(this string self) => Consts.ALPHABET.IndexOf(char.ToLower(self[0], CultureInfo.CurrentCulture));

    /// <summary>The letter <paramref name="length"/> places after the first character; the empty text past the alphabet's end.</summary>
    public static string NextLetter(this string self, int length) => (self.IndexOfLetter() + length).ToLetter();

    public static string RandomSelect(this string self) => Rand.Select(self.ToCharArray()).ToString();

    /// <summary>Up to <paramref name="length"/> characters from distinct places, in random order.</summary>
    public static string RandomSelect(this string self, int length) => new(Rand.Select(self.ToCharArray(), length));

    public static string RandomSort(this string self) => new(Rand.Sort(self.ToCharArray()));

    /// <summary>A shuffle that differs from the text, if the text has one.</summary>
    public static string RandomSortForce(this string self)
    {
        var canDiffer = self.Any(character => character != self[0]);
        var shuffled = self;
        while (canDiffer && shuffled == self)
            shuffled = shuffled.RandomSort();
        return shuffled;
    }

    public static string?[] RandomAllot(this string s, int sourceCount, int targetCount) => Rand.Allot(s, sourceCount, targetCount);

    public static string[] RandomAllot(this string s, string defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(s, defaultValue, sourceCount, targetCount);

    /// <summary>The text without the first occurrence of <paramref name="str"/>.</summary>
    public static string Remove(this string self, string str) =>
        self.IndexOf(str, StringComparison.Ordinal) is >= 0 and var index ? self.Remove(index, str.Length) : self;

    /// <summary>Removes one occurrence, the first, for each of the characters.</summary>
    public static string RemoveChars(this string self, char[] chars) => chars.Aggregate(self, (left, next) => left.Remove(next.ToString()));

    /// <inheritdoc cref="RemoveChars(string, char[])"/>
    public static string RemoveChars(this string self, string chars) => self.RemoveChars(chars.ToCharArray());

    public static string WithPrefix(this string self, string prefix) => prefix + self;

    public static string WithPrefix(this string self, string prefix, bool condition) => condition ? prefix + self : self;

    public static string WithSuffix(this string self, string suffix) => self + suffix;

    public static string WithSuffix(this string self, string suffix, bool condition) => condition ? self + suffix : self;

    /// <summary>The number of the layer with this name, or -1.</summary>
    public static int ToLayer(this string self) => Layers.FromName(self);

    /// <summary>The mask of the layers named in a text such as "Default|UI".</summary>
    public static int ToLayerMask(this string self) => self.LoadToStringArray()!.ToLayerMask();
}
