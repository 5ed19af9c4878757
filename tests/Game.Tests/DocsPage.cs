namespace Corvane.Game.Tests;

/// <summary>A page of docs/, read as a reader sees it, whose examples the tests play.</summary>
internal static class DocsPage
{
    public static string Read(string name) =>
        File.ReadAllText(Path.Join(Stage.Repository, "docs", name)).ReplaceLineEndings("\n");

    /// <summary>The page's first JSON block: its example scene.</summary>
    public static string FirstJson(string page)
    {
        const string Fence = "```json\n";
        var start = page.IndexOf(Fence, StringComparison.Ordinal) + Fence.Length;
        Assert.True(start >= Fence.Length, "The page should have a JSON block, but has none.");
        return page[start..page.IndexOf("```", start, StringComparison.Ordinal)];
    }
}
