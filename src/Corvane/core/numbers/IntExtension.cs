using System.Globalization;
using Corvane.Utils;

namespace Corvane.Extensions;

public static class IntExtension
{
    public static string SaveToString(this int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Division that never throws: by 0 it gives 0, and the smallest value by -1 stays itself.</summary>
    public static int Divide(this int i, int divisor) => divisor == 0 ? 0 : divisor == -1 ? -i : i / divisor;

    /// <summary>Shifts left, or right for a negative number of bits.</summary>
    public static int Shift(this int i, int bits) => bits >= 0 ? i << bits : i >> -bits;

    /// <summary>The letter at an index of the alphabet; the empty text past its end.</summary>
    public static string ToLetter(this int i, bool uppercase = false)
    {
        var letter = i < Consts.ALPHABET.Length ? Consts.ALPHABET[i].ToString() : "";
        return uppercase ? letter.ToUpperInvariant() : letter;
    }

    /// <summary>Steps an index within <paramref name="min"/>..<paramref name="max"/>, both included.</summary>
    /// <param name="pingPong">At an end, turn back and negate <paramref name="step"/> in place of going on at the other end.</param>
    /// <param name="randomStart">An index outside the range steps from a random place in it, not from the nearest end.</param>
    public static int Next(this int index, int min, int max, ref int step, bool pingPong, bool randomStart)
    {
        if (min == max)
            return min;
        if (index < min)
            index = randomStart ? Rand.Between(min, max + 1) : min;
        if (index > max)
            index = randomStart ? Rand.Between(min, max + 1) : max;

        var next = (long)index + step;
        if (next >= min && next <= max)
            return (int)next;
        if (!pingPong)
            return next < min ? max : min;

        step = -step;
        return next < min ? Math.Min(min + 1, max) : Math.Max(max - 1, min);
    }

    public static int Next(this int index, int count, ref int step, bool pingPong, bool randomStart) =>
        index.Next(0, count - 1, ref step, pingPong, randomStart);

    public static int Next(this int index, int min, int max, int step, bool randomStart) =>
        index.Next(min, max, ref step, pingPong: false, randomStart);

    public static int Next(this int index, int count, int step, bool randomStart) => index.Next(0, count - 1, step, randomStart);

    public static int[] RandomAllot(this int i, int sourceCount, int targetCount) => Rand.Allot(i, sourceCount, targetCount);

    public static int[] RandomAllot(this int i, int defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(i, defaultValue, sourceCount, targetCount);
}
