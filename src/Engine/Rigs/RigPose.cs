/*
 * Layers clips over one figure's setup pose and turns the result into textured quads. Apply writes
 * over what earlier calls left, so a fresh pose starts with Reset, and where two clips key the
 * same channel the later call wins. AddTo then places the bones and adds the quads.
 */
namespace Corvane.Engine;

/// <summary>How the bones of one figure stand and what its slots show.</summary>
internal sealed class RigPose
{
    private readonly RigData data;
    private readonly (Vector2 Shift, float Turn, Vector2 Scale)[] departures;
    private readonly Matrix3x2[] placements;
    private readonly string[] shown;

    public RigPose(RigData data)
    {
        // Fills in the indices that the other methods use as array positions, and throws on a name
        // that leads nowhere.
        data.Link();
        this.data = data;
        departures = new (Vector2, float, Vector2)[data.Bones.Length];
        placements = new Matrix3x2[data.Bones.Length];
        shown = new string[data.Slots.Length];
        Reset();
    }

    public void Reset()
    {
        departures.AsSpan().Fill((Vector2.Zero, 0, Vector2.One));
        for (var i = 0; i < shown.Length; i++)
            shown[i] = data.Slots[i].Attachment;
    }

    public void Apply(RigClip clip, float time)
    {
        foreach (var motion in clip.Motions)
        {
            ref var bone = ref departures[motion.BoneIndex];
            // A channel without a curve keeps its present value; a keyed one is replaced, not
            // added to.
            bone.Shift = new(motion.X?.Evaluate(time) ?? bone.Shift.X, motion.Y?.Evaluate(time) ?? bone.Shift.Y);
            bone.Turn = motion.Angle?.Evaluate(time) ?? bone.Turn;
            bone.Scale = new(motion.ScaleX?.Evaluate(time) ?? bone.Scale.X, motion.ScaleY?.Evaluate(time) ?? bone.Scale.Y);
        }

        // Swaps are in order of time, so the last one due stands: with swaps at 0.2 and 0.5, time
        // 0.6 leaves the second.
        foreach (var swap in clip.Swaps)
        {
            if (swap.Time <= time)
                shown[swap.SlotIndex] = swap.Attachment;
        }
    }

    public void AddTo(Mesh mesh, RigSkin? skin)
    {
        PlaceBones();
        var sheet = data.Texture.OrNull()?.Size ?? Vector2.One;
        for (var i = 0; i < shown.Length; i++)
        {
            var (slot, name) = (data.Slots[i], shown[i]);
            // A slot whose attachment is in neither the given skin nor the first one draws
            // nothing.
            if ((skin?.FindAttachment(slot.Name, name) ?? data.Skins.FirstOrDefault()?.FindAttachment(slot.Name, name)) is not { } picture)
                continue;

            var region = picture.Region;
            // Pixels become texture fractions: x 50 on a sheet 200 wide gives 0.25.
            mesh.AddQuad(Rect.FromCenter(picture.Position, region.Size), new(region.Min / sheet, region.Size / sheet), Color32.White);
            // The last four vertices are the quad just added; earlier ones are already placed.
            foreach (ref var corner in mesh.VertexSpan[^4..])
                corner.Position = Vector2.Transform(corner.Position.XY, placements[slot.BoneIndex]).XY0;
        }
    }

    private void PlaceBones()
    {
        for (var i = 0; i < placements.Length; i++)
        {
            var (bone, (shift, turn, scale)) = (data.Bones[i], departures[i]);
            var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation((bone.Angle + turn) * Scalar.DegreesToRadians);
            local.Translation = bone.Position + shift;
            // Parents precede children, so the parent's placement is ready. A child at (10, 0)
            // under a parent at (5, 5) turned 90 degrees lands at (5, 15).
            placements[i] = bone.ParentIndex < 0 ? local : local * placements[bone.ParentIndex];
        }
    }
}
