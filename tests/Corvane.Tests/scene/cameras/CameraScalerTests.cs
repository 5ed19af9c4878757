/*
 * Checks how a camera's size is derived from the shape of the screen. Each test loads a camera
 * whose two sizes start at 77, with a scaler holding two design shapes, then resizes the stage and
 * steps it. The scaler changes only the size that the camera's projection uses.
 */
using Corvane.Utils;

namespace Corvane.Tests;

public class CameraScalerTests() : StageTest(width: 540, height: 960)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camera_follows_the_shape_of_the_screen_from_the_moment_it_is_loaded(bool orthographic)
    {
        var camera = Load(orthographic);
        // There has been no step yet, so the size must already be set during loading.
        Assert.Equal(5, Size(), 1e-4f);

        // Between the two design shapes the size is interpolated by aspect: 600 / 900 lies 5/9 of
        // the way from 0.5625 to 0.75, giving 5 - 5/9 = 4.4444. Beyond them the nearer design's
        // width is kept: 5 x 0.5625 / (540 / 1170) = 6.09375, and 4 x 0.75 / 1 = 3.
        foreach (var (width, height, size) in new[] { (600, 900, 4.4444f), (540, 1170, 6.09375f), (700, 700, 3), (540, 960, 5) })
        {
            Stage.Resize(width, height);
            Stage.Step();
            Assert.Equal(size, Size(), 1e-4f);
            Assert.Equal(77, orthographic ? camera.FieldOfView : camera.OrthographicSize);
        }

        float Size() => orthographic ? camera.OrthographicSize : camera.FieldOfView;
    }

    [Fact]
    public void Nothing_changes_while_the_screen_keeps_its_size_or_without_configurations()
    {
        var camera = Load(orthographic: true);
        var scaler = camera.GetComponent<CameraScaler>()!;

        scaler.configs[0].designCameraSize = 9;
        Stage.Step();
        scaler.configs = [];
        // With no configurations there is nothing to scale by, so even a new screen shape leaves
        // the size at 5.
        Stage.Resize(700, 700);
        Stage.Step();

        Assert.Equal(5, camera.OrthographicSize, 1e-4f);
    }

    private Camera Load(bool orthographic)
    {
        Stage.LoadScene($$"""
            { "objects": [{ "name": "Camera", "components": [
              { "$type": "Camera", "orthographic": {{(orthographic ? "true" : "false")}}, "orthographicSize": 77, "fieldOfView": 77 },
              { "$type": "CameraScaler", "configs": [{ "designScreenSize": [3, 4], "designCameraSize": 4 }, { "designCameraSize": 5 }] }
            ] }] }
            """);
        return Camera.Main!;
    }
}
