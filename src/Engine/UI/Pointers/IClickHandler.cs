namespace Corvane.Engine;

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and lifted on the object, and dragged no other in between.</summary>
    void OnPointerClick(PointerEvent eventData);
}
