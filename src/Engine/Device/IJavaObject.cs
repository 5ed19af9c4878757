namespace Corvane.Engine;

/// <summary>
/// A reference to a Java object or class, which its receiver disposes of. Numbers, booleans and strings cross the bridge
/// as values, everything else as further references.
/// </summary>
public interface IJavaObject : IDisposable
{
    T? Get<T>(string field);

    T? Call<T>(string method, params object?[] args);

    /// <summary>Calls a method that returns nothing.</summary>
    void Call(string method, params object?[] args);

    /// <summary>Calls a method that must return an object.</summary>
    sealed IJavaObject CallForObject(string method, params object?[] args) =>
        Call<IJavaObject>(method, args) ?? throw new JavaException($"{method} returned null.");
}
