namespace Corvane.Testing;

/// <summary>A stage with a screen of 400 pixels and an overlay canvas to build UI on.</summary>
public abstract class UITest : StageTest
{
    protected static readonly Vector2 Middle = new(200);

    protected UITest(bool drawn = false) : base(drawn) => Canvas = UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>();

    protected Canvas Canvas { get; }

    /// <summary>Adds a rectangle in the middle of a parent, or of the canvas.</summary>
    protected UIRect AddRect(float width = 100, float height = 100, Component? parent = null, string name = "Rect")
    {
        var rect = UIRect.Create(name, (parent ?? Canvas).Transform);
        rect.Size = new(width, height);
        return rect;
    }

    /// <summary>Adds a white rectangle that pointers can hit, with a component on it.</summary>
    protected T AddPanel<T>(float width = 100, float height = 100, Component? parent = null) where T : Component
    {
        var panel = AddRect(width, height, parent, typeof(T).Name).SceneObject;
        panel.AddComponent<Image>();
        return panel.GetComponent<T>() ?? panel.AddComponent<T>();
    }

    /// <summary>Adds a clipped scroll rectangle of 200 by 200 whose content is held by a corner, by default the top-left.</summary>
    protected ScrollRect AddScrollRect(UIAxis axis, float contentLength = 200, Vector2? corner = null)
    {
        var scroll = AddPanel<ScrollRect>(200, 200);
        scroll.SceneObject.AddComponent<RectClip>();
        (scroll.Horizontal, scroll.Vertical) = (axis == UIAxis.Horizontal, axis == UIAxis.Vertical);
        var content = scroll.Content = AddRect(parent: scroll, name: "Content");
        content.AnchorMin = content.AnchorMax = content.Pivot = corner ?? new(0, 1);
        content.Size = new Vector2(200).With(axis, contentLength);
        return scroll;
    }

    /// <summary>Moves the canvas in front of a camera, where its units are no longer pixels or world units.</summary>
    protected void UseCamera() => (Canvas.Mode, Canvas.WorldCamera) = (CanvasMode.Camera, Stage.AddCamera());

    protected void TurnWheel(float notches)
    {
        Input.Push(new(InputEvent.Kinds.Move, Middle));
        Input.Push(new(InputEvent.Kinds.Wheel, new(0, notches)));
        Stage.Step();
    }
}
