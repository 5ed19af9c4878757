namespace Corvane.Engine;

/// <summary>Hears a pointer come over its object, or anything below it, and leave again.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent eventData);

    void OnPointerExit(PointerEvent eventData);
}
