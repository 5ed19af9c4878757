namespace Corvane.Testing;

/// <summary>A component whose hooks a test can watch and script.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>Called with the name of each hook as it runs.</summary>
    public Action<string>? Hooked;

    /// <summary>Runs an action whenever one hook does.</summary>
    public Probe On(string hook, Action action)
    {
        Hooked += name => (name == hook ? action : null)?.Invoke();
        return this;
    }

    protected override void OnCreate() => Hooked?.Invoke(nameof(OnCreate));
    protected override void OnEnable() => Hooked?.Invoke(nameof(OnEnable));
    protected override void OnFirstFrame() => Hooked?.Invoke(nameof(OnFirstFrame));
    protected override void OnFixedStep() => Hooked?.Invoke(nameof(OnFixedStep));
    protected override void OnFrame() => Hooked?.Invoke(nameof(OnFrame));
    protected override void OnLateFrame() => Hooked?.Invoke(nameof(OnLateFrame));
    protected override void OnDisable() => Hooked?.Invoke(nameof(OnDisable));
    protected override void OnDestroy() => Hooked?.Invoke(nameof(OnDestroy));
    protected override void OnParentChanged() => Hooked?.Invoke(nameof(OnParentChanged));
    protected override void OnChildrenChanged() => Hooked?.Invoke(nameof(OnChildrenChanged));
    protected override void OnRectChanged() => Hooked?.Invoke(nameof(OnRectChanged));
}
