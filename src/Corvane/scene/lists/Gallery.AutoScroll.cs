namespace Corvane.UI;

public partial class Gallery
{
    public void AutoScrollForward(float interval) => AutoScrollForward(interval, interval);

    public void AutoScrollForward(float delay, float interval) => AutoScrollForward(delay, interval, itemCount - 1);

    /// <summary>Turns to the next item a number of times. A drag, or another automatic scroll, ends it.</summary>
    public void AutoScrollForward(float delay, float interval, int times) => AutoScroll(ScrollForward, delay, interval, times);

    public void AutoScrollBackward(float interval) => AutoScrollBackward(interval, interval);

    public void AutoScrollBackward(float delay, float interval) => AutoScrollBackward(delay, interval, itemCount - 1);

    /// <summary>Turns to the item before a number of times. A drag, or another automatic scroll, ends it.</summary>
    public void AutoScrollBackward(float delay, float interval, int times) => AutoScroll(ScrollBackward, delay, interval, times);

    private void AutoScroll(Action turn, float delay, float interval, int times)
    {
        StopAutoScroll();
        autoScrollTween = new(this);
        for (var i = 0; i < times; i++)
            autoScrollTween.InsertCallback(delay + i * interval, turn);
    }

    private void StopAutoScroll()
    {
        autoScrollTween?.Kill();
        autoScrollTween = null;
    }
}
