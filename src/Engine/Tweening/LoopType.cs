namespace Corvane.Engine;

public enum LoopType
{
    /// <summary>Every loop starts from the start.</summary>
    Restart,

    /// <summary>Every second loop runs backward.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended, by the same change.</summary>
    Incremental,
}
