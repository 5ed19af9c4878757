/*
 * Checks how Analytics starts its two back ends and passes events to both, and when App.Rate
 * launches a review. Some tests use the usual services, which write their events as JSON lines
 * into the data folder. The others restart the stage on ScriptedServices, one object that plays
 * all three services, lets a test choose the outcome of the dependency check and counts the calls
 * it gets. Start-up finishes over several frames, so tests step the stage or wait for the event on
 * the graph before they look.
 */
using System.Text.Json.Nodes;
using Corvane.Utils;

namespace Corvane.Tests;

public sealed class AnalyticsTests : StageTest
{
    private readonly ScriptedServices services = new();

    [Fact]
    public void Events_reach_the_data_folder_from_both_back_ends_once_they_are_ready()
    {
        // German writes 1.5 with a comma, so the "1.5" expected below shows that the device's
        // language does not reach the stored numbers.
        using var locale = new DeviceLocale("de-DE");
        // Events logged before start-up are dropped, not queued: this one is missing from the
        // expected lines.
        Analytics.LogEvent("too early");
        Assert.True(Initialize());
        // A repeated call does nothing, so neither a second event nor a second AppStarted line may
        // turn up during the steps that follow.
        Analytics.Initialize(new("Again"));
        Stage.Step(5);
        Analytics.LogEvent("start");
        Analytics.LogEvent("level", "number", 3);
        Analytics.LogEvent("odd", "ratio", double.NaN);
        Analytics.LogEvent("end", new LooseMap { [7] = 1.5, ["who"] = "Ann\n" });

        Assert.Equal("OnAnalyticsInitialized", Assert.Single(Stage.Events).Name);
        // Each event goes to analytics first and then to social. They differ for 1.5 in a map,
        // which analytics gets as text and social as a number. NaN has no JSON number and becomes
        // text in both, and the key 7 becomes "7".
        Assert.Equal(
            [
                "social AppStarted {}",
                "analytics start {}", "social start {}",
                """analytics level {"number":3}""", """social level {"number":3}""",
                """analytics odd {"ratio":"NaN"}""", """social odd {"ratio":"NaN"}""",
                """analytics end {"7":"1.5","who":"Ann\n"}""", """social end {"7":1.5,"who":"Ann\n"}""",
            ],
            File.ReadLines(Path.Join(Stage.DataFolder, "events.jsonl")).Select(line => JsonNode.Parse(line)!)
                .Select(entry => $"{entry["service"]} {entry["name"]} {entry["parameters"]!.ToJsonString()}"));
    }

    [Fact]
    public void Back_ends_that_do_not_come_up_give_false_and_can_be_started_again()
    {
        // A file where the folder belongs keeps the services from creating their storage. Deleting
        // it later lets the same session start up properly.
        File.WriteAllText(Stage.DataFolder, "a file where the folder should be");
        Assert.False(Initialize());
        Assert.Contains("Failed to initialize the social SDK.", Stage.TakeLog(LogLevel.Warning));
        Assert.EndsWith("not resolved: NoStorage", Assert.Single(Stage.TakeLog(LogLevel.Error)));

        File.Delete(Stage.DataFolder);
        Assert.True(Initialize());
    }

    [Fact]
    public void A_failed_check_tells_the_graph_which_may_try_again_at_once()
    {
        UseScriptedServices();
        services.Check = Task.FromException<DependencyStatus>(new IOException("broken"));
        var graph = new SceneObject("Graph");
        // The handler starts Analytics again from inside the failure event, so the failed attempt
        // must already be over by the time it is raised.
        CustomEvents.Triggered += TryAgain;
        Analytics.Initialize(graph);
        Stage.RunUntil(() => Analytics.Initialized);

        Assert.Contains("broken", Assert.Single(Stage.TakeLog(LogLevel.Error)));
        Assert.Equal(["OnAnalyticsInitialized False", "Again True"], Stage.Events.Select(raised => $"{raised.Name} {raised.Args[0]}"));
        // The social SDK came up in the first attempt and is not initialized again, while the app
        // start is recorded in both.
        Assert.Equal((1, 2), (services.Initializations, services.AppStarts));

        void TryAgain(SceneObject target, string name, object?[] args)
        {
            // Unsubscribing comes first, or the "Again" event would call this handler once more.
            CustomEvents.Triggered -= TryAgain;
            services.Check = Task.FromResult(DependencyStatus.Available);
            Analytics.Initialize(graph, "Again");
        }
    }

    [Fact]
    public void Game_time_stops_while_the_social_SDK_covers_the_game()
    {
        UseScriptedServices();
        Initialize();

        // The handler was stored by ScriptedServices.Initialize, so it is set only after start-up.
        // A step follows each call before the time scale is read.
        services.OnGameShown!(false);
        Stage.Step();
        Assert.Equal(0, Time.Scale);
        services.OnGameShown(true);
        Stage.Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_review_is_launched_only_when_the_store_grants_it()
    {
        // The usual services cannot show a review here, and the only trace is a log line
        // containing the app's ID.
        App.Rate();
        Stage.Step();
        Assert.Contains(App.ID, Assert.Single(Stage.TakeLog(LogLevel.Info)));

        UseScriptedServices();
        Assert.False(App.rated);
        App.Rate();
        // The flag is set as soon as Rate returns, before the request has been answered.
        Assert.True(App.rated);
        // Request always fails in ScriptedServices, and even after several frames Launch must not
        // have been called.
        Stage.Step(5);
        Assert.False(services.Launched);
    }

    private void UseScriptedServices() =>
        Stage.RestartOn(usual => usual with { Services = new() { Analytics = services, Social = services, Review = services } });

    private bool Initialize()
    {
        var graph = new SceneObject("Graph");
        Analytics.Initialize(graph);
        // Waits for success or failure alike, then checks that the event's argument agrees with
        // Analytics.Initialized.
        Stage.RunUntil(() => Stage.EventsOn(graph).Count > 0);
        Assert.Equal([Analytics.Initialized], Stage.Events[^1].Args);
        return Analytics.Initialized;
    }

    private sealed class ScriptedServices : IAnalyticsService, ISocialService, IReviewService
    {
        public Task<DependencyStatus> Check = Task.FromResult(DependencyStatus.Available);
        public Action<bool>? OnGameShown;
        public int Initializations;
        public int AppStarts;
        public bool Launched;

        public bool IsInitialized => Initializations > 0;

        public Task<DependencyStatus> CheckDependencies() => Check;

        public void Initialize(Action onDone, Action<bool> onGameShown)
        {
            (Initializations, OnGameShown) = (Initializations + 1, onGameShown);
            // Calls back from a pool thread, so Analytics has to cope with an answer that arrives
            // off the main thread.
            Task.Run(onDone);
        }

        public void RecordAppStart() => AppStarts++;

        public Task<object> Request() => Task.FromException<object>(new IOException("refused"));

        public void Launch(object reviewInfo) => Launched = true;

        /// <summary>
        /// Both interfaces have a LogEvent, hence the explicit implementations. The tests on
        /// scripted services log no events, so any call here is a failure.
        /// </summary>
        void IAnalyticsService.LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters) => Assert.Fail(name);

        void ISocialService.LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => Assert.Fail(name);
    }
}
