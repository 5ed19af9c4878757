namespace Corvane.Engine;

/// <summary>Plays one animation clip at a time, on game time, and keeps the parameters that graphs set by name.</summary>
public sealed partial class Animator : Behaviour
{
    /// <summary>The clip that starts whenever the animator is switched on, if any.</summary>
    public AnimationClip? StartClip;

    private readonly Dictionary<(Component Target, string Method), Action?> receivers = [];
    private AnimationEvent[] events = [];
    private int nextEvent;
    private float time;
    private int starts;

    /// <summary>Null once a clip that does not loop has ended.</summary>
    public AnimationClip? Playing { get; private set; }

    /// <summary>Starts a clip from its beginning, in place of the one that is playing.</summary>
    public void Play(AnimationClip? clip)
    {
        Playing = clip.OrNull();
        events = Playing?.Events.OrderBy(timed => timed.Time).ToArray() ?? [];
        (time, nextEvent) = (0, 0);
        starts++;
    }

    protected override void OnEnable()
    {
        if (StartClip.IsAlive())
            Play(StartClip);
    }

    protected override void OnFrame()
    {
        PlayTriggeredClips();
        time += Time.Delta;

        // A receiver may start another clip, which then waits for the next frame.
        for (var start = starts; start == starts && IsActiveAndEnabled && Playing.OrNull() is { } clip;)
        {
            if (nextEvent < events.Length && MathF.Min(events[nextEvent].Time, clip.Length) <= time)
                Send(events[nextEvent++].Method);
            else if (time < clip.Length)
                break;
            else if (clip is { Loops: true, Length: > 0 })
                (time, nextEvent) = (time % clip.Length, 0);
            else
                Playing = null;
        }
    }

    protected override void OnDisable() => Playing = null;

    private void Send(string method)
    {
        var received = false;
        foreach (var component in SceneObject.Components)
        {
            var receiver = ReceiverOn(component, method);
            received |= receiver is not null;
            if (component.IsAlive())
                ConsoleLog.Guard(receiver, component);
        }

        if (!received)
            ConsoleLog.Warning($"No component has a public method \"{method}\" for the animation event.", this);
    }

    private Action? ReceiverOn(Component component, string method) =>
        receivers.TryGetValue((component, method), out var known)
            ? known
            : receivers[(component, method)] = (Action?)new BoundCall { Target = component, Method = method }.Find(typeof(Action));
}
