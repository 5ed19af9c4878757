/*
 * Lets the base bridge read and write the colour of the world text beside it.
 */
namespace Corvane._2D;

/// <summary>Fades the world text beside it with its group.</summary>
[NestedFadeGroupBridge(typeof(RuneTextWorld))]
[Requires(typeof(RuneTextWorld))]
public class NestedFadeGroupRune : NestedFadeGroupColorBridge<RuneTextWorld>
{
    /// <summary>
    /// Without a renderer this reads as empty and drops what is written.
    /// </summary>
    public string Text
    {
        get => Renderer?.Text ?? "";
        set => Renderer?.Text = value;
    }

    protected override Color ColorOf(RuneTextWorld renderer) => renderer.Color;

    protected override void SetColor(RuneTextWorld renderer, Color color) => renderer.Color = color;
}
