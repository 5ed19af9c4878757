namespace Corvane.Engine;

/// <summary>A <see cref="RuneText"/> on a canvas.</summary>
public sealed class RuneTextUI : RuneText;
