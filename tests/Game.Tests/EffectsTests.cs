/*
 * Plays the Effects scene in an upright and a wide window, and compares two screenshots to see
 * that the six tiles are in view and changing.
 */
using Corvane.Game.Effects;

namespace Corvane.Game.Tests;

public class EffectsTests() : StageTest(drawn: true)
{
    [Theory]
    [InlineData(270, 480)]
    [InlineData(640, 360)]
    public void Every_tile_is_on_screen_and_still_moving_after_its_first_round(int width, int height)
    {
        Stage.Resize(width, height);
        Scenes.LoadNow("Effects");
        // 30 steps of 0.25 make 7.5 seconds, to get past the first round.
        for (var i = 0; i < 30; i++)
            GameLoop.Step(0.25);

        var before = Stage.Screenshot();
        Stage.Run(0.4f);
        var after = Stage.Screenshot();

        var tiles = SceneObject.FindFirst<BoardGraph>()!.Grid.Transform.Children.ToArray();
        Assert.Equal(6, tiles.Length);
        Assert.All(tiles.Cast<UIRect>(), tile =>
        {
            var (min, max) = (PixelOf(tile, tile.Rect.Min), PixelOf(tile, tile.Rect.Max));
            var area = Rect.FromMinMax(min, max);
            Assert.True(Screen.Rect.Contains(min) && Screen.Rect.Contains(max));
            // Pixels lie row by row: at width 270, index 541 is x = 1, y = 2. One changed pixel
            // inside the tile is enough.
            Assert.Contains(before.Pixels.Index(), pixel =>
                pixel.Item != after.Pixels[pixel.Index] && area.Contains(new(pixel.Index % width, pixel.Index / width)));
        });
    }

    private static Vector2 PixelOf(UIRect tile, Vector2 point) => Pointer.PixelOf(tile.TransformPoint(point.XY0).XY);
}
