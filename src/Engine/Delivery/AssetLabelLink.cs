namespace Corvane.Engine;

/// <summary>Points at everything that bears a label.</summary>
public sealed record AssetLabelLink(string RuntimeKey) : ContentLink(RuntimeKey);
