namespace Corvane.Utils;

/// <summary>Switches that work the other way round, for graphs and bound events that have only the opposite flag at hand.</summary>
public class Togglable : Behaviour
{
    public bool disabled
    {
        get => !Enabled;
        set => Enabled = !value;
    }

    /// <summary>About the UI control on this object. Without one it reads true and ignores writes.</summary>
    public bool nonInteractable
    {
        get => GetComponent<Selectable>() is not { Interactable: true };
        set => GetComponent<Selectable>()?.Interactable = !value;
    }

    public void SetDeactive(bool deactive) => SceneObject.SetActive(!deactive);
}
