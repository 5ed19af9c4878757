namespace Corvane.Engine;

/// <summary>Cuts out the part of a picture that a filled image shows.</summary>
internal static class ImageFill
{
    private static readonly Vector2 Middle = new(0.5f);

    public static void AddFilled(this Mesh mesh, Rect area, Rect uv, FillDirection direction, float amount)
    {
        if (amount <= 0)
            return;
        if (amount < 1 && direction is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            mesh.AddSector(area, uv, direction == FillDirection.Clockwise ? 1 : -1, amount);
            return;
        }

        Rect part = direction switch
        {
            FillDirection.Left => new(1 - amount, 0, amount, 1),
            FillDirection.Up => new(0, 0, 1, amount),
            FillDirection.Down => new(0, 1 - amount, 1, amount),
            _ => new(0, 0, amount, 1),
        };
        mesh.AddQuad(new(area.PointAt(part.Min), area.Size * part.Size), new(uv.PointAt(part.Min), uv.Size * part.Size), Color32.White);
    }

    // Each quarter turn is one quad: the middle, where the turn meets the edge, the corner, and where it leaves the edge.
    private static void AddSector(this Mesh mesh, Rect area, Rect uv, int sense, float turns)
    {
        for (var from = 0f; from < turns; from += 0.25f)
        {
            var (corner, end) = (MathF.Min(from + 0.125f, turns), MathF.Min(from + 0.25f, turns));
            mesh.AddQuad(At(Middle), At(OnEdge(sense * from)), At(OnEdge(sense * corner)), At(OnEdge(sense * end)));
        }

        Vertex At(Vector2 fraction) => new(area.PointAt(fraction).XY0, uv.PointAt(fraction), Color32.White);
    }

    /// <summary>Where a clock's hand points on the edge of the unit square.</summary>
    private static Vector2 OnEdge(float turns)
    {
        var (x, y) = float.SinCosPi(2 * turns);
        return Middle + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
