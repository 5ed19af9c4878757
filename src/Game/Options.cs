/*
 * Turns the command line into an Options record and passes it to the run callback, or refuses it
 * with one line on the error stream and exit code 2. What can be judged from one argument alone is
 * checked while parsing, by ParseFrames, ParseSize and a validator; what depends on several
 * options or on the disk is checked in the command's action. Parse errors are answered before the
 * action is invoked, so the action sees only values that parsed. Refuse also serves Player and the
 * program's entry point when a start fails later.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Corvane.Game;

/// <summary>The command line.</summary>
internal sealed record Options(
    string? Scene, (int Width, int Height) Size, string Content, string? Data, int? Frames, string? Screenshot, bool LogEvents,
    bool LogEveryFrame)
{
    /// <summary>Reads the arguments and runs the program with them, or prints the help or what is wrong.</summary>
    public static int Parse(string[] args, Func<Options, int> run)
    {
        var scene = new Option<string>("--scene") { Description = "Start in this build scene.", HelpName = "NAME" };
        // Nullable, so that an absent option reads as null and the action can put 540 by 960 in
        // its place.
        var size = new Option<(int, int)?>("--size") { Description = "The window's size.", HelpName = "WxH", CustomParser = ParseSize };
        var content = new Option<string>("--content") { Description = "Another content folder.", HelpName = "DIR" };
        var data = new Option<string>("--data")
        {
            Description = "Another folder for saves and caches; made if it is missing.",
            HelpName = "DIR",
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "Run N frames of 1/60 s, unthrottled, and exit.",
            HelpName = "N",
            CustomParser = ParseFrames,
        };
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "With --frames, save the last frame: as JPEG if FILE ends with .jpg or .jpeg, else as PNG.",
            HelpName = "FILE",
        };
        var logEvents = new Option<string>("--log-events")
        {
            Description = "Print a line for each custom event; those raised each frame, such as OnIdle, only with \"all\".",
            HelpName = "all",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // A bare --log-events has no token and passes, as does the word "all"; any other word is
        // an error.
        logEvents.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: not "all" and var word }])
                given.AddError($"--log-events takes nothing or \"all\", not \"{word}\"");
        });

        var command = new RootCommand("Corvane: trace figures with a brush.") { scene, size, content, data, frames, screenshot, logEvents };
        // The cases are tried from the top, and run is reached only when none refuses. Empty paths
        // go first, so the folder checks below never see one. The content check asks for the given
        // value, not the record's, so the usual folder is never reported as a wrong --content. A
        // bare file name such as shot.png has no folder part and needs no check. DataFault stands
        // last because it creates the folder: a line refused for another reason leaves none
        // behind.
        command.SetAction(given => new Options(
            given.GetValue(scene),
            given.GetValue(size) ?? (540, 960),
            given.GetValue(content) ?? UsualContent,
            given.GetValue(data),
            given.GetValue(frames),
            given.GetValue(screenshot),
            given.GetResult(logEvents) is not null,
            given.GetValue(logEvents) == "all") switch
        {
            { Screenshot: not null, Frames: null } => Refuse("--screenshot needs --frames"),
            { Content: "" } or { Data: "" } or { Screenshot: "" } => Refuse("--content, --data and --screenshot need a path"),
            _ when given.GetValue(content) is { } folder && !Directory.Exists(folder) =>
                Refuse($"--content: there is no content folder \"{folder}\""),
            { Screenshot: { } shot } when Path.GetDirectoryName(shot) is { Length: > 0 } shotFolder && !Directory.Exists(shotFolder) =>
                Refuse($"--screenshot: there is no folder \"{shotFolder}\""),
            { Data: { } saves } when DataFault(saves) is { } fault => Refuse($"--data: {fault}"),
            var options => run(options),
        });

        var result = command.Parse(args);
        // The help text is written during Invoke, so the description can still change here. The
        // settings are read for this only when help was asked for; if they cannot be read, the
        // plain description stays.
        if (result.Action is HelpAction && BuildScenes(result.GetValue(content) ?? UsualContent) is { } scenes)
            scene.Description = $"Start in this build scene; {scenes}.";
        // Only the first error is told. The library's own exception handler is off, so what run
        // throws leaves Parse unchanged.
        return result.Errors is [var first, ..] ? Refuse(first.Message) : result.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    /// <summary>Says in one line why the game cannot start, and gives the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"error: {ServerText.ForLog(reason)}");
        // Differs from the 1 that Player.Run gives when frames ran but an error was logged.
        return 2;
    }

    private static string UsualContent => Path.Join(AppContext.BaseDirectory, "content");

    /// <summary>Names the build scenes of a content folder, or gives null if its settings cannot be read.</summary>
    private static string? BuildScenes(string folder)
    {
        try
        {
            return Settings.Read(new ContentRoot(folder)).SceneList();
        }
        catch (ContentException)
        {
            return null;
        }
    }

    /// <summary>Makes the folder for saves if it is missing, or says why it cannot be one; gives null when it is there.</summary>
    private static string? DataFault(string folder)
    {
        // Saves would otherwise fail one by one, later, and the player's progress would be lost without a word at start.
        var full = Path.GetFullPath(folder);
        // Climbs from the wanted folder to the nearest one that exists. With /a/b/c wanted and
        // /a/b a file, the first turn passes c and the second stops at b and names it. The full
        // path is needed so that a relative one has parents to climb.
        for (var path = full; path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path == full ? $"\"{folder}\" is a file, not a folder" : $"\"{folder}\" cannot be a folder, as {path} is a file";
        }

        try
        {
            // Does nothing if the folder exists already.
            Directory.CreateDirectory(full);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"cannot make the folder \"{folder}\": {exception.Message}";
        }
    }

    /// <summary>
    /// Zero, negative numbers, and numbers too large for an int all get the same message. The null
    /// returned with an error is not taken for an absent option, as the error keeps the action from
    /// running.
    /// </summary>
    private static int? ParseFrames(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (int.TryParse(text, out var frames) && frames > 0)
            return frames;
        argument.AddError($"--frames needs a whole number from 1 to {int.MaxValue}, not \"{text}\"");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // There must be exactly two pieces: "540x960" gives 540 and 960, while "540", "540X960"
        // and "1x2x3" fail.
        if (text.Split('x') is [var left, var right] && Side(left) is { } width && Side(right) is { } height)
            return (width, height);
        argument.AddError($"--size needs a width and a height such as 540x960, not \"{text}\"");
        return null;

        // Null stands for a side that is no number, is below 1 or is above Picture.MaxSide.
        static int? Side(string digits) => int.TryParse(digits, out var pixels) && pixels is > 0 and <= Picture.MaxSide ? pixels : null;
    }
}
