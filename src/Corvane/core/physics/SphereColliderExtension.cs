namespace Corvane.Extensions;

public static class SphereColliderExtension
{
    /// <summary>A point in the collider's own space, not in the world.</summary>
    public static Vector3 RandomPosition(this SphereCollider self, bool onSurface = false) =>
        self.Center.RandomPositionOfSphere(self.Radius, onSurface);
}
