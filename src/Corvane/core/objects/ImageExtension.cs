/*
 * Puts a sprite on an image together with its draw type, aspect flag, size, pivot or tint. The
 * overloads funnel into the first SetSprite, which writes the image's properties, and the longer
 * forms then adjust the rectangle or the colour. A size comes either from SetNativeSize or from a
 * vector, not from both in one call.
 */
namespace Corvane.Extensions;

/// <summary>Sets several things of a UI image in one call.</summary>
public static class ImageExtension
{
    public static void SetAlpha(this Image self, float alpha) => self.Color = self.Color.NewA(alpha);

    public static void SetSprite(
        this Image self, Sprite? sprite, ImageType type = ImageType.Simple, bool preserveAspect = true, bool nativeSize = false)
    {
        (self.Sprite, self.Type, self.PreserveAspect) = (sprite, type, preserveAspect);
        // Comes after the assignment, so that the size is taken from the new sprite.
        if (nativeSize)
            self.SetNativeSize();
    }

    /// <param name="size">The rectangle's size relative to its anchors.</param>
    public static void SetSprite(this Image self, Sprite? sprite, ImageType type, Vector2 size, bool preserveAspect = true)
    {
        self.SetSprite(sprite, type, preserveAspect);
        self.UIRect.SizeDelta = size;
    }

    public static void SetSimpleSprite(this Image self, Sprite? sprite, bool nativeSize = false) =>
        self.SetSprite(sprite, ImageType.Simple, preserveAspect: true, nativeSize);

    /// <summary>Also moves the rectangle's pivot as many units from its corner as the sprite's pivot is pixels from its own.</summary>
    public static void SetSpriteWithPivot(this Image self, Sprite sprite, ImageType type = ImageType.Simple, bool nativeSize = false)
    {
        self.SetSprite(sprite, type, preserveAspect: true, nativeSize);
        // Must follow SetSprite, which may resize the rectangle. A sprite pivot of (16, 8) pixels
        // gives (0.25, 0.25) in a 64 by 32 rectangle and (0.125, 0.125) in one of 128 by 64.
        self.UIRect.Pivot = sprite.Pivot / self.UIRect.Size;
    }

    public static void SetSpriteAndColor(this Image self, Sprite? sprite, ImageType type, bool preserveAspect, bool nativeSize, Color color)
    {
        self.SetSprite(sprite, type, preserveAspect, nativeSize);
        self.Color = color;
    }

    public static void SetSpriteAndColor(this Image self, Sprite? sprite, ImageType type, Vector2 size, bool preserveAspect, Color color)
    {
        self.SetSprite(sprite, type, size, preserveAspect);
        self.Color = color;
    }

    /// <summary>
    /// The image's present colour is read for the call, and only its alpha is replaced.
    /// </summary>
    public static void SetSpriteAndAlpha(
        this Image self, Sprite? sprite, ImageType type, bool preserveAspect, bool nativeSize, float alpha) =>
        self.SetSpriteAndColor(sprite, type, preserveAspect, nativeSize, self.Color.NewA(alpha));

    public static void SetSpriteAndAlpha(this Image self, Sprite? sprite, ImageType type, Vector2 size, bool preserveAspect, float alpha) =>
        self.SetSpriteAndColor(sprite, type, size, preserveAspect, self.Color.NewA(alpha));
}
