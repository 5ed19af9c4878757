using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Corvane.ContentTool;
using Corvane.Testing;

namespace Corvane.Benchmarks;

/// <summary>
/// A game starts, loads a label of <see cref="Count"/> levels that a server published in one bundle, and stops. The bundle and
/// the catalog are in the cache already, as after the first start, but nothing has been loaded yet, so each level is noted as
/// having worked. Each level is built on the main thread in a frame of its own, so the time includes as many frames.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class Labels
{
    private const string Label = "many";

    private readonly string site = Path.Join(Path.GetTempPath(), $"corvane-labels-{Environment.ProcessId}");
    private LoopbackServer server = null!;

    private string CatalogUrl => $"{server.Url}{Catalog.FileName}";

    [Params(1_000, 10_000)]
    public int Count { get; set; }

    [GlobalSetup]
    public void Publish()
    {
        var source = Path.Join(site, "source");
        Directory.CreateDirectory(Path.Join(source, Label));
        var entries = Enumerable.Range(0, Count).Select(i =>
        {
            File.WriteAllText(Path.Join(source, Label, $"{i}.template.json"), $$"""{ "name": "Level {{i}}" }""");
            return $$"""{ "address": "level {{i}}", "path": "{{Label}}/{{i}}.template.json", "labels": ["{{Label}}"] }""";
        });
        File.WriteAllText(Path.Join(source, Catalog.FileName), $$"""{ "entries": [{{string.Join(',', entries)}}] }""");
        Packer.Pack(source, Path.Join(site, "www"));
        server = new(request => LoopbackServer.FileIn(Path.Join(site, "www"), request));

        Start();
        Await(ContentDelivery.UpdateCatalogs([CatalogUrl]));
        Await(ContentDelivery.Download(new[] { Label }, MergeMode.Union));
        GameLoop.Stop();
    }

    [IterationSetup]
    public void Forget()
    {
        foreach (var record in Directory.GetFiles(Rig.DataFolder, "*.working.json", SearchOption.AllDirectories))
            File.Delete(record);
    }

    [Benchmark]
    public int Engine()
    {
        Start();
        var loaded = Await(ContentDelivery.LoadAssets(new[] { Label }, MergeMode.Union, _ => { })).Count;
        GameLoop.Stop();
        return loaded == Count ? loaded : throw new InvalidOperationException($"{loaded} of {Count} levels loaded.");
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        server.Dispose();
        Directory.Delete(site, recursive: true);
        Directory.Delete(Rig.DataFolder, recursive: true);
    }

    private static T Await<T>(ContentHandle<T> handle)
    {
        while (!handle.IsDone)
            Rig.Step();
        return handle.Succeeded ? handle.Result! : throw handle.Exception!;
    }

    private void Start()
    {
        Rig.Start();
        Application.Settings.RemoteCatalogs = [CatalogUrl];
    }
}
