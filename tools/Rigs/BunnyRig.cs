namespace Corvane.ContentTool;

/// <summary>The bunny's bones, and how it waves, hops and sways.</summary>
internal static class BunnyRig
{
    /// <summary>From back to front. Each slot sits on the bone of its name.</summary>
    private static readonly (string Slot, string Part, float Height)[] Pictures =
    [
        ("leftEar", "ear", 48), ("rightEar", "ear", 48), ("leftArm", "arm", -30), ("rightArm", "arm", -30),
        ("body", "body", 50), ("leftFoot", "foot", 0), ("rightFoot", "foot", 0), ("head", "head", 52),
    ];

    public static void Make(Output output)
    {
        BunnyArt.Make(output);
        output.Asset("rigs/bunny", () => new RigData
        {
            Texture = Application.Content.Load<Texture2D>(BunnyArt.Sheet),
            Bones = Bones(),
            Slots = [.. Pictures.Select(picture => new RigSlot { Name = picture.Slot, Bone = picture.Slot, Attachment = picture.Part })],
            Skins = [new() { Name = "default", Attachments = [.. Pictures.Append(("head", "blink", 52)).Select(Attachment)] }],
            Animations = [Wave(), Hop(), Sway()],
        });
    }

    private static RigBone[] Bones() =>
    [
        new() { Name = "root" },
        new() { Name = "leftFoot", Parent = "root", Position = new(-42, 22) },
        new() { Name = "rightFoot", Parent = "root", Position = new(42, 22) },
        new() { Name = "body", Parent = "root", Position = new(0, 38) },
        new() { Name = "leftArm", Parent = "body", Position = new(-48, 78), Angle = -42 },
        new() { Name = "rightArm", Parent = "body", Position = new(48, 78), Angle = 42 },
        new() { Name = "head", Parent = "body", Position = new(0, 104) },
        new() { Name = "leftEar", Parent = "head", Position = new(-36, 104), Angle = 10 },
        new() { Name = "rightEar", Parent = "head", Position = new(36, 104), Angle = -10 },
    ];

    private static RigClip Wave() => new()
    {
        Name = "wave",
        Duration = 2,
        Motions =
        [
            new() { Bone = "rightArm", Angle = Through(2, 0, 75, 35, 75, 35, 75, 0) },
            new() { Bone = "body", Angle = Through(2, 0, 5, 5, 0) },
            new() { Bone = "head", Angle = Through(2, 0, 10, 10, 0) },
            new() { Bone = "leftEar", Angle = Through(2, 0, 24, 12, 24, 0) },
        ],
        Swaps = Blink(from: 0.7f, to: 1.3f),
    };

    private static RigClip Hop() => new()
    {
        Name = "hop",
        Duration = 1,
        Motions =
        [
            new() { Bone = "root", Y = Through(1, 0, 0, 44, 0, 0), ScaleY = Through(1, 1, 0.86f, 1.04f, 0.9f, 1) },
            new() { Bone = "leftArm", Angle = Through(1, 0, 12, -65, 0, 0) },
            new() { Bone = "rightArm", Angle = Through(1, 0, -12, 65, 0, 0) },
            new() { Bone = "leftFoot", Angle = Through(1, 0, 0, 28, 0, 0) },
            new() { Bone = "rightFoot", Angle = Through(1, 0, 0, -28, 0, 0) },
            new() { Bone = "leftEar", Angle = Through(1, 0, -6, 34, 12, 0) },
            new() { Bone = "rightEar", Angle = Through(1, 0, 6, -34, -12, 0) },
        ],
    };

    private static RigClip Sway() => new()
    {
        Name = "sway",
        Duration = 1.6f,
        Motions =
        [
            new() { Bone = "body", Angle = Through(1.6f, -8, 8, -8) },
            new() { Bone = "head", Angle = Through(1.6f, -6, 6, -6) },
            new() { Bone = "leftArm", Angle = Through(1.6f, -55, 5, -55) },
            new() { Bone = "rightArm", Angle = Through(1.6f, -5, 55, -5) },
            new() { Bone = "leftEar", Angle = Through(1.6f, -12, 16, -12) },
            new() { Bone = "rightEar", Angle = Through(1.6f, -16, 12, -16) },
        ],
        Swaps = Blink(from: 1.3f, to: 1.45f),
    };

    private static RigAttachment Attachment((string Slot, string Part, float Height) picture) =>
        new() { Name = picture.Part, Slot = picture.Slot, Region = BunnyArt.RegionOf(picture.Part), Position = new(0, picture.Height) };

    private static RigClip.Swap[] Blink(float from, float to) =>
        [new() { Time = from, Slot = "head", Attachment = "blink" }, new() { Time = to, Slot = "head", Attachment = "head" }];

    /// <summary>A curve that comes to rest at each of some evenly spaced values.</summary>
    private static AnimationCurve Through(float seconds, params float[] values) =>
        new([.. values.Select((value, i) => new AnimationCurve.Key(MathF.Round(seconds * i / (values.Length - 1), 3), value))]);
}
