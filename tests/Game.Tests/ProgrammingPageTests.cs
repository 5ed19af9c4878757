using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Extensions;
using Corvane.Utils;

namespace Corvane.Game.Tests;

/// <summary>
/// Holds the page for programmers to the code. Its C# is built into these tests (see the project file), and its scene is played
/// here through the real loop.
/// </summary>
public sealed partial class ProgrammingPageTests() : StageTest(drawn: true)
{
    private static readonly string Page = DocsPage.Read("programming.md");

    [Fact]
    public void A_tap_sends_the_ball_of_the_example_there_fast_at_first_then_slowing_down()
    {
        Stage.LoadScene(ExampleScene());
        var ball = SceneObject.Find("Ball")!.Transform;
        Stage.Step();

        // The tween sets off in the frame of the touch, and each reading is a frame later: the 17th comes at 18 frames, 0.3 s.
        var there = new Vector2(1.5f, -2);
        Stage.Mouse.Press(there);
        float[] progress = [.. Stage.Sample(36, Stage.FrameSeconds, () => ball.Position.XY.Length() / there.Length())];
        Assert.True(progress.Zip(progress[1..]).All(step => step.First <= step.Second && step.Second <= 1),
            $"The ball should go steadily towards the tap, never back and never past it, but went {string.Join(", ", progress)}.");
        Assert.True(MathF.Abs(progress[16] - 7 / 8f) < 0.01f,
            $"At half its time the ball should have come seven eighths of the way, but it came {progress[16]} of it.");
        Assert.True(Vector3.Distance(there.XY0, ball.Position) < 1e-3f,
            $"The ball should be at the tap {there}, but is at {ball.Position}.");

        // The disc is white, so its middle shows the sprite's colour itself.
        var screen = Stage.Screenshot();
        Near.ColorAt(screen, there, (Color)new Color32(0xFF, 0x6F, 0x61));
        Near.ColorAt(screen, there + new Vector2(2, 0), (Color)new Color32(0xFF, 0xF6, 0xE5));
    }

    [Fact]
    public void A_second_tap_of_the_example_takes_over_from_the_first()
    {
        Stage.LoadScene(ExampleScene());
        var ball = SceneObject.Find("Ball")!.Transform;
        Stage.Step();

        Stage.Finger.Press(new Vector2(3, 3)).Lift();
        Stage.Run(0.2f);
        var second = new Vector2(-2, 1);
        Stage.SecondFinger.Press(second);
        var moving = Tweens.Control(ball, tween => tween.IsPlaying);
        Assert.True(moving == 1, $"After a second tap one tween should move the ball, but {moving} do.");

        Stage.Run(0.6f);
        Assert.True(Vector3.Distance(second.XY0, ball.Position) < 1e-3f,
            $"The ball should be at the second tap {second}, but is at {ball.Position}.");
    }

    [Fact]
    public void Each_tap_of_the_counting_example_changes_its_text_writes_a_line_and_twinkles_the_star()
    {
        Stage.LoadScene(DocsPage.Json(Page, 1));
        // A release build would drop the lines; the page says so.
        Log.level = Log.Level.Debug;
        var count = SceneObject.Find("Count")!.GetComponent<Text>()!;
        var star = SceneObject.Find("Star")!.GetComponent<SpriteRenderer>()!;
        var touch = SceneObject.Find("Touch")!;
        var untapped = Words(Stage.Screenshot());

        Stage.Mouse.Press(new Vector2(2, -3)).Lift();
        Assert.Equal("1 tap", count.Text);
        var once = Words(Stage.Screenshot());
        Assert.True(once.Width < untapped.Width * 0.7f && MathF.Abs(once.Center.X - untapped.Center.X) < 3,
            $"\"1 tap\" should be drawn narrower than \"Tap anywhere\" and in the same middle, but took {once} against {untapped}.");
        Assert.True(once.Y > Screen.Height * 0.75f, $"The count should be drawn at the top of the screen, but is at {once}.");

        // Out for a quarter of a second, then back in from where it went.
        float[] alpha = [.. Stage.Sample(34, Stage.FrameSeconds, () => star.Color.A)];
        // Three frames have passed since the tap: its press, its lift and the screenshot.
        var (darkest, least) = alpha.Index().MinBy(sample => sample.Item);
        Assert.True(least == 0 && darkest == 15 - 3 - 1,
            $"The star should fade out in 0.25 s, but went {string.Join(", ", alpha)}.");
        Assert.True(alpha[darkest..].Zip(alpha[(darkest + 1)..]).All(step => step.First <= step.Second) && alpha[^1] == 1,
            $"The star should come back steadily from nothing, but went {string.Join(", ", alpha)}.");
        var told = Stage.EventsOn(touch).Where(name => name != "OnIdle" && !name.StartsWith("OnTouch", StringComparison.Ordinal));
        Assert.Equal(["Twinkled"], told);

        Stage.Finger.Press(new Vector2(-2, 3)).Lift();
        Stage.Run(0.6f);
        Assert.Equal("2 taps", count.Text);
        Assert.True(Words(Stage.Screenshot()).Width > once.Width, "\"2 taps\" should be drawn wider than \"1 tap\".");
        Assert.Equal(["Tapped 1 times", "The star is back", "Tapped 2 times", "The star is back"], Stage.TakeLog(LogLevel.Info));

        // The star's face is drawn in the same ink, below the middle.
        static Rect Words(Picture shot)
        {
            List<Vector2> ink = [.. shot.Where(new Color32(0x3B, 0x35, 0x60)).Where(place => place.Y > shot.Height / 2)];
            Assert.True(ink.Count > 0, "The count should be drawn in the top half of the screen, but is not.");
            return Rect.FromMinMax(ink.Aggregate(Vector2.Min), ink.Aggregate(Vector2.Max) + Vector2.One);
        }
    }

    [Fact]
    public void Each_namespace_of_the_programming_page_holds_the_names_that_it_lists()
    {
        Assembly[] assemblies = [typeof(SceneObject).Assembly, typeof(SceneObjectExtension).Assembly];
        var types = assemblies.SelectMany(assembly => assembly.GetExportedTypes()).ToList();
        var rows = Page.Split('\n').Select(line => TableRow().Match(line)).Where(row => row.Success).ToList();
        Assert.True(rows.Count > 0, "The page should have a table of namespaces, but has none.");

        foreach (var row in rows)
        {
            var space = row.Groups[1].Value;
            var names = Name().Matches(row.Groups[2].Value).Select(name => name.Groups[1].Value).ToList();
            var missing = names.Where(name => !types.Any(type => type.Namespace == space && (type.Name == name || Holds(type, name))));
            Assert.True(names.Count > 0 && !missing.Any(),
                $"Namespace {space} should hold each of {string.Join(", ", names)}, but not {string.Join(", ", missing)}.");
        }
    }

    // A static class that holds an operation of that name.
    private static bool Holds(Type type, string operation) => type is { IsAbstract: true, IsSealed: true }
        && type.GetMethods(BindingFlags.Public | BindingFlags.Static).Any(method => method.Name == operation);

    // The scene is the page's first JSON block; its C# blocks are built by the project file.
    private static string ExampleScene() => DocsPage.FirstJson(Page);

    // A row of the namespace table: | `Corvane.Utils` | ... `AudioPlayer` ... |
    [GeneratedRegex(@"^\| `([A-Za-z_.]+)` \| (.*) \|$")]
    private static partial Regex TableRow();

    // A name of a type or operation; folders are written in small letters.
    [GeneratedRegex(@"`([A-Z]\w*)`")]
    private static partial Regex Name();
}
