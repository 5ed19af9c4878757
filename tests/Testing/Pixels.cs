namespace Corvane.Testing;

/// <summary>Finds colours in screenshots.</summary>
public static class Pixels
{
    /// <summary>The places of the pixels that have a colour.</summary>
    public static List<Vector2> Where(this Picture picture, Color color, float tolerance = 0.1f) =>
    [
        .. picture.Pixels.Index()
            .Where(pixel => Vector4.LessThanOrEqualAll(Vector4.Abs((Vector4)(pixel.Item - color)), new(tolerance)))
            .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width)),
    ];

    /// <summary>The smallest rectangle around the pixels that have a colour. There must be some.</summary>
    public static Rect AreaOf(this Picture picture, Color color, float tolerance = 0.1f)
    {
        var places = picture.Where(color, tolerance);
        Assert.True(places.Count > 0, $"No pixel is {color}.");
        return Rect.FromMinMax(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max) + Vector2.One);
    }

    /// <summary>A rectangle with a margin added on every side.</summary>
    public static Rect Around(Rect area, float margin) => Rect.FromCenter(area.Center, area.Size + new Vector2(2 * margin));
}
