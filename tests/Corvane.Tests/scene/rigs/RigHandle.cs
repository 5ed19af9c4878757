/*
 * Wraps a RigAnimation or a RigGraphic in one record of delegates, so that shared tests can call
 * either without knowing which it holds. The two Of overloads bind the same method names on the
 * two types, and a new operation has to be added to the record and to both. Arm builds the
 * skeleton data that those tests play.
 */
using Corvane.Extensions.Skeletal;

namespace Corvane.Tests;

/// <summary>The operations of either kind of skeleton, so that one test can be run on both.</summary>
internal sealed record RigHandle(
    Component Component,
    Rig Rig,
    Func<Color> GetColor,
    Action<Color> SetColor,
    Func<float> GetAlpha,
    Action<float> SetAlpha,
    Action<string, bool> Play,
    Action Stop,
    Action<SceneObject, string> CompleteEvent,
    Func<Color, float, Tweener> DoColor,
    Func<float, float, Tweener> DoFade,
    Func<Gradient, float, Sequence> DoGradientColor,
    Func<Color, float, Tweener> DoBlendableColor)
{
    public static RigHandle Of(RigAnimation self) => new(
        self, self.Rig, self.GetColor, self.SetColor, self.GetAlpha, self.SetAlpha, self.PlayAnimation, self.StopAnimations,
        self.AnimationCompleteEvent, self.DoColor, self.DoFade, self.DoGradientColor, self.DoBlendableColor);

    public static RigHandle Of(RigGraphic self) => new(
        self, self.Rig, self.GetColor, self.SetColor, self.GetAlpha, self.SetAlpha, self.PlayAnimation, self.StopAnimations,
        self.AnimationCompleteEvent, self.DoColor, self.DoFade, self.DoGradientColor, self.DoBlendableColor);

    /// <summary>An arm of 100 pixels with a red hand, blue in winter, that turns green as it is raised by a quarter turn.</summary>
    public static RigData Arm() => new()
    {
        Texture = new(new Picture(30, 10, [.. Enumerable.Range(0, 300).Select(i => (Color32)HandColors[i % 30 / 10])])),
        Bones = [new() { Name = "arm" }, new() { Name = "wrist", Parent = "arm", Position = new(90, 0) }],
        Slots = [new() { Name = "hand", Bone = "wrist", Attachment = "hand" }],
        Skins =
        [
            new() { Name = "default", Attachments = [Hand("hand", 0), Hand("fist", 1)] },
            new() { Name = "winter", Attachments = [Hand("hand", 2)] },
            new() { Name = "bare" },
        ],
        Animations =
        [
            new()
            {
                // The green fist replaces the red hand at 1 s, before the turn ends at 1.5 s.
                Name = "raise",
                Duration = 1.5f,
                Motions = [new() { Bone = "arm", Angle = new(new(0, 0), new(1.5f, 90)) }],
                Swaps = [new() { Time = 1, Slot = "hand", Attachment = "fist" }],
            },
            new() { Name = "shorten", Motions = [new() { Bone = "wrist", X = new([new(0, -40)]) }] },
        ],
    };

    /// <summary>
    /// The order is that of the 10 pixel cells in the picture: pixel 45 has 45 % 30 / 10 = 1 and is
    /// green.
    /// </summary>
    private static Color[] HandColors => [Color.Red, Color.Green, Color.Blue];

    /// <summary>
    /// The cell picks the part of the texture by its left edge, so winter's hand, cell 2, starts at
    /// x = 20 and is blue, though it shares its name with the default one.
    /// </summary>
    private static RigAttachment Hand(string name, int cell) =>
        new() { Name = name, Slot = "hand", Region = new(cell * 10, 0, 10, 10), Position = new(10, 0) };
}
