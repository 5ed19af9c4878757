namespace Corvane.Extensions;

/// <summary>Asks what UI lies under a pointer. The pointer is the mouse, or the finger that plays the mouse.</summary>
public static class EventSystemExtension
{
    public static bool IsPointerOverUIObject(this EventSystem self) => self.UnderPointer().Any();

    /// <summary>Whether an object is hit by the pointer, even from beneath other UI.</summary>
    public static bool IsPointerOverUIObject(this EventSystem self, SceneObject? uiObject) => self.UnderPointer().Contains(uiObject);

    /// <summary>The objects of the graphics under a pointer, the topmost first.</summary>
    public static IEnumerable<SceneObject> RaycastAll(this EventSystem self, PointerEvent eventData)
    {
        List<Graphic> hits = [];
        self.RaycastAll(eventData, hits);
        return hits.Select(hit => hit.SceneObject);
    }

    private static IEnumerable<SceneObject> UnderPointer(this EventSystem self) =>
        self.RaycastAll(new() { Position = Input.MousePosition });
}
