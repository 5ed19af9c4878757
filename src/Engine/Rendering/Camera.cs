namespace Corvane.Engine;

/// <summary>A view of the world along its object's +z, drawn into a part of the screen.</summary>
public sealed partial class Camera : Behaviour
{
    private static readonly List<Camera> Running = [];

    public bool Orthographic = true;

    /// <summary>Half the height that an orthographic camera shows, in world units.</summary>
    public float OrthographicSize = 5;

    /// <summary>The vertical angle that a perspective camera shows, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClipPlane = 0.3f;
    public float FarClipPlane = 1000;
    public Color BackgroundColor = Color.Black;

    /// <summary>Whether the camera paints its background, rather than drawing over what earlier cameras drew.</summary>
    public bool Clears = true;

    /// <summary>The part of the screen to draw into, in fractions of its size.</summary>
    public Rect Rect = Rect.Unit;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order;

    /// <summary>The layers that the camera sees.</summary>
    public int CullingMask = Layers.AllMask;

    private float? aspect;

    /// <summary>The running camera that draws first.</summary>
    public static Camera? Main => InOrder() is [var first, ..] ? first : null;

    /// <summary><see cref="Rect"/> in pixels.</summary>
    public Rect PixelRect
    {
        get => new(Rect.Min * Screen.Size, Rect.Size * Screen.Size);
        set => Rect = new(value.Min / Screen.Size, value.Size / Screen.Size);
    }

    /// <summary>Width over height. It follows the screen until it is set.</summary>
    public float Aspect
    {
        get => aspect ?? (PixelRect.Height > 0 ? PixelRect.Width / PixelRect.Height : 1);
        set => aspect = value;
    }

    internal override bool StartsEarly => true;

    internal bool CoversScreen => Rect == Rect.Unit;

    internal Matrix4x4 WorldToClip
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            var scale = Vector2.One / HalfSizeAt(1);
            var (near, far) = (NearClipPlane, FarClipPlane);
            var projection = Matrix4x4.CreateScale(scale.X, scale.Y, (Orthographic ? 2 : far + near) / (far - near));
            projection.M43 = -(Orthographic ? far + near : 2 * far * near) / (far - near);
            (projection.M34, projection.M44) = Orthographic ? (0, 1) : (1, 0);
            return view * projection;
        }
    }

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2));

    /// <summary>The viewport runs from (0, 0) to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.Rotation.Rotate(new((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    /// <inheritdoc cref="ViewportToWorldPoint"/>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        return new((seen.XY / HalfSizeAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>x and y are pixels; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z));

    /// <inheritdoc cref="ScreenToWorldPoint"/>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var inViewport = WorldToViewportPoint(point);
        return new(PixelRect.PointAt(inViewport.XY), inViewport.Z);
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new(point, NearClipPlane));
        return new(origin, Orthographic ? Transform.Forward : ScreenToWorldPoint(new(point, 1)) - Transform.Position);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal static ReadOnlySpan<Camera> InOrder() => Running.SortedBy(static camera => camera.Order);
}
