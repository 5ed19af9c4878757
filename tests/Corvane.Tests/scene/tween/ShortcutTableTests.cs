/*
 * Runs each entry of the shortcut table as a theory case of its own. The first use of Cases joins
 * the lists of the partial class into one dictionary, which throws if two entries share a name.
 * xUnit receives only the names, and the test looks the action up again and runs it on its own
 * Stage.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Tests;

public partial class ShortcutTableTests : StageTest
{
    // Made on first use, since the rows need the static fields of the other files.
    private static Dictionary<string, Action<Stage>> Cases => field ??=
        Nodes().Concat(Paths()).Concat(Bodies()).Concat(Looks()).Concat(Materials()).Concat(Interface()).ToDictionary();

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shortcut_moves_the_property_it_names(string shortcut) => Cases[shortcut](Stage);

    /// <summary>
    /// The caller's source text for start is handed on explicitly, because in here the argument
    /// would merely read "start". The null leaves the halfway value out.
    /// </summary>
    private static ShortcutRows<TTarget, T> Row<TTarget, T>(
        Func<TTarget> make, Func<TTarget, TweenHandle> start, Func<TTarget, T> read, T end,
        [CallerArgumentExpression(nameof(start))] string call = "")
        where TTarget : class where T : struct => new(make, read) { { start, end, null, call } };

    private static ShortcutRows<TTarget, T> Row<TTarget, T>(
        Func<TTarget> make, Func<TTarget, bool, TweenHandle> start, Func<TTarget, T> read, T end,
        [CallerArgumentExpression(nameof(start))] string call = "")
        where TTarget : class where T : struct => new(make, read) { { start, end, null, call } };

    private static T With<T>(T subject, Action<T> setUp)
    {
        setUp(subject);
        return subject;
    }

    /// <summary>A node at (1, 2, 3) under a parent that is moved and turned by 90 about z: in the world, at (8, 21, 33).</summary>
    private static Transform Node()
    {
        var parent = new SceneObject { Transform = { Position = new(10, 20, 30), EulerAngles = new(0, 0, 90) } }.Transform;
        return new SceneObject("Node", parent) { Transform = { LocalPosition = new(1, 2, 3) } }.Transform;
    }

    /// <summary>
    /// The component starts at World, below the turned parent.
    /// </summary>
    private static T On<T>() where T : Component => Node().SceneObject.AddComponent<T>();

    private static T InUI<T>() where T : Component => UIRect.Create("Element").SceneObject.AddComponent<T>();

    private static Vector3 Angles(Quaternion rotation)
    {
        var angles = rotation.ToEuler();
        // Brings angles into -180 to 180, so 330 and 690 both read -30.
        return new(MathF.IEEERemainder(angles.X, 360), MathF.IEEERemainder(angles.Y, 360), MathF.IEEERemainder(angles.Z, 360));
    }
}
