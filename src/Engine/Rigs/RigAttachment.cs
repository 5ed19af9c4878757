namespace Corvane.Engine;

/// <summary>A picture that a slot can show.</summary>
public sealed class RigAttachment
{
    public string Name = "";
    public string Slot = "";

    /// <summary>The part of the figure's texture, in pixels from its bottom-left corner.</summary>
    public Rect Region;

    /// <summary>Where the middle of the picture is, in the space of the slot's bone.</summary>
    public Vector2 Position;
}
