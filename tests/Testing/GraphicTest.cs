namespace Corvane.Testing;

/// <summary>A drawn stage with a black screen of 400 pixels and an overlay canvas on it.</summary>
public abstract class GraphicTest : StageTest
{
    protected GraphicTest() : base(drawn: true)
    {
        Canvas = UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>();
        Scaler = Canvas.SceneObject.AddComponent<CanvasScaler>();
    }

    protected Canvas Canvas { get; }

    protected CanvasScaler Scaler { get; }

    /// <summary>A sprite of one row of pixels that are drawn with hard edges.</summary>
    protected static Sprite Stripes(Color32[] colors, Vector4 border = default)
    {
        var texture = new Texture2D(new Picture(colors.Length, 1, colors)) { Filter = TextureFilter.Nearest };
        return new(texture, texture.Rect, new(0.5f), border: border);
    }

    /// <summary>Adds a graphic in the middle of the canvas.</summary>
    protected T Add<T>(float width = 200, float height = 200) where T : Graphic
    {
        var rect = UIRect.Create(typeof(T).Name, Canvas.Transform);
        rect.Size = new(width, height);
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>Adds a centred label.</summary>
    protected T Add<T>(string text, float fontSize) where T : Label
    {
        var label = Add<T>();
        (label.Text, label.FontSize, label.Alignment) = (text, fontSize, TextAlignment.Center);
        return label;
    }
}
