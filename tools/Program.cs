using System.CommandLine;
using Corvane.ContentTool;

var folder = new Argument<string>("folder") { Description = "The content folder.", DefaultValueFactory = _ => "content" };
var make = new Command("make", "Makes the game's pictures, sounds and level files.") { folder };
make.SetAction(given =>
{
    // A level that does not fit is refused before anything is written, so that the content stays as it was.
    if (CardRoom.FindOverflow(LevelTable.Packs) is { } overflow)
    {
        Console.Error.WriteLine($"error: {overflow}");
        return 1;
    }

    var output = new Output(given.GetRequiredValue(folder));
    ToyArt.Make(output);
    EffectArt.Make(output);
    BunnyRig.Make(output);
    TracingArt.Make(output);
    TracingSounds.Make(output);
    SceneryArt.Make(output);
    ButtonArt.Make(output);
    GameSounds.Make(output);
    new LevelFiles(output).Make();
    LoadingScene.Make(output);
    MenuScene.Make(output);
    LevelScene.Make(output);
    TraceScene.Make(output);
    TraceDemoScene.Make(output);
    Console.WriteLine($"Wrote {output.Written} files into {output.Folder}.");
    return 0;
});

return new RootCommand("Corvane's content tool.") { make, PackCommand.Create() }.Parse(args).Invoke();
