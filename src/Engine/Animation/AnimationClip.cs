namespace Corvane.Engine;

/// <summary>A stretch of time with events in it. It moves nothing by itself: tweens do that.</summary>
public sealed class AnimationClip : DataAsset
{
    /// <summary>In seconds.</summary>
    public float Length = 1;

    public bool Loops;
    public List<AnimationEvent> Events = [];
}
