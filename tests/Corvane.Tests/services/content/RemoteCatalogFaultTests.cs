/*
 * Checks how text sent by a catalog server shows up in the log: long pieces must be cut and
 * control characters escaped. Each test gives the loopback server one answer, starts an update
 * check, and calls Heard, which runs the game until its routines have ended. The log is taken
 * after that, when the lines of the check are complete.
 */
using Corvane.Utils;

namespace Corvane.Tests;

public sealed class RemoteCatalogFaultTests : ContentTest
{
    private readonly LoopbackServer server = new();

    public RemoteCatalogFaultTests() => Set("remoteCatalogs", [$"{server.Url}a/catalog.json"]);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("reason", "check", "500 (x")]
    [InlineData("address", "update", "entries[1]: the address \"x", "x... (60000 characters)\" is taken")]
    [InlineData("bundle", "update", ": the bundle \"x", "x... (60000 characters)\" needs a SHA-256")]
    [InlineData("member", "update", "entries[0]: there is no key \"x", "x... (60000 characters)\"")]
    public void What_a_catalog_server_sends_is_cut_in_the_log_and_what_is_wrong_stays(string where, string failed, params string[] kept)
    {
        // Longer than the 1000 characters that a line may have below, so a line that quoted it
        // whole would fail the test.
        var sent = new string('x', 60_000);
        server.Answer = _ => where switch
        {
            "reason" => new("", 500) { Reason = sent },
            "address" => new($$"""{ "entries": [{ "address": "{{sent}}", "path": "a.txt" }, { "address": "{{sent}}", "path": "a.txt" }] }"""),
            "bundle" => new($$"""{ "entries": [], "bundles": { "{{sent}}": { "size": 1, "sha256": "../../preferences" } } }"""),
            _ => new($$"""{ "entries": [{ "address": "a", "path": "a.txt", "{{sent}}": 1 }] }"""),
        };
        AddressableUpdater.CheckUpdate(Ear);
        Heard();

        var warning = Assert.Single(Stage.TakeLog(LogLevel.Warning));
        Assert.StartsWith($"The catalog {failed} failed: {server.Url}a/catalog.json: ", warning);
        // Five digits or more suffice here, since three of the cases hold the exact count, 60000,
        // among their kept words.
        Assert.Matches(@"x\.\.\. \(\d{5,} characters\)", warning);
        Assert.All(kept, words => Assert.Contains(words, warning));
        Assert.All(Stage.TakeLog(LogLevel.Info).Append(warning), line => Assert.InRange(line.Length, 0, 1000));
    }

    [Fact]
    public void A_catalog_that_would_clear_the_terminal_is_quoted_with_its_control_characters_escaped()
    {
        server.Answer = _ => new("{\"entries\": [t\u001B[2J\u001B]0;owned\u0007rue]}");
        AddressableUpdater.CheckUpdate(Ear);

        Assert.Equal(["AddressableInitialized", "UpdatedCatalogs 0", "CheckedForCatalogUpdates 1"], Heard());
        var warning = Assert.Single(Stage.TakeLog(LogLevel.Warning));
        // Counted from 1, column 15 is the escape character: the text up to the bracket takes 13
        // places and the t is the 14th.
        Assert.Equal(
            $@"The catalog update failed: {server.Url}a/catalog.json: line 1, column 15: broken JSON: "
            + @"'t\u001B[2J\u001B]0;owned\u0007rue]}' is an invalid JSON literal. Expected the literal 'true'.",
            warning);
        Assert.All(Stage.TakeLog(LogLevel.Info), line => Assert.False(line.Any(char.IsControl), line));
    }
}
