namespace Corvane.Engine;

/// <summary>A place on a bone that shows one attachment at a time.</summary>
public sealed class RigSlot
{
    public string Name = "";
    public string Bone = "";

    /// <summary>The name of the attachment that shows in the setup pose; empty for none.</summary>
    public string Attachment = "";

    internal int BoneIndex;
}
