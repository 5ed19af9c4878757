namespace Corvane.ContentTool;

/// <summary>A page of the menu's gallery.</summary>
/// <param name="Cover">The names of the levels that its cover shows.</param>
internal sealed record Pack(string Name, string[] Cover, Figure[] Levels);
