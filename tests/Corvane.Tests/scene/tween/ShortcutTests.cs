/*
 * Tests tween shortcuts where an end value is not enough: timing between keys, blending, fading
 * swings, text typing, control calls and allocations. The constructor puts a sprite and a label on
 * the stage for each test, and node is the sprite's own transform, so tweens of either act on the
 * same object. Tests start shortcuts, advance time with Stage.Run or Stage.Sample, and compare the
 * readings with values worked out by hand.
 */
using System.Globalization;
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

public class ShortcutTests : StageTest
{
    private readonly Transform node;
    private readonly SpriteRenderer sprite;
    private readonly Text label;

    public ShortcutTests()
    {
        sprite = Stage.Add<SpriteRenderer>();
        node = sprite.Transform;
        label = UIRect.Create("Label").SceneObject.AddComponent<Text>();
    }

    /// <summary>
    /// Key times are shares of the duration: 0.25 of 2 seconds is reached at 0.5. The last piece
    /// runs on to the end even if its key comes earlier, so 0.8 of 10 is reached at 10 and not at
    /// 8. A lone key at 0 gives a sequence of no length.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0.25f, 1 }, 2, new[] { 0, 0.5f, 2 })]
    [InlineData(new[] { 0, 0.5f, 0.8f }, 10, new[] { 0, 5, 10f })]
    [InlineData(new[] { 0.25f, 0.5f, 1 }, 4, new[] { 1, 2, 4f })]
    [InlineData(new[] { 0.4f }, 3, new[] { 3f })]
    [InlineData(new[] { 0f }, 3, new[] { 0f })]
    public void A_gradient_runs_evenly_from_key_to_key_and_its_last_piece_fills_the_duration(float[] keys, float duration, float[] reached)
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue];
        var sequence = sprite.DoGradientColor(new([.. keys.Select((time, i) => new Gradient.Key(colors[i], time))]), duration);
        Assert.Equal(reached[^1], sequence.Duration, 1e-4f);

        for (var i = 0; i < keys.Length; i++)
        {
            // The starting colour is read before time moves on, and half is half the piece's
            // length. For a key at 0 half is 0, so the key's colour must already be there when the
            // shortcut returns.
            var (from, half) = (sprite.Color, (reached[i] - (i > 0 ? reached[i - 1] : 0)) / 2);
            Stage.Run(half);
            Near.Equal(Color.Lerp(from, colors[i], 0.5f), sprite.Color);
            Stage.Run(half);
            Near.Equal(colors[i], sprite.Color);
        }
    }

    [Fact]
    public void Blendable_tweens_add_to_each_other_and_to_changes_from_outside()
    {
        // Starting at 0.5 leaves the blend 0.5 to add to each channel.
        sprite.Color = new(0.5f, 0.5f, 0.5f);
        sprite.DoBlendableColor(Color.White, 1);
        node.DoBlendableMoveBy(new(4, 0, 0), 1);
        node.DoBlendableMoveBy(new(1, 2, 0), 0.4f).WithLoop(2, LoopType.Incremental);
        node.DoBlendableRotateBy(new(0, 0, 40), 1);
        node.DoBlendableLocalRotateBy(new(0, 0, 30), 0.5f);
        node.DoBlendablePunchRotation(new(0, 0, 50), 0.8f);

        // The red taken away midway has to survive: 1 - 0.2 = 0.8. Together the runs last 1.25
        // seconds, longer than any of the tweens.
        Stage.Run(0.25f);
        sprite.Color.R -= 0.2f;
        Stage.Run(1);

        Near.Equal(new Color(0.8f, 1, 1), sprite.Color);
        // The looped move adds (1, 2) twice to the 4 along x, giving (6, 4).
        Near.Equal(new(6, 4, 0), node.Position);
        // 40 + 30, as the punch ends where it began.
        Near.Equal(70, node.EulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// Four swings over one second lose a third of the strength each time: 3, 2, 1, 0. The second
    /// goes the other way and is scaled by the elasticity, so 0.5 gives -1.
    /// </summary>
    [Theory]
    [InlineData(1, -2)]
    [InlineData(0.5f, -1)]
    [InlineData(0, 0)]
    public void A_punch_dies_away_and_swings_back_as_far_as_it_is_elastic(float elasticity, float backSwing)
    {
        node.DoPunchPosition(new(3, 0, 0), 1, vibrato: 4, elasticity);

        // Sample lets a quarter second pass before each reading, so the fourth falls on the end.
        Assert.Equal([3, backSwing, 1, 0], Stage.Sample(4, 0.25f, () => MathF.Round(node.Position.X, 3)));
    }

    [Fact]
    public void A_shake_fades_unless_told_not_to_and_strays_from_its_line_by_its_randomness()
    {
        // The direction is random even with a randomness of 0, so later peaks are compared with
        // the first: -2/3 and 1/3 of it, then rest.
        node.DoShakePosition(1, 3, vibrato: 4, randomness: 0);
        var straight = Stage.Sample(4, 0.25f, () => node.Position);
        Near.Equal(straight[0] * -2 / 3, straight[1]);
        Near.Equal(straight[0] / 3, straight[2]);
        Assert.Equal(Vector3.Zero, straight[3]);

        sprite.SceneObject.AddComponent<Camera>().DoShakePosition(1, vibrato: 20, randomness: 45, fadeOut: false);
        // The swings are 0.05 seconds apart; the twentieth returns to the start and is left out.
        var peaks = Stage.Sample(19, 0.05f, () => node.Position);
        Assert.All(peaks, peak => Near.Equal(new Vector2(3, 0), new(peak.Length(), peak.Z)));
        // Successive peaks are opposite but for a stray of up to 45 degrees, so no angle is below
        // 135. The upper bound of 160 requires that at least one of the 18 pairs strays clearly.
        Assert.InRange(peaks.Zip(peaks.Skip(1), VectorMath.AngleBetween).Min(), 135, 160);
    }

    /// <summary>
    /// Relative makes (4, 0) a distance from (1, 1), so the end is (5, 1). The two hops peak at a
    /// quarter and three quarters of the way, 2 above the ground, and touch down at (3, 1).
    /// </summary>
    [Fact]
    public void A_relative_jump_lands_between_its_hops()
    {
        node.Position = new(1, 1, 0);
        node.DoJump(new(4, 0, 0), jumpPower: 2, numJumps: 2, 1).Relative();

        var way = Stage.Sample(4, 0.25f, () => Vector2.Round(node.Position.XY * 100) / 100);
        Assert.Equal([new(2, 3), new(3, 1), new(4, 3), new(5, 1)], way);
    }

    /// <summary>
    /// Each axis of highest multiplies the same axis of the way: x is 4 * 0.5 = 2 and y is 2 * 2 =
    /// 4. Without a rise there is nothing to multiply, so the height stays 0.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(0, 0)]
    public void A_jump_by_path_takes_its_middle_point_from_each_axis_of_the_way(float rise, float middleHeight)
    {
        node.DoJumpByPath(new(4, rise, 0), 10, highest: new(0.5f, 2, 1)).WithEase(Ease.Linear);

        var way = Stage.Sample(600, Stage.FrameSeconds, () => node.Position);
        // The moment of passing the middle is not fixed, so any frame that comes close enough will
        // do.
        Assert.Contains(way, point => Vector3.Distance(point, new(2, middleHeight, 0)) < 0.02f);
        Assert.Equal(Quaternion.Identity, node.Rotation);
    }

    [Fact]
    public void Turns_go_on_from_any_pose_without_tumbling_or_going_the_long_way_round()
    {
        // A pitch beyond 90 can be read back as a different set of angles. The check therefore
        // compares rotated vectors, halfway at 140, instead of angles.
        node.EulerAngles = new(120, 0, 0);
        node.DoRotate(new(160, 0, 0), 1, RotationMode.FullTurns).WithEase(Ease.Linear);
        var body = Stage.Add<Rigidbody2D>();
        body.Rotation = -10;
        body.DoRotate(30, 1).WithEase(Ease.Linear);
        label.Transform.DoRotate(new(0, 0, 180), 1).WithEase(Ease.Linear).WithLoop(2, LoopType.Incremental);

        Stage.Run(0.5f);
        Near.Equal(Rotations.FromEuler(new(140, 0, 0)).Rotate(Vector3.One), node.Rotation.Rotate(Vector3.One));
        // Halfway between -10 and 30.
        Near.Equal(10, body.Rotation);
        Near.Equal(Vector3.UnitY, label.Transform.Right);
        Stage.Run(1);
        // The second loop goes on from 180, so after 1.5 seconds the label stands at 270 and its
        // right points down.
        Near.Equal(-Vector3.UnitY, label.Transform.Right);
    }

    /// <summary>
    /// The first range spans more than an int can hold, and its end has more digits than a float
    /// keeps.
    /// </summary>
    [Fact]
    public void A_counter_groups_thousands_by_its_culture_and_is_exact_for_large_numbers()
    {
        label.DoCounter(int.MinValue, int.MaxValue, 1).Complete();
        Assert.Equal("2,147,483,647", label.Text);
        label.DoCounter(0, 1_234_567, 1, culture: CultureInfo.GetCultureInfo("de-DE")).Complete();
        Assert.Equal("1.234.567", label.Text);
    }

    /// <summary>
    /// One visible letter is typed every quarter second. Tags take no time and are closed as soon
    /// as they open, unless readsTags is false, when they are typed like letters. An accent or skin
    /// tone counts with its base character. Where 8 old letters give way to 4 new ones, each new
    /// one removes two.
    /// </summary>
    [Theory]
    [InlineData("", "a<b>bc</b>d", true, "a<b></b>|a<b>b</b>|a<b>bc</b>|a<b>bc</b>d")]
    [InlineData("", "<b>a", false, "<|<b|<b>|<b>a")]
    [InlineData("", "e\u0301👍🏽<3", true, "e\u0301|e\u0301👍🏽|e\u0301👍🏽<|e\u0301👍🏽<3")]
    [InlineData("<i>12345678</i>", "abcd", true, "a<i>345678</i>|ab<i>5678</i>|abc<i>78</i>|abcd")]
    public void Typing_replaces_the_old_text_and_cuts_no_tag_or_letter(string old, string text, bool readsTags, string steps)
    {
        label.Text = old;
        // Without AutoKill(false) the finished tween would be gone before the rewind below.
        var typing = label.DoText(text, 1, readsTags).AutoKill(false);

        Assert.Equal(steps.Split('|'), Stage.Sample(4, 0.25f, () => label.Text));
        typing.Rewind();
        Assert.Equal(old, label.Text);
    }

    [Theory]
    [InlineData(ScrambleMode.All, null, "[A-Za-z0-9]")]
    [InlineData(ScrambleMode.UpperCase, null, "[A-Z]")]
    [InlineData(ScrambleMode.LowerCase, null, "[a-z]")]
    [InlineData(ScrambleMode.Numerals, null, "[0-9]")]
    [InlineData(ScrambleMode.Custom, "#%", "[#%]")]
    [InlineData(ScrambleMode.Custom, null, "[A-Za-z0-9]")]
    public void Scrambled_characters_hold_the_places_of_those_to_come(ScrambleMode mode, string? custom, string standIn)
    {
        label.Text = "old";
        // Twelve visible characters in 12 seconds make one per second, so two dots stand after the
        // run. The space and the tags are not scrambled, and no set contains a dot that could pass
        // for a typed one.
        label.DoText("....<b>....</b> ...", 12, scrambleMode: mode, scrambleChars: custom);
        Stage.Run(2);

        var frames = Stage.Sample(10, Stage.FrameSeconds, () => label.Text);
        Assert.All(frames, text => Assert.Matches($@"^\.\.{standIn}{{2}}<b>{standIn}{{4}}</b> {standIn}{{3}}$", text));
        Assert.NotEqual([frames[0]], frames.Distinct());
    }

    [Fact]
    public void Controls_reach_every_tween_of_their_target_and_count_those_they_changed()
    {
        // Linear makes x equal to 4 times the elapsed seconds, so the positions below show the
        // time reached.
        Tweener[] tweens = [node.DoMoveX(4, 1).WithEase(Ease.Linear), node.DoScale(2, 1), node.DoRotate(Vector3.One, 1)];
        // Has the sprite as its target, not the node, so calls on the node must leave it alone
        // although both belong to one object.
        var bystander = sprite.DoFade(0, 10);

        // The second pause finds nothing left to pause and counts 0; the toggle then sets all
        // three going again.
        Assert.Equal([3, 0, 3, 3], [node.DoPause(), node.DoPause(), node.DoTogglePause(), node.DoGoto(0.5f)]);
        Near.Equal(2, node.Position.X);
        Assert.Equal(3, node.DoPlayBackwards());
        Stage.Run(0.25f);
        Near.Equal(1, node.Position.X);
        // After the flip the tweens already run forward, so DoPlayForward has nothing to change.
        Assert.Equal([3, 0, 3], [node.DoFlip(), node.DoPlayForward(), node.DoRewind()]);
        Assert.Equal((0, false), (node.Position.X, tweens[0].IsPlaying));
        Assert.Equal(3, node.DoPlay());
        Stage.Run(0.5f);
        Assert.Equal(3, node.DoSmoothRewind());
        Stage.Run(0.25f);
        Near.Equal(1, node.Position.X);
        Assert.Equal([3, 3], [node.DoRestart(), node.DoKill(complete: true)]);

        Assert.Equal(4, node.Position.X);
        Assert.DoesNotContain(tweens, tween => tween.IsActive);
        Assert.True(bystander.IsPlaying);
    }

    [Fact]
    public void Materials_and_mixers_have_the_controls_too_and_a_value_that_a_mixer_lacks_is_logged()
    {
        var paint = new Material(Material.Default);
        var mixer = new AudioMixer { Values = [new() { Name = "Music" }] };
        paint.DoGradientColor(new(new(Color.Red, 0.5f), new(Color.Blue, 1)), 1);
        mixer.DoSetFloat("Music", -20, 1);
        mixer.DoSetFloat("Musik", -20, 1);
        Stage.Step();

        Assert.Contains("\"Musik\"", Assert.Single(Stage.TakeLog(LogLevel.Error)));
        // The tween for the missing name is not counted, and the gradient counts as one, not once
        // per key.
        Assert.Equal([1, 1], [paint.DoComplete(), mixer.DoComplete()]);
        Assert.Equal((Color.Blue, -20), (paint.Color, mixer.Values[0].Value));
    }

    /// <summary>
    /// All tweens last 10 seconds, so they are still running while allocations are measured. The
    /// run before that keeps the cost of starting them out of the measurement.
    /// </summary>
    [Fact]
    public void Running_shortcuts_allocate_nothing()
    {
        node.DoShakePosition(10);
        node.DoBlendableRotateBy(Vector3.One, 10);
        node.DoJump(Vector3.One, 1, 3, 10);
        sprite.DoBlendableColor(Color.Red, 10);
        sprite.DoFade(0, 10);
        new Material(Material.Default).DoOffset(Vector2.One, 10);
        Stage.Run(1);

        Allocations.None(() => Stage.Run(1));
    }
}
