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
    [InlineData("reason", "check")]
    [InlineData("address", "update")]
    [InlineData("bundle", "update")]
    [InlineData("member", "update")]
    public void What_a_catalog_server_sends_is_cut_in_the_log(string where, string failed)
    {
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
        Assert.Matches(@"x\.\.\. \(\d{5,} characters\)$", warning);
        Assert.All(Stage.TakeLog(LogLevel.Info), line => Assert.InRange(line.Length, 0, 400));
    }
}
