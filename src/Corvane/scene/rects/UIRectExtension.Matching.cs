namespace Corvane.Extensions;

// Placing a rectangle by these is exact when its anchors meet at its parent's centre.
public static partial class UIRectExtension
{
    /// <summary>Where the centre of <paramref name="from"/> appears in <paramref name="to"/>, counted from the centre of that.</summary>
    public static Vector2 ConvertCenterTo(this UIRect from, UIRect to, Canvas? fromCanvas = null, Canvas? toCanvas = null) =>
        ConvertPoint(from.TransformPoint(from.Rect.Center.XY0), CameraOf(from, fromCanvas), to, toCanvas);

    /// <summary>Where the pivot of <paramref name="from"/> appears in <paramref name="to"/>, counted from the centre of that.</summary>
    public static Vector2 ConvertAnchorTo(this UIRect from, UIRect to, Canvas? fromCanvas = null, Canvas? toCanvas = null) =>
        ConvertPoint(from.Position, CameraOf(from, fromCanvas), to, toCanvas);

    /// <summary>The size of <paramref name="from"/> in the units of <paramref name="to"/>.</summary>
    public static Vector2 ConvertSizeTo(this UIRect from, UIRect to) => from.Size.Multiple(from.WorldScale.XY).Divide(to.WorldScale.XY);

    public static void MakeSameCenterAs(this UIRect self, UIRect target, Canvas? sourceCanvas = null, Canvas? targetCanvas = null) =>
        self.AnchoredPosition =
            target.ConvertCenterTo(ParentOf(self), targetCanvas, sourceCanvas) - self.Rect.Center * self.LocalScale.XY;

    public static void MakeSameAnchorAs(this UIRect self, UIRect target, Canvas? sourceCanvas = null, Canvas? targetCanvas = null) =>
        self.AnchoredPosition = target.ConvertAnchorTo(ParentOf(self), targetCanvas, sourceCanvas);

    public static void MakeSameSizeAs(this UIRect self, UIRect target) => self.SizeDelta = target.ConvertSizeTo(self);

    /// <summary>Takes the centre of another rectangle, and then its size.</summary>
    public static void FitTo(this UIRect self, UIRect target)
    {
        self.MakeSameCenterAs(target);
        self.MakeSameSizeAs(target);
    }

    /// <summary>Covers what a box in the world covers on screen.</summary>
    public static void FitTo(this UIRect self, Bounds worldBounds, Camera? fromCamera = null, Canvas? toCanvas = null)
    {
        var area = ParentOf(self).WorldBoundsToLocalRectInRectangle(worldBounds, fromCamera, toCanvas);
        (self.AnchoredPosition, self.SizeDelta) = (area.Center, area.Size);
    }

    private static Vector2 ConvertPoint(Vector3 point, Camera? fromCamera, UIRect to, Canvas? toCanvas) =>
        (to.ScreenToLocal(Canvas.WorldToScreen(point, fromCamera), CameraOf(to, toCanvas)) ?? Vector2.Zero) - to.Rect.Center;

    private static UIRect ParentOf(UIRect rect) =>
        rect.Parent as UIRect ?? throw new InvalidOperationException($"{rect.SceneObject.Path} has no UI rectangle for a parent.");
}
