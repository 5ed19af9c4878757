using System.CommandLine;

namespace Corvane.ContentTool;

/// <summary>The tool's command line.</summary>
internal static class ToolCommand
{
    /// <param name="packs">The levels that <c>make</c> writes.</param>
    public static RootCommand Create(Pack[] packs) => new("Corvane's content tool.") { MakeCommand.Create(packs), PackCommand.Create() };
}
