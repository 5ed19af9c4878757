namespace Corvane.Utils;

/// <summary>Every random choice of the toolkit. Whole-number ranges exclude their upper end; ranges of singles include it.</summary>
public static partial class Rand
{
    /// <summary>A coin flip.</summary>
    public static bool whether => Below(2) == 1;

    /// <summary>-1 or 1.</summary>
    public static float sign => whether ? 1 : -1;

    public static string guid => Guid.NewGuid().ToString();

    /// <summary>Never true for a probability of 0, and always for one of 1.</summary>
    public static bool Hit(float probability) => RandomSource.Value < probability || probability >= 1;

    public static bool Hit(int percent) => Hit(percent * 0.01f);

    /// <summary>A chance that grows with every miss.</summary>
    /// <returns>The probability for the next try.</returns>
    public static float Hit(out bool result, float probability, float reset, float change)
    {
        result = Hit(probability);
        return result ? reset : probability + change;
    }

    public static float Near(float radius, float center = 0) => Between(center - radius, center + radius);

    /// <summary>Both ends can come.</summary>
    public static int Near(int radius, int center = 0) => Between(center - radius, center + radius + 1);

    public static int Below(int max) => Between(0, max);

    public static float Below(float max) => Between(0, max);

    public static int Between(int min, int max) => RandomSource.Range(min, max);

    public static float Between(float min, float max) => RandomSource.Range(min, max);

    public static Vector2 Position(Vector2 min, Vector2 max) => new(Between(min.X, max.X), Between(min.Y, max.Y));

    public static Vector3 Position(Vector3 min, Vector3 max) => new(Position(min.XY, max.XY), Between(min.Z, max.Z));

    /// <summary>The lower corner of one cell of a grid.</summary>
    public static Vector2 Position(Vector2 min, Vector2 max, int cols, int rows) =>
        new(CellStart(min.X, max.X, cols), CellStart(min.Y, max.Y, rows));

    /// <summary>The lower corner of one cell of a grid, whose layers divide y and whose rows divide z.</summary>
    public static Vector3 Position(Vector3 min, Vector3 max, int cols, int layers, int rows) =>
        new(Position(min.XY, max.XY, cols, layers), CellStart(min.Z, max.Z, rows));

    private static float CellStart(float min, float max, int cells) => min + Below(cells) * ((max - min) / cells);
}
