namespace Corvane.Testing;

/// <summary>A custom event as the stage saw it.</summary>
public sealed record RaisedEvent(SceneObject Target, string Name, object?[] Args)
{
    public override string ToString() => $"{Target.Name} {Name}";
}
