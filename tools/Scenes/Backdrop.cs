namespace Corvane.ContentTool;

/// <summary>What stands behind a figure in any scene.</summary>
internal static class Backdrop
{
    /// <summary>A camera on paper, under which a world unit is a pixel of the usual window.</summary>
    public static void AddCamera(Transform top)
    {
        var camera = new SceneObject("Camera", top) { Transform = { LocalPosition = new(0, 0, -10) } }.AddComponent<Camera>();
        (camera.OrthographicSize, camera.BackgroundColor) = (FigureBuilder.ViewHeight / 2, Palette.Paper.ToColor());
    }

    public static void AddCard(Transform top, Vector2 center, Vector2 size)
    {
        var card = new SceneObject("Card", top) { Transform = { LocalPosition = center.XY0 } }.AddComponent<SpriteRenderer>();
        (card.Sprite, card.SortingLayer) = (Application.Content.Load<Sprite>(TracingArt.Card), "Background");
        (card.DrawMode, card.Size) = (SpriteDrawMode.Sliced, size + new Vector2(2 * TracingArt.CardMargin));
    }
}
