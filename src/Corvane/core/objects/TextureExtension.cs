/*
 * Offers Rand.Allot on a texture: the texture lands in random slots of a new array, and in all of
 * them when sourceCount reaches targetCount.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

public static class TextureExtension
{
    /// <inheritdoc cref="Rand.Allot{T}(T, int, int)"/>
    public static Texture?[] RandomAllot(this Texture tex, int sourceCount, int targetCount) => Rand.Allot(tex, sourceCount, targetCount);

    /// <inheritdoc cref="Rand.Allot{T}(T, T, int, int)"/>
    public static Texture?[] RandomAllot(this Texture tex, Texture? defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(tex, defaultValue, sourceCount, targetCount);
}
