using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Tests;

/// <summary>A game with a small catalog of its own, and an object that hears what its loads report.</summary>
public abstract class ContentTest : StageTest
{
    private const string OwnCatalog = """
        { "entries": [
          { "address": "one", "path": "levels/one.template.json", "labels": ["digits", "easy"] },
          { "address": "two", "path": "levels/two.template.json", "labels": ["digits"] },
          { "address": "ring", "path": "levels/ring.template.json", "labels": ["shapes", "easy"] },
          { "address": "torn", "path": "levels/torn.template.json", "labels": ["faulty"] },
          { "address": "room", "path": "scenes/Room.scene.json", "labels": ["easy"] } ] }
        """;

    protected ContentTest()
    {
        foreach (var name in new[] { "one", "two", "ring" })
            Stage.WriteContent($"levels/{name}.template.json", $$"""{ "name": "{{name}}", "position": [1, 0, 0] }""");
        Stage.WriteContent("levels/torn.template.json", "{ \"name\": ");
        Stage.WriteContent("scenes/Hall.scene.json", """{ "objects": [{ "name": "Door" }] }""");
        Stage.WriteContent("scenes/Room.scene.json", """{ "objects": [{ "name": "Lamp" }] }""");
        Stage.WriteContent("scenes/Ruin.scene.json", """{ "objects": [{ "name": "Wall", "components": [{ "$type": "Moss" }] }] }""");
        Stage.WriteContent(Catalog.FileName, OwnCatalog);
        Set("scenes", ["Hall", "Room", "Ruin"]);
    }

    protected SceneObject Ear
    {
        get
        {
            if (!field.IsAlive())
                (field = new("Ear")).KeepAcrossScenes();
            return field;
        }
    }

    /// <summary>Changes a list in the settings, and restarts the game.</summary>
    protected void Set(string key, string[] values)
    {
        var settings = JsonNode.Parse(Application.Content.ReadBytes(Settings.FileName))!;
        settings[key] = JsonSerializer.SerializeToNode(values);
        Stage.WriteContent(Settings.FileName, settings.ToJsonString());
        Stage.Restart();
    }

    protected void Finish() => Stage.RunUntil(() => Routine.RunningCount == 0);

    /// <summary>
    /// Runs until all routines have ended and takes the events, each as its name and arguments. How often progress is reported
    /// depends on the machine, so only the last of each run of progress events is kept.
    /// </summary>
    protected string[] Heard()
    {
        Finish();
        var events = Stage.Events.ToArray();
        Stage.Events.Clear();
        return [.. events.Where((raised, i) => !IsOutrun(raised, events.ElementAtOrDefault(i + 1))).Select(Describe)];
    }

    /// <summary>The fractions of all progress events so far.</summary>
    protected float[] Fractions() => [.. Stage.Events.Select(raised => raised.Args.LastOrDefault()).OfType<float>()];

    private static bool IsOutrun(RaisedEvent raised, RaisedEvent? next) => raised.Args is [.., float] && next?.Name == raised.Name;

    private static string Describe(RaisedEvent raised) => string.Join(' ', raised.Args.Select(arg => arg switch
    {
        EngineObject asset => $"<{asset.Name}>",
        float fraction => FormattableString.Invariant($"{fraction:0.##}"),
        long size => $"{size}L",
        _ => $"{arg}",
    }).Prepend(raised.Name));
}
