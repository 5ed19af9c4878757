namespace Corvane.Engine;

/// <summary>Describes a coloring page.</summary>
public abstract class AdvancedPageConfig : PageConfig
{
    /// <summary>The line art.</summary>
    public abstract Texture2D OutlineTexture { get; }

    /// <summary>Tells, for each pixel, which region of the page it belongs to.</summary>
    public abstract Texture2D RegionTexture { get; }
}
