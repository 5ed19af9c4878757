/*
 * Chooses how a texture is filtered; Texture starts with Linear.
 */
namespace Corvane.Engine;

public enum TextureFilter
{
    Nearest,
    Linear,
}
