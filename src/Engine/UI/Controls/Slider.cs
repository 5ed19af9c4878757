namespace Corvane.Engine;

/// <summary>Picks a number from a range.</summary>
public sealed class Slider : TrackControl
{
    /// <summary>Stretched over its parent from the start of the range to the value.</summary>
    public UIRect? Fill;

    public float MinValue;
    public float MaxValue = 1;

    public override float NormalizedValue
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    private protected override UIRect Track => (Handle.OrNull() ?? Fill.OrNull())?.Parent as UIRect ?? UIRect;

    private protected override float Limit(float value) => Scalar.Clamp(value, MinValue, MaxValue);

    private protected override void Show()
    {
        base.Show();
        Stretch(Fill, 0, NormalizedValue);
    }
}
