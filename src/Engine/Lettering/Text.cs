namespace Corvane.Engine;

/// <summary>The plain text of the UI.</summary>
public sealed class Text : Label;
