namespace Corvane.Engine;

/// <summary>One set of pictures for a figure's slots.</summary>
public sealed class RigSkin
{
    public string Name = "";
    public RigAttachment[] Attachments = [];

    /// <param name="slotIndex">A place in <see cref="RigData.Slots"/>.</param>
    public RigAttachment? FindAttachment(int slotIndex, string name)
    {
        foreach (var attachment in Attachments)
        {
            if (attachment.SlotIndex == slotIndex && attachment.Name == name)
                return attachment;
        }

        return null;
    }
}
