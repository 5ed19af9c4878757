/*
 * Renders small scenes and judges them by the pixels of a screenshot instead of by component
 * state. A test builds its scene, lets frames pass with Stage.Step or Stage.Run, then probes
 * single points with Near.ColorAt or measures where a colour lies with AreaOf and Where. Expected
 * values are worked out from the geometry, with tolerances where edges or frame timing blur them.
 * World points and screen pixels are both used: a point such as (-3, 0) is in world units, while
 * areas and centres are in pixels.
 */
using Corvane._2D;
using Corvane.Extensions.Shading;
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

public class EffectPixelTests : GraphicTest
{
    public EffectPixelTests() => Stage.AddCamera();

    [Fact]
    public void Nested_groups_multiply_the_opacity_of_a_sprite_a_text_and_particles()
    {
        SystemFonts.Require();
        var outer = Stage.Add<NestedFadeGroup>();
        var inner = new SceneObject("Inner", outer.Transform);
        var sprite = Stage.Add<SpriteRenderer>(at: new(-3, 0, 0), parent: inner.Transform);
        (sprite.Sprite, sprite.Transform.LocalScale) = (Stripes([Color.Red]), new(100));
        var text = Stage.Add<RuneTextWorld>(parent: inner.Transform);
        (text.Text, text.FontSize, text.Alignment, text.Color) = ("█", 200, TextAlignment.Center, Color.Green);
        var sparks = Stage.Add<ParticleSystem>(at: new(3, 0, 0), parent: inner.Transform);
        (sparks.StartColor, sparks.Size, sparks.Speed, sparks.MaxParticles) = (Color.Blue, new(1), default, 1);
        sparks.Emit(1);

        // The inner group joins after its three members exist. The outer one still has its
        // starting alpha, so the members show 0.5 first, and 0.5 * 0.5 = 0.25 once the outer one
        // is halved too.
        inner.AddComponent<NestedFadeGroup>().AlphaSelf = 0.5f;
        AssertBrightness(0.5f);
        outer.AlphaSelf = 0.5f;
        AssertBrightness(0.25f);

        void AssertBrightness(float level)
        {
            var screen = Stage.Screenshot();
            Near.ColorAt(screen, new(-3, 0), new(level, 0, 0));
            Near.ColorAt(screen, new(0, 0), new(0, level, 0));
            Near.ColorAt(screen, new(3, 0), new(0, 0, level));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skeleton_moves_changes_pictures_and_goes_back_to_its_setup_pose(bool inUI)
    {
        // RigHandle gives the UI and the world component one interface, so the same steps and
        // pixels serve both. Only RigAnimation has PixelsPerUnit; for the UI case the cast yields
        // null and the assignment is skipped.
        var figure = inUI ? RigHandle.Of(Add<RigGraphic>()) : RigHandle.Of(Stage.Add<RigAnimation>());
        (figure.Component as RigAnimation)?.PixelsPerUnit = 40;
        figure.Rig.Data = RigHandle.Arm();
        AssertHand(Color.Red, new(300, 200));

        figure.Play("raise", false);
        Stage.Step(44);
        // The hand circles (200, 200) at a radius of 100. Halfway through the quarter turn it
        // stands at 45 degrees: 200 + 100 * 0.707 = 270.7 on both axes.
        AssertHand(Color.Red, new(270.7f, 270.7f));
        Stage.Run(2);
        AssertHand(Color.Green, new(200, 300));

        // Stopping must undo both the turn and the changed picture: the hand is red at (300, 200)
        // again, at half strength because of the alpha.
        figure.Stop();
        figure.SetAlpha(0.5f);
        AssertHand(new(0.5f, 0, 0), new(300, 200));

        // The alpha of 0.5 outlasts the change of skin. Track 1 shortens the reach from 100 to 60
        // while track 0 turns the arm, so the hand goes from (260, 200) to (200, 260); both tracks
        // must take effect together.
        figure.Rig.Skin = "winter";
        figure.Rig.Play(track: 0, "raise", loop: false);
        figure.Rig.Play(track: 1, "shorten", loop: false);
        AssertHand(new(0, 0, 0.5f), new(260, 200));
        Stage.Run(2);
        AssertHand(new(0, 0.5f, 0), new(200, 260));

        void AssertHand(Color color, Vector2 pixel) => Near.Equal(pixel, Stage.Screenshot().AreaOf(color).Center, 1.5f);
    }

    [Fact]
    public void A_dissolve_takes_more_of_the_picture_as_its_factor_grows()
    {
        var effect = Add<Image>().SceneObject.AddComponent<DissolveEffect>();
        (effect.PatchSize, effect.RimColor) = (20, Color.Red);
        var left = Stage.Screenshot().Where(Color.White, 0.01f).ToHashSet();
        Assert.Equal(200 * 200, left.Count);

        effect.DoDissolve(1, duration: 1).WithEase(Ease.Linear);
        for (var quarter = 1; quarter <= 3; quarter++)
        {
            Stage.Step(14);
            var screen = Stage.Screenshot();
            var now = screen.Where(Color.White, 0.01f).ToHashSet();
            // The first argument is the expected superset: pixels may only vanish from one quarter
            // to the next, and at least one must.
            Assert.ProperSubset(left, now);
            // Each quarter should take about a quarter of the 40,000 pixels, give or take 15
            // percent: 0.60 to 0.90 may be left after the first, 0.10 to 0.40 after the third.
            Assert.InRange(now.Count / 40_000f, 0.85f - quarter / 4f, 1.15f - quarter / 4f);
            Assert.NotEmpty(screen.Where(Color.Red));
            left = now;
        }

        Stage.Run(0.3f);
        // The whole screen is exactly black, so no trace of the red rim may outlast the picture.
        Assert.Equal(400 * 400, Stage.Screenshot().Where(Color.Black, 0).Count);
        effect.Enabled = false;
        Assert.Equal(200 * 200, Stage.Screenshot().Where(Color.White, 0).Count);
    }

    [Fact]
    public void A_line_changes_colour_along_its_length_and_keeps_its_width_round_a_corner()
    {
        var line = Stage.Add<LineRenderer>(at: new(-2, 0, 0));
        // The corner point is given twice, so a segment without length lies in the middle and must
        // disturb neither the colours nor the corner.
        line.Points = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 0), new(4, 4, 0)];
        (line.StartColor, line.EndColor, line.StartWidth, line.EndWidth) = (Color.Red, Color.Blue, 1, 1);

        var screen = Stage.Screenshot();

        // The line is 4 + 0 + 4 = 8 long and starts at x = -2. World x = 0 is 2 along it, a
        // quarter of the way from red to blue; the corner is at one half.
        Near.ColorAt(screen, new(0, 0), new(0.75f, 0, 0.25f), 0.05f);
        Near.ColorAt(screen, new(2.4f, -0.4f), new(0.5f, 0, 0.5f), 0.05f);
        Near.ColorAt(screen, new(2, 3.95f), Color.Blue);
        Near.ColorAt(screen, new(0, 0.6f), Color.Black);
        // Half the width is added beside the line but not beyond its ends: x runs from -2 to 2.5
        // and y from -0.5 to 4.
        Near.Equal(new(4.5f, 4.5f, 0), line.Bounds.Size);
    }

    [Fact]
    public void A_trail_covers_the_way_of_its_last_moments_and_then_is_gone()
    {
        var trail = Stage.Add<TrailRenderer>(at: new(-4, 0, 0));
        (trail.Duration, trail.StartWidth, trail.EndWidth) = (0.5f, 1, 0.5f);
        Tweens.To(trail.Transform, node => node.Position, (node, at) => node.Position = at, new Vector3(4, 0, 0), 1).WithEase(Ease.Linear);

        Stage.Step(59);
        // The object covers 8 units in a second, so a trail of half a second is 4 units long, from
        // x = 0 to 4. At 40 pixels a unit that is 160 pixels from the middle of the screen, and 40
        // high at the wide end.
        Near.Equal(new(200, 180, 160, 40), Stage.Screenshot().AreaOf(Color.White), 6);
        Stage.Run(0.6f);
        Assert.Empty(Stage.Screenshot().Where(Color.White));
    }
}
