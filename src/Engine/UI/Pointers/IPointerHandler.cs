namespace Corvane.Engine;

/// <summary>
/// A component that answers pointers. Each gesture goes to the nearest object, from the graphic that was hit upward,
/// that has a handler for it.
/// </summary>
public interface IPointerHandler
{
    /// <summary>False leaves the gesture that begins with such an event to the objects above.</summary>
    bool Takes(PointerEventType opening) => true;
}
