/*
 * Offers Rand.Allot on a sprite: a new array of targetCount slots, where sourceCount random ones
 * hold the sprite and the others null or the given default.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

public static class SpriteExtension
{
    /// <inheritdoc cref="Rand.Allot{T}(T, int, int)"/>
    public static Sprite?[] RandomAllot(this Sprite sprite, int sourceCount, int targetCount) =>
        Rand.Allot(sprite, sourceCount, targetCount);

    /// <inheritdoc cref="Rand.Allot{T}(T, T, int, int)"/>
    public static Sprite?[] RandomAllot(this Sprite sprite, Sprite? defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(sprite, defaultValue, sourceCount, targetCount);
}
