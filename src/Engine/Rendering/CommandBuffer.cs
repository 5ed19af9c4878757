namespace Corvane.Engine;

/// <summary>Drawing into textures, outside the drawing of the frame. Commands are recorded, then run by <see cref="Execute"/>.</summary>
public sealed class CommandBuffer(string name)
{
    private readonly List<Command> commands = [];
    private readonly Batch batch = new();

    private enum Kind
    {
        SetTarget,
        ClearTarget,
        DrawMesh,
    }

    /// <summary>The projection under which (0, 0) to (1, 1) covers the whole target.</summary>
    public static Matrix4x4 UnitSquare { get; } = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, 1, 0, 1, -1, 1);

    public string Name => name;

    /// <summary>Forgets the recorded commands.</summary>
    public void Clear() => commands.Clear();

    /// <summary>Directs the commands that follow at a texture. Without a living target they do nothing.</summary>
    public void SetRenderTarget(RenderTexture? target, in Matrix4x4 projection) =>
        commands.Add(new(Kind.SetTarget, projection, Target: target));

    public void ClearRenderTarget(Color color) => commands.Add(new(Kind.ClearTarget, Color: color));

    /// <summary>The mesh and the material are read when the buffer runs, not now.</summary>
    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, Material material) =>
        commands.Add(new(Kind.DrawMesh, toWorld, Mesh: mesh, Material: material));

    /// <summary>Runs the commands before returning, and keeps them. Without a graphics device nothing happens.</summary>
    public void Execute()
    {
        if (Graphics.Device is not { } device)
            return;

        RenderTexture? target = null;
        foreach (var command in commands)
        {
            target = command.Kind == Kind.SetTarget ? command.Target : target;
            if (target.IsAlive())
                Run(command, device, target);
        }
    }

    private void Run(in Command command, IGraphicsDevice device, RenderTexture target)
    {
        switch (command.Kind)
        {
            case Kind.SetTarget:
                device.BeginPass(target, target.Rect, command.Matrix);
                break;
            case Kind.ClearTarget:
                device.Clear(command.Color);
                break;
            case Kind.DrawMesh when command.Mesh.IsAlive() && command.Material.IsAlive():
                batch.Add(new(command.Material), command.Mesh, command.Matrix, Color.White);
                batch.Flush();
                break;
        }
    }

    private readonly record struct Command(
        Kind Kind,
        Matrix4x4 Matrix = default,
        Color Color = default,
        RenderTexture? Target = null,
        Mesh? Mesh = null,
        Material? Material = null);
}
