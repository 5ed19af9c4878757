using Corvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Corvane.Benchmarks;

/// <summary>
/// The floor of the start-up figure: a process that opens a window as the game does, draws one quad, shows it and quits.
/// </summary>
internal static unsafe class BareWindow
{
    /// <returns>The exit code: 2 where no window can be opened.</returns>
    public static int Run()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return Refuse(GameWindow.NoDisplay(SDL_GetError()));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare", 540, 960, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return Refuse($"there is no window with OpenGL 3.3 to draw in: {SDL_GetError()}");
        }

        var gl = new PlainGl(mostQuads: 1);
        gl.Program("vec4(uv, 0.5, 1.0)");
        Span<Vector4> corners = stackalloc Vector4[4];
        PlainGl.SetQuad(corners, new(-0.5f, -0.5f), new(0.5f, 0.5f));
        gl.BeginPass(0, 540, 960);
        gl.Draw(corners);
        SDL_GL_SwapWindow(window);

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"error: {reason}");
        return 2;
    }
}
