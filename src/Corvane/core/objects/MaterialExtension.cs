/*
 * Switches a material between solid, cutout and blended drawing, and spreads a material over
 * random slots of a new array. SetRenderingMode takes its values from one table and writes each
 * setting on every call, so those of the earlier mode are overwritten. The RandomAllot methods
 * only pass their arguments to Rand.Allot.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

public static class MaterialExtension
{
    private static readonly int SrcBlend = ShaderProperty.IdOf(ShaderProperty.SrcBlend);
    private static readonly int DstBlend = ShaderProperty.IdOf(ShaderProperty.DstBlend);
    private static readonly int ZWrite = ShaderProperty.IdOf(ShaderProperty.ZWrite);

    /// <summary>Switches a material of the shader "Engine/Standard" to a mode. A number that is no mode changes nothing.</summary>
    public static void SetRenderingMode(this Material material, RenderingMode mode)
    {
        // Without this check an undefined number would reach the last arm below and count as
        // Transparent.
        if (!Enum.IsDefined(mode))
            return;

        // The first factor scales the material's colour, the second what is already drawn. At
        // alpha 0.25, Fade adds 0.25 of the colour to 0.75 of the background; Transparent adds the
        // colour whole, so it must already be multiplied by alpha.
        var (renderType, source, destination, queue) = mode switch
        {
            RenderingMode.Opaque => ("", BlendFactor.One, BlendFactor.Zero, -1),
            RenderingMode.Cutout => ("TransparentCutout", BlendFactor.One, BlendFactor.Zero, 2450),
            RenderingMode.Fade => ("Transparent", BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, 3000),
            _ => ("Transparent", BlendFactor.One, BlendFactor.OneMinusSrcAlpha, 3000),
        };
        material.SetTag("RenderType", renderType);
        material.SetInt(ShaderProperty.NameOf(SrcBlend), (int)source);
        material.SetInt(ShaderProperty.NameOf(DstBlend), (int)destination);
        material.SetInt(ShaderProperty.NameOf(ZWrite), mode is RenderingMode.Opaque or RenderingMode.Cutout ? 1 : 0);
        // Each keyword is also switched off, so at most one of the three stays on, and none for
        // Opaque.
        material.SetKeyword("_ALPHATEST_ON", mode == RenderingMode.Cutout);
        material.SetKeyword("_ALPHABLEND_ON", mode == RenderingMode.Fade);
        material.SetKeyword("_ALPHAPREMULTIPLY_ON", mode == RenderingMode.Transparent);
        material.RenderQueue = queue;
    }

    /// <inheritdoc cref="Rand.Allot{T}(T, int, int)"/>
    public static Material?[] RandomAllot(this Material m, int sourceCount, int targetCount) => Rand.Allot(m, sourceCount, targetCount);

    /// <inheritdoc cref="Rand.Allot{T}(T, T, int, int)"/>
    public static Material?[] RandomAllot(this Material m, Material? defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(m, defaultValue, sourceCount, targetCount);
}
