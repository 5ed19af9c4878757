/*
 * Tests how fade groups multiply their alpha down the hierarchy onto sprites, texts and particles.
 * A member keeps its own alpha in a bridge component, and the visible colour is that alpha times
 * those of the enabled groups above it. Group and Sprite build such trees; the tests then switch,
 * move, copy or destroy parts and compare the resulting alpha. Many checks come right after the
 * change, without a frame between, so those updates must be immediate. Retargets, particle limits
 * and the depth fixer are covered as well.
 */
using Corvane._2D;

namespace Corvane.Tests;

public class FadeGroupTests : StageTest
{
    [Fact]
    public void Groups_multiply_down_to_a_sprite_unless_one_is_excluded()
    {
        var outer = Group(0.5f);
        var inner = Group(0.5f, outer);
        var sprite = Sprite(inner, alpha: 0.8f);
        var bridge = sprite.GetComponent<NestedFadeGroupSpriteRenderer>()!;

        // The bridge holds the sprite's own 0.8, while the sprite shows 0.8 * 0.5 * 0.5 = 0.2.
        // Excluding the inner group takes out only its own factor, which leaves 0.4.
        Assert.Equal((0.8f, 0.2f), (bridge.AlphaSelf, sprite.Color.A));
        inner.Exclude = true;
        Assert.Equal(0.4f, sprite.Color.A);

        // A colour written straight to the sprite is taken over by the next frame, but its alpha
        // is not: the sprite returns to 0.4.
        sprite.Color = Color.Green;
        Stage.Step();
        Assert.Equal(Color.Green with { A = 0.4f }, sprite.Color);

        // The alpha set through the bridge is the member's own, before the groups: 0.5 * 0.5 =
        // 0.25. BaseColor carries only the hue; it reads as opaque, and an alpha of 0 written to
        // it changes nothing.
        bridge.Color = new(0, 0, 1, 0.5f);
        Assert.Equal((new Color(0, 0, 1, 0.25f), Color.Blue), (sprite.Color, bridge.BaseColor));
        bridge.BaseColor = Color.Red with { A = 0 };
        Assert.Equal(Color.Red with { A = 0.25f }, sprite.Color);
    }

    [Fact]
    public void Members_follow_the_nearest_enabled_group_through_every_change()
    {
        var outer = Group(0.5f);
        var middle = Group(0.5f, outer);
        var inner = Group(0.5f, middle);
        var sprite = Sprite(inner);
        var other = Group(0.9f);
        (Action Change, float Alpha)[] steps =
        [
            (() => middle.Enabled = false, 0.25f),
            (() => inner.Enabled = false, 0.5f),
            (() => sprite.Transform.SetParent(middle.Transform), 0.5f),
            (() => outer.AlphaSelf = 0.8f, 0.8f),
            (() => middle.Enabled = true, 0.4f),
            (() => middle.Transform.SetParent(other.Transform), 0.45f),
            (() => outer.AlphaSelf = 0, 0.45f),
            (() => middle.DestroyNow(), 0.9f),
            (() => other.DestroyNow(), 1),
        ];

        // The steps build on each other, so their order matters. Enabling the middle group gives
        // 0.8 * 0.5 = 0.4, and moving it under the other root gives 0.9 * 0.5 = 0.45. After that
        // the old root may drop to 0 without effect.
        foreach (var (change, alpha) in steps)
        {
            change();
            Assert.Equal(alpha, sprite.Color.A);
        }
    }

    [Fact]
    public void A_group_that_is_enabled_again_takes_back_all_members_on_its_own_object_and_below()
    {
        var own = Stage.Add<SpriteRenderer>();
        var child = Stage.Add<SpriteRenderer>(parent: own.Transform);
        // Two members share the child object, so a group that took back only one per object would
        // fail here.
        var secondOnChild = child.SceneObject.AddComponent<RuneTextWorld>();
        var group = own.SceneObject.AddComponent<NestedFadeGroup>();
        group.AlphaSelf = 0.5f;

        group.Enabled = false;
        Assert.Equal((1, 1, 1), (own.Color.A, child.Color.A, secondOnChild.Color.A));
        group.Enabled = true;
        Assert.Equal((0.5f, 0.5f, 0.5f), (own.Color.A, child.Color.A, secondOnChild.Color.A));
    }

    [Fact]
    public void What_is_inactive_when_it_gets_its_bridge_keeps_its_authored_alpha()
    {
        Stage.LoadScene("""
            { "objects": [{ "name": "Group", "components": [{ "$type": "NestedFadeGroup", "alpha": 0.5 }], "children": [
              { "name": "Hidden", "active": false, "components": [
                { "$type": "SpriteRenderer", "color": [1, 1, 1, 0.8] }, { "$type": "RuneTextWorld", "color": [1, 1, 1, 0.6] }] }] }] }
            """);
        var hidden = SceneObject.Find("Group")!.Transform.GetChild(0).SceneObject;

        // The copy is made straight after activation. If it took an already faded 0.4 for its own
        // alpha, it would end at 0.2; both objects must show 0.8 * 0.5 = 0.4 and 0.6 * 0.5 = 0.3.
        hidden.SetActive(true);
        var copy = hidden.Copy(hidden.Transform.Parent);
        Stage.Step(2);

        Assert.All([hidden, copy], shown =>
            Assert.Equal((0.4f, 0.3f), (shown.GetComponent<SpriteRenderer>()!.Color.A, shown.GetComponent<RuneTextWorld>()!.Color.A)));
    }

    [Fact]
    public void A_retarget_hands_its_total_on_and_a_cycle_of_them_ends()
    {
        var group = Group(1);
        var elsewhere = Group(1);
        var retarget = Stage.Add<NestedFadeGroupRetarget>(parent: group.Transform);
        retarget.Target = elsewhere;
        group.AlphaSelf = 0.5f;
        Assert.Equal(0.5f, elsewhere.AlphaSelf);

        // This closes a ring, as each group now hands its total to the other, and the third
        // retarget points at itself. The next change has to come to rest with both groups at 0.25
        // instead of going round forever.
        Stage.Add<NestedFadeGroupRetarget>(parent: elsewhere.Transform).Target = group;
        var selfish = Stage.Add<NestedFadeGroupRetarget>();
        selfish.Target = selfish;
        group.AlphaSelf = 0.25f;
        Stage.Step(2);
        Assert.Equal((0.25f, 0.25f), (group.AlphaSelf, elsewhere.AlphaSelf));
    }

    /// <summary>
    /// The limit is 1000. A system that does not loop is judged by duration times rate: 30 * 20 =
    /// 600 passes, 30 * 50 = 1500 does not, and an upper rate of 200.1 over the default duration
    /// counts as 1001. A curve gives no single rate to multiply, so it is refused.
    /// </summary>
    [Theory]
    [InlineData(""" "maxParticles": 1000 """, null)]
    [InlineData(""" "maxParticles": 1001 """, "Max particle amount 1001 is too high! ParticleSystem will not be faded.")]
    [InlineData(""" "loops": false, "duration": 30, "rateOverTime": { "constant": 20 } """, null)]
    [InlineData(""" "loops": false, "duration": 30, "rateOverTime": { "constant": 50 } """, "amount 1500 is too high")]
    [InlineData(""" "loops": false, "rateOverTime": { "mode": "TwoConstants", "upperConstant": 200.1 } """, "amount 1001 is too high")]
    [InlineData(""" "loops": false, "rateOverTime": { "mode": "Curve" } """, "Can't calculate max particles for mode: Curve")]
    public void Particles_are_faded_only_if_their_number_can_be_foreseen_and_is_small(string settings, string? error)
    {
        Stage.LoadScene($$"""
            { "objects": [{ "name": "Sparks", "components": [
              { "$type": "ParticleSystem", {{settings}} }, { "$type": "NestedFadeGroup", "alpha": 0.5 }] }] }
            """);
        Stage.Step(3);

        // A refused system keeps its full alpha. The error must appear once, not again in each of
        // the three frames.
        Assert.Equal(error is null ? 0.5f : 1, SceneObject.FindFirst<ParticleSystem>()!.StartColor.A);
        if (error is not null)
            Assert.Contains(error, Assert.Single(Stage.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void More_particles_than_were_foreseen_all_fade_and_none_is_lost()
    {
        var sparks = Stage.Add<ParticleSystem>();
        (sparks.Loops, sparks.Duration, sparks.StartColor) = (false, 0.5f, Color.Red);
        var group = sparks.SceneObject.AddComponent<NestedFadeGroup>();
        // Emitting by hand goes past the rate, so the number alive is not the one worked out from
        // the settings.
        sparks.Emit(40);

        group.AlphaSelf = 0.2f;

        // The buffer has room for more than 40, so both lost and surplus particles would show in
        // the count. The expected alpha byte is 0.2 * 255 = 51.
        var live = new Particle[50];
        Assert.Equal(40, sparks.GetParticles(live));
        Assert.All(live[..40], particle => Assert.Equal(new(255, 0, 0, 51), particle.StartColor));
    }

    [Fact]
    public void An_object_keeps_only_its_first_group()
    {
        var first = Group(1);

        // The second component is already dead when AddComponent returns it, and one warning tells
        // of it.
        Assert.False(first.SceneObject.AddComponent<NestedFadeGroup>().IsAlive());
        Assert.Single(Stage.TakeLog(LogLevel.Warning));
    }

    [Theory]
    [InlineData(90, 0.03f)]
    [InlineData(0, -0.01f)]
    public void Depth_follows_the_place_along_the_angle(float angle, float depth)
    {
        // The starting depth of 7 must be replaced, while x and y stay as they are.
        var fixer = Stage.Add<ZOrderFixer>(at: new(2, 3, 7));
        fixer.angle = angle;
        Stage.Step();

        Near.Equal(new(2, 3, depth), fixer.Transform.Position, 1e-6f);
    }

    private NestedFadeGroup Group(float alpha, Component? parent = null)
    {
        var group = Stage.Add<NestedFadeGroup>("Group", parent: parent?.Transform);
        group.AlphaSelf = alpha;
        return group;
    }

    // The sprite is there before it joins, so that the change of children gives it its bridge.
    private SpriteRenderer Sprite(Component parent, float alpha = 1)
    {
        var sprite = Stage.Add<SpriteRenderer>("Sprite");
        // The alpha is set before the sprite joins the group, so it becomes the member's own alpha
        // and not a faded result.
        sprite.Color = Color.White with { A = alpha };
        sprite.Transform.SetParent(parent.Transform);
        return sprite;
    }
}
