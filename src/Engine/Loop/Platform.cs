namespace Corvane.Engine;

/// <summary>The devices and folders that the engine runs on. Whoever makes the devices disposes of them.</summary>
public sealed partial record Platform
{
    public required ContentRoot Content { get; init; }

    /// <summary>The folder for saves and caches.</summary>
    public required string DataFolder { get; init; }

    public required IDisplay Display { get; init; }

    public IAudioDevice Audio { get; init; } = new HeadlessAudio();

    /// <summary>Without one, frames run and nothing is drawn.</summary>
    public IGraphicsDevice? Graphics { get; init; }
}
