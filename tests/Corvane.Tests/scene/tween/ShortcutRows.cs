using System.Runtime.CompilerServices;

namespace Corvane.Tests;

/// <summary>
/// Rows of the table of shortcuts that share a kind of target and a way to read it. Every tween lasts one second and is run
/// at an even pace. Vectors are read whole, so that a wrong axis shows.
/// </summary>
public sealed class ShortcutRows<TTarget, T>(Func<TTarget> make, Func<TTarget, T> read) : List<(string Name, Action<Stage> Play)>
    where TTarget : class
    where T : struct
{
    /// <summary>A tween that goes straight to <paramref name="end"/>, or else passes through <paramref name="halfway"/>.</summary>
    public void Add(
        Func<TTarget, TweenHandle> start, T end, T? halfway = null, [CallerArgumentExpression(nameof(start))] string call = "") =>
        Add((NameOf(call), stage => Check(stage, start, end, halfway)));

    /// <summary>The same, run once more with snapping.</summary>
    public void Add(
        Func<TTarget, bool, TweenHandle> start, T end, T? halfway = null, [CallerArgumentExpression(nameof(start))] string call = "") =>
        Add((NameOf(call), stage => CheckWithSnapping(stage, start, end, halfway)));

    private static string NameOf(string call) => $"{typeof(TTarget).Name} {call[(call.IndexOf('.') + 1)..]}";

    private void Check(Stage stage, Func<TTarget, TweenHandle> start, T end, T? halfway)
    {
        var target = make();
        stage.Step();
        var before = read(target);
        var middle = halfway ?? TweenValue.Unpack<T>((TweenValue.Pack(before) + TweenValue.Pack(end)) / 2);
        Assert.NotEqual(before, middle);

        var tween = start(target);
        tween.Ease = Ease.Linear;
        Assert.Same(target, tween.Target);
        stage.Run(0.5f);
        Near.Equal(middle, read(target), 0.01f);
        stage.Run(0.5f);
        Near.Equal(end, read(target), 0.01f);
        Assert.False(tween.IsActive);
    }

    private void CheckWithSnapping(Stage stage, Func<TTarget, bool, TweenHandle> start, T end, T? halfway)
    {
        Check(stage, target => start(target, false), end, halfway);
        var snapped = make();
        start(snapped, true);
        stage.Run(0.35f);
        var value = TweenValue.Pack(read(snapped));
        Near.Equal(Vector4.Round(value), value);
    }
}
