namespace Corvane.Extensions;

public static class BoxColliderExtension
{
    /// <summary>A world point in, or on a face of, the axis-aligned box that holds the collider.</summary>
    public static Vector3 RandomPosition(this BoxCollider self, bool onEdge = false) => self.Bounds.RandomPosition(onEdge);
}
