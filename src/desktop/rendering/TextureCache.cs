using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Reedwater.Desktop;

/// <summary>
/// The renderer's copies of the game's textures. Small ones share the pages of an atlas; the rest have a texture each. Those
/// not drawn for a while are given back.
/// </summary>
sealed unsafe class TextureCache(GL gl)
{
    const float SecondsKept = 10, SecondsKeptWhenFull = 1;

    readonly Dictionary<Texture, Copy> copies = new(512);
    readonly HashSet<Texture> stale = [];
    readonly Dictionary<Texture, Task<Made>> ahead = [];
    readonly AtlasPages pages = new(gl);
    float lastSweep;
    long newPixels;

    /// <summary>Where the renderer finds a texture's pixels: a texture of its own, or a part of a page.</summary>
    /// <param name="Corner">The top left of the picture in the texture, in pixels.</param>
    /// <param name="Mask">Where the texture is clear.</param>
    public readonly record struct Place(uint Id, Vector2 Corner, Vector2 Size, ClearMask Mask)
    {
        /// <summary>Takes coordinates within the picture to coordinates within the texture that holds it.</summary>
        public Vector2 Within(Vector2 uv, Vector2 pictureSize) => (uv * pictureSize + Corner) / Size;
    }

    struct Copy
    {
        public uint Id;
        public AtlasPages.Slot? Slot;
        /// <summary>Of a texture of its own; a page keeps one for all its pictures.</summary>
        public ClearMask? Mask;
        public float LastDrawn;
    }

    /// <summary>Makes a texture without pixels, and leaves it bound.</summary>
    public static uint Create(GL gl, TextureMinFilter filter)
    {
        uint id = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, id);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        var enlarging = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return id;
    }

    /// <summary>Gives the bound texture a size, and pixels unless there are none.</summary>
    public static void Fill(GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, first);
    }

    /// <summary>
    /// Brings the copies up to date before anything is drawn, since a change in mid-frame makes the driver finish all that went
    /// before. A new screen brings many pictures at once, so they are decoded side by side.
    /// </summary>
    public void Prepare(DrawList list)
    {
        Gather(list.World);
        Gather(list.Interface);
        if (stale.Count == 0) return;
        var making = stale.Select(texture => ahead.Remove(texture, out var made) ? made : Task.Run(() => Make(texture))).ToArray();
        // Each is let go as soon as it is uploaded, so that a collection while a new screen comes up finds it gone.
        for (int i = 0; i < making.Length; i++)
        {
            Upload(making[i].Result);
            making[i] = null!;
        }
        stale.Clear();
        if (newPixels >= NewScreen) TrimHeaps();
        newPixels = 0;
    }

    /// <summary>Of pictures new to the renderer in one frame, as a new map or a fight brings; a part of a screen brings less.</summary>
    const long NewScreen = 1 << 20;

    /// <summary>
    /// Decoding a new screen's pictures leaves the C heaps with room that they keep, between what they still hold, unless told to
    /// give it back. That takes well under a millisecond.
    /// </summary>
    static void TrimHeaps()
    {
        if (MallocTrim != 0) _ = ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }

    static readonly nint MallocTrim =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint found) ? found : 0;

    /// <summary>
    /// Begins to do for the list's new textures, on other threads, what <see cref="Prepare"/> would do before it uploads them.
    /// Needs no GL, and so may be called on any thread. The first picture of all comes up this way while the renderer readies
    /// itself, and so do parts that are soon to be shown.
    /// </summary>
    public void MakeAhead(DrawList list)
    {
        Note(list.World);
        Note(list.Interface);

        void Note(ReadOnlySpan<Batch> batches)
        {
            foreach (var batch in batches)
                if (!copies.ContainsKey(batch.Texture) && !ahead.ContainsKey(batch.Texture))
                    ahead[batch.Texture] = Task.Run(() => Make(batch.Texture));
        }
    }

    /// <summary>Uploads what <see cref="MakeAhead"/> has finished, so that the frame that first draws it need not.</summary>
    public void UploadMadeAhead()
    {
        foreach (var (texture, making) in ahead)
        {
            if (!making.IsCompleted) continue;
            // Given back, like any other copy, if it goes undrawn.
            copies[texture] = new() { LastDrawn = Clock.RealTime };
            Upload(making.Result);
            ahead.Remove(texture);
        }
    }

    /// <summary>
    /// Makes the first page of the atlas, and a texture of each other kind, ahead of need: the software renderer is slow to
    /// make a page, and writes its own code for each way of sampling the first time it draws with it.
    /// </summary>
    public IEnumerable<uint> EveryKind()
    {
        yield return pages.OpenFirst();
        foreach (var filter in new[] { TextureMinFilter.Linear, TextureMinFilter.Nearest })
            foreach (int side in new[] { 4, 3 })
            {
                // Sides that are powers of two are sampled in their own way.
                uint id = Create(gl, filter);
                Fill(gl, 0, side, side, new byte[side * side * 4]);
                yield return id;
                gl.DeleteTexture(id);
            }
    }

    /// <summary>The textures that the renderer holds for the game's, pages of the atlas included, and their pixels.</summary>
    public (int Textures, long Pixels) Held
    {
        get
        {
            var own = copies.Where(entry => entry.Value is { Slot: null, Id: > 0 }).Select(entry => entry.Key).ToArray();
            long ownPixels = own.Sum(texture => (long)texture.Width * texture.Height);
            return (own.Length + pages.Count, ownPixels + pages.Count * AtlasPages.PixelsOfEach);
        }
    }

    /// <summary>Where a texture that <see cref="Prepare"/> has seen this frame lies.</summary>
    public Place PlaceOf(Texture texture)
    {
        var copy = copies[texture];
        return copy.Slot is { } slot
            ? new(copy.Id, new(slot.X, slot.Y), AtlasPages.Size, pages.MaskOf(slot))
            : new(copy.Id, Vector2.Zero, texture.Size, copy.Mask!);
    }

    public void EndFrame()
    {
        if (Since(lastSweep) < 1) return;
        lastSweep = Clock.RealTime;
        GiveBack(SecondsKept);
    }

    void GiveBack(float unusedFor)
    {
        foreach (var (texture, copy) in copies)
        {
            if (Since(copy.LastDrawn) < unusedFor) continue;
            if (copy.Slot is { } slot) pages.Release(slot);
            else gl.DeleteTexture(copy.Id);
            copies.Remove(texture);
        }
    }

    // The clock starts again with each run of the stage.
    static float Since(float time) => Math.Abs(Clock.RealTime - time);

    /// <summary>
    /// The pixels, and for a picture that shares a page, after them those of each smaller copy, which a software renderer is
    /// slow to make itself. A larger picture is drawn near its own size and needs none.
    /// </summary>
    static Made Make(Texture texture)
    {
        if (!AtlasPages.Takes(texture)) return new(texture, null, texture.Read());
        _ = texture.Pixels;
        return new(texture, AtlasPages.LevelsOf(texture), null);
    }

    /// <summary>What an upload needs: the pixels of a picture that has a texture of its own, or the ringed copies of one that shares a page.</summary>
    readonly record struct Made(Texture Texture, List<Texture>? Levels, PixelReading? Whole);

    void Gather(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, batch.Texture, out bool isKnown);
            copy.LastDrawn = Clock.RealTime;
            if (!isKnown) newPixels += (long)batch.Texture.Width * batch.Texture.Height;
            if (!isKnown || batch.Texture.ChangedRows.End > 0) stale.Add(batch.Texture);
        }
    }

    void Upload(Made made)
    {
        var (texture, levels, whole) = made;
        // A page is 22 MB with its smaller copies. Before another is made, what has left the screen gives up its place.
        if (AtlasPages.Takes(texture) && copies[texture].Slot is null && !pages.HasRoom(texture.Width, texture.Height))
            GiveBack(SecondsKeptWhenFull);
        ref var copy = ref CollectionsMarshal.GetValueRefOrNullRef(copies, texture);
        if (AtlasPages.Takes(texture))
        {
            if (copy.Slot is null)
            {
                var slot = pages.Reserve(texture.Width, texture.Height);
                (copy.Slot, copy.Id) = (slot, pages.IdOf(slot));
            }
            gl.BindTexture(TextureTarget.Texture2D, copy.Id);
            pages.Write(copy.Slot.Value, levels!);
        }
        else if (copy.Id != 0)
        {
            var (first, end) = texture.ChangedRows;
            gl.BindTexture(TextureTarget.Texture2D, copy.Id);
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, first, (uint)texture.Width, (uint)(end - first), PixelFormat.Rgba,
                PixelType.UnsignedByte, whole!.Pixels[(first * texture.Width * 4)..]);
            copy.Mask!.Mark(whole.Pixels, texture.Width, texture.Height, fromRow: first, endRow: end);
        }
        else
        {
            copy.Id = Create(gl, texture.PointFiltered ? TextureMinFilter.Nearest : TextureMinFilter.Linear);
            Fill(gl, 0, texture.Width, texture.Height, whole!.Pixels);
            copy.Mask = new(texture.Width, texture.Height);
            copy.Mask.Mark(whole.Pixels, texture.Width, texture.Height);
        }
        whole?.Dispose();
        texture.MarkUploaded();
    }
}
