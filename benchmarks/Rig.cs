using Corvane.Desktop;
using Corvane.Extensions;
using Corvane.Game;

namespace Corvane.Benchmarks;

/// <summary>Starts the engine for a benchmark, which has a process to itself.</summary>
internal static class Rig
{
    public const float FrameSeconds = 1f / 60;
    public const int Width = 720;
    public const int Height = 1280;

    private static bool prepared;

    public static string ContentFolder => Path.Join(AppContext.BaseDirectory, "content");

    public static string DataFolder => Path.Join(AppContext.BaseDirectory, "data");

    public static GameWindow OpenWindow() => new("Benchmark", Width, Height, offscreen: true);

    /// <param name="window">Null to run without drawing.</param>
    public static void Start(GameWindow? window = null)
    {
        if (!prepared)
        {
            ContentTypes.Register(typeof(SceneObjectExtension).Assembly, typeof(Saves).Assembly);

            // A frame that fails is fast, and must not pass for a result.
            ConsoleLog.Written += (level, message) =>
            {
                if (level == LogLevel.Error)
                    Environment.FailFast(message);
            };
            prepared = true;
        }

        GameLoop.Start(new()
        {
            Content = new(ContentFolder),
            DataFolder = DataFolder,
            Display = (IDisplay?)window ?? new HeadlessDisplay(Width, Height),
            Graphics = window?.Graphics,
        });
    }

    public static void Step() => GameLoop.Step(FrameSeconds);

    /// <summary>Runs a frame in which a finger does something.</summary>
    public static void Finger(InputEvent.Kinds kind, Vector2 pixel)
    {
        Input.Push(new(kind, pixel, Pointer: 1));
        Step();
    }

    /// <summary>Counts from 0 up to <paramref name="top"/> and down again, over and over.</summary>
    public static int BackAndForth(int frame, int top) => top - Math.Abs(frame % (2 * top) - top);
}
