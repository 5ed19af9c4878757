using BenchmarkDotNet.Attributes;
using Corvane.Extensions.Tween;

namespace Corvane.Benchmarks;

/// <summary>Ten thousand nodes, each with a running move.</summary>
public class Tweens
{
    private const int Count = 10_000;

    private readonly Vector3[] starts = new Vector3[Count];
    private readonly Vector3[] ends = [.. Enumerable.Range(0, Count).Select(i => new Vector3(i, 1, 0))];
    private readonly Vector3[] positions = new Vector3[Count];
    private readonly float[] elapsed = new float[Count];
    private readonly float[] durations = [.. Enumerable.Range(0, Count).Select(i => 10 + i * 0.001f)];

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUp()
    {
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
            elapsed[i] = time = time < durations[i] ? time : time - durations[i];
            positions[i] = starts[i] + (ends[i] - starts[i]) * ((1 - MathF.Cos(MathF.PI * time / durations[i])) / 2);
        }
    }

    [Benchmark]
    public void Engine() => Rig.Step();
}
