namespace Corvane.Game.Tests;

public class EnduranceTests : GameTest
{
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (768, 1024), (1280, 720), (320, 240), (1, 1)];
    private static readonly float[] TimeScales = [0, 0.25f, 1, 1, 3];

    /// <summary>
    /// Fingers that come and go anywhere, a window that keeps changing, time that stops and races, and scenes that change
    /// under all of it. Any error logged on the way fails the test when the stage closes.
    /// </summary>
    [Theory]
    [InlineData(7)]
    public void A_hundred_thousand_frames_of_random_play_log_no_error(int seed)
    {
        var random = new Random(seed);
        Pointer[] pointers = [Stage.Finger, Stage.SecondFinger, Stage.Mouse];
        HashSet<Pointer> down = [];
        var scenes = Application.Settings.Scenes;
        HashSet<string> visited = [];
        Launch();

        for (var frame = 0; frame < 100_000; frame++)
        {
            var roll = random.Next(1000);
            if (roll < 2)
            {
                var (width, height) = Sizes[random.Next(Sizes.Length)];
                Stage.Resize(width, height);
            }
            else if (roll < 4)
                Time.Scale = TimeScales[random.Next(TimeScales.Length)];
            else if (roll < 5)
                Scenes.Load(scenes[random.Next(scenes.Length)]);

            // Each gesture runs its frame; a roll without one lets a frame pass untouched.
            if (roll < 250)
                Touch(pointers[random.Next(pointers.Length)], new(random.Next(Screen.Width), random.Next(Screen.Height)));
            else
                Stage.Step();
            visited.Add(Scenes.Active.Name);
        }

        Time.Scale = 1;
        Assert.Equal(scenes.Order(), visited.Order());
        Assert.Superset(new HashSet<string> { "OnTouchDown", "OnClick", "OnItemClick", "LevelLoaded", "OnSegmentCancel" }, Stage.Events.Select(raised => raised.Name).ToHashSet());

        void Touch(Pointer pointer, Vector2 pixel)
        {
            if (down.Add(pointer))
                pointer.PressPixel(pixel);
            else if (random.Next(8) == 0)
                down.Remove(pointer.Lift());
            else
                pointer.DragToPixel(Vector2.Lerp(pointer.Pixel, pixel, 0.1f), frames: 1);
        }
    }
}
