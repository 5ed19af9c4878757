/*
 * Tabulates the tween shortcuts that move, turn, scale and shake nodes, cameras and physics
 * bodies, and those that follow paths. Nodes(), Paths() and Bodies() return rows for the shared
 * dictionary of cases. Their subjects hang below a parent that is moved and turned, so a shortcut
 * that mixes up local and world space gives a wrong reading. The readers at the end reduce a pose
 * to one vector, measured from the starting pose, and therefore fit only subjects built by Node().
 */
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

// A vibrato of 2 makes one swing, which peaks halfway. A shake's direction is random, so it is read as a distance.
public partial class ShortcutTableTests
{
    /// <summary>
    /// Must stay equal to the local position that Node() sets, as Offset and many expected values
    /// are measured from it.
    /// </summary>
    private static readonly Vector3 Local = new(1, 2, 3);
    /// <summary>
    /// Local as seen from the world: the parent's quarter turn about z takes (1, 2, 3) to (-2, 1,
    /// 3), and its position (10, 20, 30) is added. It has to change together with Node() and Local.
    /// </summary>
    private static readonly Vector3 World = new(8, 21, 33);

    /// <summary>
    /// Expected values start from Local, World, a scale of one and a world turn of 90 about z. With
    /// FullTurns the way from 90 to 690 passes 390 halfway, read as 30, and ends at 690, read as
    /// -30. The expanding spiral makes one turn, so halfway it is on the far side with half its
    /// radius and depth: x = 1 - 2 and z = 3 + 3. Shakes given a strength per axis are read as the
    /// absolute sum of move, turn and growth, of which a row disturbs only one.
    /// </summary>
    private static IEnumerable<(string, Action<Stage>)> Nodes() =>
    [
        .. new ShortcutRows<Transform, Vector3>(Node, node => node.Position)
        {
            { (t, snap) => t.DoMove(new(1, 2, 4), 1, snap), new(1, 2, 4) },
            { (t, snap) => t.DoMoveX(1, 1, snap), new(1, 21, 33) },
            { (t, snap) => t.DoMoveY(2, 1, snap), new(8, 2, 33) },
            { (t, snap) => t.DoMoveZ(4, 1, snap), new(8, 21, 4) },
            { (t, snap) => t.DoBlendableMoveBy(new(1, 2, 3), 1, snap), new(9, 23, 36) },
            { (t, snap) => t.DoJump(new(2, 21, 33), 5, 1, 1, snap), new(2, 21, 33), new(5, 26, 33) },
        },
        .. new ShortcutRows<Transform, Vector3>(Node, node => node.LocalPosition)
        {
            { (t, snap) => t.DoLocalMove(new(4, 5, 6), 1, snap), new(4, 5, 6) },
            { (t, snap) => t.DoLocalMoveX(4, 1, snap), new(4, 2, 3) },
            { (t, snap) => t.DoLocalMoveY(5, 1, snap), new(1, 5, 3) },
            { (t, snap) => t.DoLocalMoveZ(6, 1, snap), new(1, 2, 6) },
            { (t, snap) => t.DoBlendableLocalMoveBy(new(1, 2, 3), 1, snap), new(2, 4, 6) },
            { (t, snap) => t.DoLocalJump(new(5, 2, 3), 5, 3, 1, snap), new(5, 2, 3), new(3, 7, 3) },
            { (t, snap) => t.DoPunchPosition(new(3, 0, 1), 1, 2, 1, snap), Local, new(4, 2, 4) },
            { (t, snap) => t.DoSpiral(1, null, SpiralMode.Expand, 4, 1, 6, snap), new(5, 2, 9), new(-1, 2, 6) },
            { t => t.DoSpiral(1, Vector3.UnitX, SpiralMode.ExpandThenContract, 4, 0.5f, 6), new(7, 2, 3), new(4, 4, 3) },
        },
        .. new ShortcutRows<Transform, Vector3>(Node, node => node.LocalScale)
        {
            { t => t.DoScale(new Vector3(2, 3, 4), 1), new(2, 3, 4) },
            { t => t.DoScale(3, 1), new(3) },
            { t => t.DoScaleX(3, 1), new(3, 1, 1) },
            { t => t.DoScaleY(3, 1), new(1, 3, 1) },
            { t => t.DoScaleZ(3, 1), new(1, 1, 3) },
            { t => t.DoBlendableScaleBy(new(1, 2, 3), 1), new(2, 3, 4) },
            { t => t.DoPunchScale(new(1, 2, 3), 1, 2), Vector3.One, new(2, 3, 4) },
        },
        .. new ShortcutRows<Transform, Vector3>(Node, node => Angles(node.Rotation))
        {
            { t => t.DoRotate(new(0, 0, 330), 1), new(0, 0, -30) },
            { t => t.DoRotate(new(0, 0, 690), 1, RotationMode.FullTurns), new(0, 0, -30), new(0, 0, 30) },
            { t => t.DoRotate(new(0, 60, 0), 1, RotationMode.AddAboutWorldAxes), new(0, 60, 90) },
            { t => t.DoRotate(new(0, 60, 0), 1, RotationMode.AddAboutLocalAxes), new(-60, 0, 90) },
            { t => t.DoRotateQuaternion(Quaternion.Identity, 1), Vector3.Zero },
            { t => t.DoBlendableRotateBy(new(0, 60, 0), 1), new(0, 60, 90) },
            { t => t.DoBlendableRotateBy(new(0, 60, 0), 1, RotationMode.AddAboutLocalAxes), new(-60, 0, 90) },
            { t => t.DoLookAt(World + new Vector3(1, 0, 1), 1, up: new(-1, 0, 1)), new(0, 45, 90) },
            { t => t.DoLookAt(World + new Vector3(1, 5, 1), 1, AxisConstraint.Y), new(0, 45, 90) },
        },
        .. new ShortcutRows<Transform, Vector3>(Node, node => Angles(node.LocalRotation))
        {
            { t => t.DoLocalRotate(new(0, 0, 330), 1), new(0, 0, -30) },
            { t => t.DoLocalRotate(new(0, 0, 330), 1, RotationMode.FullTurns), new(0, 0, -30), new(0, 0, 165) },
            { t => t.DoLocalRotateQuaternion(Rotations.FromEuler(new(40, 0, 0)), 1), new(40, 0, 0) },
            { t => t.DoBlendableLocalRotateBy(new(0, 300, 0), 1), new(0, -60, 0) },
            { t => t.DoBlendableLocalRotateBy(new(0, 300, 0), 1, RotationMode.FullTurns), new(0, -60, 0), new(0, 150, 0) },
            { t => t.DoPunchRotation(new(10, 20, 30), 1, 2), Vector3.Zero, new(10, 20, 30) },
            { t => t.DoBlendablePunchRotation(new(10, 20, 30), 1, 2), Vector3.Zero, new(10, 20, 30) },
        },
        .. new ShortcutRows<Transform, Vector3>(Node, Disturbance)
        {
            { t => t.DoShakePosition(1, vibrato: 2), Vector3.Zero, new(1, 0, 0) },
            { t => t.DoShakeRotation(1, 30, 2), Vector3.Zero, new(0, 30, 0) },
            { t => t.DoShakeScale(1, vibrato: 2), Vector3.Zero, new(0, 0, 1) },
        },
        .. new ShortcutRows<Transform, Vector3>(Node, node => Vector3.Abs(Offset(node) + Angles(node.LocalRotation) + Growth(node)))
        {
            { (t, snap) => t.DoShakePosition(1, new Vector3(3, 0, 0), 2, snapping: snap), Vector3.Zero, new(3, 0, 0) },
            { t => t.DoShakeRotation(1, new Vector3(0, 30, 0), 2), Vector3.Zero, new(0, 30, 0) },
            { t => t.DoShakeScale(1, new Vector3(0, 0, 0.5f), 2), Vector3.Zero, new(0, 0, 0.5f) },
        },
        .. new ShortcutRows<Camera, Vector3>(On<Camera>, camera => Disturbance(camera.Transform))
        {
            { t => t.DoShakePosition(1, vibrato: 2), Vector3.Zero, new(3, 0, 0) },
            { t => t.DoShakePosition(1, new Vector3(0, 2, 0), 2), Vector3.Zero, new(2, 0, 0) },
            { t => t.DoShakeRotation(1, 30, 2), Vector3.Zero, new(0, 30, 0) },
            { t => t.DoShakeRotation(1, new Vector3(0, 0, 20), 2), Vector3.Zero, new(0, 20, 0) },
        },
    ];

    /// <summary>
    /// Both paths have two legs of length 4, so the first point is reached halfway. An axis under a
    /// constraint keeps its starting value: locking x ends at (8, 25, 33). A closed path, asked for
    /// with true, returns to its start. The rows capture the two arrays instead of making their
    /// own, so nothing may write to them.
    /// </summary>
    private static IEnumerable<(string, Action<Stage>)> Paths()
    {
        // From Local, 4 along x and then 4 along y, in the parent's space.
        Vector3[] local = [new(5, 2, 3), new(5, 6, 3)];
        // The same two legs from World, in world space.
        Vector3[] world = [new(12, 21, 33), new(12, 25, 33)];
        // Directions for the expected headings. Passed to a shortcut as the forward direction, -z
        // turns the node's back to what it looks at, which is why those rows expect the opposite
        // heading.
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        // Points so far off that moving 4 units hardly changes the direction to them, so one
        // heading holds for the whole path. They lie straight along y and x from World.
        var (up, right) = (new Vector3(8, 1e5f, 33), new Vector3(1e5f, 21, 33));
        // Called inside the rows' lambdas, so the target is made when its tween starts and not
        // while the table is being built.
        Transform At(Vector3 point) => new SceneObject { Transform = { Position = point } }.Transform;
        // The last number of a heading is world x. The world path takes it from 8 to 12 by way of
        // 10. The local path goes up the parent's y, which points along negative world x, so it
        // runs from 8 to 4 by way of 6; looking ahead along it therefore gives -x, and x when the
        // back leads.
        return
        [
            .. new ShortcutRows<Transform, Vector3>(Node, node => node.Position)
            {
                { t => t.DoPath(world, 1), world[1], world[0] },
                { t => t.DoPathWithOptions(world, 1, AxisConstraint.X), new(8, 25, 33) },
                { t => t.DoPathWithOptions(world, 1, true, AxisConstraint.Y), World, world[0] },
                { t => t.DoJumpByPath(World + new Vector3(4, 4, 0), 1, new(1, 0, 0)), world[1], world[0] },
            },
            .. new ShortcutRows<Transform, Vector3>(Node, node => node.LocalPosition)
            {
                { t => t.DoLocalPath(local, 1), local[1], local[0] },
                { t => t.DoLocalPathWithOptions(local, 1, AxisConstraint.X), new(1, 6, 3) },
                { t => t.DoLocalPathWithOptions(local, 1, true, AxisConstraint.Y), Local, local[0] },
                { t => t.DoLocalJumpByPath(local[1], 1, new(1, 0, 0)), local[1], local[0] },
            },
            .. new ShortcutRows<Transform, Vector4>(Node, Heading)
            {
                { t => t.DoPathWithLookAt([world[0]], 1, right), new(x, 12), new(x, 10) },
                { t => t.DoPathWithLookAt([world[0]], 1, up, true), new(y, 12), new(y, 10) },
                { t => t.DoPathWithLookAt([world[0]], 1, At(right), -z), new(-x, 12), new(-x, 10) },
                { t => t.DoPathWithLookAt([world[0]], 1, At(up), true), new(y, 12), new(y, 10) },
                { t => t.DoPathWithLookAt([world[0]], 1, 0.1f, -z), new(-x, 12), new(-x, 10) },
                { t => t.DoPathWithLookAt([world[0]], 1, 0.1f, true), new(x, 12), new(x, 10) },
                { t => t.DoLocalPathWithLookAt([new(1, 6, 3)], 1, right), new(x, 4), new(x, 6) },
                { t => t.DoLocalPathWithLookAt([new(1, 6, 3)], 1, up, true), new(y, 4), new(y, 6) },
                { t => t.DoLocalPathWithLookAt([new(1, 6, 3)], 1, At(right), -z), new(-x, 4), new(-x, 6) },
                { t => t.DoLocalPathWithLookAt([new(1, 6, 3)], 1, At(up), true), new(y, 4), new(y, 6) },
                { t => t.DoLocalPathWithLookAt([new(1, 6, 3)], 1, 0.1f, -z), new(x, 4), new(x, 6) },
                { t => t.DoLocalPathWithLookAt([new(1, 6, 3)], 1, 0.1f, true), new(-x, 4), new(-x, 6) },
            },
        ];
    }

    /// <summary>
    /// Bodies hang below the same parent as nodes, so a local path to zero ends at the parent's
    /// (10, 20, 30). The spiral's radius lies on the parent's x, which is world y: 21 + 4 = 25.
    /// Bodies in 2D are read through their transform to show that z stays 33. Their angle goes from
    /// 90 to 470, is 280 halfway and reads 110 at the end.
    /// </summary>
    private static IEnumerable<(string, Action<Stage>)> Bodies() =>
    [
        .. new ShortcutRows<Rigidbody, Vector3>(Weightless, body => body.Position)
        {
            { (t, snap) => t.DoMove(new(1, 2, 4), 1, snap), new(1, 2, 4) },
            { (t, snap) => t.DoMoveX(1, 1, snap), new(1, 21, 33) },
            { (t, snap) => t.DoMoveY(2, 1, snap), new(8, 2, 33) },
            { (t, snap) => t.DoMoveZ(4, 1, snap), new(8, 21, 4) },
            { (t, snap) => t.DoJump(new(2, 21, 33), 5, 1, 1, snap), new(2, 21, 33), new(5, 26, 33) },
            { (t, snap) => t.DoSpiral(1, null, SpiralMode.Expand, 4, 1, 6, snap), new(8, 25, 39), new(8, 19, 36) },
            { t => t.DoPath([Vector3.Zero], 1), Vector3.Zero },
            { t => t.DoLocalPath([Vector3.Zero], 1), new(10, 20, 30) },
        },
        .. new ShortcutRows<Rigidbody, Vector3>(Weightless, body => Angles(body.Rotation))
        {
            { t => t.DoRotate(new(0, 60, 0), 1, RotationMode.AddAboutWorldAxes), new(0, 60, 90) },
            { t => t.DoLookAt(World + new Vector3(1, 5, 1), 1, AxisConstraint.Y), new(0, 45, 90) },
        },
        .. new ShortcutRows<Rigidbody2D, Vector3>(Weightless2D, body => body.Transform.Position)
        {
            { (t, snap) => t.DoMove(new(1, 2), 1, snap), new(1, 2, 33) },
            { (t, snap) => t.DoMoveX(1, 1, snap), new(1, 21, 33) },
            { (t, snap) => t.DoMoveY(2, 1, snap), new(8, 2, 33) },
            { (t, snap) => t.DoJump(new(2, 21), 5, 1, 1, snap), new(2, 21, 33), new(5, 26, 33) },
            { t => t.DoPath([Vector2.Zero], 1), new(0, 0, 33) },
            { t => t.DoLocalPath([Vector2.Zero], 1), new(10, 20, 33) },
        },
        .. new ShortcutRows<Rigidbody2D, float>(Weightless2D, body => body.Rotation) { { t => t.DoRotate(470, 1), 110, 280 } },
    ];

    /// <summary>
    /// Zero for a node that has not moved, or whose shake or punch has come to rest.
    /// </summary>
    private static Vector3 Offset(Transform node) => node.LocalPosition - Local;

    /// <summary>
    /// Measured from a scale of one, which Node() leaves in place.
    /// </summary>
    private static Vector3 Growth(Transform node) => node.LocalScale - Vector3.One;

    /// <summary>How far the node has been moved, turned and scaled.</summary>
    private static Vector3 Disturbance(Transform node) =>
        new(Offset(node).Length(), Angles(node.LocalRotation).Length(), Growth(node).Length());

    /// <summary>Where the node faces, and its world x.</summary>
    private static Vector4 Heading(Transform node) => new(node.Forward, node.Position.X);

    /// <summary>
    /// Gravity would pull the body away during the tween and spoil the expected positions.
    /// </summary>
    private static Rigidbody Weightless() => With(On<Rigidbody>(), body => body.UseGravity = false);

    /// <summary>
    /// The 2D body has no switch used here, so gravity is scaled to nothing for the same reason.
    /// </summary>
    private static Rigidbody2D Weightless2D() => With(On<Rigidbody2D>(), body => body.GravityScale = 0);
}
