namespace Corvane.Engine;

/// <summary>Shows the <see cref="RuneTextWorld"/> beside it to the cameras, and holds its place in the drawing order.</summary>
public sealed class RuneRenderer : Drawable
{
    internal override int RenderQueue => (Label?.Material ?? Material.Default).RenderQueue;

    private RuneTextWorld? Label => GetComponent<RuneTextWorld>();

    protected internal override void Draw(Batch batch)
    {
        if (Label is { IsRunning: true } label)
            label.Draw(batch, alpha: 1, clip: null);
    }
}
