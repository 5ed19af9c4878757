using System.CommandLine;
using Corvane.ContentTool;

var folder = new Argument<string>("folder") { Description = "The content folder.", DefaultValueFactory = _ => "content" };
var make = new Command("make", "Makes the game's pictures, sounds and level files.") { folder };
make.SetAction(given =>
{
    var output = new Output(given.GetRequiredValue(folder));
    ToyArt.Make(output);
    EffectArt.Make(output);
    BunnyRig.Make(output);
    TracingArt.Make(output);
    TracingSounds.Make(output);
    TraceScene.Make(output);
    TraceDemoScene.Make(output);
});

return new RootCommand("Corvane's content tool.") { make, PackCommand.Create() }.Parse(args).Invoke();
