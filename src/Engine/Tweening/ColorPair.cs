namespace Corvane.Engine;

/// <summary>The colours at the two ends of a line.</summary>
public readonly record struct ColorPair(Color Start, Color End);
