using Corvane.Extensions;

namespace Corvane.UI;

public partial class ListView
{
    private void Recycle(UIAxis axis)
    {
        var resized = ReadViewport();
        if (listParent.ChildCount < itemCount && itemOffset.Along(axis) > 0 && contentLayoutGroup.IsAlive())
        {
            if (_state == State.Backward)
                RecycleBackward(axis);
            if (_state == State.Forward || resized)
                RecycleForward(axis);
            KeepUpWithViewport(axis);
        }

        TellOverhang(axis);
    }

    /// <summary>A viewport that has grown gets as many more rows as it has gained room for. They stay if it shrinks again.</summary>
    private void KeepUpWithViewport(UIAxis axis)
    {
        while (coveredLength < viewportSize.Along(axis) && listParent.ChildCount < itemCount && lastItem is { } last)
        {
            // At the end of the list the new row goes in front, where the content will be pulled back to.
            var inFront = last.index >= itemCount - 1;
            for (var i = 0; i < constraintCount; i++)
            {
                var (position, index) = inFront ? (0, itemIndexOffset - 1) : (listParent.ChildCount, lastItem.index + 1);
                Reuse(EnsureItem(listParent, itemTemplate, listParent.ChildCount), position, index);
            }

            if (inFront)
                ShiftRows(axis, -1);
            SetLength(axis, (listParentSize + itemSize + itemSpacing).Along(axis));
            coveredLength += itemOffset.Along(axis);
        }
    }

    private void RecycleForward(UIAxis axis)
    {
        for (var due = RowsGoneBy(firstItem, axis, -direction.Along(axis)); due > 0 && lastItem?.index < itemCount - 1; due--)
        {
            for (var i = 0; i < constraintCount; i++)
                Reuse(firstItem!, listParent.ChildCount - 1, lastItem!.index + 1);
            ShiftRows(axis, 1);
        }
    }

    private void RecycleBackward(UIAxis axis)
    {
        for (var due = RowsGoneBy(lastItem, axis, direction.Along(axis)); due > 0 && firstItem?.index > 0; due--)
        {
            for (var i = 0; i < constraintCount; i++)
                Reuse(lastItem!, 0, firstItem!.index - 1);
            ShiftRows(axis, -1);
        }
    }

    /// <summary>How many rows, counted inward from an item's own, lie wholly beyond one side of the viewport.</summary>
    /// <param name="side">+1 for the right or the top, -1 for the left or the bottom.</param>
    private int RowsGoneBy(ScrollViewItem? outermost, UIAxis axis, float side)
    {
        Layout.RebuildDirty();
        var pitch = (itemOffset * listParent.WorldScale.XY).Along(axis);
        if (outermost is null || pitch == 0)
            return 0;

        var row = outermost.uiRect.GetWorldRect();
        var gap = (side * pitch > 0 ? row.Min - viewportRect.Max : viewportRect.Min - row.Max).Along(axis);
        return gap >= 0 ? (int)MathF.Min(gap / MathF.Abs(pitch), itemCount) + 1 : 0;
    }

    /// <summary>An object that only fills up the last row is hidden, and bound to the last index.</summary>
    private void Reuse(ScrollViewItem item, int position, int index)
    {
        var exists = index < itemCount;
        item.Transform.SiblingIndex = position;
        (item.canvasGroup.Alpha, item.canvasGroup.BlocksRaycasts) = (exists ? 1 : 0, exists);
        item.Init(this, Math.Min(index, itemCount - 1));
    }

    /// <summary>Makes the padding before the first item stand for more rows, or fewer.</summary>
    private void ShiftRows(UIAxis axis, int rows)
    {
        var (padding, step) = (contentLayoutGroup!.Padding, rows * (int)itemOffset.Along(axis));
        contentLayoutGroup.Padding = (axis, direction.Along(axis) > 0) switch
        {
            (UIAxis.Horizontal, true) => padding with { Left = padding.Left + step },
            (UIAxis.Horizontal, false) => padding with { Right = padding.Right + step },
            (_, true) => padding with { Bottom = padding.Bottom + step },
            (_, false) => padding with { Top = padding.Top + step },
        };
        SetLength(axis, listParentSize.Along(axis) + step);
    }

    /// <summary>Tells the scroll rectangle of the rows still to come, or a fling would bounce off the last item object.</summary>
    private void TellOverhang(UIAxis axis)
    {
        var itemsToCome = Math.Max(itemCount - itemIndexOffset - listParent.ChildCount, 0);
        var rowsToCome = (itemsToCome + constraintCount - 1) / constraintCount;
        scrollRect.Overhang = Vector2.Zero.With(axis, rowsToCome * (itemOffset * direction).Along(axis));
    }
}
