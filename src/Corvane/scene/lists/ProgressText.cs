using System.Globalization;

namespace Corvane.UI;

/// <summary>Writes a slider's value into the text beside it whenever the value changes.</summary>
[Requires(typeof(Text))]
public class ProgressText : Behaviour
{
    /// <summary>By default the nearest slider among the parents.</summary>
    public Slider? slider;

    public string format = "{0:P0}";

    private Text text = null!;

    protected override void OnCreate()
    {
        text = GetComponent<Text>()!;
        slider = slider.OrNull() ?? GetComponentInParent<Slider>();
        slider?.OnValueChanged.AddListener(Show);
    }

    protected override void OnDestroy() => slider?.OnValueChanged.RemoveListener(Show);

    private void Show(float value) => text.Text = string.Format(CultureInfo.CurrentCulture, format, value);
}
