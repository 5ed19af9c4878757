namespace Corvane.Scriptables;

/// <summary>One entry of <see cref="MenuItems"/>.</summary>
public sealed class MenuItem
{
    /// <summary>The item's own content, such as its button.</summary>
    public AssetLink? itemAddress;

    /// <summary>The content or scene that the item leads to.</summary>
    public AssetLink? targetAddress;
}
