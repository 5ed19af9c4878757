namespace Corvane.Engine;

/// <summary>Keeps a public field that holds run-time state out of files and copies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
