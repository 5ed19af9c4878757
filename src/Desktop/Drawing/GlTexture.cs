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
    private static Color32[] Premultiplied(Color32[] pixels) => Array.ConvertAll(pixels, static pixel => pixel.A == 255
        ? pixel
        : new Color32((byte)((pixel.R * pixel.A + 127) / 255), (byte)((pixel.G * pixel.A + 127) / 255), (byte)((pixel.B * pixel.A + 127) / 255), pixel.A));

    private void Upload()
    {
        var format = source.Format switch
        {
            TextureFormat.R8 => InternalFormat.R8,
            TextureFormat.Rgb24 => InternalFormat.Rgb8,
            _ => InternalFormat.Rgba8,
        };
        var pixels = (source as Texture2D)?.Picture.Pixels;
        var data = pixels is null ? new Color32[source.Width * source.Height] : source.Format == TextureFormat.Rgba32 ? Premultiplied(pixels) : pixels;
        fixed (Color32* first = data)
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)source.Width, (uint)source.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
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

        // A camera may draw into a colour texture, and then needs depth and masks as on the screen.
        if (source.Format != TextureFormat.R8)
        {
            depthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)source.Width, (uint)source.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
        }

        return created;
    }
}
