namespace Corvane.Engine;

/// <summary>A moment of a clip at which a method is called, on every component of the animator's object that has it.</summary>
public sealed class AnimationEvent
{
    /// <summary>Seconds from the clip's start. A time beyond its end means the end.</summary>
    public float Time;

    /// <summary>The name of a public method without parameters.</summary>
    public string Method = "";
}
