namespace Corvane.Utils;

/// <summary>Game arithmetic in double precision. Nothing here throws for a number, however odd.</summary>
public static partial class Mathd
{
    public const double E = Math.E;
    public const double PI = Math.PI;
    public const double Infinity = double.PositiveInfinity;
    public const double NegativeInfinity = double.NegativeInfinity;
    public const double Deg2Rad = PI / 180;
    public const double Rad2Deg = 180 / PI;

    /// <summary>The smallest positive number.</summary>
    public static readonly double Epsilon = double.Epsilon;

    public static double Sin(double f) => Math.Sin(f);

    public static double Cos(double f) => Math.Cos(f);

    public static double Tan(double f) => Math.Tan(f);

    public static double Asin(double f) => Math.Asin(f);

    public static double Acos(double f) => Math.Acos(f);

    public static double Atan(double f) => Math.Atan(f);

    public static double Atan2(double y, double x) => Math.Atan2(y, x);

    public static double Sqrt(double f) => Math.Sqrt(f);

    public static double Abs(double f) => Math.Abs(f);

    /// <summary>The smallest integer has no positive twin, and stays as it is.</summary>
    public static int Abs(int value) => value < 0 ? -value : value;

    public static double Min(double a, double b) => a < b ? a : b;

    public static int Min(int a, int b) => a < b ? a : b;

    /// <summary>The smallest of the values; 0 when there are none.</summary>
    public static double Min(params double[] values) => Best(values, Min);

    /// <inheritdoc cref="Min(double[])"/>
    public static int Min(params int[] values) => Best(values, Min);

    public static double Max(double a, double b) => a > b ? a : b;

    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>The largest of the values; 0 when there are none.</summary>
    public static double Max(params double[] values) => Best(values, Max);

    /// <inheritdoc cref="Max(double[])"/>
    public static int Max(params int[] values) => Best(values, Max);

    public static double Pow(double f, double p) => Math.Pow(f, p);

    public static double Exp(double power) => Math.Exp(power);

    /// <summary>The logarithm to the base <paramref name="p"/>.</summary>
    public static double Log(double f, double p) => Math.Log(f, p);

    public static double Log(double f) => Math.Log(f);

    public static double Log10(double f) => Math.Log10(f);

    public static double Ceil(double f) => Math.Ceiling(f);

    public static double Floor(double f) => Math.Floor(f);

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static double Round(double f) => Math.Round(f);

    public static long CeilToLong(double f) => (long)Ceil(f);

    public static long FloorToLong(double f) => (long)Floor(f);

    public static long RoundToLong(double f) => (long)Round(f);

    /// <summary>1 for zero and above, else -1.</summary>
    public static double Sign(double f) => f >= 0 ? 1 : -1;

    public static double Clamp(double value, double min, double max) => Scalar.Clamp(value, min, max);

    public static int Clamp(int value, int min, int max) => Scalar.Clamp(value, min, max);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>Applies a gamma curve to the sizes up to <paramref name="absmax"/>, keeping the sign.</summary>
    public static double Gamma(double value, double absmax, double gamma)
    {
        var size = Abs(value);
        var curved = size > absmax ? size : Pow(size / absmax, gamma) * absmax;
        return value < 0 ? -curved : curved;
    }

    /// <summary>Equality within a millionth of the larger number.</summary>
    public static bool Approximately(double a, double b) => Abs(b - a) < Max(1e-6 * Max(Abs(a), Abs(b)), Epsilon * 8);

    private static T Best<T>(T[] values, Func<T, T, T> better) where T : struct
    {
        var best = values.Length > 0 ? values[0] : default;
        foreach (var value in values)
            best = better(value, best);
        return best;
    }
}
