/*
 * Collects drawables as they are switched on and draws the running ones in order for each camera.
 * Draw sweeps out entries that have stopped running, ranks the rest along the camera's view, sorts
 * them if needed and then walks the list. A drawable's InDrawList flag mirrors its presence here,
 * so Add and Sweep change both together.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>The running drawables. The list keeps last frame's order, so it is sorted only when that order no longer holds.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private int nextSerial;
    private int sweepAt;

    public void Add(Drawable drawable)
    {
        if (drawable.InDrawList)
            return;
        if (entries.Count >= sweepAt)
            Sweep();
        drawable.InDrawList = true;
        entries.Add(new() { Drawable = drawable, Serial = nextSerial++ });
    }

    public void Draw(Camera camera, Batch batch)
    {
        Sweep();
        Sort(camera.Transform.Forward);
        // Drawing may enable drawables, and Add may then sweep and shorten the list. The starting
        // count leaves newcomers for the next call; the minimum keeps the index in range.
        for (int i = 0, count = entries.Count; i < Math.Min(count, entries.Count); i++)
        {
            if (entries[i].Drawable.IsSeenBy(camera))
                FrameRenderer.Draw(entries[i].Drawable, batch);
        }
    }

    private void Sweep()
    {
        entries.RemoveAll(static entry => !(entry.Drawable.InDrawList = entry.Drawable.IsRunning));
        sweepAt = 2 * entries.Count + 64;
    }

    private void Sort(Vector3 forward)
    {
        var span = CollectionsMarshal.AsSpan(entries);
        var sorted = true;
        for (var i = 0; i < span.Length; i++)
        {
            span[i].Rank(forward);
            sorted &= i == 0 || span[i - 1].CompareTo(span[i]) < 0;
        }

        if (!sorted)
            span.Sort();
    }

    private struct Entry : IComparable<Entry>
    {
        public Drawable Drawable;
        public int Serial;
        private long order;
        private float depth;

        public void Rank(Vector3 forward)
        {
            var queue = Math.Clamp(Drawable.RenderQueue, 0, ushort.MaxValue);
            var blended = queue > Shader.LastOpaqueQueue;
            var layer = Drawable is SpriteMask ? -1 : (blended ? 1 << 12 : 0) + Drawable.SortingLayerIndex;
            // The shifted SortingOrder spans -2^47 to below 2^47 and the clamped queue fills the
            // low 16 bits, so neighbouring layers cannot overlap.
            order = ((long)layer << 48) + ((long)Drawable.SortingOrder << 16) + queue;
            // Ascending depth draws near solids first; negation reverses that for blended ones, so
            // of two at 3 and 8, -8 precedes -3.
            depth = Vector3.Dot(Drawable.Transform.Position, forward) * (blended ? -1 : 1);
        }

        public readonly int CompareTo(Entry other) =>
            order != other.order ? order.CompareTo(other.order)
            : depth.CompareTo(other.depth) is not 0 and var byDepth ? byDepth
            : Serial.CompareTo(other.Serial);
    }
}
