/*
 * Writes a bool as True or False, the same in every culture, and passes random allotment on to
 * Rand.Allot.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

public static class BoolExtension
{
    public static string SaveToString(this bool b) => b ? bool.TrueString : bool.FalseString;

    public static bool[] RandomAllot(this bool b, int sourceCount, int targetCount) => Rand.Allot(b, sourceCount, targetCount);

    public static bool[] RandomAllot(this bool b, bool defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(b, defaultValue, sourceCount, targetCount);
}
