namespace Corvane.Tests;

/// <summary>
/// A Java bridge that knows only the members it is given, as "object.member(arguments)" or "object.FIELD". Where an object
/// is asked for, the answer is that object's name.
/// </summary>
internal sealed class ScriptedJava : Dictionary<string, object?>, IJavaBridge
{
    public List<string> Used { get; } = [];

    /// <summary>The references that have not been disposed of.</summary>
    public int Held { get; private set; }

    public IJavaObject GetCurrentActivity() => Hold("activity");

    public IJavaObject FindClass(string name) => Hold(name);

    private Reference Hold(string name)
    {
        Held++;
        return new(this, name);
    }

    private T? Answer<T>(string member)
    {
        Used.Add(member);
        if (!TryGetValue(member, out var answer))
            throw new JavaException($"no {member}");
        return (T?)(typeof(T) == typeof(IJavaObject) && answer is string name ? Hold(name) : answer);
    }

    private sealed class Reference(ScriptedJava java, string name) : IJavaObject
    {
        public T? Get<T>(string field) => java.Answer<T>($"{name}.{field}");

        public T? Call<T>(string method, params object?[] args) => java.Answer<T>($"{name}.{method}({string.Join(", ", args)})");

        public void Call(string method, params object?[] args) => Call<object>(method, args);

        public void Dispose() => java.Held--;

        public override string ToString() => name;
    }
}
