/*
 * Defines the "make" command, which checks the folder and the table of levels and then runs every
 * recipe on that folder. ProblemWith gives the first problem as a line of text, or null to go
 * ahead. The exit code is 0 after a full run and 1 after a problem or an expected exception.
 */
using System.CommandLine;

namespace Corvane.ContentTool;

internal static class MakeCommand
{
    public static Command Create(Pack[] packs)
    {
        var folder = new Argument<string>("folder")
        {
            Description = $"The content folder, which holds the game's {Settings.FileName}.",
            DefaultValueFactory = _ => "content",
        };
        var command = new Command("make", "Makes the game's pictures, sounds and level files.") { folder };
        command.SetAction(given =>
        {
            var (output, error) = (given.InvocationConfiguration.Output, given.InvocationConfiguration.Error);
            try
            {
                // What is wrong is told before anything is written, so that the content stays as it was.
                if (ProblemWith(given.GetRequiredValue(folder), packs) is { } problem)
                {
                    error.WriteLine($"error: {problem}");
                    return 1;
                }

                // Files are written one by one, so a failure in here leaves those already written.
                var written = Make(given.GetRequiredValue(folder), packs);
                output.WriteLine($"Wrote {written.Written} files into {written.Folder}.");
                return 0;
            }
            catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
            {
                error.WriteLine($"error: {exception.Message}");
                return 1;
            }
        });
        return command;
    }

    /// <exception cref="ContentException">The folder's settings are faulty.</exception>
    private static string? ProblemWith(string folder, Pack[] packs)
    {
        var settings = folder == "" ? Settings.FileName : Path.GetFullPath(Path.Join(folder, Settings.FileName));
        if (!File.Exists(settings))
            return $"there is no content folder \"{folder}\": found no {settings}";

        // The recipes run the engine on the folder, which reads its settings first.
        Settings.Read(new ContentRoot(folder));
        // A later check runs only when the earlier ones give null, so one problem is told at a
        // time, and names are known to make plain paths before clashes are sought.
        return LevelRows.FindFault(packs) ?? CardRoom.FindOverflow(packs) ?? LevelNames.FindClash(packs);
    }

    /// <summary>
    /// The order is part of the recipe: pictures and sounds come first, because the levels load
    /// them, and the scenes come last, because they refer to the list of packs.
    /// </summary>
    private static Output Make(string folder, Pack[] packs)
    {
        var output = new Output(folder);
        ToyArt.Make(output);
        EffectArt.Make(output);
        BunnyRig.Make(output);
        TracingArt.Make(output);
        TracingSounds.Make(output);
        SceneryArt.Make(output);
        ButtonArt.Make(output);
        GameSounds.Make(output);
        new LevelFiles(output, packs).Make();
        LoadingScene.Make(output);
        MenuScene.Make(output);
        LevelScene.Make(output);
        TraceScene.Make(output);
        TraceDemoScene.Make(output);
        return output;
    }
}
