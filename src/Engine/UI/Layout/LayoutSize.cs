namespace Corvane.Engine;

/// <summary>What an element asks of a layout along one axis. A negative number leaves it to the object's other components.</summary>
/// <param name="Flexible">Its share of the room that is left when all have their preferred size.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = -1);
