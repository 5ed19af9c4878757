using System.Collections;

namespace Corvane.Engine;

/// <summary>A component that can be switched on and off, and that the frame loop calls through its hooks.</summary>
public abstract class Behaviour : Component
{
    [Stored] private bool enabled = true;
    private bool hadFirstFrame;
    private bool ownsRoutines;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && !IsLeaving && SceneObject.ActiveInHierarchy;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    internal bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>The hook lists that hold this behaviour at present.</summary>
    internal FrameHook Listed { get; set; }

    /// <summary>Cameras and canvases start before the rest of their scene, which measures itself against them.</summary>
    internal virtual bool StartsEarly => false;

    /// <summary>Starts a routine that ends when this component is destroyed or its object is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        ownsRoutines = true;
        return Routine.Start(steps, this);
    }

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the per-frame hooks.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all per-frame hooks, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object, or one of its ancestors, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child came, went or changed places.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The object's UI rectangle changed its size or pivot.</summary>
    protected virtual void OnRectChanged() { }

    protected sealed override void Release()
    {
        Refresh();
        if (IsCreated)
            Call(static self => self.OnDestroy());
        base.Release();
    }

    internal void Create()
    {
        if (IsCreated || IsLeaving || !SceneObject.ActiveInHierarchy)
            return;
        IsCreated = true;
        Call(static self => self.OnCreate());
    }

    /// <summary>Runs the hooks that are due after a change of any flag. Calling it again is harmless.</summary>
    internal void Refresh()
    {
        Create();
        if (ownsRoutines && (IsLeaving || !SceneObject.ActiveInHierarchy))
        {
            ownsRoutines = false;
            Routine.StopAllOf(this);
        }

        if (IsRunning == IsActiveAndEnabled)
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            FrameHooks.Enlist(this, hadFirstFrame);
            Call(static self => self.OnEnable());
        }
        else
        {
            Call(static self => self.OnDisable());
        }
    }

    internal void Run(FrameHook hook)
    {
        switch (hook)
        {
            case FrameHook.OnFirstFrame when !hadFirstFrame:
                hadFirstFrame = true;
                FrameHooks.Enlist(this, hadFirstFrame);
                OnFirstFrame();
                break;
            case FrameHook.OnFixedStep:
                OnFixedStep();
                break;
            case FrameHook.OnFrame:
                OnFrame();
                break;
            case FrameHook.OnLateFrame:
                OnLateFrame();
                break;
        }
    }

    internal static void TellParentChanged(SceneObject target) => Tell(target, static self => self.OnParentChanged());

    internal static void TellChildrenChanged(SceneObject target) => Tell(target, static self => self.OnChildrenChanged());

    internal static void TellRectChanged(SceneObject target) => Tell(target, static self => self.OnRectChanged());

    private static void Tell(SceneObject target, Action<Behaviour> hook)
    {
        foreach (var component in target.Components)
        {
            if (component is Behaviour { IsRunning: true } behaviour)
                behaviour.Call(hook);
        }
    }

    private void Call(Action<Behaviour> hook) => ConsoleLog.Guard(this, hook, this);
}
