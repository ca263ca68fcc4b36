using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

// A window of the game's size with a GL 3.3 core context, one cleared frame, and then nothing until it is killed.
unsafe
{
    SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
    if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    var window = SDL_CreateWindow("Reedwater"u8, 1280, 800,
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    if (window is null || SDL_GL_CreateContext(window) is null) return 1;
    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    gl.ClearColor(0, 0, 0, 1);
    gl.Clear(ClearBufferMask.ColorBufferBit);
    SDL_GL_SwapWindow(window);
    Console.Error.WriteLine("The window is shown");
    Thread.Sleep(Timeout.Infinite);
    return 0;
}
