/*
 * Checks how animation clips and designed tweens report their moments to scene objects. Scenes are
 * loaded from JSON, time is run on the stage, and the raised events are read back from its record.
 * The tween tests share a loader that puts a TweenPlayer and a TweenAnimationCallback on one card
 * and binds the first to the second. The callback component then raises events on the object and
 * calls its own listeners.
 */
namespace Corvane.Tests;

public class CallbackTests : StageTest
{
    [Fact]
    public void Clip_events_reach_the_target_or_else_the_own_object()
    {
        Stage.LoadScene("""
            { "objects": [{ "name": "Listener" }, { "name": "Actor", "components": [
              { "$type": "AnimationCallback", "target": "#Listener", "frameEvent": "Blink", "startEvent": "" },
              { "$type": "SelfDestroyer" },
              { "$type": "Animator", "startClip": { "$type": "AnimationClip", "length": 1, "events": [
                { "time": 0, "method": "OnAnimationStart" }, { "time": 0.2, "method": "OnAnimationFrame" },
                { "time": 1, "method": "DestroySelf" }, { "time": 1, "method": "OnAnimationEnd" }] } }
            ] }] }
            """);

        Stage.Run(seconds: 0.5f);
        // With its target destroyed, the component must fall back to its own object for the events
        // still to come.
        Stage.Events[0].Target.Destroy();
        Stage.Run(seconds: 0.6f);

        // The second entry carries the method's own name, as the scene sets no name for the end
        // event. It is raised although DestroySelf stands before it at the same time.
        Assert.Equal(["Listener Blink", "Actor OnAnimationEnd"], Stage.Events.Select(raised => raised.ToString()));
        Assert.All(Stage.Events, raised => Assert.Empty(raised.Args));
        Assert.False(Stage.Events[1].Target.IsAlive());
    }

    [Fact]
    public void A_designed_tween_moves_its_object_and_tells_the_graphs_of_each_moment()
    {
        var player = LoadCard(""" "property": "Position", "endValue": [2, 0, 0], "isRelative": true, "ease": "Linear", "delay": 0.5 """);

        Stage.Run(seconds: 1);
        // After the delay of 0.5, half a second of the move has run: half of the relative 2 is
        // added to the starting X of 1.
        Near.Equal(new(2, 3, 0), player.Transform.Position);
        Stage.Run(seconds: 1);
        Near.Equal(new(3, 3, 0), player.Transform.Position);
        player.Tween!.Rewind();

        // Update comes once per frame, hence Distinct. OddStepComplete has no binding in the
        // scene: the callback component derives it from StepComplete.
        Assert.Equal(
            ["Created", "Start", "Play", "Update", "StepComplete", "OddStepComplete", "Complete", "Rewind"],
            Stage.EventsOn(player.SceneObject).Distinct().Select(name => name["OnTween".Length..]));
        Assert.All(Stage.Events, raised => Assert.Equal([player.Tween], raised.Args));
    }

    [Fact]
    public void A_yoyo_tween_turns_a_card_over_and_back()
    {
        var player = LoadCard(""" "property": "Scale", "endValue": [0, 1, 1], "duration": 0.1, "loops": 5, "loopType": "Yoyo" """);
        var card = player.GetComponent<TweenAnimationCallback>()!;
        List<string> heard = [];
        // This listener starts a new entry and the others append to the last one, so the texts
        // also prove that onStepComplete comes first.
        card.onStepComplete.AddListener(loops => heard.Add($"{loops}"));
        card.onOddStepComplete.AddListener(() => heard[^1] += " odd");
        card.onEvenStepComplete.AddListener(() => heard[^1] += " even");
        card.onTheOtherSideStart.AddListener(() => heard[^1] += " other start");
        card.onTheOtherSideEnd.AddListener(() => heard[^1] += " other end");
        card.onOriginalSideStart.AddListener(() => heard[^1] += " original start");
        card.onOriginalSideEnd.AddListener(() => heard[^1] += " original end");

        Stage.Run(seconds: 1);

        // A step that ends at scale 0 shows the card edge on, where the visible side changes. The
        // sides repeat every four steps: the other side starts at 1 and ends at 2, the original
        // starts at 3 and ends at 4, and step 5 is like step 1.
        Assert.Equal(["1 odd other start", "2 even other end", "3 odd original start", "4 even original end", "5 odd other start"], heard);
        Assert.Equal(2, Stage.Events.Count(raised => raised.Name == "OnTweenEvenStepComplete"));
        // Five is odd, so the yoyo stops at the end value and not at the start.
        Assert.Equal(new(0, 1, 1), player.Transform.LocalScale);
    }

    [Fact]
    public void A_designed_tween_waits_while_its_player_is_off_and_ends_with_it()
    {
        var player = LoadCard(""" "property": "Rotation", "endValue": [0, 0, 80], "ease": "Linear" """);

        Stage.Run(seconds: 0.25f);
        player.Enabled = false;
        Stage.Run(seconds: 1);
        player.Enabled = true;
        Stage.Run(seconds: 0.25f);
        // Only the two quarters of a second with the player on count: half of 80 degrees is 40.
        Near.Equal(40, player.Transform.EulerAngles.Z, 0.01f);

        player.DestroyNow();
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_designed_turn_of_a_card_that_is_tipped_past_upright_stays_on_its_axis()
    {
        var card = LoadCard(""" "property": "Rotation", "endValue": [150, 0, 0], "ease": "Linear" """).Transform;
        // The card is tipped after loading, and the turn must start from here: halfway from 120 to
        // 150 is 135, whereas a start at 0 would give 75.
        card.LocalEulerAngles = new(120, 0, 0);

        Stage.Run(seconds: 0.5f);

        // One rotation can be written as several sets of Euler angles, so the test compares where
        // each rotation takes a vector.
        Near.Equal(Rotations.FromEuler(new(135, 0, 0)).Rotate(Vector3.One), card.Rotation.Rotate(Vector3.One), 0.01f);
    }

    /// <summary>
    /// The settings are spliced in as bare JSON members, without braces or a trailing comma. Each
    /// moment is bound to the callback method of the same name, "Start" giving onStart and OnStart.
    /// </summary>
    private TweenPlayer LoadCard(string settings)
    {
        string[] moments = ["Created", "Start", "Play", "Update", "StepComplete", "Complete", "Rewind"];
        var bindings = moments.Select(name =>
            $$""" "on{{name}}": [{ "target": "#Card:TweenAnimationCallback", "method": "On{{name}}" }]""");
        Stage.LoadScene($$"""
            { "objects": [{ "name": "Card", "position": [1, 3, 0], "components": [
              { "$type": "TweenPlayer", {{settings}}, {{string.Join(',', bindings)}} },
              { "$type": "TweenAnimationCallback" }
            ] }] }
            """);
        return SceneObject.Find("Card")!.GetComponent<TweenPlayer>()!;
    }
}
