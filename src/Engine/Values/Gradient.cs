namespace Corvane.Engine;

/// <summary>Colours along a way from 0 to 1: blended between keys, level before the first key and after the last.</summary>
public sealed class Gradient(params Gradient.Key[] colorKeys)
{
    /// <summary>The keys, in order of time.</summary>
    [field: Stored]
    public Key[] ColorKeys { get; } = colorKeys;

    /// <summary>The colour at a place on the way; white when there are no keys.</summary>
    public Color Evaluate(float time)
    {
        for (var next = 0; next < ColorKeys.Length; next++)
        {
            if (ColorKeys[next].Time <= time)
                continue;
            var (from, to) = (ColorKeys[Math.Max(next - 1, 0)], ColorKeys[next]);
            return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        return ColorKeys is [.., var last] ? last.Color : Color.White;
    }

    public record struct Key([field: Stored] Color Color, [field: Stored] float Time);
}
