namespace Corvane.Structs;

/// <summary>A colour as whole-number hue, saturation and value. Nothing holds the numbers to their ranges.</summary>
public sealed class HSVColor
{
    public const int MinH = 0;

    /// <summary>A full turn: the same hue as 0.</summary>
    public const int MaxH = 359;

    public const int MinS = 0;
    public const int MaxS = 255;
    public const int MinV = 0;
    public const int MaxV = 255;

    public int h;
    public int s;
    public int v;

    public HSVColor()
    {
    }

    public HSVColor(int h, int s, int v) => Set(h, s, v);

    public HSVColor(Color color) => Set(color);

    public HSVColor(HSVColor hsv) => Set(hsv);

    /// <summary>The hue as a fraction.</summary>
    public float H { get => h / (float)MaxH; set => h = Scalar.RoundToInt(value * MaxH); }

    /// <summary>The saturation as a fraction.</summary>
    public float S { get => s / (float)MaxS; set => s = Scalar.RoundToInt(value * MaxS); }

    /// <summary>The value as a fraction.</summary>
    public float V { get => v / (float)MaxV; set => v = Scalar.RoundToInt(value * MaxV); }

    public Color RGB { get => Color.FromHsv(H, S, V); set => Set(value); }

    public void Set(int h, int s, int v) => (this.h, this.s, this.v) = (h, s, v);

    public void Set(HSVColor hsv) => Set(hsv.h, hsv.s, hsv.v);

    public void Set(Color color) => (H, S, V) = color.ToHsv();

    public Color ToRGB() => RGB;

    /// <summary>Steps the hue and wraps it round, the two ends counting as one place.</summary>
    public void LoopH(int delta, int min = MinH, int max = MaxH) => h = Loop(h, delta, min, max);

    public void LoopS(int delta, int min = MinS, int max = MaxS) => s = Loop(s, delta, min, max);

    public void LoopV(int delta, int min = MinV, int max = MaxV) => v = Loop(v, delta, min, max);

    /// <summary>
    /// Moves the hue by what is left of <paramref name="delta"/> after whole crossings of the range: downward after an odd
    /// number of them, and otherwise upward. The result may lie outside the range.
    /// </summary>
    public void PingpongH(int delta, int min = MinH, int max = MaxH) => h += PingpongStep(delta, min, max);

    public void PingpongS(int delta, int min = MinS, int max = MaxS) => s += PingpongStep(delta, min, max);

    public void PingpongV(int delta, int min = MinV, int max = MaxV) => v += PingpongStep(delta, min, max);

    public override string ToString() => $"({h}, {s}, {v})";

    private static int Loop(int value, int delta, int min, int max)
    {
        if (min >= max)
            return min;

        var (moved, period) = ((long)value + delta, (long)max - min);
        if (moved > max)
            return (int)(min + 1 + (moved - max - 1) % period);
        if (moved < min)
            return (int)(max - 1 - (min - moved - 1) % period);
        return (int)moved;
    }

    private static int PingpongStep(int delta, int min, int max)
    {
        var range = (long)max - min;
        var crossings = range == 0 ? 0 : delta / range;
        var rest = Math.Abs(delta - crossings * range);
        return (int)(long.IsOddInteger(crossings) ? -rest : rest);
    }
}
