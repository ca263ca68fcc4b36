using Silk.NET.OpenGL;

namespace Reedwater.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL. With no filter on, everything goes straight to the window.</summary>
public sealed unsafe class Renderer
{
    static readonly Vertex[] ScreenQuad =
    [
        .. new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) }
            .Select(corner => new Vertex(corner * Device.Screen.Size, corner, uint.MaxValue)),
    ];

    readonly GL gl;
    readonly Shaders shaders;
    readonly TextureCache textures;
    readonly Surface[] surfaces;
    readonly Surface photograph;
    readonly DrawList list = new();
    int quadCapacity;
    Rect viewport;

    public Renderer(GL gl)
    {
        this.gl = gl;
        shaders = new(gl);
        textures = new(gl);
        surfaces = [new(gl), new(gl)];
        photograph = new(gl);
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)8);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)16);
        for (uint attribute = 0; attribute < 3; attribute++) gl.EnableVertexAttribArray(attribute);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws the stage as it is now.</summary>
    /// <param name="picture">Where, in pixels from the bottom left; the rest is black.</param>
    public void DrawStage(Rect picture, uint framebuffer = 0)
    {
        list.Clear(picture.Width / Device.ScreenWidth);
        Stage.Draw(list);
        Draw(list, picture, framebuffer);
    }

    /// <summary>The stage as a window of the given size would show it.</summary>
    public Texture Photograph(int width, int height)
    {
        DrawStage(Window.Letterbox(width, height), photograph.Framebuffer(new(width, height)));
        var shot = new Texture(width, height);
        fixed (byte* pixels = shot.Pixels)
            for (int row = 0; row < height; row++)
                gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels + row * width * 4);
        for (int alpha = 3; alpha < shot.Pixels.Length; alpha += 4) shot.Pixels[alpha] = 255;
        return shot;
    }

    public void Draw(DrawList frame, Rect picture, uint framebuffer = 0)
    {
        textures.Prepare(frame);
        Upload(frame.Vertices);
        var offscreen = picture with { X = 0, Y = 0 };
        if (frame.Filters.Count == 0) Begin(framebuffer, picture, frame.Background);
        else Begin(surfaces[0].Framebuffer(picture.Size), offscreen, frame.Background);
        Draw(frame.World);

        for (int i = 0; i < frame.Filters.Count; i++)
        {
            if (i == frame.Filters.Count - 1) Begin(framebuffer, picture, Color.Black);
            else Begin(surfaces[(i + 1) % 2].Framebuffer(picture.Size), offscreen, Color.Black);
            gl.Disable(EnableCap.Blend);
            gl.BindTexture(TextureTarget.Texture2D, surfaces[i % 2].Texture);
            shaders.Use(frame.Filters[i], new(0, 0, 1, 1), Device.Screen.Size, beyond: 1);
            DrawQuads(frame.Vertices.Length / 4, 1);
        }

        Draw(frame.Interface);
        textures.EndFrame();
    }

    void Begin(uint framebuffer, Rect picture, Color background)
    {
        viewport = picture;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)picture.X, (int)picture.Y, (uint)picture.Width, (uint)picture.Height);
        gl.Disable(EnableCap.ScissorTest);
        Clear(Color.Black);
        gl.Enable(EnableCap.ScissorTest);
        ClipTo(Device.Screen);
        if (background != Color.Black) Clear(background);
    }

    void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void ClipTo(Rect clip)
    {
        float zoom = viewport.Width / Device.ScreenWidth;
        Vector2 min = Vector2.Round(clip.Min * zoom), size = Vector2.Round(clip.Max * zoom) - min;
        gl.Scissor((int)(viewport.X + min.X), (int)(viewport.Y + min.Y), (uint)size.X, (uint)size.Y);
    }

    void Draw(ReadOnlySpan<Batch> batches)
    {
        gl.Enable(EnableCap.Blend);
        foreach (var (texture, effect, area, clip, firstQuad, quads) in batches)
        {
            ClipTo(clip);
            textures.Bind(texture);
            if (effect is null) shaders.UsePlain();
            else
            {
                var region = new Vector4(area.X, area.Max.Y, area.Width, -area.Height)
                    / new Vector4(texture.Size, texture.Width, texture.Height);
                shaders.Use(effect, region, area.Size, beyond: 0);
            }
            DrawQuads(firstQuad, quads);
        }
    }

    void DrawQuads(int first, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)(first * 6 * sizeof(uint)));

    /// <summary>The frame's quads, and after them the one that filters use.</summary>
    void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length / 4 >= quadCapacity)
        {
            quadCapacity = Math.Max(4096, vertices.Length / 2);
            uint[] corners = [0, 1, 2, 0, 2, 3];
            uint[] indices = [.. Enumerable.Range(0, quadCapacity * 6).Select(i => (uint)(i / 6 * 4) + corners[i % 6])];
            gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)((vertices.Length + 4) * sizeof(Vertex)), null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, vertices);
        gl.BufferSubData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.Length * sizeof(Vertex), ScreenQuad);
    }
}
