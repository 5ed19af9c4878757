/*
 * Takes one game from its settings to its exit code. Run refuses bad scenes before a window opens,
 * starts the loop with the window and speaker as its devices, and activates the first scene. Then
 * RunFrames steps a fixed number of frames, or Play follows the clock until the window closes.
 * Registering the content types and reading the first scene overlap with this start, and both are
 * collected just before the scene is activated. Log lines pass through Print, which also notes
 * errors for the exit code.
 */
using System.Collections;
using System.Diagnostics;
using Corvane.Desktop;
using Corvane.Extensions;

namespace Corvane.Game;

/// <summary>Wires the engine to the desktop, loads the first scene and steps the loop until the game is over.</summary>
internal sealed class Player(Options options)
{
    /// <summary>
    /// The toolkit's events that come each frame for as long as a state lasts: no touch, a finger held or moved, a tween running.
    /// Printed, they would bury the rest.
    /// </summary>
    private static readonly HashSet<string> FrameEvents =
    [
        "OnIdle", "OnTouchMove", "OnTouchMoveScreen", "OnTouchStationary", "OnTouchStatioinaryScreen", "OnDrag", "OnPointerMove",
        "OnTweenUpdate", "TweenUpdate",
    ];

    /// <summary>
    /// Set by Print and never cleared, so one error anywhere in the run counts at the end.
    /// </summary>
    private bool errorLogged;

    /// <returns>The exit code.</returns>
    public int Run()
    {
        // Runs beside the reading of the settings and the opening of the window; the Wait below
        // makes sure it is done before a scene is activated.
        var registering = Task.Run(() => ContentTypes.Register(typeof(SceneObjectExtension).Assembly, typeof(Player).Assembly));
        ConsoleLog.Written += Print;
        if (options.LogEvents)
            CustomEvents.Triggered += PrintEvent;

        var content = new ContentRoot(options.Content);
        var settings = Settings.Read(content);
        if (settings.SceneFileFault(content) is { } missing)
            return Options.Refuse($"{Settings.FileName}: scenes: {missing}");
        if (options.Scene is { } asked && settings.SceneFault(asked) is { } fault)
            return Options.Refuse($"--scene: {fault}");
        // The asked scene wins over the first in the settings. With neither, the exception becomes
        // a refusal in the program's entry point.
        var firstScene = options.Scene ?? settings.Scenes.FirstOrDefault()
            ?? throw new ContentException(Settings.FileName, "scenes", "there is no scene to start in");

        // Opening the window is mostly waiting, which is time enough to decode the first scene's pictures.
        var readFirstScene = content.BeginReadScene(settings.ScenePath(firstScene));
        // Disposal goes backwards, speaker before window, and both outlive the GameLoop.Stop in
        // the finally block below.
        using var window = new GameWindow(settings.ProductName, options.Size.Width, options.Size.Height) { Paced = options.Frames is null };
        using var speaker = OpenSpeaker(out var whySilent);
        GameLoop.Start(new()
        {
            Content = content,
            DataFolder = Path.GetFullPath(options.Data ?? UsualDataFolder(settings)),
            CopyBuffer = window,
            Display = window,
            Graphics = window.Graphics,
            Audio = speaker is null ? new HeadlessAudio() : speaker,
        });

        try
        {
            registering.Wait();
            Scenes.Activate(readFirstScene(), SceneLoadMode.Single);

            // Said only now, so that a game which cannot start says just the one line that matters.
            if (speaker is null)
                ConsoleLog.Warning($"The game is silent, as {whySilent}");
            if (options.Frames is { } frames)
                RunFrames(frames, window);
            else
                Play(window);
        }
        finally
        {
            GameLoop.Stop();
        }

        // A game played by hand ends with 0 even after errors; a run with --frames answers 1, so
        // that a script can tell.
        return errorLogged && options.Frames is not null ? 1 : 0;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    private static string UsualDataFolder(Settings settings) => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        settings.CompanyName,
        settings.ProductName);

    /// <summary>
    /// A device that cannot be opened gives null and the reason; Run then plays on with
    /// HeadlessAudio and warns once the scene is up.
    /// </summary>
    private static Speaker? OpenSpeaker(out string? problem)
    {
        try
        {
            problem = null;
            return new();
        }
        catch (DeviceException exception)
        {
            problem = exception.Message;
            return null;
        }
    }

    private static void Play(GameWindow window)
    {
        var last = Stopwatch.GetTimestamp();
        while (!window.IsClosing)
        {
            // One reading ends this step and begins the next, so no time is lost between them:
            // readings at 0, 16 and 33 ms give steps of 16 and 17 ms.
            var now = Stopwatch.GetTimestamp();
            GameLoop.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }
    }

    private static IEnumerator SaveScreenshot(string path)
    {
        // Waits until the frame is drawn, or the screen would be read too early. It stands outside
        // the try because C# allows no yield return in a try block that has a catch.
        yield return Wait.EndOfFrame;
        try
        {
            var screen = Graphics.ReadScreen();
            SafeFile.Write(path, AsksForJpeg(path) ? screen.EncodeJpg() : screen.EncodePng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Error($"Cannot save the screenshot {path}: {exception.Message}");
        }
    }

    // The same rule as the toolkit's own saved captures.
    private static bool AsksForJpeg(string path) =>
        path.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".jpeg", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Each step counts as 1/60 s however long it took, so 3 frames are 0.05 s of game time. A
    /// window closed early ends the run before the last frame, and then no screenshot is taken.
    /// </summary>
    private void RunFrames(int frames, GameWindow window)
    {
        for (var frame = 1; frame <= frames && !window.IsClosing; frame++)
        {
            // Started before the last step, since the routine resumes at the end of that very
            // frame.
            if (frame == frames && options.Screenshot is { } path)
                MainThread.StartRoutine(SaveScreenshot(path));
            GameLoop.Step(1.0 / 60);
        }
    }

    private void PrintEvent(SceneObject target, string name, object?[] arguments)
    {
        // Events named in FrameEvents are held back unless "all" was given.
        if (options.LogEveryFrame || !FrameEvents.Contains(name))
            Console.WriteLine(ServerText.ForLog($"event {target.Path} {name}"));
    }

    private void Print(LogLevel level, string message)
    {
        // Info goes to standard output, the other levels to the error stream.
        errorLogged |= level == LogLevel.Error;
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level.ToString().ToLowerInvariant()}: {message}");
    }
}
