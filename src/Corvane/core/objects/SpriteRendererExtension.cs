namespace Corvane.Extensions;

public static class SpriteRendererExtension
{
    public static void SetSprite(this SpriteRenderer self, Sprite? sprite, SpriteDrawMode drawMode = SpriteDrawMode.Simple) =>
        (self.Sprite, self.DrawMode) = (sprite, drawMode);

    /// <summary>Whether a pixel of the main camera's view lies on the renderer's bounds, which must reach depth 0.</summary>
    public static bool HitTest(this SpriteRenderer self, Vector2 screenPoint) => self.HitTest(screenPoint, Camera.Main!);

    /// <summary>Whether a pixel of a camera's view lies on the renderer's bounds, which must reach depth 0.</summary>
    public static bool HitTest(this SpriteRenderer self, Vector2 screenPoint, Camera camera) =>
        self.Bounds.Contains(camera.ScreenToWorldPoint(screenPoint.XY0) with { Z = 0 });
}
