namespace Corvane.ContentTool;

/// <summary>What a figure's ink is drawn on.</summary>
internal enum Surface
{
    Sprite,
    Mesh,
    Canvas,
}
