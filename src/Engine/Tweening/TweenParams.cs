namespace Corvane.Engine;

/// <summary>A bundle of settings and callbacks that can be put on any number of tweens.</summary>
public sealed class TweenParams
{
    public float Delay { get; set; }
    public Easing Ease { get; set; }
    public int Loops { get; set; } = 1;
    public LoopType LoopType { get; set; }
    public UpdateType UpdateType { get; set; }
    public bool IgnoresTimeScale { get; set; }
    public float TimeScale { get; set; } = 1;
    public bool AutoKill { get; set; } = true;
    public bool IsRelative { get; set; }
    public bool IsSpeedBased { get; set; }
    public bool IsRecyclable { get; set; }
    public object? Id { get; set; }
    public Dictionary<TweenMoment, Action> Callbacks { get; init; } = [];
}
