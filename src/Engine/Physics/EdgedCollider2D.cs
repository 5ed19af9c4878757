/*
 * Measures distance and casts rays against a closed outline whose corners a subclass supplies.
 * Both queries walk the edges and place them in the world anew on each call.
 */
namespace Corvane.Engine;

/// <summary>A shape bounded by straight edges, convex or not.</summary>
public abstract class EdgedCollider2D : Collider2D
{
    private protected abstract int CornerCount { get; }

    public sealed override float DistanceTo(Vector2 point)
    {
        var (inside, nearest) = (false, float.PositiveInfinity);
        for (var i = 0; i < CornerCount; i++)
        {
            var (from, to) = Edge(i);
            var edge = to - from;
            // Each edge crossed to the right of the point flips the parity, and an odd count means
            // inside. Comparing both ends with > counts a shared corner once, and skips level
            // edges, which would divide by zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y)
                inside = !inside;
            var along = Scalar.InverseLerp(0, edge.LengthSquared(), Vector2.Dot(point - from, edge));
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + edge * along));
        }

        return inside ? 0 : nearest;
    }

    internal sealed override float Cast(Vector2 origin, Vector2 direction)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < CornerCount; i++)
        {
            var (from, to) = Edge(i);
            var crossing = Vector2.Cross(direction, to - from);
            var distance = Vector2.Cross(from - origin, to - from) / crossing;
            // An edge parallel to the ray makes the divisor 0, and the infinity or NaN that
            // results fails these tests.
            if (distance >= 0 && Vector2.Cross(from - origin, direction) / crossing is >= 0 and <= 1)
                nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    private protected abstract Vector2 Corner(int index);

    private (Vector2 From, Vector2 To) Edge(int index) => (ToWorld(Corner(index)), ToWorld(Corner((index + 1) % CornerCount)));
}
