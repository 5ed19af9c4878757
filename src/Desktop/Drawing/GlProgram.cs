/*
 * Builds an OpenGL program for one shader variant and lists the uniforms it reads. Compile joins
 * the shared vertex stage to a fragment stage made of the version, a define for each keyword, the
 * common inputs and the shader's source. Only a linked program is wrapped in an instance, whose
 * list GlGraphics walks at each draw.
 */
using Silk.NET.OpenGL;
using Shader = Corvane.Engine.Shader;

namespace Corvane.Desktop;

/// <summary>One variant of a shader, compiled, with the properties that it turned out to read.</summary>
internal sealed class GlProgram
{
    // Vertices arrive in world space, so one vertex stage serves every shader.
    private const string VertexStage = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec2 uv1;
        layout(location = 4) in vec2 uv2;
        uniform mat4 worldToClip;
        uniform vec4 _Color;
        uniform vec4 _MainTexArea;
        out vec4 vColor;
        out vec2 vUv, vUv1, vUv2;
        void main()
        {
            gl_Position = worldToClip * vec4(position, 1.0);
            vColor = color * _Color;
            vColor.rgb *= vColor.a;
            vUv = uv * _MainTexArea.xy + _MainTexArea.zw;
            vUv1 = uv1;
            vUv2 = uv2;
        }
        """;

    /// <summary>
    /// The line directive restarts the count, so that complaints point into the shader's own
    /// source. The empty last line ends the directive before that source begins.
    /// </summary>
    private const string FragmentInputs = """
        in vec4 vColor;
        in vec2 vUv, vUv1, vUv2;
        uniform sampler2D _MainTex;
        out vec4 fragment;
        #line 1

        """;

    private GlProgram(GL gl, uint handle)
    {
        Handle = handle;
        // Needs a linked program. Uniforms that the compiler found unused are not listed.
        Uniforms = new (string, UniformType, int)[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0u; i < Uniforms.Length; i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            Uniforms[i] = (name, type, gl.GetUniformLocation(handle, name));
        }
    }

    public uint Handle { get; }

    public (string Name, UniformType Type, int Location)[] Uniforms { get; }

    /// <summary>Compiles a variant. A faulty one is reported with the compiler's words, and gives null.</summary>
    public static GlProgram? Compile(GL gl, Shader shader, string variant)
    {
        // The keywords "A B" become two define lines, and an empty variant none. They go after the
        // version line, which GLSL wants first.
        var defines = string.Concat(variant.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(keyword => $"#define {keyword}\n"));
        var program = gl.CreateProgram();
        var complaints = Attach(gl, program, ShaderType.VertexShader, VertexStage)
            + Attach(gl, program, ShaderType.FragmentShader, $"#version 330 core\n{defines}{FragmentInputs}{shader.Source}");
        gl.LinkProgram(program);
        // A stage that failed to compile makes linking fail too, so this one check covers both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new(gl, program);

        ConsoleLog.Error($"The shader does not compile: {(complaints + gl.GetProgramInfoLog(program)).ReplaceLineEndings(" ")}", shader);
        gl.DeleteProgram(program);
        return null;
    }

    private static string Attach(GL gl, uint program, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var complaints = gl.GetShaderInfoLog(stage);
        // An attached shader is only marked here, and goes when its program is deleted.
        gl.DeleteShader(stage);
        return complaints;
    }
}
