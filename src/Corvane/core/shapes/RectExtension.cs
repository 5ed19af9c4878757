using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>Operations on rectangles. Each gives a new value.</summary>
public static class RectExtension
{
    /// <summary>The centre and the size, as in "5,5:10,10".</summary>
    public static string SaveToString(this Rect r) => $"{r.Center.SaveToString()}:{r.Size.SaveToString()}";

    /// <summary>The corners, counter-clockwise from the minimum.</summary>
    public static Vector2[] GetVertices(this Rect self) => [self.Min, new(self.XMax, self.Y), self.Max, new(self.X, self.YMax)];

    public static Bounds ToBounds(this Rect self) => new(self.Center.XY0, self.Size.XY0);

    public static Rect NewX(this Rect self, float x) => self with { X = x };

    public static Rect NewY(this Rect self, float y) => self with { Y = y };

    public static Rect NewXY(this Rect self, float x, float y) => self with { X = x, Y = y };

    public static Rect NewW(this Rect self, float width) => self with { Width = width };

    public static Rect NewH(this Rect self, float height) => self with { Height = height };

    public static Rect NewWH(this Rect self, float width, float height) => self with { Width = width, Height = height };

    public static Rect NewCenter(this Rect self, Vector2 center) => Rect.FromCenter(center, self.Size);

    /// <summary>Keeps the minimum corner.</summary>
    public static Rect NewSize(this Rect self, Vector2 size) => new(self.Min, size);

    /// <summary>Moves the edges outward.</summary>
    public static Rect GetZoomed(this Rect self, Vector2 minCornerOffset, Vector2 maxCornerOffset) =>
        Rect.FromMinMax(self.Min - minCornerOffset, self.Max + maxCornerOffset);

    public static Rect GetZoomed(this Rect self, Vector2 cornerOffset) => self.GetZoomed(cornerOffset, cornerOffset);

    public static Rect GetZoomed(this Rect self, float size) => self.GetZoomed(new Vector2(size));

    /// <summary>Scales about the centre.</summary>
    public static Rect GetScaled(this Rect self, Vector2 scale) => Rect.FromCenter(self.Center, self.Size * scale);

    public static Rect GetScaled(this Rect self, float scaleX, float scaleY) => self.GetScaled(new Vector2(scaleX, scaleY));

    public static Rect GetScaled(this Rect self, float scale) => self.GetScaled(new Vector2(scale));

    public static Rect GetMerged(this Rect self, Vector2 point) => self.GetMerged(new Rect(point, Vector2.Zero));

    public static Rect GetMerged(this Rect self, Rect rect) => Rect.FromMinMax(self.Min.Min(rect.Min), self.Max.Max(rect.Max));

    /// <summary>Maximum edges are outside, so no rectangle contains itself.</summary>
    public static bool Contains(this Rect source, Rect target) => source.Contains(target.Min) && source.Contains(target.Max);

    /// <summary>Whether just one of the target's minimum and maximum corners is inside: a test for crossing, not overlap.</summary>
    public static bool Intersects(this Rect source, Rect target) => source.Contains(target.Min) != source.Contains(target.Max);

    public static float GetPerimeter(this Rect self) => (self.Width + self.Height) * 2;

    /// <summary>The cells of a grid, row by row from the minimum corner, each with the padding taken off all its sides.</summary>
    public static Rect[] Divide(this Rect self, int xParts, int yParts, Vector2 padding)
    {
        var size = self.Size.Divide(xParts, yParts);
        var cells = new Rect[xParts * yParts];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = new(self.Min + (size.Scale(i % xParts, i / xParts) + padding), size - padding * 2);
        return cells;
    }

    public static Rect[] Divide(this Rect self, int xParts, int yParts) => self.Divide(xParts, yParts, Vector2.Zero);

    public static Rect[] Divide(this Rect self, int xParts, int yParts, float padding) => self.Divide(xParts, yParts, new Vector2(padding));

    public static Rect[] Divide(this Rect self, int xParts, int yParts, float paddingX, float paddingY) =>
        self.Divide(xParts, yParts, new Vector2(paddingX, paddingY));

    public static Vector2[] DivideToCenters(this Rect self, int xParts, int yParts) =>
        Array.ConvertAll(self.Divide(xParts, yParts), cell => cell.Center);

    /// <exception cref="InvalidOperationException">A point on the edge is asked of a rectangle with no width and no height.</exception>
    public static Vector2 RandomPosition(this Rect self, bool onEdge = false)
    {
        if (!onEdge)
            return Rand.Position(self.Min, self.Max);

        var (width, height) = (self.Width, self.Height);
        return Rand.GetRoll(out var along, [width, height, width, height]) switch
        {
            0 => new(self.X + along, self.Y),
            1 => new(self.XMax, self.YMax - (along - width)),
            2 => new(self.XMax - (along - width - height), self.YMax),
            3 => new(self.X, self.Y + (along - 2 * width - height)),
            _ => throw new InvalidOperationException("unexpected result"),
        };
    }

    public static Rect[] RandomAllot(this Rect rect, int sourceCount, int targetCount) => Rand.Allot(rect, sourceCount, targetCount);

    public static Rect[] RandomAllot(this Rect rect, Rect defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(rect, defaultValue, sourceCount, targetCount);
}
