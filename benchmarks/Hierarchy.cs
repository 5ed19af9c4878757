using BenchmarkDotNet.Attributes;

namespace Corvane.Benchmarks;

/// <summary>A root with a hundred branches of a hundred leaves moves and turns, and every leaf's world position is read.</summary>
public class Hierarchy
{
    private const int Fan = 100;

    private readonly Matrix4x4[] branchLocals = [.. Enumerable.Range(0, Fan).Select(i => Matrix4x4.CreateTranslation(i, 0, 0))];
    private readonly Matrix4x4[] leafLocals = [.. Enumerable.Range(0, Fan * Fan).Select(i => Matrix4x4.CreateTranslation(0, i % Fan, 0))];
    private readonly Transform[] leaves = new Transform[Fan * Fan];
    private readonly Vector3[] positions = new Vector3[Fan * Fan];
    private Transform root = null!;
    private float angle;

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUp()
    {
        Rig.Start();
        root = new SceneObject().Transform;
        for (var i = 0; i < Fan; i++)
        {
            var branch = Add(root, branchLocals[i]);
            for (var j = i * Fan; j < (i + 1) * Fan; j++)
                leaves[j] = Add(branch, leafLocals[j]);
        }

        static Transform Add(Transform parent, Matrix4x4 local) =>
            new SceneObject(parent: parent) { Transform = { LocalPosition = local.Translation } }.Transform;
    }

    [Benchmark(Baseline = true)]
    public void Floor()
    {
        angle = (angle + 0.01f) % MathF.Tau;
        var rootWorld = Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(angle, 0, 0);
        for (var i = 0; i < Fan; i++)
        {
            var branchWorld = branchLocals[i] * rootWorld;
            for (var j = i * Fan; j < (i + 1) * Fan; j++)
                positions[j] = (leafLocals[j] * branchWorld).Translation;
        }
    }

    [Benchmark]
    public void Engine()
    {
        angle = (angle + 0.01f) % MathF.Tau;
        (root.Position, root.Rotation) = (new(angle, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
        Rig.Step();
        for (var i = 0; i < leaves.Length; i++)
            positions[i] = leaves[i].Position;
    }
}
