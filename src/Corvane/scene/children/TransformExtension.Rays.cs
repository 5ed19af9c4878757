namespace Corvane.Extensions;

public static partial class TransformExtension
{
    /// <summary>The first node hit along this node's right axis, which may be this node itself.</summary>
    public static Transform? RayCast2D(
        this Transform self, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask) =>
        self.RayCast2D(self.Right.XY, maxDistance, layerMask);

    public static Transform? RayCast2D(
        this Transform self, Vector2 direction, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask) =>
        Physics2D.Raycast(self.Position.XY, direction, maxDistance, layerMask)?.Transform;

    public static T? RayCast2D<T>(this Transform self, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask)
        where T : class =>
        self.RayCast2D(maxDistance, layerMask)?.GetComponent<T>();

    public static T? RayCast2D<T>(
        this Transform self, Vector2 direction, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask)
        where T : class =>
        self.RayCast2D(direction, maxDistance, layerMask)?.GetComponent<T>();

    /// <summary>The first node hit along this node's forward axis, which may be this node itself.</summary>
    public static Transform? RayCast3D(
        this Transform self, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask) =>
        self.RayCast3D(self.Forward, maxDistance, layerMask);

    public static Transform? RayCast3D(
        this Transform self, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask) =>
        Physics3D.Raycast(new(self.Position, direction), maxDistance, layerMask)?.Transform;

    public static T? RayCast3D<T>(this Transform self, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask)
        where T : class =>
        self.RayCast3D(maxDistance, layerMask)?.GetComponent<T>();

    public static T? RayCast3D<T>(
        this Transform self, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRayMask)
        where T : class =>
        self.RayCast3D(direction, maxDistance, layerMask)?.GetComponent<T>();

    /// <summary>Whether the mouse points at this node's own 3D collider.</summary>
    public static bool HitTest(this Transform self) => self.HitTest(Input.MousePosition.XY0);

    /// <summary>Whether the first 3D collider under a pixel of the main camera is this node's own.</summary>
    public static bool HitTest(this Transform self, Vector3 screenPosition) =>
        Camera.Main is { } camera && Physics3D.Raycast(camera.ScreenPointToRay(screenPosition.XY))?.Transform == self;
}
