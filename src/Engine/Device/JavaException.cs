namespace Corvane.Engine;

/// <summary>A call through the <see cref="IJavaBridge"/> failed.</summary>
public sealed class JavaException(string message) : Exception(message);
