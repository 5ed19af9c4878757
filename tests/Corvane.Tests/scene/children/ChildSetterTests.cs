/*
 * Checks the setters that give children a placement, animator parameters, flags, texts, sprites
 * and images. Most tests describe a setter by its name, its arguments and a condition that tells
 * whether a component has been set. Single and Plural turn this into calls by recursion depth and
 * by path, and hand each to Expect. Expect regrows the tree, adds the components, makes the call
 * through Call and compares the nodes that meet the condition with the expected ones. Since the
 * tree is new each time, no call sees the effects of an earlier one.
 */
using Corvane.Extensions;
using Corvane.Scriptables;

namespace Corvane.Tests;

using Argument = (string Name, object? Value);

/// <summary>Runs every form of each setter over the tree, in which b and b1 lack the components.</summary>
public class ChildSetterTests : ChildTreeTest
{
    private const SpriteDrawMode Tiled = SpriteDrawMode.Tiled;
    private const ImageType Sliced = ImageType.Sliced;

    private static readonly Color[] Tints = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
    private static readonly Vector3[] Vectors = [new(10, 20, 30), new(40, 50, 60), new(70, 80, 90)];

    /// <summary>
    /// Named art01 to art03, the names that the atlas lookups ask for. Each is made with another
    /// size, from 1 by 1 to 3 by 3, which lets the image tests recognise a picture's own size.
    /// </summary>
    private readonly Sprite[] sprites = [.. Enumerable.Range(1, 3).Select(i => new Sprite(new(i, i)) { Name = $"art0{i}" })];

    [Fact]
    public void Placement_is_set_in_the_world_or_under_the_parent()
    {
        (Root.Position, Root.EulerAngles, Root.LocalScale) = (new(1, 2, 3), new(0, 0, 90), new(2));

        // The root has been moved, turned and doubled in size, so a world value and a local value
        // of the same node differ, and a setter that mixes them up fails. Regrow replaces only
        // what is below the root, so this placement lasts through the checks.
        Check("Position", "position", node => node.Position);
        Check("LocalPosition", "position", node => node.LocalPosition);
        Check("Rotation", "rotation", node => node.EulerAngles);
        Check("LocalRotation", "rotation", node => node.LocalEulerAngles);
        Check("Scale", "scale", node => node.LocalScale);

        void Check(string property, string parameter, Func<Transform, Vector3> read)
        {
            // Rounding removes the small float errors that come from converting through the turned
            // and scaled parent.
            Single<Transform>(property, [(parameter, Vectors[0])], node => Vector3.Round(read(node)) == Vectors[0]);
            Plural<Transform>($"{property}s", [], Sources($"{parameter}s", Vectors, new Vector3s(Vectors)),
                (node, i) => Vector3.Round(read(node)) == Vectors[i]);
        }
    }

    [Fact]
    public void Animator_parameters_are_set_by_name()
    {
        Single<Animator>("Trigger", [("name", "p")], animator => animator.TakeTrigger("p"));
        Single<Animator>("Bool", [("name", "p"), ("value", true)], animator => animator.GetBool("p"));
        Single<Animator>("Integer", [("name", "p"), ("value", 7)], animator => animator.GetInteger("p") == 7);
        Single<Animator>("Float", [("name", "p"), ("value", 0.5f)], animator => animator.GetFloat("p") == 0.5f);

        Argument[] offset = [("name", "p"), ("deltaOffset", 0.5f), ("baseOffset", 1f)];
        // The value is baseOffset + deltaOffset * index. Node b has no animator but still uses up
        // index 1, so c gets 1 + 0.5 * 2 = 2 and d gets 2.5.
        Expect<Animator>("a c d", "Offset", offset, (animator, i) => animator.GetFloat("p") == 1 + 0.5f * i);
        Expect<Animator>("a1 c1 d1", "Offset", [("path", "1"), .. offset], (animator, i) => animator.GetFloat("p") == 1 + 0.5f * i);
    }

    [Fact]
    public void Each_switch_sets_its_own_flag()
    {
        Single<Image>("RaycastTarget", [("raycastTarget", false)], image => !image.RaycastTarget);
        Single<Button>("Interactable", [("interactable", false)], button => !button.Interactable);
        // The two group flags are easily confused, so each check also demands that the other one
        // is still on.
        Single<CanvasGroup>("CanvasGroupInteractable", [("interactable", false)], group => !group.Interactable && group.BlocksRaycasts);
        Single<CanvasGroup>("CanvasGroupBlocksRaycasts", [("blocksRaycasts", false)], group => group.Interactable && !group.BlocksRaycasts);
        Single<Probe>("Enabled", [("enabled", false)], probe => !probe.Enabled);
    }

    [Fact]
    public void Texts_and_rune_texts_are_set_apart()
    {
        Check<Text, RuneTextUI>("Text");
        Check<RuneTextWorld, Text>("RuneText");

        void Check<T, TOther>(string kind) where T : Label where TOther : Label
        {
            string[] texts = ["x", "y", "z"];
            Single<T>(kind, [("text", "x")], label => label.Text == "x");
            // One source only: Plural therefore expects exactly two overloads, one with a path and
            // one without.
            Plural<T>($"{kind}s", [], [[("texts", texts)]], (label, i) => label.Text == texts[i]);
            Single<T>($"{kind}Color", [("color", Tints[0])], label => label.Color == Tints[0]);
            Single<T>($"{kind}AndColor", [("text", "x"), ("color", Tints[0])], label => (label.Text, label.Color) == ("x", Tints[0]));
            // The empty list of nodes means that none may be set: the other kind of label must
            // stay untouched, even when the call goes down the whole tree.
            Expect<TOther>("", kind, [("text", "x"), ("recursiveDepth", -1)], (label, _) => label.Text == "x");
        }
    }

    [Fact]
    public void Sprite_renderers_take_pictures_tints_and_order()
    {
        Argument sprite = ("sprite", sprites[0]), mode = ("drawMode", Tiled), color = ("color", Tints[0]), direct = ("recursiveDepth", 0);

        Single<SpriteRenderer>("Sprite", [sprite, mode], shown => Shows(shown, 0, Color.White));
        Plural<SpriteRenderer>("Sprites", [mode], SpriteSources(), (shown, i) => Shows(shown, i, Color.White));
        Single<SpriteRenderer>("SpriteColor", [color], shown => shown.Color == Tints[0]);
        Plural<SpriteRenderer>("SpriteColors", [], Sources("colors", Tints, new Colors(Tints)), (shown, i) => shown.Color == Tints[i]);
        // Only the alpha changes; red, green and blue keep the 1 they had.
        Single<SpriteRenderer>("SpriteAlpha", [("alpha", 0.5f)], shown => shown.Color == new Color(1, 1, 1, 0.5f));
        Single<SpriteRenderer>("SpriteAndColor", [sprite, mode, color], shown => Shows(shown, 0, Tints[0]));
        Plural<SpriteRenderer>("SpritesAndColors", [mode], PairSources(), (shown, i) => Shows(shown, i, Tints[i]));
        Expect<SpriteRenderer>("a c d", "SortingLayer", [("layerName", "Top"), direct], (shown, _) => shown.SortingLayer == "Top");
        Expect<SpriteRenderer>("a c d", "SortingOrder", [("sortingOrder", 4), direct], (shown, _) => shown.SortingOrder == 4);
        // Passes the number 2 and expects OutsideMask, so the numeric value of that enum member is
        // tested too.
        Expect<SpriteRenderer>("a c d", "MaskInteraction", [("maskInteraction", (StencilUse)2), direct],
            (shown, _) => shown.Masking == StencilUse.OutsideMask);

        bool Shows(SpriteRenderer shown, int i, Color tint) => (shown.Sprite, shown.DrawMode, shown.Color) == (sprites[i], Tiled, tint);
    }

    /// <summary>
    /// The two flags differ in both cases, so a setter that swaps them is caught.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Images_take_pictures_tints_and_the_new_picture_s_size(bool preserveAspect, bool nativeSize)
    {
        Argument sprite = ("sprite", sprites[0]), type = ("type", Sliced), color = ("color", Tints[0]);
        Argument[] fit = [("preserveAspect", preserveAspect), ("nativeSize", nativeSize)];

        Single<Image>("Image", [sprite], image => image.Sprite == sprites[0]);
        Single<Image>("Image", [sprite, type, .. fit], image => Shows(image, 0, Color.White) && Fits(image));
        Plural<Image>("Images", [type, .. fit], SpriteSources(), (image, i) => Shows(image, i, Color.White) && Fits(image));
        Single<Image>("ImageColor", [color], image => image.Color == Tints[0]);
        Plural<Image>("ImageColors", [], Sources("colors", Tints, new Colors(Tints)), (image, i) => image.Color == Tints[i]);
        Single<Image>("ImageAlpha", [("alpha", 0.5f)], image => image.Color == new Color(1, 1, 1, 0.5f));
        // Without the fit arguments the rectangle must keep its own size. No picture here is wider
        // than 3, so a greater width shows that the picture's size was not taken.
        Single<Image>("ImageAndColor", [sprite, type, color], image => Shows(image, 0, Tints[0]) && image.UIRect.Size.X > 3);
        Single<Image>("ImageAndColor", [sprite, type, color, .. fit], image => Shows(image, 0, Tints[0]) && Fits(image));
        Plural<Image>("ImagesAndColors", [type, .. fit], PairSources(), (image, i) => Shows(image, i, Tints[i]) && Fits(image));

        bool Shows(Image image, int i, Color tint) => (image.Sprite, image.Type, image.Color) == (sprites[i], Sliced, tint);

        // The second part compares the result of a comparison: with nativeSize false, the size has
        // to differ from the picture's.
        bool Fits(Image image) => (image.PreserveAspect, image.UIRect.Size == image.Sprite!.Rect.Size) == (preserveAspect, nativeSize);
    }

    [Fact]
    public void A_wrong_element_clears_a_sprite_skips_a_pair_and_stops_the_colours()
    {
        Root.ForEach(child => child.SceneObject.AddComponent<SpriteRenderer>().Sprite = sprites[0]);
        var (a, b, c) = (Nodes["a"].GetComponent<SpriteRenderer>()!, Root.Find<SpriteRenderer>("b")!, Root.Find<SpriteRenderer>("c")!);

        // The 5 is no sprite: b loses its picture, yet still takes the draw mode.
        Root.SetChildrenSprites(Tiled, new LooseList { sprites[1], 5 });
        Assert.Equal((null, Tiled), (b.Sprite, b.DrawMode));

        // Here the 5 leaves a as it was, with its picture and its Tiled mode. It still uses up
        // index 0, so the pair after it goes to b.
        Root.SetChildrenSpritesAndColors(SpriteDrawMode.Sliced, new LooseList { 5, new SpriteColor(sprites[2], Tints[2]) });
        Assert.Equal((sprites[1], Tiled, sprites[2]), (a.Sprite, a.DrawMode, b.Sprite));

        // The colours are cast one by one during the walk: a is already tinted when the cast fails
        // at b, and c is never reached.
        Assert.Throws<InvalidCastException>(() => Root.SetChildrenSpriteColors(new LooseList { Tints[0], 5, Tints[1] }));
        Assert.Equal((Tints[0], Color.White), (a.Color, c.Color));

        // A null array goes unnoticed as long as no child has an Image to colour. With sprite
        // renderers present, the same null throws.
        Root.SetChildrenImageColors((Color[])null!);
        Assert.Throws<NullReferenceException>(() => Root.SetChildrenSpriteColors((Color[])null!));
    }

    /// <summary>
    /// The three forms share one parameter name, so Call tells their overloads apart by the type of
    /// the value.
    /// </summary>
    private static Argument[][] Sources(string name, Array items, DataAsset asset) =>
        [[(name, items)], [(name, asset)], [(name, new LooseList(items))]];

    private Argument[][] SpriteSources()
    {
        // The atlas holds the sprites in another order than the expected one, so a lookup by
        // position instead of by name would fail. The format turns index 1 into "art01".
        Argument atlas = ("spriteAtlas", new SpriteAtlas { Sprites = [sprites[2], sprites[0], sprites[1]] });
        return
        [
            .. Sources("sprites", sprites, new Sprites(sprites)),
            [atlas, ("names", new[] { "art01", "art02", "art03" })],
            [atlas, ("format", "art{0:D2}"), ("indices", new[] { 1, 2, 3 })],
        ];
    }

    private Argument[][] PairSources()
    {
        var pairs = sprites.Zip(Tints, (sprite, tint) => new SpriteColor(sprite, tint)).ToArray();
        return Sources("spriteColors", pairs, new SpriteColors(pairs));
    }

    /// <summary>
    /// Tries both forms of a setter that gives the same values to each node. The depth comes after
    /// the values and the path before them, because Call compares the order as well.
    /// </summary>
    private void Single<T>(string property, Argument[] values, Func<T, bool> isSet) where T : Component
    {
        // May name b and b1 although they usually lack the component, since Expect drops the names
        // of nodes without it. The nodes a10 to d10 are missing because depth 1 must not reach
        // them.
        const string TwoLevels = "a a0 a1 b b0 b1 c c0 c1 d d0 d1";
        Expect<T>(TwoLevels, property, [.. values, ("recursiveDepth", 1)], (component, _) => isSet(component));
        Expect<T>("a1 b1 c1 d1", property, [("path", "1"), .. values], (component, _) => isSet(component));
    }

    /// <summary>Every source has three elements for the four children.</summary>
    private void Plural<T>(string property, Argument[] settings, Argument[][] sources, Func<T, int, bool> isSet) where T : Component
    {
        // Each source needs a form with and one without a path. An overload that no source covers
        // makes this count fail.
        Assert.Equal(sources.Length * 2, Overloads($"SetChildren{property}"));
        foreach (var source in sources)
        {
            // The overload that takes a Sprites asset has its path after the draw mode, where the
            // others begin with the path.
            var pathIsSecond = property == "Sprites" && source[0].Value is Sprites;
            Argument[] start = pathIsSecond ? [.. settings, ("path", "1")] : [("path", "1"), .. settings];
            // Expect also asks about d and its descendants, whose index is 3. Testing i < 3 first
            // keeps the condition from reading past the three elements, and requires that d stays
            // unset.
            Expect<T>("a b c", property, [.. settings, .. source], (component, i) => i < 3 && isSet(component, i));
            Expect<T>("a1 b1 c1", property, [.. start, .. source], (component, i) => i < 3 && isSet(component, i));
        }
    }

    /// <summary>Calls a setter on a fresh tree, and checks which of the nodes with the component it has set.</summary>
    /// <param name="isSet">Is given the component and the index of the direct child that it belongs to.</param>
    private void Expect<T>(string reached, string property, Argument[] arguments, Func<T, int, bool> isSet) where T : Component
    {
        var kinds = Enum.GetValues<ParameterKind>();
        Regrow();
        foreach (var node in Nodes.Values)
        {
            // Apart from its parent, so that a node cannot inherit the very placement that is being set.
            (node.LocalPosition, node.LocalEulerAngles) = (new(0, 0, 5), new(0, 0, 5));
            // The order of the conditions matters, as the last one adds the component. Where T is
            // Transform, nodes already are one, so nothing is added and b counts as a holder too.
            // An animator gets a parameter "p" of each kind, so one name serves the different
            // setters.
            if (node is not T && node.Name is not ("b" or "b1") && node.SceneObject.AddComponent<T>() is Animator animator)
                animator.Parameters = [.. kinds.Select(kind => new AnimatorParameter { Name = "p", Kind = kind })];
        }

        // The Enabled setter is generic and has to be closed over the component type; the others
        // are looked up as plain methods.
        Call($"SetChildren{property}", arguments, property == "Enabled" ? typeof(T) : null);

        var holders = Nodes.Values.Select(node => node.GetComponent<T>()).OfType<T>().ToList();
        // The first letter gives the index of the direct child above the node, or of the node
        // itself: "c10" gives 2.
        var set = holders.Where(holder => isSet(holder, holder.Name[0] - 'a'));
        // Both sides follow the order of the tree, whatever the order in reached. Holders outside
        // reached that meet the condition appear on the right, so a setter that goes too far fails
        // as well.
        Assert.Equal(Names(holders.IntersectBy(reached.Split(' '), holder => holder.Name)), Names(set));
    }
}
