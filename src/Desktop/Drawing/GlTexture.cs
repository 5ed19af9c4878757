using Silk.NET.OpenGL;
using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>A texture's twin on the graphics card.</summary>
internal sealed unsafe class GlTexture(GL gl, Texture source) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private int? uploadedVersion;
    private (TextureFilter, bool)? sampling;
    private uint framebuffer;
    private uint depthBuffer;

    /// <summary>The framebuffer that draws into the texture, made on first use.</summary>
    public uint Framebuffer => framebuffer != 0 ? framebuffer : framebuffer = CreateFramebuffer();

    private uint Width => (uint)source.Width;

    private uint Height => (uint)source.Height;

    /// <summary>Binds the texture to the active unit, and brings it up to date.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var version = (source as Texture2D)?.Version ?? 0;
        if (uploadedVersion != version)
            Upload();
        if (sampling != (source.Filter, source.Repeats))
            SetSampling();
        (uploadedVersion, sampling) = (version, (source.Filter, source.Repeats));
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        gl.DeleteTexture(handle);
    }

    // Filtering straight alpha would bleed the colour of invisible pixels into every edge.
    private static Color32 Premultiplied(Color32 pixel)
    {
        return new(Scaled(pixel.R), Scaled(pixel.G), Scaled(pixel.B), pixel.A);

        byte Scaled(byte channel) => (byte)((channel * pixel.A + 127) / 255);
    }

    private Color32[] Rows(int first, int count)
    {
        if (source is not Texture2D texture)
            return new Color32[count * source.Width];

        var pixels = texture.Picture.Pixels[(first * source.Width)..((first + count) * source.Width)];
        foreach (ref var pixel in pixels.AsSpan())
        {
            if (pixel.A < 255 && source.Format == TextureFormat.Rgba32)
                pixel = Premultiplied(pixel);
        }

        return pixels;
    }

    private void Upload()
    {
        var format = source.Format switch
        {
            TextureFormat.R8 => InternalFormat.R8,
            TextureFormat.RgHalf => InternalFormat.RG16f,
            TextureFormat.Rgb24 => InternalFormat.Rgb8,
            _ => InternalFormat.Rgba8,
        };
        var changed = (source as Texture2D)?.TakeChangedRows() ?? (0, source.Height);
        var (firstRow, rows) = uploadedVersion is null ? (0, source.Height) : changed;
        var (target, type) = (TextureTarget.Texture2D, PixelType.UnsignedByte);
        fixed (Color32* first = Rows(firstRow, rows))
        {
            if (rows == source.Height)
                gl.TexImage2D(target, 0, format, Width, Height, 0, PixelFormat.Rgba, type, first);
            else
                gl.TexSubImage2D(target, 0, 0, firstRow, Width, (uint)rows, PixelFormat.Rgba, type, first);
        }

        if (source is Texture2D { HasMipmaps: true })
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void SetSampling()
    {
        var filter = source.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var shrinking = source is Texture2D { HasMipmaps: true, Filter: TextureFilter.Linear } ? GLEnum.LinearMipmapLinear : filter;
        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    private uint CreateFramebuffer()
    {
        Bind();
        var created = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, created);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);

        if (source is RenderTexture { HasDepth: true })
        {
            depthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, Width, Height);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
        }

        return created;
    }
}
