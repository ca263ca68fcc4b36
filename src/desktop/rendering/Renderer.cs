using System.Runtime.InteropServices;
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
    readonly DrawList list = new(), foreseen = new();
    /// <summary>How far back a batch looks for a run to join, and the most quads of a run that it checks to pass it.</summary>
    const int LookBack = 16, MostQuadsPassed = 32;

    readonly List<Run> runs = new(256);
    readonly List<Piece> pieces = new(256);
    Vertex[] vertices = new Vertex[8192];
    int worldRuns, quadCapacity;
    float zoom;
    /// <summary>Samples a page of the atlas only from its full-sized pictures, for runs in which none is drawn smaller.</summary>
    uint fullSize;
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
        fullSize = gl.GenSampler();
        gl.SamplerParameter(fullSize, SamplerParameterI.MinFilter, (int)TextureMinFilter.Linear);
        gl.SamplerParameter(fullSize, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);
        gl.SamplerParameter(fullSize, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(fullSize, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
    }

    /// <summary>The textures that hold the game's pictures, and their pixels with all their smaller copies.</summary>
    public (int Textures, long Pixels) TexturesHeld => textures.Held;

    /// <summary>Whether quads leave out the clear margins of their pictures, which changes no pixel. Off only to compare.</summary>
    public bool LeavesOutClearMargins { get; set; } = true;

    /// <summary>The draw calls of the last frame, filters included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the stage as it is now.</summary>
    /// <param name="picture">Where, in pixels from the bottom left; the rest is black.</param>
    public void DrawStage(Rect picture, uint framebuffer = 0)
    {
        list.Clear(picture.Width / Device.ScreenWidth);
        Stage.Draw(list);
        Draw(list, picture, framebuffer);
        // What is soon to be shown is readied in what is left of the frames' time: decoded on other threads, uploaded later.
        textures.UploadMadeAhead();
        foreseen.Clear(picture.Width / Device.ScreenWidth);
        if (Stage.DrawForeseen(foreseen)) textures.MakeAhead(foreseen);
    }

    /// <summary>
    /// The half of <see cref="DrawStage"/> that needs no GL, and so may run on another thread: lists the stage's picture, and
    /// decodes the pictures in it that are new.
    /// </summary>
    public void ListStage(Rect picture)
    {
        list.Clear(picture.Width / Device.ScreenWidth);
        Stage.Draw(list);
        textures.MakeAhead(list);
    }

    /// <summary>The other half: draws what <see cref="ListStage"/> listed.</summary>
    public void DrawListed(Rect picture, uint framebuffer = 0) => Draw(list, picture, framebuffer);

    /// <summary>
    /// Does ahead, while the first picture is being listed, what its drawing would otherwise wait for: the first page of the
    /// atlas, and the software renderer's own code for each way of sampling, which it writes the first time that it is used.
    /// </summary>
    public void Warm()
    {
        Upload([]);
        Begin(0, new(0, 0, 1, 1), Color.Black);
        gl.Enable(EnableCap.Blend);
        shaders.UsePlain();
        foreach (uint texture in textures.EveryKind())
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            DrawQuads(0, 1);
        }
    }

    /// <summary>The stage as a window of the given size would show it.</summary>
    /// <param name="isListed">Draw what <see cref="ListStage"/> listed for that size, instead of listing it now.</param>
    public Texture Photograph(int width, int height, bool isListed = false)
    {
        var (picture, framebuffer) = (Window.Letterbox(width, height), photograph.Framebuffer(new(width, height)));
        if (isListed) DrawListed(picture, framebuffer);
        else DrawStage(picture, framebuffer);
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
        DrawCalls = 0;
        Arrange(frame);
        Upload(vertices.AsSpan(0, frame.Vertices.Length));
        var offscreen = picture with { X = 0, Y = 0 };
        if (frame.Filters.Count == 0) Begin(framebuffer, picture, frame.Background);
        else Begin(surfaces[0].Framebuffer(picture.Size), offscreen, frame.Background);
        Draw(CollectionsMarshal.AsSpan(runs)[..worldRuns]);

        for (int i = 0; i < frame.Filters.Count; i++)
        {
            if (i == frame.Filters.Count - 1) Begin(framebuffer, picture, Color.Black);
            else Begin(surfaces[(i + 1) % 2].Framebuffer(picture.Size), offscreen, Color.Black);
            gl.Disable(EnableCap.Blend);
            gl.BindTexture(TextureTarget.Texture2D, surfaces[i % 2].Texture);
            shaders.Use(frame.Filters[i], new(0, 0, 1, 1), Device.Screen.Size, beyond: 1);
            DrawQuads(frame.Vertices.Length / 4, 1);
        }

        Draw(CollectionsMarshal.AsSpan(runs)[worldRuns..]);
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

    void Draw(ReadOnlySpan<Run> batches)
    {
        gl.Enable(EnableCap.Blend);
        foreach (var run in batches)
        {
            ClipTo(run.Clip);
            gl.BindTexture(TextureTarget.Texture2D, run.Texture);
            gl.BindSampler(0, run.IsFullSize ? fullSize : 0);
            if (run.Effect is null) shaders.UsePlain();
            else shaders.Use(run.Effect, run.Region, run.Size, beyond: 0);
            DrawQuads(run.FirstQuad, run.Quads);
        }
        gl.BindSampler(0, 0);
    }

    /// <summary>
    /// Points each quad into the texture that holds its picture, and joins the batches that now share one. Pictures that
    /// share a page of the atlas were separate batches in the list, and are drawn in one call here. A batch may also join
    /// an earlier run of its texture over the runs between them, when it covers none of their quads, since then the order
    /// makes no difference to the picture.
    /// </summary>
    void Arrange(DrawList frame)
    {
        runs.Clear();
        pieces.Clear();
        zoom = frame.Zoom;
        Arrange(frame.World, frame.Vertices);
        worldRuns = runs.Count;
        Arrange(frame.Interface, frame.Vertices);

        if (vertices.Length < frame.Vertices.Length) vertices = new Vertex[frame.Vertices.Length * 2];
        int quad = 0;
        foreach (ref var run in CollectionsMarshal.AsSpan(runs))
        {
            run.FirstQuad = quad;
            for (int i = run.FirstPiece; i >= 0; i = pieces[i].Next)
            {
                var (firstQuad, quads, place, size, _) = pieces[i];
                var from = frame.Vertices.Slice(firstQuad * 4, quads * 4);
                var to = vertices.AsSpan(quad * 4, quads * 4);
                if (place.Size == size) from.CopyTo(to);
                else
                    for (int corner = 0; corner < from.Length; corner++) to[corner] = from[corner] with { Uv = place.Within(from[corner].Uv, size) };
                // An effect may draw where its picture is clear. A picture drawn smaller may be sampled from its smaller
                // copies, whose clear margins are narrower; one with a texture of its own has none.
                if (run.Effect is null && LeavesOutClearMargins)
                    for (int corner = 0; corner < to.Length; corner += 4)
                        if (place.Size == size || !IsShrunk(from.Slice(corner, 4), size)) Crop(to.Slice(corner, 4), place.Mask);
                quad += quads;
            }
        }
    }

    void Arrange(ReadOnlySpan<Batch> batches, ReadOnlySpan<Vertex> source)
    {
        int first = runs.Count;
        foreach (var (texture, effect, area, clip, firstQuad, quads) in batches)
        {
            var place = textures.PlaceOf(texture);
            var bounds = BoundsOf(source.Slice(firstQuad * 4, quads * 4));
            bool isFullSize = place.Size != texture.Size && !IsShrunk(source.Slice(firstQuad * 4, quads * 4), texture.Size);
            pieces.Add(new(firstQuad, quads, place, texture.Size, Next: -1));
            int joined = effect is null ? RunToJoin(first, place.Id, clip, bounds, source) : -1;
            if (joined >= 0)
            {
                ref var run = ref CollectionsMarshal.AsSpan(runs)[joined];
                CollectionsMarshal.AsSpan(pieces)[run.LastPiece].Next = run.LastPiece = pieces.Count - 1;
                run.Quads += quads;
                run.IsFullSize &= isFullSize;
                run.Bounds = Rect.Between(Vector2.Min(run.Bounds.Min, bounds.Min), Vector2.Max(run.Bounds.Max, bounds.Max));
                continue;
            }
            // The picture's bottom left corner in the texture's coordinates, and the span to its top right.
            var region = new Vector4(place.Corner + new Vector2(area.X, area.Max.Y), area.Width, -area.Height)
                / new Vector4(place.Size, place.Size.X, place.Size.Y);
            runs.Add(new(place.Id, effect, region, area.Size, clip, bounds, pieces.Count - 1, pieces.Count - 1, quads) { IsFullSize = isFullSize });
        }
    }

    /// <summary>The run that quads of a texture can join, or -1 when they must start one of their own.</summary>
    int RunToJoin(int first, uint texture, Rect clip, Rect bounds, ReadOnlySpan<Vertex> source)
    {
        for (int i = runs.Count - 1; i >= Math.Max(first, runs.Count - LookBack); i--)
        {
            var run = runs[i];
            if (run is { Effect: null } && run.Texture == texture && run.Clip == clip) return i;
            if (run.Bounds.Overlaps(bounds) && (run.Quads > MostQuadsPassed || Covers(run, bounds, source))) return -1;
        }
        return -1;
    }

    bool Covers(Run run, Rect bounds, ReadOnlySpan<Vertex> source)
    {
        for (int i = run.FirstPiece; i >= 0; i = pieces[i].Next)
            for (int quad = pieces[i].FirstQuad; quad < pieces[i].FirstQuad + pieces[i].Quads; quad++)
                if (BoundsOf(source.Slice(quad * 4, 4)).Overlaps(bounds)) return true;
        return false;
    }

    /// <summary>
    /// Whether a quad shows its picture smaller than its pixels anywhere, so that a page's smaller copies could be sampled.
    /// Where none is, a page samples as a texture without them would, and the software renderer does that much faster.
    /// </summary>
    bool IsShrunk(ReadOnlySpan<Vertex> corners, Vector2 textureSize)
    {
        for (int quad = 0; quad < corners.Length; quad += 4)
        {
            // How far the texture moves for a step of one window pixel across and up.
            var (origin, across, up) = (corners[quad], corners[quad + 1], corners[quad + 3]);
            Vector2 a = (across.Position - origin.Position) * zoom, b = (up.Position - origin.Position) * zoom;
            Vector2 ta = (across.Uv - origin.Uv) * textureSize, tb = (up.Uv - origin.Uv) * textureSize;
            float determinant = a.X * b.Y - a.Y * b.X;
            if (MathF.Abs(determinant) < 1e-6f) continue;
            var perX = (ta * b.Y - tb * a.Y) / determinant;
            var perY = (tb * a.X - ta * b.X) / determinant;
            if (perX.LengthSquared() > 1.0001f || perY.LengthSquared() > 1.0001f) return true;
        }
        return false;
    }

    /// <summary>
    /// Leaves out the clear margins of a quad's picture, over which it would draw without changing a pixel, and draws
    /// nothing of a picture that is clear throughout. The rest keeps its place on the screen and in the texture.
    /// </summary>
    static void Crop(Span<Vertex> quad, ClearMask mask)
    {
        var (origin, across, up) = (quad[0], quad[1], quad[3]);
        // The list lays every picture upright in its texture: across moves only along its rows, and up only down its columns.
        if (across.Uv.Y != origin.Uv.Y || up.Uv.X != origin.Uv.X || quad[2].Uv != new Vector2(across.Uv.X, up.Uv.Y)) return;
        var size = new Vector2(mask.Width, mask.Height);
        Vector2 start = origin.Uv * size, end = quad[2].Uv * size;
        if (start.X == end.X || start.Y == end.Y) return;
        Vector2 min = Vector2.Min(start, end), max = Vector2.Max(start, end);
        if (mask.Kept(min.X, min.Y, max.X, max.Y) is not var (left, top, right, bottom))
        {
            quad.Fill(origin);
            return;
        }
        if (left == min.X && top == min.Y && right == max.X && bottom == max.Y) return;

        // How far across and up from the origin the kept part begins and ends.
        var (acrossFrom, acrossTo) = Ordered(Fraction(left, start.X, end.X), Fraction(right, start.X, end.X));
        var (upFrom, upTo) = Ordered(Fraction(top, start.Y, end.Y), Fraction(bottom, start.Y, end.Y));
        quad[0] = At(acrossFrom, upFrom);
        quad[1] = At(acrossTo, upFrom);
        quad[2] = At(acrossTo, upTo);
        quad[3] = At(acrossFrom, upTo);

        Vertex At(float acrossBy, float upBy) => origin with
        {
            Position = origin.Position + acrossBy * (across.Position - origin.Position) + upBy * (up.Position - origin.Position),
            Uv = origin.Uv + new Vector2(acrossBy * (across.Uv.X - origin.Uv.X), upBy * (up.Uv.Y - origin.Uv.Y)),
        };
        static float Fraction(float value, float from, float to) => (value - from) / (to - from);
        static (float, float) Ordered(float a, float b) => a <= b ? (a, b) : (b, a);
    }

    static Rect BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return Rect.Between(min, max);
    }

    void DrawQuads(int first, int count)
    {
        DrawCalls++;
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)(first * 6 * sizeof(uint)));
    }

    /// <summary>Quads drawn in one call: pieces of the list, linked in the order in which they are drawn.</summary>
    /// <param name="Region">Where an effect finds the picture in the texture.</param>
    /// <param name="Bounds">Around all the quads, on the screen.</param>
    record struct Run(uint Texture, Effect? Effect, Vector4 Region, Vector2 Size, Rect Clip, Rect Bounds, int FirstPiece, int LastPiece,
        int Quads)
    {
        public int FirstQuad { get; set; }

        /// <summary>On a page of the atlas, and no picture in it drawn smaller than its pixels.</summary>
        public bool IsFullSize { get; set; }
    }

    /// <summary>A batch of the list, and where its picture lies.</summary>
    record struct Piece(int FirstQuad, int Quads, TextureCache.Place Place, Vector2 PictureSize, int Next);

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
