using Corvane.Extensions;

namespace Corvane.Tests;

public class SceneObjectExtensionTests : StageTest
{
    [Fact]
    public void Events_need_a_live_object_and_a_name_when_raised_and_again_when_their_delay_is_over()
    {
        var (stays, goes) = (new SceneObject("Stays"), new SceneObject("Goes"));
        object?[] args = [1];
        stays.TriggerEvent("");
        ((SceneObject?)null).TriggerEvent("Nobody");
        stays.TriggerEventDelay("Soon", 0, args);
        goes.TriggerEventDelay("Never", 0.5f);
        goes.SetActiveDelay(false, 0.5f);
        stays.SetActiveDelay(false, 1);
        goes.Destroy();
        Assert.Empty(Stage.Events);

        Stage.Run(0.9f);
        Assert.Same(args, Assert.Single(Stage.Events).Args);
        Assert.True(stays.ActiveSelf);
        Stage.Run(0.1f);
        Assert.False(stays.ActiveSelf);
    }

    [Fact]
    public void Copies_keep_the_name_and_the_asked_placement()
    {
        var source = Stage.Add<Probe>("Source", at: new(1, 0, 0)).SceneObject;
        var parent = Stage.Add<Probe>(at: new(10, 0, 0)).Transform;
        SceneObject[] copies =
        [
            source.Instantiate(), source.Instantiate(parent, true), source.Instantiate(parent, false),
            source.Instantiate(parent, new Vector3(2, 0, 0)), source.Instantiate(parent, new Vector3(2, 0, 0), Space.Self),
        ];

        Assert.Equal([1, 1, 11, 2, 12], copies.Select(copy => copy.Transform.Position.X));
        Assert.All(copies, copy => Assert.Equal("Source", copy.Name));
        Assert.Null(source.Instantiate<Camera>());
        Assert.NotNull(source.Instantiate<Camera>(addIfNotExists: true));
    }

    [Theory]
    [InlineData(3, 0.75f, new[] { 0, 0, 0.75f, 0, 1, 0.5f, 1, 1 })]
    [InlineData(3, 0.5f, new[] { 0, 0, 0.5f, 0, 1, 0, 1, 0.5f, 1, 1, 1, 1 })]
    [InlineData(3, 9, new[] { 0f, 0, 1, 1 })]
    [InlineData(3, 0, new[] { 0f, 0, 1, 1 })]
    [InlineData(3, float.NaN, new[] { 0f, 0, 1, 1 })]
    [InlineData(1, 1, new[] { 0f, 0 })]
    [InlineData(0, 1, new float[0])]
    public void Plot_carries_the_spacing_round_corners(int points, float spacing, float[] expected)
    {
        var parent = new SceneObject().Transform;
        new SceneObject().Plot(parent, new Vector3[] { new(0, 0, 0), new(1, 0, 0), new(1, 1, 0) }[..points], spacing);

        Assert.Equal(expected, parent.Children.ToArray().SelectMany(dot => new[] { dot.Position.X, dot.Position.Y }));
    }

    [Fact]
    public void Plot_refuses_more_copies_than_any_game_could_hold()
    {
        var parent = new SceneObject().Transform;
        new SceneObject("Dot").Plot(parent, [Vector3.Zero, new(200_000, 0, 0)], spacing: 1);

        Assert.Equal(2, parent.Children.Length);
        Assert.StartsWith("Dot: ", Assert.Single(Stage.TakeLog(LogLevel.Error)));
    }
}
