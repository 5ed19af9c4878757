/*
 * Draws triangle batches through OpenGL. BeginPass binds a framebuffer and stores the viewport and
 * matrix that the following Clear and Draw calls read. Draw then finds a compiled program, sets
 * its uniforms and state, uploads the geometry and issues one call. Textures and programs are made
 * on first use and kept in dictionaries, a texture until Release and a program as long as this
 * object. The framebuffer field remembers what the pass draws into, so that ReadPixels and
 * CanDrawInto can bind another and put it back.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Corvane.Engine.Shader;
using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>The engine's graphics device on OpenGL 3.3.</summary>
public sealed unsafe class GlGraphics : IGraphicsDevice, IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<Texture, GlTexture> textures = [];
    /// <summary>
    /// A null value marks a variant that failed to compile, so it is reported once and not tried
    /// again at each draw.
    /// </summary>
    private readonly Dictionary<(Shader Shader, string Variant), GlProgram?> programs = [];
    private readonly Dictionary<TextureFormat, bool> drawableFormats = [];
    private Matrix4x4 worldToClip;
    private Rect viewport;
    /// <summary>
    /// The framebuffer of the current pass, where 0 is the window's own.
    /// </summary>
    private uint framebuffer;

    // Most passes use neither depth nor masks, so each buffer is cleared only when a draw first needs it.
    private bool depthInUse;
    private bool stencilInUse;

    internal GlGraphics(GL gl)
    {
        this.gl = gl;
        NativeHeap.KeepFreedMemory();
        // The vertex array and both buffers stay bound from here on, so Draw can fill and use them
        // without binding. The array must come first, because it records the attribute layout and
        // the element buffer.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // The indices must match the layout locations in GlProgram's vertex stage.
        Attribute(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Attribute(1, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Attribute(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Attribute(3, nameof(Vertex.Uv1), 2, VertexAttribPointerType.Float);
        Attribute(4, nameof(Vertex.Uv2), 2, VertexAttribPointerType.Float);
        gl.Enable(EnableCap.Blend);
        // The scissor test stays on, and it limits clears as well as draws, so each of them must
        // set its own area first.
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);

        void Attribute(uint index, string field, int count, VertexAttribPointerType type)
        {
            gl.EnableVertexAttribArray(index);
            // With a buffer bound, the pointer is a byte offset into it. Normalizing turns colour
            // bytes from 0 to 255 into 0 to 1, and leaves floats alone.
            gl.VertexAttribPointer(index, count, type, normalized: true, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
        }
    }

    /// <summary>How many textures the graphics card holds.</summary>
    public int TextureCount => textures.Count;

    public void BeginPass(RenderTexture? target, Rect viewport, in Matrix4x4 worldToClip)
    {
        (this.viewport, this.worldToClip, depthInUse, stencilInUse) = (viewport, worldToClip, false, false);
        // Making a framebuffer leaves it bound, so the target is resolved before the bind below.
        framebuffer = FramebufferOf(target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var (x, y, width, height) = Pixels(viewport);
        gl.Viewport(x, y, width, height);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Clear(Color color)
    {
        // Colours are stored multiplied by alpha, as the vertex stage does. White at alpha 0.5 is
        // cleared to 0.5 in all four channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        // A clear obeys the colour mask, which a mask-writing draw may have left off.
        gl.ColorMask(true, true, true, true);
        ClearViewport(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var material = state.Material;
        // A variant that did not compile draws nothing.
        if (ProgramOf(material.Shader, material.Variant) is not { } program)
            return;

        gl.UseProgram(program.Handle);
        SetUniforms(program, material, state.Texture);
        // Depth and stencil come before the clip below, because either may clear its buffer and so
        // set the scissor to the whole viewport.
        SetDepth(writes: material.GetInt(ShaderProperty.ZWrite) != 0);
        SetStencil(state.Stencil);
        var destination = Factor(material.GetInt(ShaderProperty.DstBlend));
        // Alpha uses One as its source factor so that coverage adds up. With OneMinusSrcAlpha, 0.5
        // over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75.
        gl.BlendFuncSeparate(Factor(material.GetInt(ShaderProperty.SrcBlend)), destination, BlendingFactor.One, destination);
        Scissor(state.Clip ?? viewport);

        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        // The null is offset zero in the bound element buffer.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void ReadPixels(RenderTexture? source, int x, int y, Picture destination)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(source));
        fixed (Color32* first = destination.Pixels)
            gl.ReadPixels(x, y, (uint)destination.Width, (uint)destination.Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        // The screen is opaque, whatever the driver keeps in its fourth channel.
        foreach (ref var pixel in destination.Pixels.AsSpan())
        {
            // A render texture holds premultiplied colour, which is divided by alpha here: 64 at
            // alpha 128 becomes about 128. Alpha 0 is skipped, since it cannot be divided by, and
            // 255 needs no change. Alpha itself is put back as it was.
            if (source is null)
                pixel.A = 255;
            else if (pixel.A is > 0 and < 255)
                pixel = ((Color)pixel * (255f / pixel.A)) with { A = pixel.A / 255f };
        }
    }

    /// <summary>
    /// This compiles the variant without keywords, and tells nothing about the others.
    /// </summary>
    public bool Supports(Shader shader) => ProgramOf(shader, "") is not null;

    public bool CanDrawInto(TextureFormat format)
    {
        if (drawableFormats.TryGetValue(format, out var known))
            return known;

        // The answer comes from a one-pixel texture that is attached, checked and thrown away, and
        // is then remembered per format.
        using var trial = new GlTexture(gl, new RenderTexture(1, 1, format));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, trial.Framebuffer);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        // The pass gets its framebuffer back before the trial one is deleted on return.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return drawableFormats[format] = status == GLEnum.FramebufferComplete;
    }

    public void Release(Texture texture)
    {
        if (!textures.Remove(texture, out var twin))
            return;
        // The texture may be the current target, so the window is bound before its framebuffer is
        // deleted. After a render texture is released, drawing goes to the window until the next
        // BeginPass.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = texture is RenderTexture ? 0 : framebuffer);
        twin.Dispose();
    }

    /// <summary>What lives on the graphics card goes with the window's context; this frees the rest.</summary>
    public void Dispose() => gl.Dispose();

    /// <summary>
    /// Rounds the edges, not the size, so rectangles that share an edge leave no gap or overlap.
    /// From 10.4 to 20.6 gives start 10 and width 21 - 10 = 11. An inverted rectangle gets size
    /// zero, as a negative one does not fit an unsigned number.
    /// </summary>
    private static (int X, int Y, uint Width, uint Height) Pixels(Rect rect)
    {
        var min = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private static BlendingFactor Factor(int number) => (BlendFactor)number switch
    {
        BlendFactor.Zero => BlendingFactor.Zero,
        BlendFactor.DstColor => BlendingFactor.DstColor,
        BlendFactor.SrcColor => BlendingFactor.SrcColor,
        BlendFactor.OneMinusDstColor => BlendingFactor.OneMinusDstColor,
        BlendFactor.SrcAlpha => BlendingFactor.SrcAlpha,
        BlendFactor.OneMinusSrcColor => BlendingFactor.OneMinusSrcColor,
        BlendFactor.DstAlpha => BlendingFactor.DstAlpha,
        BlendFactor.OneMinusDstAlpha => BlendingFactor.OneMinusDstAlpha,
        BlendFactor.OneMinusSrcAlpha => BlendingFactor.OneMinusSrcAlpha,
        _ => BlendingFactor.One,
    };

    private uint FramebufferOf(RenderTexture? target) => target is null ? 0 : TwinOf(target).Framebuffer;

    /// <summary>
    /// One lookup finds or adds the slot. The reference into the dictionary holds only while
    /// nothing else is added, so the GlTexture constructor must not reach back here.
    /// </summary>
    private GlTexture TwinOf(Texture texture) => CollectionsMarshal.GetValueRefOrAddDefault(textures, texture, out _) ??= new(gl, texture);

    private GlProgram? ProgramOf(Shader shader, string variant) =>
        programs.TryGetValue((shader, variant), out var known)
            ? known
            : programs[(shader, variant)] = GlProgram.Compile(gl, shader, variant);

    /// <summary>
    /// Walks the uniforms that the program reads, not the material's properties, so a property that
    /// the shader ignores costs nothing.
    /// </summary>
    private void SetUniforms(GlProgram program, Material material, Texture? mainTexture)
    {
        var unit = 0;
        foreach (var (name, type, location) in program.Uniforms)
        {
            switch (type)
            {
                case UniformType.FloatMat4:
                    // Every mat4 uniform receives this matrix, whatever its name. The local copy
                    // gives it an address without pinning this object.
                    var matrix = worldToClip;
                    gl.UniformMatrix4(location, 1, transpose: false, (float*)&matrix);
                    break;
                case UniformType.Sampler2D:
                    // The draw's own texture wins, but only for the main sampler; then comes the
                    // material's, then white.
                    var texture = (name == ShaderProperty.MainTexture ? mainTexture.OrNull() : null) ?? material.GetTexture(name);
                    // The unit is selected before Bind, which binds to the active one. Samplers
                    // take units 0, 1, 2 and so on in list order.
                    gl.ActiveTexture(TextureUnit.Texture0 + unit);
                    TwinOf(texture ?? Texture2D.White).Bind();
                    gl.Uniform1(location, unit++);
                    break;
                case UniformType.Float:
                    gl.Uniform1(location, material.GetFloat(name));
                    break;
                case UniformType.Int or UniformType.Bool:
                    gl.Uniform1(location, material.GetInt(name));
                    break;
                case UniformType.FloatVec2:
                    gl.Uniform2(location, material.GetVector(name).AsVector2());
                    break;
                case UniformType.FloatVec3:
                    gl.Uniform3(location, material.GetVector(name).AsVector3());
                    break;
                case UniformType.FloatVec4:
                    gl.Uniform4(location, material.GetVector(name));
                    break;
            }
        }
    }

    private void SetDepth(bool writes)
    {
        // The mask also governs clearing, so it must be on before the depth buffer is cleared
        // below. Draws before the first depth writer go untested; later ones are tested even if
        // they do not write.
        gl.DepthMask(writes);
        if (!writes || depthInUse)
            return;
        depthInUse = true;
        ClearViewport(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>
    /// WriteMask puts 1 into the stencil wherever its triangles fall, and paints no colour.
    /// InsideMask then paints where the stencil is 1, and the remaining masked use where it is not.
    /// Masks add up until the next pass.
    /// </summary>
    private void SetStencil(StencilUse use)
    {
        var paints = use != StencilUse.WriteMask;
        gl.ColorMask(paints, paints, paints, paints);
        if (use == StencilUse.None)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }

        if (!stencilInUse)
            ClearViewport(ClearBufferMask.StencilBufferBit);
        stencilInUse = true;
        gl.Enable(EnableCap.StencilTest);
        var test = use == StencilUse.InsideMask ? StencilFunction.Equal : StencilFunction.Notequal;
        gl.StencilFunc(paints ? test : StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, paints ? StencilOp.Keep : StencilOp.Replace);
    }

    private void ClearViewport(ClearBufferMask buffers)
    {
        // Only the viewport is cleared, so the rest of the target keeps its contents.
        Scissor(viewport);
        gl.Clear(buffers);
    }

    private void Scissor(Rect area)
    {
        var (x, y, width, height) = Pixels(area);
        gl.Scissor(x, y, width, height);
    }
}
