/*
 * Measures one frame of many running moves, as a plain loop over arrays for the floor and as an
 * engine step. Lay fills the ends and durations that both use, and the engine's setup starts one
 * tween for each node.
 */
using BenchmarkDotNet.Attributes;
using Corvane.Extensions.Tween;

namespace Corvane.Benchmarks;

/// <summary><see cref="Count"/> nodes, each with a running move.</summary>
public class Tweens
{
    private Vector3[] starts = null!;
    private Vector3[] ends = null!;
    private Vector3[] positions = null!;
    private float[] elapsed = null!;
    private float[] durations = null!;

    [Params(1_000, 10_000, 100_000)]
    public int Count { get; set; }

    [GlobalSetup(Target = nameof(Floor))]
    public void SetUpFloor() => Lay();

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUpEngine()
    {
        Lay();
        Rig.Start();
        for (var i = 0; i < Count; i++)
            new SceneObject().Transform.DoMove(ends[i], durations[i]).WithEase(Ease.InOutSine).WithLoop(-1);
    }

    [Benchmark(Baseline = true)]
    public void Floor()
    {
        for (var i = 0; i < Count; i++)
        {
            var time = elapsed[i] + Rig.FrameSeconds;
            // Carries the overshoot into the next round: 10.01 of 10 seconds becomes 0.01.
            elapsed[i] = time = time < durations[i] ? time : time - durations[i];
            // The sine ease in and out: 0 at the start, 0.5 at half time and 1 at the end.
            positions[i] = starts[i] + (ends[i] - starts[i]) * ((1 - MathF.Cos(MathF.PI * time / durations[i])) / 2);
        }
    }

    [Benchmark]
    public void Engine() => Rig.Step();

    private void Lay()
    {
        starts = new Vector3[Count];
        ends = [.. Enumerable.Range(0, Count).Select(i => new Vector3(i, 1, 0))];
        positions = new Vector3[Count];
        elapsed = new float[Count];
        // Durations differ by a millisecond from node to node, so the restarts spread over many
        // frames.
        durations = [.. Enumerable.Range(0, Count).Select(i => 10 + i * 0.001f)];
    }
}
