/*
 * Finds a picture by slot and name together, so slots can share a name; the first match wins, and
 * null lets RigPose try the first skin.
 */
namespace Corvane.Engine;

/// <summary>One set of pictures for a figure's slots.</summary>
public sealed class RigSkin
{
    public string Name = "";
    public RigAttachment[] Attachments = [];

    public RigAttachment? FindAttachment(string slot, string name)
    {
        foreach (var attachment in Attachments)
        {
            if (attachment.Slot == slot && attachment.Name == name)
                return attachment;
        }

        return null;
    }
}
