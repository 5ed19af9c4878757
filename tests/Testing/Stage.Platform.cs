namespace Corvane.Testing;

public sealed partial class Stage
{
    private Func<Platform, Platform> changePlatform = usual => usual;

    /// <summary>Restarts the engine with other devices or services, which later restarts keep.</summary>
    public void RestartOn(Func<Platform, Platform> change)
    {
        changePlatform = change;
        Restart();
    }

    /// <summary>Changes one of the service settings until the next restart.</summary>
    public void SetService(string name, string value) => Application.Settings.Services[name] = value;

    /// <summary>Starts a routine and steps until it has ended.</summary>
    public void RunRoutine(System.Collections.IEnumerator steps)
    {
        var routine = MainThread.StartRoutine(steps);
        RunUntil(() => routine.IsDone);
    }

    private void StartOn(Platform usual) => GameLoop.Start(changePlatform(usual));
}
