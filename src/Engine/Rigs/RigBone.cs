namespace Corvane.Engine;

/// <summary>A bone in its setup pose, placed in its parent's space.</summary>
public sealed class RigBone
{
    public string Name = "";

    /// <summary>Empty for a bone at the top.</summary>
    public string Parent = "";

    public Vector2 Position;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle;

    internal int ParentIndex;
}
