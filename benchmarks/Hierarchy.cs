using BenchmarkDotNet.Attributes;

namespace Corvane.Benchmarks;

/// <summary>A root with <see cref="Fan"/> branches of <see cref="Fan"/> leaves moves and turns, and every leaf's world position is read.</summary>
public class Hierarchy
{
    private Matrix4x4[] branchLocals = null!;
    private Vector3[] leafPlaces = null!;
    private Transform[] leaves = null!;
    private Vector3[] positions = null!;
    private Transform root = null!;
    private float angle;

    [Params(10, 100, 300)]
    public int Fan { get; set; }

    [GlobalSetup(Target = nameof(Floor))]
    public void SetUpFloor() => Lay();

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUpEngine()
    {
        Lay();
        Rig.Start();
        root = new SceneObject().Transform;
        for (var i = 0; i < Fan; i++)
        {
            var branch = Add(root, branchLocals[i].Translation);
            for (var j = i * Fan; j < (i + 1) * Fan; j++)
                leaves[j] = Add(branch, leafPlaces[j]);
        }

        static Transform Add(Transform parent, Vector3 place) =>
            new SceneObject(parent: parent) { Transform = { LocalPosition = place } }.Transform;
    }

    // Each branch's world matrix is its local one times the root's; a leaf's world position is its local position
    // moved through its branch's matrix, which is what the engine does too.
    [Benchmark(Baseline = true)]
    public void Floor()
    {
        angle = (angle + 0.01f) % MathF.Tau;
        var rootWorld = Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(angle, 0, 0);
        for (var i = 0; i < Fan; i++)
        {
            var branchWorld = branchLocals[i] * rootWorld;
            for (var j = i * Fan; j < (i + 1) * Fan; j++)
                positions[j] = Vector3.Transform(leafPlaces[j], branchWorld);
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

    private void Lay()
    {
        branchLocals = [.. Enumerable.Range(0, Fan).Select(i => Matrix4x4.CreateTranslation(i, 0, 0))];
        leafPlaces = [.. Enumerable.Range(0, Fan * Fan).Select(i => new Vector3(0, i % Fan, 0))];
        leaves = new Transform[Fan * Fan];
        positions = new Vector3[Fan * Fan];
    }
}
