using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Extensions;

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
