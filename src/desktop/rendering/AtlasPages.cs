using Silk.NET.OpenGL;

namespace Reedwater.Desktop;

/// <summary>
/// Large textures that many small pictures share, so that figures, icons and pieces of the skin that are drawn one after
/// another cost one call instead of one each. Each picture keeps its own smaller copies: a page has them down to a sixteenth,
/// and every picture is ringed by copies of its edge pixels, wide enough that even the smallest copy never blends a
/// neighbour in.
/// </summary>
sealed unsafe class AtlasPages(GL gl)
{
    public const int Side = 2048, Levels = 5;

    /// <summary>The largest picture that shares a page; larger ones are few and have a texture to themselves.</summary>
    public const int Largest = 512;

    /// <summary>Leans towards the sharper of two smaller copies.</summary>
    const float LodBias = -0.45f;

    /// <summary>The ring of edge pixels around each picture; a picture also starts on a multiple of it.</summary>
    const int Gutter = 1 << (Levels - 1);

    /// <summary>Cells are measured in steps of two rings, so that pictures of nearly the same size reuse each other's cells.</summary>
    const int Step = 2 * Gutter;

    readonly List<Page?> pages = [];

    /// <summary>Where a picture lies: its page, and its top left corner there, in pixels of the largest copy.</summary>
    public readonly record struct Slot(int Page, int X, int Y, int CellWidth, int CellHeight);

    public static bool Takes(Texture texture) =>
        texture is { IsAtlas: false, PointFiltered: false, OnlyEnlarged: false, Width: <= Largest, Height: <= Largest };

    public uint IdOf(Slot slot) => pages[slot.Page]!.Id;

    public ClearMask MaskOf(Slot slot) => pages[slot.Page]!.Mask;

    public int Count => pages.Count(page => page is not null);

    /// <summary>The pixels of a page, with its smaller copies.</summary>
    public static long PixelsOfEach => Enumerable.Range(0, Levels).Sum(level => (long)(Side >> level) * (Side >> level));

    public static Vector2 Size => new(Side);

    /// <summary>Whether a picture of the size fits on a page that there is, so that <see cref="Reserve"/> makes none.</summary>
    public bool HasRoom(int width, int height)
    {
        var (cellWidth, cellHeight) = CellOf(width, height);
        return pages.Exists(page => page?.HasRoom(cellWidth, cellHeight) == true);
    }

    public Slot Reserve(int width, int height)
    {
        var (cellWidth, cellHeight) = CellOf(width, height);
        for (int i = 0; i < pages.Count; i++)
            if (pages[i]?.Reserve(cellWidth, cellHeight) is { } corner) return new(i, corner.X + Gutter, corner.Y + Gutter, cellWidth, cellHeight);
        int index = Open();
        var (x, y) = pages[index]!.Reserve(cellWidth, cellHeight)!.Value;
        return new(index, x + Gutter, y + Gutter, cellWidth, cellHeight);
    }

    /// <summary>A page, made now if there is none.</summary>
    public uint OpenFirst() => (pages.Find(page => page is not null) ?? pages[Open()])!.Id;

    public void Release(Slot slot)
    {
        var page = pages[slot.Page]!;
        page.Release(slot.X - Gutter, slot.Y - Gutter, slot.CellWidth, slot.CellHeight);
        if (page.Cells > 0) return;
        gl.DeleteTexture(page.Id);
        pages[slot.Page] = null;
    }

    /// <summary>Writes what <see cref="LevelsOf"/> made into the slot. The page must be bound.</summary>
    public void Write(Slot slot, IReadOnlyList<Texture> ringedLevels)
    {
        var whole = ringedLevels[0];
        pages[slot.Page]!.Mask.Mark(whole.Pixels, whole.Width, whole.Height, slot.X - Gutter, slot.Y - Gutter);
        foreach (var (level, ringed) in ringedLevels.Index())
        {
            int ring = Gutter >> level;
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, level, (slot.X >> level) - ring, (slot.Y >> level) - ring,
                (uint)ringed.Width, (uint)ringed.Height, PixelFormat.Rgba, PixelType.UnsignedByte, ringed.Pixels);
        }
    }

    /// <summary>
    /// Each copy of a picture down to the smallest that a page keeps, each half the one before with no side below a pixel,
    /// and ringed. The picture is not changed, so that many can be made side by side.
    /// </summary>
    public static List<Texture> LevelsOf(Texture texture)
    {
        List<Texture> levels = [texture];
        while (levels.Count < Levels)
            levels.Add(levels[^1].Scaled(Math.Max(1, levels[^1].Width / 2), Math.Max(1, levels[^1].Height / 2)));
        return [.. levels.Select((picture, level) => Ringed(picture, Gutter >> level))];
    }

    /// <summary>A copy with its edge pixels repeated outwards, as far as the ring is wide.</summary>
    static Texture Ringed(Texture picture, int ring)
    {
        var ringed = new Texture(picture.Width + 2 * ring, picture.Height + 2 * ring);
        int rowBytes = ringed.Width * 4;
        for (int y = 0; y < ringed.Height; y++)
        {
            int fromY = Math.Clamp(y - ring, 0, picture.Height - 1);
            var row = ringed.Pixels.AsSpan(y * rowBytes, rowBytes);
            picture.Pixels.AsSpan(fromY * picture.Width * 4, picture.Width * 4).CopyTo(row[(ring * 4)..]);
            var first = row.Slice(ring * 4, 4);
            var last = row.Slice((ring + picture.Width - 1) * 4, 4);
            for (int x = 0; x < ring; x++)
            {
                first.CopyTo(row[(x * 4)..]);
                last.CopyTo(row[((ring + picture.Width + x) * 4)..]);
            }
        }
        return ringed;
    }

    /// <summary>Makes an empty page in the first free place, and gives that place.</summary>
    int Open()
    {
        int free = pages.IndexOf(null);
        if (free < 0) pages.Add(null);
        int index = free < 0 ? pages.Count - 1 : free;
        pages[index] = new Page(NewTexture());
        return index;
    }

    uint NewTexture()
    {
        uint id = TextureCache.Create(gl, TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, Levels - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LodBias);
        for (int level = 0; level < Levels; level++) TextureCache.Fill(gl, level, Side >> level, Side >> level, pixels: default);
        return id;
    }

    static (int Width, int Height) CellOf(int width, int height) => (RoundUp(width + 2 * Gutter), RoundUp(height + 2 * Gutter));

    static int RoundUp(int length) => (length + Step - 1) / Step * Step;

    /// <summary>Rows of cells of one height, each filled from the left; a cell given back is reused by one of its width.</summary>
    sealed class Page(uint id)
    {
        readonly List<Shelf> shelves = [];
        int bottom;

        public uint Id => id;
        public int Cells { get; private set; }

        /// <summary>Cells begin on multiples of a ring, which are corners of the mask's blocks.</summary>
        public ClearMask Mask { get; } = new(Side, Side);

        public bool HasRoom(int width, int height) =>
            bottom + height <= Side || shelves.Exists(shelf => shelf.Height == height && shelf.HasRoom(width));

        public (int X, int Y)? Reserve(int width, int height)
        {
            var shelf = shelves.Find(shelf => shelf.Height == height && shelf.HasRoom(width));
            if (shelf is null)
            {
                if (bottom + height > Side) return null;
                shelves.Add(shelf = new(bottom, height));
                bottom += height;
            }
            Cells++;
            return (shelf.Take(width), shelf.Y);
        }

        public void Release(int x, int y, int width, int height)
        {
            shelves.Find(shelf => shelf.Y == y && shelf.Height == height)!.Give(x, width);
            Cells--;
        }
    }

    sealed class Shelf(int y, int height)
    {
        readonly List<(int X, int Width)> given = [];
        int right;

        public int Y => y;
        public int Height => height;

        public bool HasRoom(int width) => right + width <= Side || given.Exists(cell => cell.Width == width);

        public int Take(int width)
        {
            int reused = given.FindIndex(cell => cell.Width == width);
            if (reused < 0) return (right += width) - width;
            int x = given[reused].X;
            given.RemoveAt(reused);
            return x;
        }

        public void Give(int x, int width) => given.Add((x, width));
    }
}
