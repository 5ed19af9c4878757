namespace Corvane.Engine;

/// <summary>Shows and sets, from 0 to 1, where a view stands in something larger.</summary>
public sealed class Scrollbar : TrackControl
{
    /// <summary>The fraction of the track that the handle covers.</summary>
    public float Size = 0.2f;

    public override float NormalizedValue { get => Value; set => Value = value; }

    private protected override float HandleSpan => Scalar.Clamp01(Size);

    private protected override float Limit(float value) => Scalar.Clamp01(value);
}
