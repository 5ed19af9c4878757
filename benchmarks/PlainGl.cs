/*
 * Draws batches of textured quads with raw OpenGL calls, and needs a current context before it is
 * constructed. The constructor leaves its vertex array and buffers bound, and Draw relies on those
 * bindings. Program and Texture also leave what they create bound, so a caller with one of each
 * can draw straight away. With several passes, call BeginPass, then Use, then Draw for each.
 */
using SDL;
using Silk.NET.OpenGL;

namespace Corvane.Benchmarks;

/// <summary>OpenGL without the engine, for the floors: textured quads whose corners are four numbers, x, y, u and v.</summary>
internal sealed unsafe class PlainGl
{
    private const string VertexStage = """
        #version 330 core
        layout(location = 0) in vec4 corner;
        out vec2 uv;
        void main() { gl_Position = vec4(corner.xy, 0.0, 1.0); uv = corner.zw; }
        """;

    public PlainGl(int mostQuads)
    {
        Gl.BindVertexArray(Gl.GenVertexArray());
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, Gl.GenBuffer());
        Gl.EnableVertexAttribArray(0);
        // Four tightly packed floats make one vertex, read from the array buffer bound above, so
        // that binding must come first.
        Gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, normalized: false, 0, null);

        int[] quad = [0, 1, 2, 2, 3, 0];
        // Quad 1 gets the indices 4, 5, 6, 6, 7, 4. The buffer is never refilled, so mostQuads
        // caps what one Draw may hold.
        int[] indices = [.. Enumerable.Range(0, mostQuads).SelectMany(i => quad.Select(corner => 4 * i + corner))];
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Gl.Enable(EnableCap.Blend);
        // This blend expects colours already multiplied by their alpha.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The calls of the context that is current.</summary>
    public static GL Gl => field ??= GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));

    public static void SetQuad(Span<Vector4> corners, Vector2 min, Vector2 max)
    {
        // The order must fit the index pattern, which splits the quad along the diagonal from
        // corner 0 to corner 2.
        corners[0] = new(min.X, max.Y, 0, 1);
        corners[1] = new(max.X, max.Y, 1, 1);
        corners[2] = new(max.X, min.Y, 1, 0);
        corners[3] = new(min.X, min.Y, 0, 0);
    }

    /// <param name="color">The fragment's colour, in terms of <c>uv</c> and the textures <c>first</c> and <c>second</c>.</param>
    public uint Program(string color)
    {
        var program = Gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexStage);
        Attach(ShaderType.FragmentShader, $$"""
            #version 330 core
            in vec2 uv;
            uniform sampler2D first, second;
            out vec4 fragment;
            void main() { fragment = {{color}}; }
            """);
        Gl.LinkProgram(program);
        // A stage that failed to compile makes the link fail too, so this check catches both.
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(Gl.GetProgramInfoLog(program));
        Gl.UseProgram(program);
        // Uniform1 acts on the program in use, hence UseProgram first. Samplers start at unit 0,
        // which suits first; where the colour does not use second, its location is -1 and OpenGL
        // ignores the call.
        Gl.Uniform1(Gl.GetUniformLocation(program, "second"), 1);
        return program;

        void Attach(ShaderType type, string source)
        {
            var stage = Gl.CreateShader(type);
            Gl.ShaderSource(stage, source);
            Gl.CompileShader(stage);
            Gl.AttachShader(program, stage);
        }
    }

    public uint Texture(Picture picture, GLEnum filter, InternalFormat format = InternalFormat.Rgba8)
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        // The upload is four bytes a pixel whatever the format; with R8 the texture keeps just the
        // red channel.
        Gl.TexImage2D<Color32>(TextureTarget.Texture2D, 0, format, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        // Level 0 is the sole level uploaded, and the default minifying filter would need mipmaps.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    public uint Framebuffer(uint texture)
    {
        var framebuffer = Gl.GenFramebuffer();
        // The new framebuffer stays bound until BeginPass picks another.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }

    public void BeginPass(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Passes may target different sizes, and binding a framebuffer does not change the
        // viewport.
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Use(uint program, uint first, uint second = 0)
    {
        Gl.UseProgram(program);
        Gl.ActiveTexture(TextureUnit.Texture1);
        Gl.BindTexture(TextureTarget.Texture2D, second);
        // Unit 0 is set last so that it stays active and later Texture calls bind there.
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(TextureTarget.Texture2D, first);
    }

    public void Draw(ReadOnlySpan<Vector4> corners)
    {
        Gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // Four corners become six indices: 20,000 corners draw 5000 quads with 30,000 indices.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)(corners.Length / 4 * 6), DrawElementsType.UnsignedInt, null);
    }
}
