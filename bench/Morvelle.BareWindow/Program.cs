using SDL;
using static SDL.SDL3;

// The least that a game's first frame can cost: a window with OpenGL 3.3 that shows one cleared picture and closes.
// The benchmark times the game against it. Its one argument is the window's size, such as 540x960.
const uint ColorBufferBit = 0x4000;

var size = args is [var text] ? text.Split('x').Select(int.Parse).ToArray() : [540, 960];
unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        return 1;
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var window = SDL_CreateWindow("Bare window", size[0], size[1], SDL_WindowFlags.SDL_WINDOW_OPENGL);
    var context = window is null ? null : SDL_GL_CreateContext(window);
    if (context is null)
        return 1;

    ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"))(ColorBufferBit);
    SDL_GL_SwapWindow(window);
    SDL_GL_DestroyContext(context);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
