/*
 * Turns a path into one-frame moves of a stride each, with the remainder in a last move.
 */
namespace Corvane.Testing;

public sealed partial class Pointer
{
    /// <summary>Drags through world points, covering at most <paramref name="stride"/> units in a frame.</summary>
    public Pointer DragAlong(IEnumerable<Vector3> path, float stride)
    {
        var at = Camera.Main!.ScreenToWorldPoint(Pixel.XY0).XY;
        var walked = 0f;
        foreach (var point in path)
        {
            // With stride 20 and points 30 and 50 units along, the finger stops at 20, 40 and 50,
            // because walked carries 10 past the first point.
            while (walked + Vector2.Distance(at, point.XY) >= stride)
            {
                at += (point.XY - at).Normalized * (stride - walked);
                walked = 0;
                DragTo(at, frames: 1);
            }

            (walked, at) = (walked + Vector2.Distance(at, point.XY), point.XY);
        }

        return DragTo(at, frames: 1);
    }
}
