namespace Corvane.Engine;

/// <summary>The moments at which a tween calls back. It keeps one callback for each.</summary>
public enum TweenMoment
{
    /// <summary>Once, when the delay is over.</summary>
    Start,

    /// <summary>After the start, and whenever the tween goes on after a pause.</summary>
    Play,
    Pause,

    /// <summary>After every step.</summary>
    Update,

    /// <summary>At the end of every loop.</summary>
    StepComplete,
    Complete,

    /// <summary>Back at the beginning, by rewinding or by playing backward.</summary>
    Rewind,
    Kill,
}
