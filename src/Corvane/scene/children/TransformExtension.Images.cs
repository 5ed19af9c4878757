/*
 * Changes the sprites, colors and drawing settings of the images on a node's children. Methods
 * that give all of them the same value run a lambda through ForEach, by depth or path. Methods
 * that take a list first turn it into a sequence, whatever its source, and Deal then brings images
 * and items together with an action. Where a method sets the image type, the work ends in Dress,
 * which writes the properties together; a value that the caller didn't give is read from the image
 * and written back.
 */
using Corvane.Scriptables;

namespace Corvane.Extensions;

// With "nativeSize", an image's rectangle takes the pixel size of its new sprite.
public static partial class TransformExtension
{
    /// <summary>
    /// Captures nothing, so this one instance serves all the SetChildrenImageColors overloads.
    /// </summary>
    private static readonly Action<Image, Color> TintImage = (image, color) => image.Color = color;

    /// <summary>
    /// Assigns the sprite alone: type, color, aspect setting and rectangle stay as they are.
    /// </summary>
    public static void SetChildrenImage(this Transform self, Sprite? sprite, int recursiveDepth = 0) =>
        self.ForEach<Image>(image => image.Sprite = sprite, recursiveDepth);

    public static void SetChildrenImage(this Transform self, string? path, Sprite? sprite) =>
        self.ForEach<Image>(image => image.Sprite = sprite, path);

    /// <summary>
    /// The color is read inside the lambda, image by image, so each keeps its own tint although
    /// Dress writes all the properties.
    /// </summary>
    public static void SetChildrenImage(
        this Transform self, Sprite? sprite, ImageType type, bool preserveAspect, bool nativeSize, int recursiveDepth = 0) =>
        self.ForEach<Image>(image => Dress(image, sprite, type, image.Color, preserveAspect, nativeSize), recursiveDepth);

    public static void SetChildrenImage(
        this Transform self, string? path, Sprite? sprite, ImageType type, bool preserveAspect, bool nativeSize) =>
        self.ForEach<Image>(image => Dress(image, sprite, type, image.Color, preserveAspect, nativeSize), path);

    /// <summary>
    /// Type, aspect and size settings are shared by all the images; only the sprite differs from
    /// one to the next.
    /// </summary>
    public static void SetChildrenImages(this Transform self, ImageType type, bool preserveAspect, bool nativeSize, Sprite?[] sprites) =>
        Deal(self, Items(sprites), SetImage(type, preserveAspect, nativeSize));

    public static void SetChildrenImages(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, Sprite?[] sprites) =>
        Deal(self, Items(sprites), SetImage(type, preserveAspect, nativeSize), path);

    public static void SetChildrenImages(this Transform self, ImageType type, bool preserveAspect, bool nativeSize, Sprites sprites) =>
        Deal(self, Items(sprites), SetImage(type, preserveAspect, nativeSize));

    public static void SetChildrenImages(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, Sprites sprites) =>
        Deal(self, Items(sprites), SetImage(type, preserveAspect, nativeSize), path);

    /// <summary>
    /// The list's elements are plain objects, so SpritesIn has to make a sequence of sprites of
    /// them before SetImage's action can take them.
    /// </summary>
    public static void SetChildrenImages(this Transform self, ImageType type, bool preserveAspect, bool nativeSize, LooseList sprites) =>
        Deal(self, SpritesIn(sprites), SetImage(type, preserveAspect, nativeSize));

    public static void SetChildrenImages(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, LooseList sprites) =>
        Deal(self, SpritesIn(sprites), SetImage(type, preserveAspect, nativeSize), path);

    public static void SetChildrenImages(
        this Transform self, ImageType type, bool preserveAspect, bool nativeSize, SpriteAtlas spriteAtlas, string[] names) =>
        Deal(self, SpritesIn(spriteAtlas, names), SetImage(type, preserveAspect, nativeSize));

    public static void SetChildrenImages(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, SpriteAtlas spriteAtlas, string[] names) =>
        Deal(self, SpritesIn(spriteAtlas, names), SetImage(type, preserveAspect, nativeSize), path);

    /// <summary>
    /// Atlas, format and indices become one sequence of sprites before Deal starts; from there on
    /// the path is the same as for an array.
    /// </summary>
    public static void SetChildrenImages(
        this Transform self, ImageType type, bool preserveAspect, bool nativeSize, SpriteAtlas spriteAtlas, string format, int[] indices) =>
        Deal(self, SpritesIn(spriteAtlas, format, indices), SetImage(type, preserveAspect, nativeSize));

    public static void SetChildrenImages(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, SpriteAtlas spriteAtlas, string format,
        int[] indices) =>
        Deal(self, SpritesIn(spriteAtlas, format, indices), SetImage(type, preserveAspect, nativeSize), path);

    /// <summary>
    /// Replaces the whole color, alpha included. To fade images and keep their tints, use
    /// SetChildrenImageAlpha.
    /// </summary>
    public static void SetChildrenImageColor(this Transform self, Color color, int recursiveDepth = 0) =>
        self.ForEach<Image>(image => image.Color = color, recursiveDepth);

    public static void SetChildrenImageColor(this Transform self, string? path, Color color) =>
        self.ForEach<Image>(image => image.Color = color, path);

    public static void SetChildrenImageColors(this Transform self, Color[] colors) => Deal(self, Items(colors), TintImage);

    public static void SetChildrenImageColors(this Transform self, string? path, Color[] colors) =>
        Deal(self, Items(colors), TintImage, path);

    public static void SetChildrenImageColors(this Transform self, Colors colors) => Deal(self, Items(colors), TintImage);

    public static void SetChildrenImageColors(this Transform self, string? path, Colors colors) =>
        Deal(self, Items(colors), TintImage, path);

    /// <summary>
    /// TintImage takes a Color and the list holds objects, so the elements are unboxed on the way.
    /// </summary>
    public static void SetChildrenImageColors(this Transform self, LooseList colors) => Deal(self, Unboxed<Color>(colors), TintImage);

    public static void SetChildrenImageColors(this Transform self, string? path, LooseList colors) =>
        Deal(self, Unboxed<Color>(colors), TintImage, path);

    /// <summary>
    /// Builds the new color from the image's own and assigns it back, so children with different
    /// tints keep them.
    /// </summary>
    public static void SetChildrenImageAlpha(this Transform self, float alpha, int recursiveDepth = 0) =>
        self.ForEach<Image>(image => image.Color = image.Color.NewA(alpha), recursiveDepth);

    public static void SetChildrenImageAlpha(this Transform self, string? path, float alpha) =>
        self.ForEach<Image>(image => image.Color = image.Color.NewA(alpha), path);

    /// <summary>
    /// Hands the image's aspect setting back to Dress and asks for no native size, so the new
    /// sprite is drawn in the rectangle that the image already has.
    /// </summary>
    public static void SetChildrenImageAndColor(this Transform self, Sprite? sprite, ImageType type, Color color, int recursiveDepth = 0) =>
        self.ForEach<Image>(image => Dress(image, sprite, type, color, image.PreserveAspect, nativeSize: false), recursiveDepth);

    public static void SetChildrenImageAndColor(this Transform self, string? path, Sprite? sprite, ImageType type, Color color) =>
        self.ForEach<Image>(image => Dress(image, sprite, type, color, image.PreserveAspect, nativeSize: false), path);

    /// <summary>
    /// Here the caller supplies each property that Dress writes, so nothing of the image's former
    /// look is kept except, without nativeSize, its rectangle.
    /// </summary>
    public static void SetChildrenImageAndColor(
        this Transform self, Sprite? sprite, ImageType type, Color color, bool preserveAspect, bool nativeSize, int recursiveDepth = 0) =>
        self.ForEach<Image>(image => Dress(image, sprite, type, color, preserveAspect, nativeSize), recursiveDepth);

    public static void SetChildrenImageAndColor(
        this Transform self, string? path, Sprite? sprite, ImageType type, Color color, bool preserveAspect, bool nativeSize) =>
        self.ForEach<Image>(image => Dress(image, sprite, type, color, preserveAspect, nativeSize), path);

    /// <summary>
    /// Each item carries a sprite with its color, so the two can't get out of step as separate
    /// lists could.
    /// </summary>
    public static void SetChildrenImagesAndColors(
        this Transform self, ImageType type, bool preserveAspect, bool nativeSize, SpriteColor[] spriteColors) =>
        Deal(self, Items(spriteColors), SetImagePair(type, preserveAspect, nativeSize));

    public static void SetChildrenImagesAndColors(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, SpriteColor[] spriteColors) =>
        Deal(self, Items(spriteColors), SetImagePair(type, preserveAspect, nativeSize), path);

    public static void SetChildrenImagesAndColors(
        this Transform self, ImageType type, bool preserveAspect, bool nativeSize, SpriteColors spriteColors) =>
        Deal(self, Items(spriteColors), SetImagePair(type, preserveAspect, nativeSize));

    public static void SetChildrenImagesAndColors(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, SpriteColors spriteColors) =>
        Deal(self, Items(spriteColors), SetImagePair(type, preserveAspect, nativeSize), path);

    public static void SetChildrenImagesAndColors(
        this Transform self, ImageType type, bool preserveAspect, bool nativeSize, LooseList spriteColors) =>
        Deal(self, PairsIn(spriteColors), SetImagePair(type, preserveAspect, nativeSize));

    public static void SetChildrenImagesAndColors(
        this Transform self, string? path, ImageType type, bool preserveAspect, bool nativeSize, LooseList spriteColors) =>
        Deal(self, PairsIn(spriteColors), SetImagePair(type, preserveAspect, nativeSize), path);

    /// <summary>
    /// Fixes the shared settings in advance, so that Deal has to supply only an image and its
    /// sprite. The color is read when the action runs, not when it is built, so a tint set in
    /// between is kept.
    /// </summary>
    private static Action<Image, Sprite?> SetImage(ImageType type, bool preserveAspect, bool nativeSize) =>
        (image, sprite) => Dress(image, sprite, type, image.Color, preserveAspect, nativeSize);

    /// <summary>
    /// Unlike SetImage, takes the color from the item, so the image's former tint is lost.
    /// </summary>
    private static Action<Image, SpriteColor> SetImagePair(ImageType type, bool preserveAspect, bool nativeSize) =>
        (image, pair) => Dress(image, pair.sprite, type, pair.color, preserveAspect, nativeSize);

    /// <summary>
    /// The common end of the methods that set more than a sprite or a color. A further property
    /// added here needs a value from each caller, including SetImage and SetImagePair.
    /// </summary>
    private static void Dress(Image image, Sprite? sprite, ImageType type, Color color, bool preserveAspect, bool nativeSize)
    {
        (image.Sprite, image.Type, image.Color, image.PreserveAspect) = (sprite, type, color, preserveAspect);
        // Has to follow the assignment: the size is taken from the sprite that the image holds at
        // that moment, and earlier that would be the old one. When a 64 by 64 sprite gives way to
        // one of 128 by 32, the rectangle becomes 128 by 32.
        if (nativeSize)
            image.SetNativeSize();
    }
}
