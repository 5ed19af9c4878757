namespace Corvane.Game.Tests;

public class ToyTests : StageTest
{
    [Fact]
    public void A_toy_follows_the_finger_and_bounces_back_to_its_size_after_a_click()
    {
        Scenes.LoadNow("Touch");
        var star = SceneObject.Find("Toys/Star")!;

        Stage.Finger.Press(new Vector2(0.2f, 0)).DragTo(new(1.2f, 1)).Lift();
        Stage.Run(0.1f);
        Assert.True(star.Transform.LocalScale.X > 1.1f);
        Stage.Run(0.3f);

        Near.Equal(new Vector2(1, 1), star.Transform.Position.XY);
        Assert.Equal(Vector3.One, star.Transform.LocalScale);
        Assert.Equal("TweenComplete", Stage.EventsOn(star)[^1]);
    }
}
