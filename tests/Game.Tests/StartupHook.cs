using Corvane.ContentTool;
using Corvane.Game.Tests;

#pragma warning disable CA1050 // The runtime looks for this hook by its name alone, outside any namespace.

/// <summary>
/// Runs first in a process of the content tool that names the tests in <c>DOTNET_STARTUP_HOOKS</c>. It adds one of
/// <see cref="ContentToolTests.Rows"/> at the end of a shipped pack, as a user adds a row to the table, before the tool reads it.
/// </summary>
internal static class StartupHook
{
    /// <summary>Holds the pack and the row, as "PACK/ROW".</summary>
    public const string Variable = "CONTENT_TOOL_TEST_ROW";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(Variable)?.Split('/', 2) is not [var pack, var row])
            return;

        var index = Array.FindIndex(LevelTable.Packs, shipped => shipped.Name == pack);
        LevelTable.Packs[index] = LevelTable.Packs[index] with { Levels = [.. LevelTable.Packs[index].Levels, ContentToolTests.Rows[row]] };
    }
}
