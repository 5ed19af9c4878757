namespace Corvane.Engine;

/// <summary>Decides how many screen pixels one unit of the canvas beside it covers.</summary>
public sealed class CanvasScaler : Behaviour
{
    public Fit Mode = Fit.ConstantPixelSize;

    /// <summary>The factor of <see cref="Fit.ConstantPixelSize"/>.</summary>
    public float ScaleFactor = 1;

    /// <summary>The size that the UI was designed at.</summary>
    public Vector2 ReferenceSize = new(540, 960);

    public enum Fit
    {
        ConstantPixelSize,
        MatchWidth,
        MatchHeight,

        /// <summary>All of the reference size is on screen, with room to spare along one axis.</summary>
        Contain,
    }

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        var scale = Mode switch
        {
            Fit.MatchWidth => ratio.X,
            Fit.MatchHeight => ratio.Y,
            Fit.Contain => MathF.Min(ratio.X, ratio.Y),
            _ => ScaleFactor,
        };
        return scale > 0 && float.IsFinite(scale) ? scale : 1;
    }
}
