/*
 * Checks that RemoteConfig fetches a JSON object from a loopback server, reads its members as
 * various kinds and reports the outcome to a graph. The constructor sets the address before any
 * Load, and a test may replace server.Answer before it loads. Load returns at once, so tests step
 * the stage until RemoteConfig.Loaded is true or an event has been raised. The last test leaves
 * RemoteConfig aside and drives the service under it directly, to check its fetch interval and
 * time-out.
 */
using Corvane.Utils;

namespace Corvane.Tests;

public sealed class RemoteConfigTests : StageTest
{
    /// <summary>
    /// The values are mixed on purpose: a number, a number as text, a list with an item that does
    /// not parse, and a null.
    /// </summary>
    private readonly LoopbackServer server = new(_ => new("""
        { "lives": 5, "speed": "1.5", "ads": true, "names": "a|b", "steps": "1|x|3", "tint": "1,0,0,1", "gone": null }
        """));

    private readonly SceneObject graph = new("Graph");

    public RemoteConfigTests() => Stage.SetService("REMOTE_CONFIG_URL", server.Url);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_values_are_fetched_once_and_read_as_any_kind()
    {
        RemoteConfig.Load(graph);
        // Neither this call, made while the first fetch is running, nor "Thrice", made after it is
        // done, raises an event or sends a request.
        RemoteConfig.Load(graph, "Twice");
        Assert.Equal(-1, RemoteConfig.GetInt("lives", -1));
        Stage.RunUntil(() => RemoteConfig.Loaded);
        RemoteConfig.Load(graph, "Thrice");
        Stage.Step(5);

        Assert.Equal(["OnRemoteConfigLoaded"], Stage.EventsOn(graph));
        Assert.Equal([true], Stage.Events[0].Args);
        Assert.Single(server.Requests);
        Assert.Equal(["Fetched config data.", "lives = 5"], Stage.TakeLog(LogLevel.Info)[..2]);
        Assert.Equal((5, 1.5f, true), (RemoteConfig.GetInt("lives"), RemoteConfig.GetFloat("speed"), RemoteConfig.GetBool("ads")));
        Assert.Equal(Color.Red, RemoteConfig.GetColor("tint"));
        Assert.Equal(["a", "b"], RemoteConfig.GetStringArray("names")!);
        // The x does not parse and becomes 0, so the items after it keep their positions.
        Assert.Equal([1, 0, 3], RemoteConfig.GetIntArray("steps")!);
        // Text that is no number and a member that is null both give the caller's default.
        Assert.Equal((-1, "none"), (RemoteConfig.GetInt("names", -1), RemoteConfig.GetString("gone", "none")));
    }

    [Fact]
    public void A_long_value_is_kept_whole_and_logged_cut()
    {
        var text = new string('x', 60_000);
        server.Answer = _ => new($$"""{ "{{text}}": "{{text}}" }""");
        RemoteConfig.Load(graph);
        Stage.RunUntil(() => RemoteConfig.Loaded);

        // Key and value are each cut to 300 characters, so a long key cannot push the value out of
        // the log line.
        var cut = $"{text[..300]}... (60000 characters)";
        Assert.Equal(text, RemoteConfig.GetString(text));
        Assert.Equal(["Fetched config data.", $"{cut} = {cut}"], Stage.TakeLog(LogLevel.Info)[^2..]);
    }

    [Fact]
    public void A_value_with_control_characters_is_kept_as_sent_and_logged_escaped()
    {
        // In this raw string the backslashes belong to the JSON; the parser turns them into real
        // control characters, which the key and value then contain.
        server.Answer = _ => new("""{ "title\u001b]0;owned\u0007": "a\u001b[2J\nb" }""");
        RemoteConfig.Load(graph);
        Stage.RunUntil(() => RemoteConfig.Loaded);

        Assert.Equal("a\u001B[2J\nb", RemoteConfig.GetString("title\u001B]0;owned\u0007"));
        Assert.Equal(@"title\u001B]0;owned\u0007 = a\u001B[2J\nb", Stage.TakeLog(LogLevel.Info)[^1]);
    }

    [Fact]
    public void A_broken_answer_is_logged_cut_although_the_complaint_names_a_long_member()
    {
        var text = new string('x', 60_000);
        // The closing brace inside the open array breaks the JSON, and the parser's complaint
        // names the path, which includes the long member name.
        server.Answer = _ => new($$"""{ "{{text}}": [1} """);
        RemoteConfig.Load(graph);
        Stage.RunUntil(() => Stage.Events.Count > 0);

        Assert.Equal([false], Assert.Single(Stage.Events).Args);
        var error = Assert.Single(Stage.TakeLog(LogLevel.Error));
        // The complaint is the 60,000-character name plus some words, so only the start of its
        // length is checked. No run of 301 x may be left in it.
        Assert.Contains("... (600", error);
        Assert.DoesNotContain(text[..301], error);
    }

    /// <summary>
    /// An error status with valid JSON, valid JSON that is no object, and JSON that breaks off each
    /// count as a failed fetch.
    /// </summary>
    [Theory]
    [InlineData("{}", 500)]
    [InlineData("[1]", 200)]
    [InlineData("{ \"lives\": ", 200)]
    public void A_failed_fetch_tells_the_graph_and_can_be_tried_again_even_when_the_graph_is_gone(string answer, int status)
    {
        var goodAnswer = server.Answer;
        server.Answer = _ => new(answer, status);
        RemoteConfig.Load(graph, "Done");
        Stage.RunUntil(() => Stage.Events.Count > 0);
        Assert.Single(Stage.TakeLog(LogLevel.Error));

        server.Answer = goodAnswer;
        RemoteConfig.Load(graph, "Done");
        // The graph is destroyed while the second fetch is under way. The values still load, and
        // no second event is recorded.
        graph.DestroyNow();
        Stage.RunUntil(() => RemoteConfig.Loaded);

        Assert.Equal([false], Assert.Single(Stage.Events).Args);
        Assert.Equal(5, RemoteConfig.GetInt("lives"));
    }

    [Fact]
    public void Without_an_address_the_defaults_are_loaded()
    {
        Stage.SetService("REMOTE_CONFIG_URL", "");
        RemoteConfig.Load(graph);
        Stage.Step();

        // Having no address counts as success, not failure: the event carries true and each read
        // gives the caller's default.
        Assert.Equal([true], Assert.Single(Stage.Events).Args);
        Assert.Equal(3, RemoteConfig.GetInt("lives", 3));
    }

    [Fact]
    public async Task The_service_keeps_to_its_fetch_interval_and_gives_up_on_a_silent_server()
    {
        var service = Application.Services.RemoteConfig;
        await service.Configure(TimeSpan.FromSeconds(20), minimumFetchInterval: TimeSpan.FromHours(1));
        Assert.True(await service.Fetch());
        // False means that nothing was fetched, because the hour since the last fetch is not over.
        Assert.False(await service.Fetch());

        server.Answer = _ => LoopbackReply.Silence;
        // The interval of zero lets the next fetch go out at once, so it meets the silent server
        // and runs into the short time-out.
        await service.Configure(TimeSpan.FromSeconds(0.1), minimumFetchInterval: TimeSpan.Zero);
        await Assert.ThrowsAsync<TimeoutException>(service.Fetch);
        // A fetch that times out leaves the values of the last good one in place.
        Assert.Equal("5", service.GetText("lives"));
    }
}
