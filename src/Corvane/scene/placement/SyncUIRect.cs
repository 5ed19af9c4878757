using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>Gives its UI rectangle the size, place and rotation of another, when it is enabled or in every frame.</summary>
public class SyncUIRect : UIBehaviour
{
    public UIRect? source;
    public bool syncAlways;
    public bool syncSize;
    public bool syncPosition;

    /// <summary>Match the centres rather than the pivots.</summary>
    public bool syncCenter;

    public bool syncRotation;

    public void Sync()
    {
        if (!source.IsAlive())
            return;
        if (syncSize)
            UIRect.MakeSameSizeAs(source);
        if (syncPosition && syncCenter)
            UIRect.MakeSameCenterAs(source);
        else if (syncPosition)
            UIRect.MakeSameAnchorAs(source);
        if (syncRotation)
            UIRect.Rotation = source.Rotation;
    }

    protected override void OnEnable() => Sync();

    protected override void OnFrame()
    {
        if (syncAlways)
            Sync();
    }
}
