namespace Corvane.Engine;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent eventData);

    /// <summary>The press is over: lifted anywhere, cancelled, or turned into another object's drag.</summary>
    void OnPointerUp(PointerEvent eventData);
}
