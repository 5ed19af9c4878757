namespace Corvane.Testing;

/// <summary>Gives each test of a class a running engine of its own.</summary>
/// <param name="drawn">Draw every frame with real OpenGL, so that pixels can be read.</param>
public abstract class StageTest(bool drawn = false, int width = 400, int height = 400) : IDisposable
{
    protected Stage Stage { get; } = new(drawn, width, height);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Dispose();
    }
}
