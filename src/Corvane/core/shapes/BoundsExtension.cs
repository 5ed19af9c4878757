using Corvane.Utils;

namespace Corvane.Extensions;

/// <summary>Operations on axis-aligned boxes. Each gives a new value; X, Y and Z name the centre, and W, H and D the size.</summary>
public static class BoundsExtension
{
    /// <summary>The centre and the size, as in "0,0,0:2,2,2".</summary>
    public static string SaveToString(this Bounds b) => $"{b.Center.SaveToString()}:{b.Size.SaveToString()}";

    /// <summary>The corners of the face at the minimum z, counter-clockwise from the minimum, then those of the opposite one.</summary>
    public static Vector3[] GetVertices(this Bounds self)
    {
        var (min, max) = (self.Min, self.Max);
        return [min, min.NewX(max.X), max.NewZ(min.Z), min.NewY(max.Y), min.NewZ(max.Z), max.NewY(min.Y), max, max.NewX(min.X)];
    }

    public static Rect ToRect(this Bounds self) => Rect.FromCenter(self.Center.XY, self.Size.XY);

    public static Bounds NewX(this Bounds self, float x) => self.NewCenter(self.Center.NewX(x));

    public static Bounds NewY(this Bounds self, float y) => self.NewCenter(self.Center.NewY(y));

    public static Bounds NewZ(this Bounds self, float z) => self.NewCenter(self.Center.NewZ(z));

    public static Bounds NewXY(this Bounds self, float x, float y) => self.NewCenter(self.Center.NewXY(x, y));

    public static Bounds NewXZ(this Bounds self, float x, float z) => self.NewCenter(self.Center.NewXZ(x, z));

    public static Bounds NewYZ(this Bounds self, float y, float z) => self.NewCenter(self.Center.NewYZ(y, z));

    public static Bounds NewW(this Bounds self, float width) => self.NewSize(self.Size.NewX(width));

    public static Bounds NewH(this Bounds self, float height) => self.NewSize(self.Size.NewY(height));

    public static Bounds NewD(this Bounds self, float depth) => self.NewSize(self.Size.NewZ(depth));

    public static Bounds NewWH(this Bounds self, float width, float height) => self.NewSize(self.Size.NewXY(width, height));

    public static Bounds NewWD(this Bounds self, float width, float depth) => self.NewSize(self.Size.NewXZ(width, depth));

    public static Bounds NewHD(this Bounds self, float height, float depth) => self.NewSize(self.Size.NewYZ(height, depth));

    public static Bounds NewCenter(this Bounds self, Vector3 center) => self with { Center = center };

    public static Bounds NewSize(this Bounds self, Vector3 size) => new(self.Center, size);

    /// <summary>Moves the faces outward.</summary>
    public static Bounds GetZoomed(this Bounds self, Vector3 minCornerOffset, Vector3 maxCornerOffset) =>
        Bounds.FromMinMax(self.Min - minCornerOffset, self.Max + maxCornerOffset);

    public static Bounds GetZoomed(this Bounds self, Vector3 cornerOffset) => self.GetZoomed(cornerOffset, cornerOffset);

    public static Bounds GetZoomed(this Bounds self, float offset) => self.GetZoomed(new Vector3(offset));

    /// <summary>Scales about the centre.</summary>
    public static Bounds GetScaled(this Bounds self, Vector3 scale) => self.NewSize(self.Size * scale);

    public static Bounds GetScaled(this Bounds self, float scaleX, float scaleY, float scaleZ) =>
        self.GetScaled(new Vector3(scaleX, scaleY, scaleZ));

    public static Bounds GetScaled(this Bounds self, float scale) => self.GetScaled(new Vector3(scale));

    public static Bounds GetMerged(this Bounds self, Vector3 point) => self.Including(point);

    public static Bounds GetMerged(this Bounds self, Bounds bounds) => self.Including(bounds.Min).Including(bounds.Max);

    public static bool Contains(this Bounds source, Bounds target) => source.Contains(target.Min) && source.Contains(target.Max);

    /// <summary>The sum of the twelve edges.</summary>
    public static float GetPerimeter(this Bounds self) => (self.Size.X + self.Size.Y + self.Size.Z) * 4;

    /// <summary>The cells of a grid, x running fastest and z slowest, each with the padding taken off all its faces.</summary>
    public static Bounds[] Divide(this Bounds self, int xParts, int yParts, int zParts, Vector3 padding)
    {
        var size = self.Size.Divide(xParts, yParts, zParts);
        var cells = new Bounds[xParts * yParts * zParts];
        for (var i = 0; i < cells.Length; i++)
        {
            var place = new Vector3(i % xParts, i / xParts % yParts, i / xParts / yParts);
            cells[i] = new(self.Min + (size / 2 + size * place), size - padding * 2);
        }

        return cells;
    }

    public static Bounds[] Divide(this Bounds self, int xParts, int yParts, int zParts) => self.Divide(xParts, yParts, zParts, 0);

    public static Bounds[] Divide(this Bounds self, int xParts, int yParts, int zParts, float padding) =>
        self.Divide(xParts, yParts, zParts, new Vector3(padding));

    public static Bounds[] Divide(this Bounds self, int xParts, int yParts, int zParts, float paddingX, float paddingY, float paddingZ) =>
        self.Divide(xParts, yParts, zParts, new Vector3(paddingX, paddingY, paddingZ));

    public static Vector3[] DivideToCenters(this Bounds self, int xParts, int yParts, int zParts) =>
        Array.ConvertAll(self.Divide(xParts, yParts, zParts), cell => cell.Center);

    /// <param name="onEdge">Put the point on a face. Each is as likely as any other, whatever its area.</param>
    public static Vector3 RandomPosition(this Bounds self, bool onEdge = false)
    {
        var point = Rand.Position(self.Min, self.Max);
        if (onEdge)
        {
            var face = Rand.Below(6);
            point[face % 3] = (face < 3 ? self.Max : self.Min)[face % 3];
        }

        return point;
    }

    public static Bounds[] RandomAllot(this Bounds bounds, int sourceCount, int targetCount) =>
        Rand.Allot(bounds, sourceCount, targetCount);

    public static Bounds[] RandomAllot(this Bounds bounds, Bounds defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(bounds, defaultValue, sourceCount, targetCount);
}
