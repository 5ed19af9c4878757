/*
 * Tests how an animator calls methods by name from clip events, and how its parameters start clips
 * or refuse a wrong kind. A listener on the same object records the calls it receives, and the
 * tests compare that record with the time they let pass.
 */
namespace Corvane.Engine.Tests;

public class AnimatorTests : StageTest
{
    [Fact]
    public void Events_call_their_methods_in_time_order_on_every_loop()
    {
        Stage.LoadScene("""
            { "objects": [{ "name": "Toy", "components": [
              { "$type": "Animator", "startClip": { "$type": "AnimationClip", "length": 1, "loops": true, "events": [
                { "time": 1, "method": "End" }, { "time": 0, "method": "Begin" }, { "time": 0.5, "method": "Secret" }] } },
              { "$type": "ClipListener" }] }] }
            """);
        var heard = SceneObject.FindFirst<ClipListener>()!.Heard;

        // The events are listed out of order on purpose. By 0.9 seconds the times 0 and 0.5 have
        // passed; by 2.1 the clip has ended twice and begun three times.
        Stage.Run(0.9f);
        Assert.Equal(["Begin"], heard);
        Stage.Run(1.2f);
        Assert.Equal(["Begin", "End", "Begin", "End", "Begin"], heard);
        // The method named by this event is not public, so each of the two passes over 0.5 logs a
        // warning instead of calling it.
        Assert.Equal(2, Stage.TakeLog(LogLevel.Warning).Count(line => line.Contains("\"Secret\"")));
    }

    [Fact]
    public void A_trigger_starts_its_clip_once_and_a_receiver_may_start_it_again()
    {
        var clip = new AnimationClip { Length = 0, Loops = true, Events = [new() { Method = "Begin" }] };
        var animator = Stage.Add<Animator>();
        var listener = animator.SceneObject.AddComponent<ClipListener>();
        animator.Parameters.Add(new() { Name = "Jump", Kind = ParameterKind.Trigger, Clip = clip });

        animator.SetTrigger("Jump");
        Stage.Step(3);
        // A triggered clip plays once even though it loops and has no length.
        Assert.Single(listener.Heard);

        listener.Then = () => animator.Play(clip);
        animator.SetTrigger("Jump");
        Stage.Step(3);
        // Each call restarts the clip, yet three steps add just three calls to the first one: a
        // restart from a receiver waits for the next frame and cannot recurse.
        Assert.Equal(4, listener.Heard.Count);
    }

    [Fact]
    public void A_parameter_that_is_unknown_or_of_another_kind_is_a_warning()
    {
        var animator = Stage.Add<Animator>("Toy");
        animator.Parameters.Add(new() { Name = "Score", Kind = ParameterKind.Integer });

        // A float cannot hold this number exactly, so it comes back intact only if integers are
        // stored as integers.
        animator.SetInteger("Score", int.MaxValue - 1);
        animator.SetFloat("Score", 2);
        animator.SetBool("Asleep", true);

        Assert.Equal(int.MaxValue - 1, animator.GetInteger("Score"));
        Assert.Equal(
            ["Toy: The animator has no Float parameter \"Score\".", "Toy: The animator has no Bool parameter \"Asleep\"."],
            Stage.TakeLog(LogLevel.Warning));
    }

    public sealed class ClipListener : Behaviour
    {
        public Action? Then;

        public List<string> Heard { get; } = [];

        public void Begin()
        {
            Heard.Add(nameof(Begin));
            Then?.Invoke();
        }

        public void End() => Heard.Add(nameof(End));

        internal void Secret() => Heard.Add(nameof(Secret));
    }
}
