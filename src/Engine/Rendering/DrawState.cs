namespace Corvane.Engine;

/// <summary>What triangles must share to go in one draw.</summary>
/// <param name="Texture">Stands in for the material's main texture.</param>
/// <param name="Clip">The pixels of the target outside which nothing is drawn.</param>
public readonly record struct DrawState(
    Material Material, Texture? Texture = null, StencilUse Stencil = StencilUse.None, Rect? Clip = null);
