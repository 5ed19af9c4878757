/*
 * Exercises helpers for materials, images, sprites, pointer events and web requests on a test
 * stage. Rendering and pointer tests build a small scene, then read a screenshot or send finger
 * presses, so the visible result is checked along with the stored settings. The header test only
 * reads back what it set on the request. Pixel positions in the tests assume a screen whose middle
 * is at (200, 200).
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class EngineObjectExtensionTests : GraphicTest
{
    /// <summary>
    /// The last two numbers are the share of red over the blue background for pixels of alpha 0.2
    /// and 0.8. Opaque ignores alpha, Cutout drops the faint pixel and keeps the strong one whole,
    /// and the two blended modes cover by the alpha itself.
    /// </summary>
    [Theory]
    [InlineData(RenderingMode.Opaque, "", "", 2000, 1, 1)]
    [InlineData(RenderingMode.Cutout, "TransparentCutout", "_ALPHATEST_ON", 2450, 0, 1)]
    [InlineData(RenderingMode.Fade, "Transparent", "_ALPHABLEND_ON", 3000, 0.2f, 0.8f)]
    [InlineData(RenderingMode.Transparent, "Transparent", "_ALPHAPREMULTIPLY_ON", 3000, 0.2f, 0.8f)]
    public void A_rendering_mode_decides_how_much_a_faint_and_a_strong_pixel_cover(
        RenderingMode mode, string tag, string keyword, int queue, float faint, float strong)
    {
        Stage.AddCamera().BackgroundColor = Color.Blue;
        var material = new Material(Shader.Named("Engine/Standard"));
        var sprite = Stage.Add<SpriteRenderer>();
        (sprite.Material, sprite.Transform.LocalScale) = (material, new(200));
        sprite.SetSprite(Stripes([new Color(1, 0, 0, 0.2f), new Color(1, 0, 0, 0.8f)]));

        // Starting from a different mode proves that the tag, keyword and depth setting of the
        // earlier mode are replaced, not added to.
        material.SetRenderingMode(mode == RenderingMode.Fade ? RenderingMode.Cutout : RenderingMode.Fade);
        material.SetRenderingMode(mode);
        // A number that belongs to none of the modes tested must leave the material as the
        // previous call set it.
        material.SetRenderingMode((RenderingMode)4);

        var screen = Stage.Screenshot();
        Near.ColorAt(screen, new(-1, 0), Color.Lerp(Color.Blue, Color.Red, faint));
        Near.ColorAt(screen, new(1, 0), Color.Lerp(Color.Blue, Color.Red, strong));
        Assert.Equal((tag, keyword, queue), (material.GetTag("RenderType"), material.Variant, material.RenderQueue));
        // Depth is written for the queues below 3000 and not for the blended modes, which would
        // otherwise hide what is drawn behind them later.
        Assert.Equal(queue < 3000 ? 1 : 0, material.GetInt("_ZWrite"));
    }

    [Fact]
    public void Image_setters_size_the_rectangle_by_the_sprite_or_as_told()
    {
        var sprite = new Sprite(new(40, 20), new(0, 0, 40, 20), pivot: new(0.25f, 1), pixelsPerUnit: 7);
        var image = Add<Image>(100, 100);

        image.SetSpriteWithPivot(sprite);
        // The pivot is kept at the same distance in pixels from the corner: 0.25 * 40 = 10 and 1 *
        // 20 = 20, divided by the unchanged size of 100, give 0.1 and 0.2.
        Assert.Equal((new Vector2(100), new Vector2(0.1f, 0.2f), true), (image.UIRect.Size, image.UIRect.Pivot, image.PreserveAspect));

        (image.UIRect.AnchorMin, image.UIRect.AnchorMax, image.Color) = (Vector2.Zero, Vector2.One, Color.Red);
        // With stretched anchors the given size is an offset from the parent, so -10 and -20 on a
        // 400-pixel parent give 390 by 380. The alpha argument replaces only the alpha; the red
        // stays.
        image.SetSpriteAndAlpha(sprite, ImageType.Tiled, new Vector2(-10, -20), preserveAspect: false, alpha: 0.5f);
        Assert.Equal((new Vector2(390, 380), ImageType.Tiled, new Color(1, 0, 0, 0.5f)), (image.UIRect.Size, image.Type, image.Color));

        // Native size must win over the stretched anchors, and since the rectangle then matches
        // the sprite, its pivot is used unscaled.
        image.SetSpriteWithPivot(sprite, nativeSize: true);
        Assert.Equal((new Vector2(40, 20), new Vector2(0.25f, 1)), (image.UIRect.Size, image.UIRect.Pivot));
    }

    /// <summary>
    /// The right edge lies between x = 315 and 325. The screen point is tested at depth zero, so a
    /// sprite moved to z = 1 is missed even at 280, well inside that edge.
    /// </summary>
    [Theory]
    [InlineData(0, 315, true)]
    [InlineData(0, 325, false)]
    [InlineData(1, 280, false)]
    public void A_sprite_is_hit_within_its_bounds_at_depth_zero(float z, float x, bool hit)
    {
        Stage.AddCamera();
        var sprite = Stage.Add<SpriteRenderer>(at: new(2, 0, z));
        sprite.Sprite = new(Texture2D.White, pixelsPerUnit: 0.5f);

        Assert.Equal(hit, sprite.HitTest(new(x, 200)));
    }

    [Fact]
    public void The_pointer_is_over_every_graphic_beneath_it_and_no_other()
    {
        var (back, front) = (Add<Image>(200, 200).SceneObject, Add<Image>(50, 50).SceneObject);
        var system = EventSystem.Current;

        // The later, smaller image lies on top and therefore comes first in the result.
        Assert.Equal([front, back], system.RaycastAll(new() { Position = new(200, 200) }));
        // The images span 100 to 300 and 175 to 225, so x = 200 meets both, 120 only the back one
        // and 20 neither.
        Assert.Equal((true, true, true), Over(new(200, 200)));
        Assert.Equal((true, true, false), Over(new(120, 200)));
        Assert.Equal((false, false, false), Over(new(20, 200)));

        (bool Any, bool Back, bool Front) Over(Vector2 pixel)
        {
            // The question is asked after the finger has lifted, so the answer has to come from
            // the last pointer position.
            Stage.Finger.PressPixel(pixel).Lift();
            return (system.IsPointerOverUIObject(), system.IsPointerOverUIObject(back), system.IsPointerOverUIObject(front));
        }
    }

    [Fact]
    public void Listeners_of_one_type_share_an_entry_and_leave_it_one_by_one()
    {
        var trigger = Add<Image>().SceneObject.AddComponent<EventTrigger>();
        var heard = "";
        // Kept in a variable because unbinding needs the same delegate that was bound.
        Action<PointerEvent> first = _ => heard += "a";
        trigger.BindEvent(PointerEventType.PointerClick, first);
        trigger.BindEvent(PointerEventType.PointerClick, _ => heard += "b");
        // This type was never bound, so the call must neither create an entry nor touch the click
        // listener. The single entry at the end depends on it.
        trigger.UnbindEvent(PointerEventType.Drag, first);

        Stage.Finger.PressPixel(new(200, 200)).Lift();
        trigger.UnbindEvent(PointerEventType.PointerClick, first);
        Stage.Finger.PressPixel(new(200, 200)).Lift();

        // The first click is heard by both listeners, "ab", and the second only by the one left,
        // "b".
        Assert.Equal("abb", heard);
        Assert.Same(Assert.Single(trigger.Entries), trigger.FindEntry(PointerEventType.PointerClick));
    }

    [Fact]
    public void Headers_chain_on_the_same_request()
    {
        using var request = EngineWebRequest.Get("http://localhost/");

        // Null headers are accepted and skipped without breaking the chain.
        Assert.Same(request, request.WithHeaders(null).WithHeaders(new() { ["X-Level"] = "3" }));

        Assert.Equal("3", request.GetRequestHeader("X-Level"));
    }
}
