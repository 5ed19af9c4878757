namespace Corvane.Engine;

/// <summary>Names components that must sit beside this one; those that are missing are added with it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequiresAttribute(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> Components { get; } = components;
}
