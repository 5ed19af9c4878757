namespace Corvane._2D;

/// <summary>Marks a bridge that groups put beside every component of the given kinds.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NestedFadeGroupBridgeAttribute(params Type[] targetTypes) : Attribute
{
    public Type[] TargetTypes { get; } = targetTypes;
}
