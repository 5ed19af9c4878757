namespace Corvane.Engine;

/// <summary>A component whose settings a layout depends on.</summary>
public abstract class LayoutBehaviour : UIBehaviour
{
    protected override void OnEnable() => Layout.MarkDirty(this);

    protected override void OnDisable() => Layout.MarkDirty(this);

    /// <summary>Stores a setting that the layout depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Layout.MarkDirty(this);
    }
}
