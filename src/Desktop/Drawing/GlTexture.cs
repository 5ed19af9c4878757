/*
 * Keeps an OpenGL texture in step with an engine texture. Bind compares the source's version and
 * sampling with those last sent, and calls Upload or SetSampling only when they differ. Upload
 * prepares the pixels in a rented copy, then sends the changed rows or the whole picture with its
 * mipmaps. A render texture is uploaded once, as cleared pixels, and is filled afterwards through
 * Framebuffer.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>A texture's twin on the graphics card.</summary>
internal sealed class GlTexture(GL gl, Texture source) : IDisposable
{
    /// <summary>
    /// Pixels are sent as four bytes whatever the texture's format; OpenGL converts them to the
    /// internal one.
    /// </summary>
    private const PixelFormat Channels = PixelFormat.Rgba;
    private const PixelType ChannelType = PixelType.UnsignedByte;

    private readonly uint handle = gl.GenTexture();
    /// <summary>
    /// Null until the first upload. It equals no version, so the first Bind always uploads.
    /// </summary>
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
        // A render texture stays at version 0, so a later Bind does not wipe what was drawn into
        // it.
        var version = (source as Texture2D)?.Version ?? 0;
        if (uploadedVersion != version)
            Upload();
        if (sampling != (source.Filter, source.Repeats))
            SetSampling();
        (uploadedVersion, sampling) = (version, (source.Filter, source.Repeats));
    }

    public void Dispose()
    {
        // OpenGL ignores a zero name, so parts that were never made need no check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        gl.DeleteTexture(handle);
    }

    private void Upload()
    {
        var texture = source as Texture2D;
        var hasMipmaps = texture is { HasMipmaps: true };
        var changed = texture?.TakeChangedRows() ?? (0, source.Height);
        // The first upload must send everything to create the storage, and mipmaps are rebuilt
        // from the full picture.
        var (firstRow, rows) = uploadedVersion is null || hasMipmaps ? (0, source.Height) : changed;

        var buffer = ArrayPool<Color32>.Shared.Rent(rows * source.Width);
        // A rented array can be longer than asked and hold old data, hence the slice and the
        // clearing. Working on a copy also keeps the source's picture intact, as premultiplying
        // and halving overwrite their input.
        var pixels = buffer.AsSpan(0, rows * source.Width);
        if (texture is null)
            pixels.Clear();
        else
            texture.Picture.Pixels.AsSpan(firstRow * source.Width, pixels.Length).CopyTo(pixels);
        if (texture is { Format: TextureFormat.Rgba32 })
            Texels.Premultiply(pixels);

        if (rows == source.Height)
            UploadLevels(pixels, hasMipmaps);
        else
            gl.TexSubImage2D<Color32>(TextureTarget.Texture2D, 0, 0, firstRow, Width, (uint)rows, Channels, ChannelType, pixels);
        ArrayPool<Color32>.Shared.Return(buffer);
    }

    private void UploadLevels(Span<Color32> pixels, bool hasMipmaps)
    {
        var format = source.Format switch
        {
            TextureFormat.R8 => InternalFormat.R8,
            TextureFormat.RgHalf => InternalFormat.RG16f,
            TextureFormat.Rgb24 => InternalFormat.Rgb8,
            _ => InternalFormat.Rgba8,
        };
        var (width, height) = (source.Width, source.Height);
        // Each level is sent before Halve overwrites it with the next. A 4 by 2 picture gives 4x2,
        // 2x1 and 1x1; the chain must reach 1x1 to be complete.
        for (var level = 0; ; level++)
        {
            gl.TexImage2D<Color32>(TextureTarget.Texture2D, level, format, (uint)width, (uint)height, 0, Channels, ChannelType, pixels);
            if (!hasMipmaps || (width, height) == (1, 1))
                return;
            (width, height) = Texels.Halve(pixels, width, height);
        }
    }

    private void SetSampling()
    {
        var filter = source.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        // Mipmaps matter only when shrinking. OpenGL's default for this filter expects them, so a
        // texture without them must get a plain one to be usable.
        var shrinking = source is Texture2D { HasMipmaps: true, Filter: TextureFilter.Linear } ? GLEnum.LinearMipmapLinear : filter;
        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    private uint CreateFramebuffer()
    {
        // Binding uploads first, which gives the texture the storage that the framebuffer needs.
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

        // The new framebuffer is still bound here, so the caller must bind the one it wants.
        return created;
    }
}
