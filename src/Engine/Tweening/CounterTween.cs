using System.Globalization;

namespace Corvane.Engine;

/// <summary>Counts a label's text from one number to another. It works in doubles, as a single would skip large numbers.</summary>
public sealed class CounterTween(Label label, int from, int to, float duration, bool groupsThousands, CultureInfo? culture)
    : Tweener(label, duration)
{
    private long? shown;

    protected override float Distance => Math.Abs(Change);

    private long Change => IsRelative ? to : (long)to - from;

    protected override void Capture()
    {
    }

    protected override void Apply(float progress, int laps)
    {
        var number = from + (long)Math.Round(Change * ((double)progress + laps));
        if (number != shown)
            (shown, label.Text) = (number, number.ToString(groupsThousands ? "N0" : "D", culture ?? CultureInfo.InvariantCulture));
    }
}
