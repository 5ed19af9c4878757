namespace Corvane.Engine;

/// <summary>Lends render textures for a moment. One that is asked for frame after frame is made only once.</summary>
public static class TemporaryTextures
{
    private static readonly List<RenderTexture> Lent = [];
    private static readonly List<(RenderTexture Texture, int Frame)> Spare = [];

    /// <summary>How many have been taken and not released.</summary>
    public static int LentCount => Lent.Count;

    /// <summary>A texture with linear filtering, which still holds whatever its last user drew.</summary>
    public static RenderTexture Take(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool hasDepth = false)
    {
        var texture = TakeSpare(width, height, format, hasDepth) ?? new(width, height, format, hasDepth) { Name = "Temporary" };
        (texture.Filter, texture.Repeats) = (TextureFilter.Linear, false);
        Lent.Add(texture);
        return texture;
    }

    /// <summary>Gives a texture back. Releasing it twice, or one that was not lent, does nothing.</summary>
    public static void Release(RenderTexture texture)
    {
        if (Lent.Remove(texture) && texture.IsAlive())
            Spare.Add((texture, Time.FrameCount));
    }

    /// <summary>Frees the textures that this frame had no use for, so that a resized window leaves none behind.</summary>
    internal static void FreeUnused()
    {
        for (var i = Spare.Count - 1; i >= 0; i--)
        {
            if (Spare[i].Frame == Time.FrameCount)
                continue;
            Spare[i].Texture.DestroyNow();
            Spare.RemoveAt(i);
        }
    }

    internal static void Reset()
    {
        Lent.ForEach(texture => texture.DestroyNow());
        Spare.ForEach(spare => spare.Texture.DestroyNow());
        Lent.Clear();
        Spare.Clear();
    }

    private static RenderTexture? TakeSpare(int width, int height, TextureFormat format, bool hasDepth)
    {
        for (var i = 0; i < Spare.Count; i++)
        {
            var texture = Spare[i].Texture;
            if ((texture.Width, texture.Height, texture.Format, texture.HasDepth) != (width, height, format, hasDepth))
                continue;
            Spare.RemoveAt(i);
            return texture;
        }

        return null;
    }
}
