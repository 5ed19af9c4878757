namespace Inkline;

/// <summary>One piece of a figure. Its points are in the local space of the container that lists it.</summary>
public class Geometry : Component
{
    /// <summary>A label for the designer; several pieces may share one scene object.</summary>
    public new string Name = "";

    /// <summary>The piece goes on from the one before it, without the finger being lifted.</summary>
    public bool ShouldContinue;

    public Vector3 Start = new(-1, 0, 0);
    public Vector3 End = new(1, 0, 0);

    public enum Type
    {
        None = 0,
        Line = 1,
        Curve = 2,
    }

    public virtual Type CurveType => Type.None;
}
