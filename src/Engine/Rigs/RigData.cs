namespace Corvane.Engine;

/// <summary>A figure of bones with pictures on them, and the ways it moves. Its lengths are pixels of its texture.</summary>
public sealed class RigData : DataAsset
{
    /// <summary>The sheet that holds the pictures of all attachments.</summary>
    public Texture2D? Texture;

    /// <summary>The bones in their setup pose, each after its parent.</summary>
    public RigBone[] Bones = [];

    /// <summary>In drawing order, from back to front.</summary>
    public RigSlot[] Slots = [];

    /// <summary>The first skin supplies the attachments that the others lack.</summary>
    public RigSkin[] Skins = [];

    public RigClip[] Animations = [];

    public RigSkin? FindSkin(string name) => Array.Find(Skins, skin => skin.Name == name);

    public RigClip? FindAnimation(string name) => Array.Find(Animations, clip => clip.Name == name);

    /// <summary>Checks the names by which the parts refer to bones and slots, and notes the places that they stand for.</summary>
    /// <exception cref="ContentException">A name leads nowhere.</exception>
    internal void Link()
    {
        foreach (var (index, bone) in Bones.Index())
            bone.ParentIndex = bone.Parent == "" ? -1 : BoneNamed(bone.Parent, before: index);
        foreach (var slot in Slots)
            slot.BoneIndex = BoneNamed(slot.Bone, Bones.Length);
        foreach (var attachment in Skins.SelectMany(skin => skin.Attachments))
            _ = SlotNamed(attachment.Slot);
        foreach (var motion in Animations.SelectMany(clip => clip.Motions))
            motion.BoneIndex = BoneNamed(motion.Bone, Bones.Length);
        foreach (var swap in Animations.SelectMany(clip => clip.Swaps))
            swap.SlotIndex = SlotNamed(swap.Slot);
    }

    private int BoneNamed(string name, int before) => Array.FindIndex(Bones, 0, before, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw Fault($"the bone \"{name}\" is missing, or listed after a child of its own");

    private int SlotNamed(string name) => Array.FindIndex(Slots, slot => slot.Name == name) is >= 0 and var index
        ? index
        : throw Fault($"there is no slot \"{name}\"");

    private ContentException Fault(string what) => new(AssetPath ?? Name, null, what);
}
