namespace Corvane.Utils;

/// <summary>A position in a run of items. It may be moved past either end.</summary>
public class Cursor(int count, int index = 0)
{
    private readonly int _count = count;
    private int _index = index;

    public int Count => _count;

    public int Index => _index;

    public bool OutOfBounds => _index < 0 || _index >= _count;

    /// <summary>The share of the items up to and including the current one; 0 when out of bounds.</summary>
    public float Progress => OutOfBounds ? 0 : (_index + 1f) / _count;

    /// <returns>Whether the cursor is now <see cref="OutOfBounds"/>.</returns>
    public bool MoveNext(int step = 1) => MoveTo(_index + step);

    /// <returns>Whether the cursor is now <see cref="OutOfBounds"/>.</returns>
    public bool MoveTo(int index)
    {
        _index = index;
        return OutOfBounds;
    }
}
