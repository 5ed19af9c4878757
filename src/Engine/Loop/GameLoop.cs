namespace Corvane.Engine;

/// <summary>Runs the engine, one frame for each call of <see cref="Step"/>. A process has one.</summary>
public static class GameLoop
{
    /// <summary>Raised after the last scene is gone, for static services to forget what they kept.</summary>
    public static event Action? Stopped;

    /// <exception cref="ContentException">The settings are missing or faulty.</exception>
    public static void Start(Platform platform) => Application.Start(platform);

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public static void Step(double seconds)
    {
        Time.Advance(seconds);
        Screen.Display.PollEvents();
        Input.BeginFrame();
        Canvas.FitAll();
        MainThread.RunPosted();

        FrameHooks.FirstFrame.Run();
        while (Time.TakeFixedStep())
        {
            FrameHooks.FixedStep.Run();
            Tweens.Update(UpdateType.Fixed, Time.FixedDelta, Time.FixedDelta / MathF.Max(Time.Scale, 1e-3f));
        }

        EventSystem.Current.Dispatch();
        ScrollRect.AdvanceAll();
        FrameHooks.Frame.Run();
        Routine.ResumeAll();
        Tweens.Update(UpdateType.Normal, Time.Delta, Time.UnscaledDelta);
        FrameHooks.LateFrame.Run();
        Tweens.Update(UpdateType.Late, Time.Delta, Time.UnscaledDelta);
        EngineObject.DestroyDoomed();
        Application.Platform.Audio.Advance(seconds);

        Canvas.FitAll();
        Layout.RebuildDirty();
        FrameRenderer.Draw();
        Routine.ResumeAtEndOfFrame();
        Screen.Display.Present();
    }

    /// <summary>Destroys everything, and leaves the engine ready for another <see cref="Start"/>.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        EngineObject.DestroyDoomed();
        Layout.Reset();
        EventSystem.Reset();
        Routine.Reset();
        Tweens.Reset();
        FrameHooks.Reset();
        Stopped?.Invoke();
        TemporaryTextures.Reset();
        MainThread.Reset();
        Input.Reset();
        Time.Reset();
        Application.Stop();
    }
}
