/*
 * Checks on the Touch scene that each toy with a ToyGraph can be dragged, swells after a click and
 * settles at its old size.
 */
using Corvane.Game.Toys;

namespace Corvane.Game.Tests;

public class ToyTests : StageTest
{
    // The README shows how to give one toy a graph of one's own, so every toy that keeps its ToyGraph is held to it.
    [Fact]
    public void A_toy_follows_the_finger_and_bounces_back_to_its_size_after_a_click()
    {
        Scenes.LoadNow("Touch");
        var toys = SceneObject.Find("Toys")!.Transform.Children.ToArray()
            .Where(toy => toy.GetComponent<ToyGraph>() is not null).Select(toy => toy.Name).ToList();
        Assert.True(toys.Count > 0, "The Touch scene should have a toy with a ToyGraph, but has none.");

        foreach (var name in toys)
        {
            // Loading the scene afresh puts each toy at its start, and replaces the objects, which
            // is why the list holds names.
            Scenes.LoadNow("Touch");
            var toy = SceneObject.Find($"Toys/{name}")!.Transform;
            var start = toy.Position.XY;

            // The press is 0.2 off the centre and the drag moves by (1, 1), so a toy that keeps
            // its grip ends at start + (1, 1) and does not jump to the finger.
            Stage.Finger.Press(start + new Vector2(0.2f, 0)).DragTo(start + new Vector2(1.2f, 1)).Lift();
            Stage.Run(0.1f);
            Assert.True(toy.LocalScale.X > 1.1f,
                $"The {name} should have grown past 1.1 times its size after a click, but is {toy.LocalScale}.");
            Stage.Run(0.3f);

            var end = start + Vector2.One;
            Assert.True(Vector2.Distance(end, toy.Position.XY) < 1e-3f,
                $"The {name} should have followed the finger to {end}, but is at {toy.Position}.");
            Assert.True(toy.LocalScale == Vector3.One, $"The {name} should be back to its size {Vector3.One}, but is {toy.LocalScale}.");
            var events = Stage.EventsOn(toy.SceneObject);
            Assert.True(events is [.., "TweenComplete"],
                $"The {name}'s last event should be TweenComplete, but they were {string.Join(", ", events)}.");
        }
    }
}

