namespace Corvane.Utils;

/// <summary>Gives its object the world placement of another, when it is enabled or in every frame.</summary>
public class SyncTransform : Behaviour
{
    public Transform? source;
    public bool syncAlways;
    public bool syncPosition;
    public bool syncScale;
    public bool syncRotation;

    public virtual void Sync()
    {
        if (!source.IsAlive())
            return;
        if (syncPosition)
            Transform.Position = source.Position;
        if (syncRotation)
            Transform.Rotation = source.Rotation;
        if (syncScale)
            Transform.LocalScale = LocalScaleFor(source.WorldScale);
    }

    protected override void OnEnable() => Sync();

    protected override void OnFrame()
    {
        if (syncAlways)
            Sync();
    }

    // Along an axis on which the parent is flat no scale would match, so that axis waits as it is.
    private Vector3 LocalScaleFor(Vector3 worldScale)
    {
        var inherited = Transform.Parent?.WorldScale ?? Vector3.One;
        return Vector3.ConditionalSelect(Vector3.Equals(inherited, Vector3.Zero), Transform.LocalScale, worldScale / inherited);
    }
}
