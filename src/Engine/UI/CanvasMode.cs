namespace Corvane.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over everything; its world coordinates are screen pixels.</summary>
    Overlay,

    /// <summary>A plane that fills a camera's view and is sorted among the sprites.</summary>
    Camera,
}
