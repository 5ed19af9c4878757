/// <summary>Makes a camera's image sparkle: one pass finds the sparks in a smaller mask, and a second lays them over the image.</summary>
public class GlitterCameraEffect : CameraEffect
{
    /// <summary>How many times the mask's width and height are halved.</summary>
    public int DownSample = 1;

    public Shader? GlitterPostprocessShader;
    public Shader? MixGlittersPostprocessShader;

    private Material? m_GlitterMaterial;
    private Material? m_MixMaterial;

    private bool IsSupported =>
        Graphics.SupportsImageEffects
        && GlitterPostprocessShader.OrNull() is { IsSupported: true }
        && MixGlittersPostprocessShader.OrNull() is { IsSupported: true };

    protected override void OnFirstFrame()
    {
        if (!IsSupported)
            Enabled = false;
    }

    protected override void OnDisable()
    {
        m_GlitterMaterial?.DestroyNow();
        m_MixMaterial?.DestroyNow();
        (m_GlitterMaterial, m_MixMaterial) = (null, null);
    }

    protected override void Render(RenderTexture source, RenderTexture destination)
    {
        // The effect can be drawn before its first frame, or be switched on again after it.
        if (!IsSupported)
        {
            Graphics.DrawImage(source, destination);
            return;
        }

        m_GlitterMaterial ??= new(GlitterPostprocessShader!);
        m_MixMaterial ??= new(MixGlittersPostprocessShader!);

        var format = Graphics.CanDrawInto(TextureFormat.RgHalf) ? TextureFormat.R8 : TextureFormat.Rgba32;
        var mask = TemporaryTextures.Take(Math.Max(source.Width >> DownSample, 1), Math.Max(source.Height >> DownSample, 1), format);
        m_GlitterMaterial.SetFloat("_Seconds", (float)Time.Now);
        m_MixMaterial.SetTexture("_GlitterMaskTex", mask);
        Graphics.DrawImage(source, mask, m_GlitterMaterial);
        Graphics.DrawImage(source, destination, m_MixMaterial);
        TemporaryTextures.Release(mask);
    }
}
