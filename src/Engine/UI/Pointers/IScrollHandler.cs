namespace Corvane.Engine;

public interface IScrollHandler : IPointerHandler
{
    /// <summary>The wheel turned with the mouse over the object.</summary>
    void OnScroll(PointerEvent eventData);
}
