/*
 * Steers the content on frames without a drag. CheckScroll scales the items and finds the one
 * nearest the centre, then glides to scrollTarget if there is one, or else snaps to the nearest
 * once a fling has slowed. A reached target is cleared, and a later frame's SnapTo then updates
 * currentIndex.
 */
namespace Corvane.UI;

public partial class Gallery
{
    private void CheckScroll(UIAxis axis)
    {
        // Distances come from item positions, so pending layout changes must be applied first.
        Layout.RebuildDirty();
        var nearest = ScaleItemsAndFindNearest(axis);
        if (scrollTarget.IsAlive())
        {
            scrollTarget.canvasGroup.Interactable = true;
            MoveToward(scrollTarget, axis, scrollSpeed);
            // Nearest was measured before this frame's move, so even a jump clears its target a
            // frame later at the earliest. Without a snapCenter it is null, and the target stays
            // until a drag.
            if (nearest == scrollTarget)
                scrollTarget = null;
        }
        else if (nearest is not null)
        {
            nearest.canvasGroup.Interactable = true;
            if (!scrolling)
                SnapTo(nearest, axis);
        }
    }

    private void SnapTo(ScrollViewItem item, UIAxis axis)
    {
        // Set before the buttons, which read it. SnapTo runs on every settled frame, but the
        // setter ignores an equal value.
        currentIndex = item.index;
        backwardButton.OrNull()?.SceneObject.SetActive(CanScrollBackward());
        forwardButton.OrNull()?.SceneObject.SetActive(CanScrollForward());
        MoveToward(item, axis, snapSpeed);
    }

    private void MoveToward(ScrollViewItem item, UIAxis axis, float speed)
    {
        if (item.IsAlive())
            MoveContent(axis, StopAt(item.uiRect, axis, contentLayoutGroup?.Padding ?? default, itemSize), speed);
    }

    /// <summary>Also makes every item non-interactable, for the caller to choose the one that is.</summary>
    private ScrollViewItem? ScaleItemsAndFindNearest(UIAxis axis)
    {
        if (!snapCenter.IsAlive())
            return null;

        // The size is multiplied by the world scale to match the world positions it is compared
        // with.
        var (center, reach) = (snapCenter.Position.XY.Along(axis), (snapCenter.Size * snapCenter.WorldScale.XY).Along(axis));
        (ScrollViewItem? Item, float Distance) nearest = (null, float.PositiveInfinity);
        for (var i = 0; i < content.ChildCount; i++)
        {
            if (ItemAt(content, i) is not { } item)
                continue;
            var distance = MathF.Abs(center - item.Transform.Position.XY.Along(axis));
            item.canvasGroup.Interactable = false;
            item.Transform.LocalScale = new(new Vector2(ScaleAt(distance, reach)), 1);
            if (distance < nearest.Distance)
                nearest = (item, distance);
        }

        return nearest.Item;
    }

    private float ScaleAt(float distance, float reach)
    {
        if (MathF.Abs(minScale - maxScale) <= float.Epsilon)
            return maxScale;

        // Snapping only ever comes close, so a centre without a size must be content with that.
        const float CloseEnough = 1e-3f;
        // Dividing by a zero reach would give NaN at the exact centre.
        if (reach == 0)
            return distance < CloseEnough ? maxScale : minScale;
        // With scales 0.75 to 1 and a reach of 200, a distance of 100 gives 1 - 100 * 0.25 / 200 =
        // 0.875; from 200 on it stays 0.75.
        return MathF.Max(minScale, maxScale - distance * (maxScale - minScale) / reach);
    }
}
