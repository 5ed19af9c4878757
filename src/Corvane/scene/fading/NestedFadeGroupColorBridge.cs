namespace Corvane._2D;

/// <summary>A bridge that owns the alpha of a colour: whatever else writes that alpha is undone after the frame's updates.</summary>
/// <typeparam name="T">The kind of component that has the colour.</typeparam>
public abstract class NestedFadeGroupColorBridge<T> : NestedFadeGroupBase where T : Component
{
    /// <summary>The colour as it is drawn, or black with nothing to draw. A written alpha becomes the own opacity.</summary>
    public Color Color
    {
        get => Renderer is { } renderer ? ColorOf(renderer) : Color.Black;
        set
        {
            AlphaSelf = value.A;
            Paint(value);
        }
    }

    /// <summary>The component beside the bridge, looked up when it is missing.</summary>
    protected T? Renderer => field = field.OrNull() ?? GetComponent<T>();

    protected abstract Color ColorOf(T renderer);

    protected abstract void SetColor(T renderer, Color color);

    /// <summary>Gives the renderer a red, green and blue, with the total opacity.</summary>
    protected void Paint(Color color)
    {
        if (Renderer is { } renderer)
            SetColor(renderer, color with { A = AlphaTotal });
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (MathF.Abs(Color.A - AlphaTotal) > float.Epsilon)
            Paint(Color);
    }

    protected override void OnComponentAdded() => AlphaSelf = Color.A;

    protected override void OnAlphaChanged(float alpha) => Paint(Color);
}
