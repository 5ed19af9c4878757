using System.Diagnostics;
using System.Reflection;
using Corvane.Desktop;

namespace Corvane.Testing;

/// <summary>
/// The real engine with a clock, a screen and a player that a test works by hand. An error left in its log fails the test.
/// </summary>
public sealed partial class Stage : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    // An offscreen window cannot be resized, so it is made large and the screen is its lower-left part.
    private const int LargestScreen = 1300;

    private readonly HeadlessDisplay display;
    private readonly GameWindow? window;
    private readonly List<(LogLevel Level, string Message)> log = [];
    private readonly List<RaisedEvent> events = [];
    private readonly string scratch = Directory.CreateTempSubdirectory("corvane-").FullName;
    private string contentFolder = GameContent;

    static Stage() =>
        ContentTypes.Register([.. Directory.GetFiles(AppContext.BaseDirectory, "Corvane*.dll").Order().Select(Assembly.LoadFrom)]);

    public Stage(bool drawn = false, int width = 400, int height = 400)
    {
        window = drawn ? OpenOffscreenWindow("Stage", LargestScreen, LargestScreen) : null;
        display = new(width, height);
        ConsoleLog.Written += Record;
        CustomEvents.Triggered += Record;
        RandomSource.Seed(1);
        Start();
    }

    /// <summary>The folder that holds the solution.</summary>
    public static string Repository { get; } = FindRepository(AppContext.BaseDirectory);

    public static string GameContent => Path.Join(Repository, "content");

    /// <summary>The data folder, which is this test's own and outlives <see cref="Restart"/>.</summary>
    public string DataFolder => Path.Join(scratch, "data");

    /// <summary>The content folder: the game's own, or the copy that <see cref="WriteContent(string, string)"/> makes.</summary>
    public string ContentFolder => contentFolder;

    /// <summary>What would be heard.</summary>
    public HeadlessAudio Audio { get; } = new();

    public Pointer Finger { get; } = new(1);
    public Pointer SecondFinger { get; } = new(2);
    public Pointer Mouse { get; } = new(InputEvent.Mouse);

    /// <summary>Every custom event so far, on any object.</summary>
    public List<RaisedEvent> Events => events;

    /// <summary>The names of the custom events so far on one object.</summary>
    public List<string> EventsOn(SceneObject target) => [.. events.Where(raised => raised.Target == target).Select(raised => raised.Name)];

    /// <summary>Takes the lines of one level out of the log.</summary>
    public List<string> TakeLog(LogLevel level)
    {
        lock (log)
        {
            var lines = log.Where(line => line.Level == level).Select(line => line.Message).ToList();
            log.RemoveAll(line => line.Level == level);
            return lines;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step(FrameSeconds);
    }

    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs for some seconds, several times over, and takes a reading after each.</summary>
    public T[] Sample<T>(int count, float seconds, Func<T> read) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            Run(seconds);
            return read();
        }),
    ];

    /// <summary>Steps until something holds, giving other threads real time to work.</summary>
    public void RunUntil(Func<bool> done, float realSeconds = 20)
    {
        for (var watch = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < realSeconds, $"Still waiting after {realSeconds} seconds.");
            Step();
        }
    }

    public void Resize(int width, int height) => display.SetResolution(width, height, fullScreen: false);

    /// <summary>Adds an orthographic camera that looks at the origin. On the usual screen of 400 pixels, a unit is then 40.</summary>
    public Camera AddCamera(float size = 5)
    {
        var camera = Add<Camera>("Camera", new(0, 0, -10));
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>Makes an object without components.</summary>
    public Transform AddNode(string name, Vector3 at = default, Transform? parent = null) =>
        new SceneObject(name, parent) { Transform = { LocalPosition = at } }.Transform;

    /// <summary>Makes an object with one component.</summary>
    public T Add<T>(string name = "Object", Vector3 at = default, Transform? parent = null) where T : Component =>
        AddNode(name, at, parent).SceneObject.AddComponent<T>();

    /// <summary>Stops the engine and starts it again, as quitting and starting the game would.</summary>
    public void Restart()
    {
        GameLoop.Stop();
        Start();
    }

    /// <summary>Adds or replaces a content file. The first call restarts the engine on a private copy of the game's content.</summary>
    public void WriteContent(string path, string text) => WriteContent(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteContent(string, string)"/>
    public void WriteContent(string path, byte[] bytes)
    {
        if (contentFolder == GameContent)
        {
            contentFolder = Path.Join(scratch, "content");
            foreach (var file in Directory.GetFiles(GameContent, "*", SearchOption.AllDirectories))
                WriteContent(Path.GetRelativePath(GameContent, file), File.ReadAllBytes(file));
            Restart();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(contentFolder, path))!);
        File.WriteAllBytes(Path.Join(contentFolder, path), bytes);
    }

    /// <summary>Loads a scene from its text, in place of those that are loaded.</summary>
    public Scene LoadScene(string json)
    {
        WriteContent("test.scene.json", json);
        return Scenes.Activate(Application.Content.ReadScene("test.scene.json"), SceneLoadMode.Single);
    }

    /// <summary>Runs a frame and gives what it drew.</summary>
    public Picture Screenshot()
    {
        Picture? picture = null;
        MainThread.StartRoutine(Capture());
        Step();
        return picture ?? throw new InvalidOperationException($"No picture: {string.Join('\n', TakeLog(LogLevel.Error))}");

        System.Collections.IEnumerator Capture()
        {
            yield return Wait.EndOfFrame;
            picture = Graphics.ReadScreen();
        }
    }

    public void Dispose()
    {
        GameLoop.Stop();
        window?.Dispose();
        ConsoleLog.Written -= Record;
        CustomEvents.Triggered -= Record;
        Directory.Delete(scratch, recursive: true);
        if (TakeLog(LogLevel.Error) is [_, ..] errors)
            Assert.Fail($"Unexpected errors in the log:\n{string.Join('\n', errors)}");
    }

    private static string FindRepository(string folder) =>
        File.Exists(Path.Join(folder, "Corvane.slnx")) ? folder : FindRepository(Path.GetDirectoryName(folder)!);

    /// <summary>A window drawn into memory; where that cannot be, the failure says what to install.</summary>
    public static GameWindow OpenOffscreenWindow(string title, int width, int height)
    {
        try
        {
            return new(title, width, height, offscreen: true);
        }
        catch (DeviceException exception)
        {
            throw new DeviceException($"{exception.Message}. On Debian, install libegl1, libgl1 and libgl1-mesa-dri.", exception);
        }
    }

    private void Start() => StartOn(new()
    {
        Content = new(contentFolder),
        DataFolder = DataFolder,
        Display = display,
        Audio = Audio,
        Graphics = window?.Graphics,
    });

    private void Record(LogLevel level, string message)
    {
        lock (log)
            log.Add((level, message));
    }

    private void Record(SceneObject target, string name, object?[] args) => events.Add(new(target, name, args));
}
