/*
 * Sets the sprite, draw mode, colour and drawing order of the sprite renderers among a node's
 * children. Forms that take one value write it to every renderer reached by ForEach, by depth or
 * by index path. Forms that take many values turn their source, be it an array, a Sprites, Colors
 * or SpriteColors object, a LooseList or an atlas, into items and pass them to Deal with an action
 * that applies one item to one renderer. Those actions are TintSprite, SetSprite and
 * SetSpritePair, and the last two write through Dress.
 */
using Corvane.Scriptables;

namespace Corvane.Extensions;

public static partial class TransformExtension
{
    /// <summary>
    /// Takes the renderer first and the value second, as the other actions given to Deal do. It
    /// captures nothing, so one instance serves all the colour lists, while the sprite actions must
    /// be built per call to hold their draw mode.
    /// </summary>
    private static readonly Action<SpriteRenderer, Color> TintSprite = (renderer, color) => renderer.Color = color;

    /// <summary>
    /// The draw mode is written even when the caller leaves it out, so a renderer in another mode
    /// goes back to Simple. A null sprite is assigned like any other and is not skipped. The colour
    /// is left alone.
    /// </summary>
    public static void SetChildrenSprite(
        this Transform self, Sprite? sprite, SpriteDrawMode drawMode = SpriteDrawMode.Simple, int recursiveDepth = 0) =>
        self.ForEach<SpriteRenderer>(renderer => (renderer.Sprite, renderer.DrawMode) = (sprite, drawMode), recursiveDepth);

    /// <summary>
    /// The path leads to one node under each direct child: with "1|0" and three children, three
    /// nodes are tried, each being child 0 of that child's child 1. The nodes passed on the way are
    /// not changed.
    /// </summary>
    public static void SetChildrenSprite(
        this Transform self, string? path, Sprite? sprite, SpriteDrawMode drawMode = SpriteDrawMode.Simple) =>
        self.ForEach<SpriteRenderer>(renderer => (renderer.Sprite, renderer.DrawMode) = (sprite, drawMode), path);

    /// <summary>
    /// SetSprite is built once per call with the draw mode, so all the items share that mode while
    /// the sprites differ. Each renderer that gets a sprite keeps its colour.
    /// </summary>
    public static void SetChildrenSprites(this Transform self, SpriteDrawMode drawMode, Sprite?[] sprites) =>
        Deal(self, Items(sprites), SetSprite(drawMode));

    public static void SetChildrenSprites(this Transform self, string? path, SpriteDrawMode drawMode, Sprite?[] sprites) =>
        Deal(self, Items(sprites), SetSprite(drawMode), path);

    public static void SetChildrenSprites(this Transform self, SpriteDrawMode drawMode, Sprites sprites) =>
        Deal(self, Items(sprites), SetSprite(drawMode));

    /// <summary>Unlike its sisters, this form takes the path second: graphs are bound to that order.</summary>
    public static void SetChildrenSprites(this Transform self, SpriteDrawMode drawMode, string? path, Sprites sprites) =>
        Deal(self, Items(sprites), SetSprite(drawMode), path);

    public static void SetChildrenSprites(this Transform self, SpriteDrawMode drawMode, LooseList sprites) =>
        Deal(self, SpritesIn(sprites), SetSprite(drawMode));

    public static void SetChildrenSprites(this Transform self, string? path, SpriteDrawMode drawMode, LooseList sprites) =>
        Deal(self, SpritesIn(sprites), SetSprite(drawMode), path);

    /// <summary>
    /// Only the source of the sprites differs from the array form: SpritesIn gets them from the
    /// atlas by name. What is written to a renderer is still decided by SetSprite.
    /// </summary>
    public static void SetChildrenSprites(this Transform self, SpriteDrawMode drawMode, SpriteAtlas spriteAtlas, string[] names) =>
        Deal(self, SpritesIn(spriteAtlas, names), SetSprite(drawMode));

    public static void SetChildrenSprites(
        this Transform self, string? path, SpriteDrawMode drawMode, SpriteAtlas spriteAtlas, string[] names) =>
        Deal(self, SpritesIn(spriteAtlas, names), SetSprite(drawMode), path);

    /// <summary>
    /// The format and the indices stand in for the list of names; SpritesIn turns them into sprites
    /// from the atlas.
    /// </summary>
    public static void SetChildrenSprites(
        this Transform self, SpriteDrawMode drawMode, SpriteAtlas spriteAtlas, string format, int[] indices) =>
        Deal(self, SpritesIn(spriteAtlas, format, indices), SetSprite(drawMode));

    public static void SetChildrenSprites(
        this Transform self, string? path, SpriteDrawMode drawMode, SpriteAtlas spriteAtlas, string format, int[] indices) =>
        Deal(self, SpritesIn(spriteAtlas, format, indices), SetSprite(drawMode), path);

    /// <summary>
    /// Replaces the whole colour, alpha included. To change only the transparency use
    /// SetChildrenSpriteAlpha.
    /// </summary>
    public static void SetChildrenSpriteColor(this Transform self, Color color, int recursiveDepth = 0) =>
        self.ForEach<SpriteRenderer>(renderer => renderer.Color = color, recursiveDepth);

    public static void SetChildrenSpriteColor(this Transform self, string? path, Color color) =>
        self.ForEach<SpriteRenderer>(renderer => renderer.Color = color, path);

    /// <summary>
    /// TintSprite writes nothing but the colour, so sprites and draw modes stay as they were.
    /// </summary>
    public static void SetChildrenSpriteColors(this Transform self, Color[] colors) => Deal(self, Items(colors), TintSprite);

    public static void SetChildrenSpriteColors(this Transform self, string? path, Color[] colors) =>
        Deal(self, Items(colors), TintSprite, path);

    public static void SetChildrenSpriteColors(this Transform self, Colors colors) => Deal(self, Items(colors), TintSprite);

    public static void SetChildrenSpriteColors(this Transform self, string? path, Colors colors) =>
        Deal(self, Items(colors), TintSprite, path);

    /// <summary>
    /// A loose list has no element type of its own, so its entries are read as Color through
    /// Unboxed before they are dealt.
    /// </summary>
    public static void SetChildrenSpriteColors(this Transform self, LooseList colors) => Deal(self, Unboxed<Color>(colors), TintSprite);

    public static void SetChildrenSpriteColors(this Transform self, string? path, LooseList colors) =>
        Deal(self, Unboxed<Color>(colors), TintSprite, path);

    /// <summary>
    /// The new colour is made from each renderer's own current one, so children with different
    /// tints do not end up with a shared colour.
    /// </summary>
    public static void SetChildrenSpriteAlpha(this Transform self, float alpha, int recursiveDepth = 0) =>
        self.ForEach<SpriteRenderer>(renderer => renderer.Color = renderer.Color.NewA(alpha), recursiveDepth);

    public static void SetChildrenSpriteAlpha(this Transform self, string? path, float alpha) =>
        self.ForEach<SpriteRenderer>(renderer => renderer.Color = renderer.Color.NewA(alpha), path);

    /// <summary>
    /// Here the draw mode has no default and must be given, unlike in SetChildrenSprite. Sprite,
    /// mode and colour are all overwritten on each renderer reached.
    /// </summary>
    public static void SetChildrenSpriteAndColor(
        this Transform self, Sprite? sprite, SpriteDrawMode drawMode, Color color, int recursiveDepth = 0) =>
        self.ForEach<SpriteRenderer>(renderer => Dress(renderer, sprite, drawMode, color), recursiveDepth);

    public static void SetChildrenSpriteAndColor(this Transform self, string? path, Sprite? sprite, SpriteDrawMode drawMode, Color color) =>
        self.ForEach<SpriteRenderer>(renderer => Dress(renderer, sprite, drawMode, color), path);

    /// <summary>
    /// Each item carries both a sprite and a colour, so the two cannot get out of step as two
    /// separate lists could.
    /// </summary>
    public static void SetChildrenSpritesAndColors(this Transform self, SpriteDrawMode drawMode, SpriteColor[] spriteColors) =>
        Deal(self, Items(spriteColors), SetSpritePair(drawMode));

    public static void SetChildrenSpritesAndColors(
        this Transform self, string? path, SpriteDrawMode drawMode, SpriteColor[] spriteColors) =>
        Deal(self, Items(spriteColors), SetSpritePair(drawMode), path);

    public static void SetChildrenSpritesAndColors(this Transform self, SpriteDrawMode drawMode, SpriteColors spriteColors) =>
        Deal(self, Items(spriteColors), SetSpritePair(drawMode));

    public static void SetChildrenSpritesAndColors(this Transform self, string? path, SpriteDrawMode drawMode, SpriteColors spriteColors) =>
        Deal(self, Items(spriteColors), SetSpritePair(drawMode), path);

    public static void SetChildrenSpritesAndColors(this Transform self, SpriteDrawMode drawMode, LooseList spriteColors) =>
        Deal(self, PairsIn(spriteColors), SetSpritePair(drawMode));

    public static void SetChildrenSpritesAndColors(this Transform self, string? path, SpriteDrawMode drawMode, LooseList spriteColors) =>
        Deal(self, PairsIn(spriteColors), SetSpritePair(drawMode), path);

    /// <summary>
    /// This is the renderer's own sorting layer, given by name. The layer of the scene object is
    /// another setting, changed by SetChildrenLayer.
    /// </summary>
    public static void SetChildrenSortingLayer(this Transform self, string layerName, int recursiveDepth = 0) =>
        self.ForEach<SpriteRenderer>(renderer => renderer.SortingLayer = layerName, recursiveDepth);

    /// <summary>
    /// The same number goes to every renderer reached. With a recursive depth, parents and their
    /// descendants therefore share one order; nothing is added per level.
    /// </summary>
    public static void SetChildrenSortingOrder(this Transform self, int sortingOrder, int recursiveDepth = 0) =>
        self.ForEach<SpriteRenderer>(renderer => renderer.SortingOrder = sortingOrder, recursiveDepth);

    public static void SetChildrenMaskInteraction(this Transform self, StencilUse maskInteraction, int recursiveDepth = 0) =>
        self.ForEach<SpriteRenderer>(renderer => renderer.Masking = maskInteraction, recursiveDepth);

    /// <summary>
    /// Dress writes the colour too, so the renderer's current one is read when the action runs and
    /// handed back: a red renderer stays red under its new sprite.
    /// </summary>
    private static Action<SpriteRenderer, Sprite?> SetSprite(SpriteDrawMode drawMode) =>
        (renderer, sprite) => Dress(renderer, sprite, drawMode, renderer.Color);

    /// <summary>
    /// Unlike SetSprite, this replaces the renderer's colour with the one in the pair.
    /// </summary>
    private static Action<SpriteRenderer, SpriteColor> SetSpritePair(SpriteDrawMode drawMode) =>
        (renderer, pair) => Dress(renderer, pair.sprite, drawMode, pair.color);

    private static void Dress(SpriteRenderer renderer, Sprite? sprite, SpriteDrawMode drawMode, Color color) =>
        (renderer.Sprite, renderer.DrawMode, renderer.Color) = (sprite, drawMode, color);
}
