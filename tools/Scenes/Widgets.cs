using SkiaSharp;

namespace Corvane.ContentTool;

/// <summary>UI elements in the game's look. Areas are in canvas units from the centre of the parent.</summary>
internal static class Widgets
{
    // The radius of the corners of the panel picture, in its pixels.
    private const float PanelCorner = 48;

    /// <summary>An overlay whose units are those of the world.</summary>
    public static Transform AddCanvas(this Transform parent, string name)
    {
        var canvas = UIRect.Create(name, parent).SceneObject;
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().Mode = CanvasScaler.Fit.MatchHeight;
        return canvas.Transform;
    }

    public static Image AddPanel(this Transform parent, string name, Rect area, SKColor color, float corner)
    {
        var panel = parent.AddRect(name, area).SceneObject.AddComponent<Image>();
        (panel.Sprite, panel.Color) = (Application.Content.Load<Sprite>("pictures/panel.png"), color.ToColor());
        (panel.Type, panel.PixelSize) = (ImageType.Sliced, corner / PanelCorner);
        return panel;
    }

    /// <summary>A panel with fully round ends.</summary>
    public static Image AddPill(this Transform parent, string name, Rect area, SKColor color) =>
        parent.AddPanel(name, area, color, area.Height / 2);

    public static Text AddText(this Transform parent, string name, string words, Rect area, float size, SKColor? color = null)
    {
        var text = parent.AddRect(name, area).SceneObject.AddComponent<Text>();
        (text.Text, text.FontSize, text.Color) = (words, size, (color ?? Palette.Ink).ToColor());
        (text.Alignment, text.Bold, text.Wraps, text.RaycastTarget) = (TextAlignment.Center, true, false, false);
        return text;
    }

    public static Button AddButton(this Transform parent, string caption, Rect area, SKColor color)
    {
        var face = parent.AddPill(caption, area, color);
        face.Transform.AddText("Caption", caption, At(0, 0, area.Width, area.Height), area.Height * 0.4f, SKColors.White);
        return face.SceneObject.AddComponent<Button>();
    }

    /// <summary>A tile with a lamp over its caption.</summary>
    public static Toggle AddToggle(this Transform parent, string caption, Rect area, bool isOn)
    {
        var tile = parent.AddPanel(caption, area, SKColors.White, corner: 24).Transform;
        tile.AddText("Caption", caption, At(0, -24, area.Width, 26), 19);
        tile.AddPill("Socket", At(0, 15, 38, 38), Palette.Sand);
        var tick = tile.AddRect("Tick", At(0, 15, 40, 40)).SceneObject.AddComponent<Image>();
        (tick.Sprite, tick.Enabled) = (Application.Content.Load<Sprite>(TracingArt.Tick), isOn);
        return tile.SceneObject.AddComponent<Toggle>(toggle => (toggle.Checkmark, toggle.IsOn) = (tick, isOn));
    }

    /// <summary>A slider whose handle's centre travels the whole width of the area.</summary>
    public static Slider AddSlider(this Transform parent, string name, Rect area, SKColor color)
    {
        const float Thickness = 18;

        // An unseen image lets a finger take the slider anywhere near its thin groove.
        var slider = parent.AddRect(name, area).SceneObject.AddComponent<Slider>();
        slider.SceneObject.AddComponent<Image>().Color = Color.Clear;
        slider.Transform.AddPill("Groove", At(0, 0, area.Width + Thickness, Thickness), Palette.Sand);
        slider.Fill = slider.Transform.AddPill("Filled", At(0, 0, Thickness, Thickness), color).UIRect;

        var handle = slider.Transform.AddPill("Handle", At(0, 0, 46, 46), color);
        handle.Transform.AddPill("Eye", At(0, 0, 22, 22), SKColors.White);
        (slider.Handle, slider.TargetGraphic, slider.DisabledTint) = (handle.UIRect, handle, new(0.8f, 0.8f, 0.8f));
        return slider;
    }

    public static Rect At(float x, float y, float width, float height) => Rect.FromCenter(new(x, y), new(width, height));

    private static UIRect AddRect(this Transform parent, string name, Rect area)
    {
        var rect = UIRect.Create(name, parent);
        (rect.AnchoredPosition, rect.SizeDelta) = (area.Center, area.Size);
        return rect;
    }
}
