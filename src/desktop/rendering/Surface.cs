/*
 * Keeps one texture attached to one framebuffer; callers ask for the framebuffer first and read
 * Texture afterwards, since a new size replaces the texture.
 */
using Silk.NET.OpenGL;

namespace Reedwater.Desktop;

/// <summary>A texture to draw into, which is made anew when another size is asked for.</summary>
sealed class Surface(GL gl)
{
    uint framebuffer;
    Vector2 size;

    public uint Texture { get; private set; }

    public uint Framebuffer(Vector2 wanted)
    {
        // Returns without binding anything, whereas a rebuild leaves both bound, so callers must
        // bind the result themselves.
        if (size == wanted) return framebuffer;
        size = wanted;
        gl.DeleteTexture(Texture);
        Texture = TextureCache.Create(gl, TextureMinFilter.Linear);
        TextureCache.Fill(gl, level: 0, (int)size.X, (int)size.Y, pixels: default);
        if (framebuffer == 0) framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        return framebuffer;
    }
}
