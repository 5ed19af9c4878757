using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>Starts the social SDK and the analytics service, and sends events to whichever of the two is ready.</summary>
public static partial class Analytics
{
    private static bool initialized;
    private static bool initializing;
    private static bool trackerInitialized;
    private static SceneObject? callbackTarget;
    private static string? callbackEvent;

    static Analytics() => GameLoop.Stopped += () =>
        (initialized, initializing, trackerInitialized, callbackTarget, callbackEvent) = (false, false, false, null, null);

    /// <summary>Whether both back ends are ready.</summary>
    public static bool Initialized => initialized;

    private static ISocialService Social => Application.Services.Social;
    private static IAnalyticsService Tracker => Application.Services.Analytics;

    /// <summary>
    /// Starts both back ends, then raises an event with [<see cref="Initialized"/>]. Ignored while a start-up is under way and
    /// once one has succeeded; after a failure it tries again.
    /// </summary>
    public static void Initialize(SceneObject? cbTarget, string cbEvent = "OnAnalyticsInitialized")
    {
        if (initializing || initialized)
            return;

        (initializing, callbackTarget, callbackEvent) = (true, cbTarget, cbEvent);
        InitSocial();
    }

    /// <summary>The first step of the start-up, which goes on with <see cref="InitTracker"/>.</summary>
    public static void InitSocial() => RunStep(() =>
    {
        if (Social.IsInitialized)
            OnInitSocial();
        else
            Social.Initialize(() => MainThread.Post(OnInitSocial), shown => MainThread.Post(() => OnHideEngine(shown)));
    });

    /// <summary>The last step of the start-up.</summary>
    public static void InitTracker() => RunStep(() => MainThread.WhenDone(Tracker.CheckDependencies(), OnDependenciesChecked));

    private static void OnInitSocial() => RunStep(() =>
    {
        if (Social.IsInitialized)
            Social.RecordAppStart();
        else
            ConsoleLog.Warning("Failed to initialize the social SDK.");
        InitTracker();
    });

    private static void OnDependenciesChecked(Task<DependencyStatus> check) => RunStep(() =>
    {
        var status = check.GetAwaiter().GetResult();
        if (status == DependencyStatus.Available)
            trackerInitialized = true;
        else
            ConsoleLog.Error($"The dependencies of the analytics service are not resolved: {status}");

        initialized = trackerInitialized && Social.IsInitialized;
        OnInitialize();
    });

    private static void OnHideEngine(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private static void OnInitialize()
    {
        // Forgotten first: the graph may answer a failure by starting again, with a target of its own.
        var target = callbackTarget;
        (initializing, callbackTarget) = (false, null);
        target.TriggerEvent(callbackEvent, initialized);
    }

    /// <summary>A step that fails ends the start-up, so that no graph is left waiting.</summary>
    private static void RunStep(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception);
            OnInitialize();
        }
    }
}
