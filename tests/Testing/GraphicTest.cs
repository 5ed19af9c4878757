namespace Corvane.Testing;

/// <summary>A drawn stage with a black screen of 400 pixels and an overlay canvas on it.</summary>
public abstract class GraphicTest : UITest
{
    protected GraphicTest() : base(drawn: true) => Scaler = Canvas.SceneObject.AddComponent<CanvasScaler>();

    protected CanvasScaler Scaler { get; }

    /// <summary>A sprite of one row of pixels that are drawn with hard edges.</summary>
    protected static Sprite Stripes(Color32[] colors, Vector4 border = default)
    {
        var texture = new Texture2D(new Picture(colors.Length, 1, colors)) { Filter = TextureFilter.Nearest };
        return new(texture, texture.Rect, new(0.5f), border: border);
    }

    /// <summary>Adds a graphic in the middle of the canvas.</summary>
    protected T Add<T>(float width = 200, float height = 200) where T : Graphic =>
        AddRect(width, height, name: typeof(T).Name).SceneObject.AddComponent<T>();

    /// <summary>Adds a centred label.</summary>
    protected T Add<T>(string text, float fontSize) where T : Label
    {
        SystemFonts.Require();
        var label = Add<T>();
        (label.Text, label.FontSize, label.Alignment) = (text, fontSize, TextAlignment.Center);
        return label;
    }
}
