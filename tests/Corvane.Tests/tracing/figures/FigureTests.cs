/*
 * Checks how a figure turns its pieces into placed points and chains, and the plane geometry used
 * along with them. The first two tests build a figure with OnSprite, change it and read
 * SegmentsData or GetPath; the last one calls MathHelper directly.
 */
using Inkline;

namespace Corvane.Tests;

public class FigureTests : TracingTest
{
    [Theory]
    [InlineData(1, 17)]
    [InlineData(4, 29)]
    [InlineData(10, 65)]
    public void A_curve_gets_its_steps_from_its_local_size_and_its_points_from_the_containers_placement(float size, int count)
    {
        var figure = OnSprite([[new(0, 0), new(0, size / 2), new(size, size / 2), new(size, 0)]]).Figure;
        (figure.Transform.Position, figure.Transform.EulerAngles, figure.Transform.LocalScale) = (new(1, 1, 5), new(0, 0, 90), new(2));

        figure.UpdateSegmentsData = true;
        Stage.Step();

        var points = Assert.Single(figure.SegmentsData).Points;
        Assert.Equal(count, points.Length);
        // Locally the middle of the curve is (size / 2, 0.375 size). Doubled, turned by 90 degrees
        // and moved by (1, 1, 5), it becomes (1 - 0.75 size, 1 + size, 5).
        Near.Equal(new Vector3(1 - 0.75f * size, 1 + size, 5), points[count / 2]);
        Near.Equal(new Vector3(1, 1 + 2 * size, 5), points[^1]);
    }

    [Fact]
    public void A_path_is_a_whole_chain_and_a_piece_of_no_kind_is_left_out()
    {
        var figure = OnSprite([[new(0, 0), new(1, 0)], [new(1, 0), new(2, 0)], [new(3, 0), new(4, 0)], [new(4, 0), new(5, 0)]]).Figure;
        figure.Objects[0].ShouldContinue = true;
        figure.Objects.Insert(1, figure.SceneObject.AddComponent<Geometry>());

        // Either piece of a chain gives the whole chain, and the joint comes twice because both
        // lines bring their ends. The bare Geometry takes up no number.
        Assert.Equal(["0 1 1 2", "0 1 1 2", "3 4 4 5", "3 4 4 5"],
            Enumerable.Range(0, 4).Select(piece => string.Join(' ', figure.GetPath(piece).Select(point => point.X))));
        Assert.Equal(figure.Objects, figure.SegmentsData.Select(data => data.Object));
        Assert.Single(Stage.TakeLog(LogLevel.Error));
    }

    [Fact]
    public void The_perpendiculars_of_a_step_part_what_is_ahead_from_what_is_behind()
    {
        var across = MathHelper.GetPerpendiculars(new(1, 1), new(3, 1));

        Assert.Equal([new(1, 5), new(1, -3)], across);
        // The dividing line is x = 1, even at y = 7, beyond both points, and a point on the line
        // counts as behind.
        Assert.Equal([false, false, true], new[] { 0, 1, 2 }.Select(x => MathHelper.HalfSpace(across[0], across[1], new(x, 7))));
        Assert.Equal(new(1e-6f, -1e-6f, 2), MathHelper.GetNonZeroVector(new(0, -1e-9f, 2)));
    }
}
