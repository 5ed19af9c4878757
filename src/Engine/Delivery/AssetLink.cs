namespace Corvane.Engine;

/// <summary>Points at one asset or scene, by its address.</summary>
public sealed record AssetLink(string RuntimeKey) : ContentLink(RuntimeKey);
