namespace Corvane.Engine;

/// <summary>Makes a private field a designer's field: it is loaded, saved and copied as public fields are.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
