namespace Inkline;

/// <summary>Traces a figure without a finger, as far as a share of its length.</summary>
public class TraceFiller : Behaviour
{
    private const float Eps = 0.005f;

    public TracePainter TracePainter = null!;
    public GeometryContainer GeometryContainer = null!;
    public TraceInput? TraceInput;

    private GeometryRange[] ranges = [];

    /// <summary>The share that was last written here. What the player traces does not change it.</summary>
    public float Progress
    {
        get;
        set => UpdateProgress(field = value);
    }

    /// <summary>Measures the figure as it is sampled now. The first progress does this by itself.</summary>
    public void Init() => ranges = GeometryContainer.OrNull()?.MeasureRanges() ?? [];

    /// <summary>Draws the figure as far as a progress from 0 to 1, and has the input go on from there.</summary>
    public void UpdateProgress(float progress)
    {
        var (geometry, point, partial) = Apply(progress);
        TraceInput.OrNull()?.SetProgress(geometry, point, partial);
    }

    /// <summary>Draws the figure as far as a progress from 0 to 1, and gives the piece and the last point of it that are reached.</summary>
    public void UpdateProgress(float progress, out int geometry, out int point) => (geometry, point, _) = Apply(progress);

    /// <summary>Draws the figure as far as a progress, and gives the piece, the last point of it and the place beyond it that are reached.</summary>
    private (int Geometry, int Point, Vector2? Partial) Apply(float progress)
    {
        if (!GeometryContainer.IsAlive() || !GeometryContainer.EnsureSampled())
            return (0, 0, null);
        if (ranges.Length == 0)
            Init();

        var length = Scalar.Clamp01(progress) * ranges[^1].End;
        var geometry = 0;
        while (geometry < ranges.Length - 1 && length >= ranges[geometry].End)
            geometry++;

        var (point, partial) = Locate(GeometryContainer.SegmentsData[geometry].Points, ranges[geometry].Start, length);
        PlaceBrush(TracePainter.Redraw(GeometryContainer.SegmentsData, geometry, point, partial));
        return (geometry, point, partial);
    }

    /// <summary>Switches the input off for good, and tweens <see cref="Progress"/> to 1.</summary>
    public Tweener DoAutoFill(float duration)
    {
        GeometryContainer.OrNull()?.UpdateSegments();
        TracePainter.Clear();
        if (TraceInput.IsAlive())
        {
            TraceInput.SetBrushPosition();
            TraceInput.Enabled = false;
        }

        return Tweens.To(this, static self => self.Progress, static (self, progress) => self.Progress = progress, 1f, duration);
    }

    /// <summary>The step of a piece in which a length along the figure falls, and the place within that step.</summary>
    private static (int Point, Vector2? Partial) Locate(Vector3[] points, float pieceStart, float length)
    {
        (int, Vector2?) found = (0, null);
        var walked = 0f;
        for (var k = 0; k + 1 < points.Length; k++)
        {
            var step = points[k + 1].XY - points[k].XY;
            var stepStart = walked + pieceStart;
            var stepEnd = stepStart + step.Length();
            if (stepEnd > stepStart && length > stepStart && length - Eps <= stepEnd)
                found = (k, points[k].XY + step * ((length - stepStart) / (stepEnd - stepStart)));
            walked += step.Length();
        }

        return found;
    }

    // The brush stands one unit left of the ink, which in units the size of a pixel is not seen.
    private void PlaceBrush(Vector2 tip)
    {
        var scale = MathHelper.GetNonZeroVector(TracePainter.Transform.LocalScale);
        TracePainter.BrushObject.Position = new(tip / scale.XY - Vector2.UnitX, TracePainter.BrushObject.Position.Z);
    }
}
