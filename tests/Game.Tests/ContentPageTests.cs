/*
 * Loads the first JSON block of content.md as a scene and compares its objects with what the page
 * says of them. It then clicks the ball, and expects the sound, the event and the bounce that the
 * wiring should give.
 */
using Corvane.Game.Toys;
using Corvane.Inputs;

namespace Corvane.Game.Tests;

/// <summary>Holds the page on writing content to the code, so that its example cannot go stale.</summary>
public sealed class ContentPageTests : StageTest
{
    [Fact]
    public void The_example_scene_of_the_content_page_loads_and_is_wired_as_the_page_says()
    {
        Stage.LoadScene(DocsPage.FirstJson(DocsPage.Read("content.md")));
        var ball = SceneObject.Find("Ball")!;
        var camera = SceneObject.Find("Camera")!.GetComponent<Camera>()!;

        Assert.Equal((Color)new Color32(0xFF, 0xF6, 0xE5), camera.BackgroundColor);
        Assert.Equal(1.5f, ball.GetComponent<ToyGraph>()!.BounceScale);
        Assert.Equal(0.8f, ball.GetComponent<AudioSource>()!.Volume);
        Assert.Same(camera, SceneObject.Find("Touch")!.GetComponent<KoTouch2D>()!.mainCamera);
        Assert.Equal("ball", ball.GetComponent<SpriteRenderer>()!.Sprite!.Name);

        Stage.Mouse.Click(ball.Transform);
        // The bounce is judged by the scale at this moment, so the time run here must end while
        // the ball is still enlarged.
        Stage.Run(0.1f);

        Assert.Equal(["tap"], Stage.Audio.Voices.Select(voice => voice.Clip.Name));
        Assert.Contains("OnClick", Stage.EventsOn(ball));
        Assert.True(ball.Transform.LocalScale.X > 1.1f, "the toy did not bounce");
    }
}
