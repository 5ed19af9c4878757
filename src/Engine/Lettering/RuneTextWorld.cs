namespace Corvane.Engine;

/// <summary>A <see cref="RuneText"/> among the sprites. Its font size counts hundredths of a unit, as a sprite's pixels do.</summary>
[Requires(typeof(RuneRenderer))]
public sealed class RuneTextWorld : RuneText
{
    private const float PointsPerUnit = 100;

    /// <summary>The rectangle around the object that the text is set in, in units. Without a width, lines do not wrap.</summary>
    [field: Stored]
    public Vector2 Size { get; set => Change(ref field, value); }

    private protected override Rect Area => Rect.FromCenter(default, Size * PointsPerUnit);

    private protected override Matrix4x4 MeshToWorld => Matrix4x4.CreateScale(1 / PointsPerUnit) * Transform.LocalToWorld;
}
