namespace Corvane.Engine;

/// <summary>A set of sprites that are asked for by name. A loaded sprite is named after its file, without the ending.</summary>
public sealed class SpriteAtlas : DataAsset
{
    public Sprite?[] Sprites = [];

    /// <summary>The first sprite of a name, or null.</summary>
    public Sprite? GetSprite(string? name)
    {
        foreach (var sprite in Sprites)
        {
            if (sprite.IsAlive() && sprite.Name == name)
                return sprite;
        }

        return null;
    }
}
