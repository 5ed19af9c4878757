/*
 * Checks the vector extensions against results worked out by hand or by a small model. The first
 * test finds the per-axis methods by reflection and computes what each must return; the others go
 * through rounding, angles, random points, nearest objects and topmost sprites case by case. The
 * searches need colliders placed on the stage first, while the arithmetic needs only its
 * arguments. Random results are judged by the spread of many samples.
 */
using System.Text.RegularExpressions;
using Corvane.Extensions;

namespace Corvane.Tests;

public class VectorTests : StageTest
{
    [Theory]
    [InlineData(typeof(Vector2Extension), "XY", 13)]
    [InlineData(typeof(Vector3Extension), "XYZ", 33)]
    [InlineData(typeof(Vector2IntExtension), "XY", 6)]
    [InlineData(typeof(Vector3IntExtension), "XYZ", 21)]
    public void An_operation_named_for_axes_changes_those_and_no_others(Type extensions, string allAxes, int formCount)
    {
        float[] start = [100, 200, 300], values = [4, 8, 12], fractions = [0.25f, 0.5f, 2];
        // A form counts only if its second parameter is named for an axis, so methods that take
        // something else there are left out.
        var forms = extensions.GetMethods()
            .Select(method => (method, name: Regex.Match(method.Name, "^(New|Offset|Scale|Mirror|Lerp)([XYZ]*)$").Groups))
            .Where(form => form.name[0].Success && form.method.GetParameters() is [_, { Name: "x" or "y" or "z" or "w" }, ..]).ToList();

        // Without an exact count, a renamed method or parameter would slip out of the filter and
        // the loop would pass without trying it.
        Assert.Equal(formCount, forms.Count);
        foreach (var (method, name) in forms)
        {
            var axes = name[2].Length > 0 ? name[2].Value : allAxes;
            // The queue follows the parameter order: the vector, one value per named axis, then
            // the fractions. A form named OffsetXZ draws 100, 200, 300, 4, 8 and must give (104,
            // 200, 308).
            var numbers = new Queue<float>([.. start[..allAxes.Length], .. values[..axes.Length], .. fractions]);
            var result = method.Invoke(null, [.. method.GetParameters().Select(parameter => Take(parameter.ParameterType, numbers))]);

            // Here i is the axis's place in the vector and k its place in the method's name. For
            // XZ, the Z axis has i = 2 but k = 1, so it takes the value 8, not 12.
            var expected = allAxes.Select((axis, i) => axes.IndexOf(axis) is >= 0 and var k ? Apply(name[1].Value, start[i], k) : start[i]);
            Assert.Equal((method.Name, Take(method.ReturnType, new(expected))), (method.Name, result));
        }

        float Apply(string family, float component, int k) => family switch
        {
            "New" => values[k],
            "Offset" => component + values[k],
            "Scale" => component * values[k],
            "Mirror" => 2 * values[k] - component,
            _ => float.Lerp(component, values[k], MathF.Min(fractions[k], 1)),
        };

        // Takes one number for a primitive, or two or three for a vector, converting to int where
        // the type needs it. Expected components pass through it as well, so they have the return
        // type before the comparison.
        static object? Take(Type type, Queue<float> numbers) => type.IsPrimitive
            ? Convert.ChangeType(numbers.Dequeue(), type)
            : Activator.CreateInstance(type, [.. Enumerable.Range(0, type.Name.Contains('3') ? 3 : 2)
                .Select(_ => Take(type.Name.EndsWith("Int") ? typeof(int) : typeof(float), numbers))]);
    }

    [Fact]
    public void Rounding_snapping_clamping_and_dividing_keep_their_rules_at_the_edges()
    {
        var v = new Vector3(2.5f, -1.5f, 3.5f);
        // The three rules differ on halves: conversion drops the fraction (-1.5 to -1), rounding
        // goes to the even neighbour (2.5 to 2, 3.5 to 4), and ceiling goes up.
        Assert.Equal([new(2, -1, 3), new(2, -2, 4), new Vector3Int(3, -1, 4)], [v.ToV3Int(), v.RoundToV3Int(), v.CeilToV3Int()]);
        Assert.Equal([new(2, -1), new(2, -2), new Vector2Int(3, -1)], [v.ToV2Int(), v.RoundToV2Int(), v.CeilToV2Int()]);
        // A step of 0 leaves its component alone, and 5, halfway between 4 and 6, snaps to 4.
        Assert.Equal(new(7, 4), new Vector2(7, 5).SnapBy(new(0, 2)));
        // On Z the minimum 9 exceeds the maximum 1, and the minimum wins.
        Assert.Equal(new(1, -1, 9), v.Clamp(new(-1, -1, 9), Vector3.One));
        // The tolerance grows with the scale: a difference of 0.0005 passes at 1000, while 0.00001
        // fails at 1.
        Assert.True(new Vector3(1000, 1000.0005f, 1000).IsUniformScale() && !new Vector3(1, 1, 1.00001f).IsUniformScale());
        // Division truncates toward zero, gives 0 for a zero divisor, and returns int.MinValue for
        // int.MinValue / -1 instead of throwing.
        Assert.Equal(new(-3, 0, int.MinValue), new Vector3Int(-7, 7, int.MinValue).Divide(new(2, 0, -1)));
        // The far edge, 1 + 2 = 3, is itself an allowed value.
        Assert.Equal(new(3, 1), new Vector2Int(9, -9).Clamp(new IntRect(new(1, 1), new(2, 2))));
    }

    [Theory]
    [InlineData(0, 1, 90, 90)]
    [InlineData(1, -1, -45, -45)]
    [InlineData(-1, 0, -180, 180)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-0f, -0f, 0, 0)]
    public void Angles_run_from_x_toward_y_in_the_plane_and_toward_z_on_the_ground(float x, float y, float inPlane, float onGround)
    {
        // Both negative zeros must give 0, although a bare Atan2(-0, -0) is a half turn.
        Near.Equal(inPlane, new Vector2(x, y).Angle());
        Near.Equal(onGround, new Vector3(x, 5, y).AngleOnXZ());
        Near.Equal(new Vector2(-y, x), new Vector2(x, y).RotateBy(90));
        Near.Equal(new Vector3(-y, x, 5), new Vector3(x, y, 5).RotateBy(90, new(0, 0, 3)));
    }

    [Fact]
    public void Random_points_keep_to_their_sector_or_shell_and_fill_it()
    {
        var center = new Vector3(1, 7, 2);
        var sector = Enumerable.Range(0, 500).Select(_ => center.RandomPositionInSectorXZ(3, 2, 90, 120) - center).ToList();
        var shell = Enumerable.Range(0, 2000).Select(_ => center.RandomPositionInSphere(3, 2) - center).ToList();

        Near.Equal(new Vector2(90, 120), Ends(sector.Select(offset => offset.AngleOnXZ())), 0.5f);
        Near.Equal(new Vector2(2, 3), Ends(sector.Select(offset => offset.Length())), 0.02f);
        Assert.All(sector, offset => Assert.Equal(0, offset.Y));
        Near.Equal(new Vector2(2, 3), Ends(shell.Select(offset => offset.Length())), 0.02f);

        // Over an evenly covered sphere, the squared direction averages a third on every axis.
        var directions = shell.ConvertAll(offset => offset.Normalized);
        // For 2000 even directions, the mean of one axis strays by about 0.013 and that of its
        // square by about 0.007, so both tolerances leave over four deviations.
        Near.Equal(Vector3.Zero, directions.Aggregate(Vector3.Add) / shell.Count, 0.05f);
        Near.Equal(new Vector3(1 / 3f), directions.Select(each => each * each).Aggregate(Vector3.Add) / shell.Count, 0.03f);

        static Vector2 Ends(IEnumerable<float> numbers) => new(numbers.Min(), numbers.Max());
    }

    [Fact]
    public void The_nearest_object_is_the_first_of_the_nearest_and_a_buffer_spares_the_allocation()
    {
        (string Name, Vector3 At)[] places = [("Far", new(3, 0, 0)), ("Deep", new(1, 0, 4)), ("Level", new(-1, 0, 0))];
        foreach (var (name, at) in places)
            Stage.Add<BoxCollider2D>(name, at).SceneObject.AddComponent<SphereCollider>();
        var (flat, solid) = (new Collider2D[8], new Collider3D[8]);

        // Seen flat, Deep and Level are both 1 away and the earlier one wins; in space Deep is
        // about 4.12 away, so Level does.
        Assert.Equal(("Deep", "Level"), (Vector2.Zero.GetNearest(9, ~0)!.Name, Vector3.Zero.GetNearest(9, ~0)!.Name));
        // Two slots hold only Far and Deep, so the closer Level is never considered.
        Assert.Equal("Far", Vector3.Zero.GetNearestNonAlloc(9, new Collider3D[2], ~0)!.Name);
        var nearest = FromBuffers(radius: 9);

        // The last query finds nothing while the buffers still hold earlier hits, which must not
        // be returned.
        Assert.Equal([("Deep", "Level"), ("Deep", "Level"), (null, null)], [nearest, FromBuffers(radius: 9), FromBuffers(radius: 0.1f)]);
        Allocations.None(() => FromBuffers(radius: 9));

        (string?, string?) FromBuffers(float radius) =>
            (Vector2.Zero.GetNearestNonAlloc(radius, flat, ~0)?.Name, Vector3.Zero.GetNearestNonAlloc(radius, solid, ~0)?.Name);
    }

    [Fact]
    public void The_top_sprite_under_a_point_is_the_first_with_the_greatest_order()
    {
        Stage.Add<BoxCollider2D>("Bare");
        Assert.Null(Vector2.Zero.GetTopMostHitSprite(~0));

        // All orders are negative, so a search that starts its maximum at 0 would find nothing.
        foreach (var (name, order) in new[] { ("Low", -9), ("Top", -2), ("Twin", -2) })
            Stage.Add<BoxCollider2D>(name).SceneObject.AddComponent<SpriteRenderer>().SortingOrder = order;
        Assert.Equal("Top", Vector2.Zero.GetTopMostHitSprite(~0)!.Name);
    }
}
