namespace Corvane.Engine;

/// <summary>What the serializer needs of a designer-bound event, whatever its arguments.</summary>
internal interface IBoundEvent
{
    List<BoundCall> Calls { get; }

    Type ListenerType { get; }
}
