using Silk.NET.OpenGL;

namespace Reedwater.Desktop;

/// <summary>The renderer's copies of the game's textures. Those not drawn for a while are given back.</summary>
sealed unsafe class TextureCache(GL gl)
{
    const int FramesKept = 600;

    /// <summary>Larger pictures are drawn near their own size and need no smaller copies.</summary>
    const int LargestMipmapped = 512;

    readonly Dictionary<Texture, (uint Id, int LastDrawn)> copies = new(512);
    int frame;

    public static uint Create(GL gl, int width, int height, TextureMinFilter filter)
    {
        uint id = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, id);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        var enlarging = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return id;
    }

    public void Bind(Texture texture)
    {
        var rows = texture.ChangedRows;
        if (copies.TryGetValue(texture, out var copy)) gl.BindTexture(TextureTarget.Texture2D, copy.Id);
        else
        {
            var filter = texture.PointFiltered ? TextureMinFilter.Nearest
                : HasMipmaps(texture) ? TextureMinFilter.LinearMipmapNearest
                : TextureMinFilter.Linear;
            copy.Id = Create(gl, texture.Width, texture.Height, filter);
            rows = (0, texture.Height);
            // Lean towards the sharper copy.
            if (HasMipmaps(texture)) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.45f);
        }
        if (rows.End > rows.First) Upload(texture, rows.First, rows.End - rows.First);
        copies[texture] = (copy.Id, frame);
    }

    public void EndFrame()
    {
        if (++frame % 60 != 0) return;
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastDrawn < FramesKept) continue;
            gl.DeleteTexture(copy.Id);
            copies.Remove(texture);
        }
    }

    static bool HasMipmaps(Texture texture) =>
        texture is { IsAtlas: false, PointFiltered: false, Width: > 1 and <= LargestMipmapped, Height: <= LargestMipmapped };

    void Upload(Texture texture, int firstRow, int rows)
    {
        fixed (byte* pixels = &texture.Pixels[firstRow * texture.Width * 4])
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, firstRow, (uint)texture.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (HasMipmaps(texture)) gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.MarkUploaded();
    }
}
