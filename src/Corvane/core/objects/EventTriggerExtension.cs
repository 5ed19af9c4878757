namespace Corvane.Extensions;

public static class EventTriggerExtension
{
    /// <summary>The first entry of a type, or null.</summary>
    public static EventTrigger.Entry? FindEntry(this EventTrigger self, PointerEventType type) =>
        self.Entries.Find(entry => entry.Type == type);

    /// <summary>Adds a listener to the entry of a type, which is made if there is none.</summary>
    public static void BindEvent(this EventTrigger self, PointerEventType type, Action<PointerEvent> action)
    {
        if (self.FindEntry(type) is not { } entry)
            self.Entries.Add(entry = new() { Type = type });
        entry.Callback.AddListener(action);
    }

    public static void UnbindEvent(this EventTrigger self, PointerEventType type, Action<PointerEvent> action) =>
        self.FindEntry(type)?.Callback.RemoveListener(action);
}
