namespace Corvane.Engine;

public interface IDragHandler : IPointerHandler
{
    /// <summary>False starts the drag with the first movement, however small.</summary>
    bool WaitsForThreshold => true;

    void OnBeginDrag(PointerEvent eventData);

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData);
}
