/*
 * Runs one set of tests on both kinds of skeleton: completion events, colour and alpha tweens, and
 * failure cases. The constructor takes a function that adds the component; the nested classes pass
 * in theirs and inherit the tests, so the shared bodies work through the RigHandle. Tests move
 * time on by stepping or running the stage, then read the events from its record.
 */
using Corvane.Extensions.Skeletal;
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

public abstract class RigTests : StageTest
{
    private readonly RigHandle figure;

    private protected RigTests(Func<SceneObject, RigHandle> add)
    {
        figure = add(UIRect.Create("Figure").SceneObject);
        // Arm returns new data on each call, so a test may alter durations or bone names without
        // touching the others.
        figure.Rig.Data = RigHandle.Arm();
    }

    private SceneObject Owner => figure.Component.SceneObject;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Every_registration_tells_each_completion_with_name_and_duration(bool loop, int completions)
    {
        var listener = new SceneObject("Listener");
        figure.CompleteEvent(listener, "Done");
        figure.CompleteEvent(listener, "Done");
        // This plays on another track and must not be told: each event below carries raise.
        figure.Rig.Play(track: 1, "shorten", loop: false);
        figure.Play("raise", loop);

        Stage.Run(1.45f);
        Assert.Empty(Stage.Events);
        // In all 4.55 s have now passed, so a loop of 1.5 s has ended at 1.5, 3 and 4.5. Two
        // registrations double that to six events, and none may follow after the stop.
        Stage.Run(3.1f);
        figure.Stop();
        Stage.Run(2);

        Assert.Equal(Enumerable.Repeat("Done", 2 * completions), Stage.EventsOn(listener));
        Assert.All(Stage.Events, raised => Assert.Equal(["raise", 1.5f], raised.Args));
        Assert.Throws<ArgumentException>(() => figure.Play("fly", false));
    }

    [Fact]
    public void A_loop_of_almost_no_length_does_not_hold_up_the_frame()
    {
        var completions = 0;
        figure.Rig.Data!.Animations[0].Duration = 1e-7f;
        figure.Rig.Completed += _ => completions++;
        figure.Play("raise", true);
        Stage.Step();

        // A thousand loops of 1e-7 s cover a tenth of a millisecond, so the count must be cut off
        // well before the loops fill a frame.
        Assert.InRange(completions, 1, 1000);
    }

    [Fact]
    public void A_listener_may_start_the_next_animation_and_one_that_fails_stops_no_other()
    {
        figure.Rig.Completed += _ => throw new InvalidOperationException("broken");
        figure.Rig.Completed += _ => figure.Play("shorten", true);
        figure.CompleteEvent(Owner, "Done");
        figure.Play("raise", true);

        Stage.RunUntil(() => Stage.Events.Count == 3);

        Assert.Equal(["raise", "shorten", "shorten"], Stage.Events.Select(raised => raised.Args[0]));
        // The throwing listener is logged once per completion, three in all, while those after it
        // still run.
        Assert.Equal(3, Stage.TakeLog(LogLevel.Error).Count);
    }

    [Fact]
    public void Colour_and_alpha_are_set_and_tweened_with_the_component_as_target()
    {
        figure.SetColor(Color.Red);
        figure.SetAlpha(0.5f);
        Assert.Equal((new Color(1, 0, 0, 0.5f), 0.5f), (figure.GetColor(), figure.GetAlpha()));

        figure.DoColor(Color.Blue, 1).WithEase(Ease.Linear);
        Stage.Run(0.5f);
        Assert.Equal(1, Tweens.Control(figure.Component, tween => tween.Kill()));
        figure.DoFade(0, 1).WithEase(Ease.Linear);
        Stage.Run(0.5f);
        // Half way to opaque blue the colour is (0.5, 0, 0.5, 0.75); the fade then halves that
        // alpha to 0.375 and leaves the rest.
        Near.Equal(new(0.5f, 0, 0.5f, 0.375f), figure.GetColor());
    }

    // Key i has the red i + 1, so the red tells how far along the keys the colour is.
    [Theory]
    [InlineData(new[] { 0, 0.25f, 1 }, 2, 1, new[] { 0.25f, 0.5f, 1.25f, 2 }, new[] { 1.5f, 2, 2.5f, 3 })]
    [InlineData(new[] { 0, 0.5f, 0.8f }, 10, 1, new[] { 5, 7.5f, 10 }, new[] { 2, 2.5f, 3 })]
    [InlineData(new[] { 0.4f }, 2, 0, new[] { 1, 2f }, new[] { 0.5f, 1 })]
    [InlineData(new[] { 0f }, 2, 1, new[] { 0f }, new[] { 1f })]
    public void A_gradient_runs_in_pieces_that_fill_the_duration(float[] keys, float duration, float atOnce, float[] times, float[] reds)
    {
        figure.SetColor(Color.Black);
        var sequence = figure.DoGradientColor(new([.. keys.Select((time, i) => new Gradient.Key(new(i + 1, 0, 0), time))]), duration);
        // A first key at 0 is set at once, and a later one is reached from the current colour. The
        // last piece stretches to the end: with keys 0, 0.5 and 0.8 over 10 s it runs from 5 to 10
        // s, so red is 2.5 at 7.5 s.
        Assert.Equal((atOnce, times[^1], figure.Component), (figure.GetColor().R, sequence.Duration, sequence.Target));

        foreach (var (time, red) in times.Zip(reds))
        {
            Stage.Run(time - (float)Time.Now);
            Near.Equal(red, figure.GetColor().R);
        }
    }

    [Fact]
    public void A_blendable_colour_adds_its_change_to_what_others_do()
    {
        figure.SetColor(new(0.5f, 0.5f, 0.5f));
        figure.DoBlendableColor(Color.White, 1);
        Stage.Run(0.5f);
        figure.SetColor(figure.GetColor() - new Color(0.2f, 0, 0, 0));
        Stage.Run(1);

        // The tween adds 0.5 in all, so the 0.2 taken from red midway survives: 0.5 + 0.5 - 0.2 =
        // 0.8.
        Near.Equal(new(0.8f, 1, 1), figure.GetColor());
    }

    [Fact]
    public void Direct_operations_fail_on_a_destroyed_skeleton_and_its_tweens_end_quietly()
    {
        var fade = figure.DoFade(0, 1);
        Owner.DestroyNow();
        Stage.Step();

        Assert.False(fade.IsActive);
        Assert.All<Action>(
            [() => figure.GetAlpha(), () => figure.SetColor(default), figure.Stop, () => figure.DoBlendableColor(default, 1)],
            operation => Assert.Throws<ObjectDisposedException>(operation));
    }

    public class InTheUI() : RigTests(owner => RigHandle.Of(owner.AddComponent<RigGraphic>()));

    public class InTheWorld() : RigTests(owner => RigHandle.Of(owner.AddComponent<RigAnimation>()))
    {
        [Fact]
        public void Changing_an_attachment_warns_when_the_skin_has_none_for_the_slot()
        {
            var skeleton = (RigAnimation)figure.Component;

            skeleton.ChangeAttachment("winter", "hand");
            skeleton.ChangeAttachment("bare", "hand");

            Assert.Equal(["Cannot find attachment at slot hand of skin bare"], Stage.TakeLog(LogLevel.Warning));
            // A skin without the attachment gives a warning, but an unknown skin throws.
            Assert.Throws<NullReferenceException>(() => skeleton.ChangeAttachment("summer", "hand"));
        }

        [Fact]
        public void Data_that_names_a_missing_bone_says_so()
        {
            figure.Rig.Data!.Slots[0].Bone = "tail";

            Assert.Contains("\"tail\"", Assert.Throws<ContentException>(() => figure.Play("raise", false)).Message);
        }
    }
}
