namespace Corvane.Engine;

/// <summary>How a draw takes part in masking.</summary>
public enum StencilUse
{
    None,

    /// <summary>Drawn only where a mask is.</summary>
    InsideMask,

    /// <summary>Drawn only where no mask is.</summary>
    OutsideMask,

    /// <summary>Marks its pixels as masked and changes no colour.</summary>
    WriteMask,
}
