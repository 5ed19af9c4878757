namespace Corvane.Extensions;

public static class BoolExtension
{
    public static string SaveToString(this bool b) => b ? bool.TrueString : bool.FalseString;
}
