namespace Corvane._2D;

/// <summary>Gives its object a depth from its x and y, so that such objects overlap in a fixed diagonal order.</summary>
public class ZOrderFixer : Behaviour
{
    /// <summary>The direction in which things get farther away, in degrees: 90 is up the screen, 0 to the left.</summary>
    public float angle = 90;

    public Vector2 weight = new(0.5f, 1);
    public float zScale = 0.01f;

    protected override void OnFrame()
    {
        var position = Transform.Position;
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        Transform.Position = position with { Z = zScale * (position.Y * sin * weight.Y - position.X * cos * weight.X) };
    }
}
