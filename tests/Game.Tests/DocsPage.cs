namespace Corvane.Game.Tests;

/// <summary>A page of docs/, read as a reader sees it, whose examples the tests play.</summary>
internal static class DocsPage
{
    public static string Read(string name) =>
        File.ReadAllText(Path.Join(Stage.Repository, "docs", name)).ReplaceLineEndings("\n");

    /// <summary>The page's first JSON block: its example scene.</summary>
    public static string FirstJson(string page) => Json(page, 0);

    /// <summary>The page's JSON block of that index, counted from 0.</summary>
    public static string Json(string page, int index)
    {
        const string Fence = "```json\n";
        var start = 0;
        for (var found = 0; found <= index; found++)
        {
            start = page.IndexOf(Fence, start, StringComparison.Ordinal);
            Assert.True(start >= 0, $"The page should have {index + 1} JSON blocks, but has {found}.");
            start += Fence.Length;
        }

        return page[start..page.IndexOf("```", start, StringComparison.Ordinal)];
    }
}
