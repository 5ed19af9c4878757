namespace Corvane.Extensions;

/// <summary>How a material of the standard shader treats alpha.</summary>
public enum RenderingMode
{
    /// <summary>Alpha is ignored.</summary>
    Opaque,

    /// <summary>Solid, with holes where alpha is low.</summary>
    Cutout,

    /// <summary>Blended by straight alpha.</summary>
    Fade,

    /// <summary>Blended by premultiplied alpha.</summary>
    Transparent,
}
