namespace Corvane.Engine;

/// <summary>What the new colour and the colour already there are each multiplied by. Materials hold these numbers.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    DstColor = 2,
    SrcColor = 3,
    OneMinusDstColor = 4,
    SrcAlpha = 5,
    OneMinusSrcColor = 6,
    DstAlpha = 7,
    OneMinusDstAlpha = 8,
    OneMinusSrcAlpha = 10,
}
