namespace Corvane.Engine;

/// <summary>Describes a page to draw on.</summary>
public abstract class PageConfig : DataAsset
{
    /// <summary>The page's size in pixels.</summary>
    public abstract Vector2 GetSize();
}
