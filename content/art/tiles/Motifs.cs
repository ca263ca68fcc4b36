using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>
/// What the tiles show, each drawn in a cell of 80 units. A name in tiles.txt is painted by the method of that name:
/// "stone-lantern" by <see cref="StoneLantern"/>, or with "Tile" added where a colour has the name already.
/// Larger pictures borrow them as furniture.
/// </summary>
/// <param name="variant">Counts the tiles that share a name and a piece.</param>
public sealed partial class Motifs(Painting p, int variant = 0, string piece = "-")
{
    const int Cell = TileBaker.Size;

    static readonly Pigment Turf = 0xC2C79C, Stream = 0x9CBCB6, Earth = 0xE2D0A8, Flagstone = 0xD3CEBC, Boards = 0xD2AC7A,
        CaveEarth = 0xAE9F88, CaveStone = 0x786552, TombSlab = 0xA9B09C, WetSlate = 0x93A2AA, Granite = 0xAAA99E,
            Bronze = 0x5F8672,
        Iron = 0x41444C, Clay = 0x96603E, Abyss = 0x17161B, CliffStone = 0x8FA08A, CaveDark = 0x2A2527,
        Sunlight = Shell.Mix(Gold, 0.15f).Thin(0.85f);

    public void Paint(string name)
    {
        string method = string.Concat(name.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        var motif = GetType().GetMethod(method, []) ?? GetType().GetMethod(method + "Tile", [])
            ?? throw new InvalidDataException($"No motif paints the tile \"{name}\".");
        motif.Invoke(this, null);
    }

    /// <summary>Fills the cell with one of the seamless grounds.</summary>
    public void Ground(string name)
    {
        switch (name)
        {
            case "grass": Dye(Turf, Moss.Thin(0.07f)); break;
            case "water": Dye(Stream, Azurite.Thin(0.07f)); break;
            case "earth": Dye(Earth, Ochre.Thin(0.09f)); break;
            case "cave": Dye(CaveEarth, Umber.Thin(0.09f)); break;
            case "cloud": Dye(0xE6E6DA, Azurite.Thin(0.05f)); break;
            case "swamp": Dye(0x827A84, Plum.Thin(0.15f)); break;
            case "gravel": Dye(0xE0DACA, Stone.Thin(0.12f)); break;
            case "plaster": Dye(Plaster, Ochre.Thin(0.08f)); break;
            case "paving": Masonry(Flagstone, 40, 80 / 3f, 0.2f); break;
            case "flags": Courses(TombSlab, 0.22f, Flagging); break;
            case "slate": Courses(WetSlate, 0.22f, Slating); break;
            case "boards": Planks(Boards, 0.22f); break;
            default: p.Fill(p.Everything, Abyss); break;
        }
    }

    void Dye(Pigment colour, Pigment bloom)
    {
        // Broad blooms would repeat from cell to cell and show the grid, so the dye settles only in the fine grain.
        var grain = Grain.Repeating(Cell);
        p.Recolour((x, y, _) => colour.Mix(bloom, bloom.A * (1 + 0.8f * grain.Tooth(x, y) + 0.3f * grain.Fibre(x, y, 4))));
    }

    /// <summary>Paints the same marks in this cell and the eight around it, so that they run over the edges.</summary>
    void Seamless(Action paint)
    {
        var whim = p.Whim;
        for (int i = 0; i < 9; i++)
            using (p.At((i % 3 - 1) * Cell, (i / 3 - 1) * Cell))
            {
                p.Whim = new Random(7);
                paint();
            }
        p.Whim = whim;
    }

    void Masonry(Pigment colour, float width, float height, float joint, float stagger = 0.37f)
    {
        p.Paper(colour.Darker(joint));
        Seamless(() =>
        {
            foreach (float y in Steps(0, Cell - height, height))
                foreach (float x in Steps(0, Cell - width, width))
                    p.Cut(Shape.Box(x + y / height * stagger % 1 * width + 0.7f, y + 0.7f, width - 1.4f, height - 1.4f, 3),
                        colour.Mix(p.Any(0, 1) < 0.5f ? Shell : Slate, p.Any(0, 0.07f)), shade: 0.05f);
        });
    }

    /// <summary>Square-ish tomb slabs, three courses of unequal height with unequal joints.</summary>
    static readonly (float Height, float Offset, float[] Widths)[] Flagging =
        [(30, 6, [44, 36]), (24, 27, [34, 46]), (26, 16, [40, 40])];

    /// <summary>Long slates, three courses, each broken by a short one.</summary>
    static readonly (float Height, float Offset, float[] Widths)[] Slating =
        [(28, 0, [52, 28]), (24, 34, [44, 36]), (28, 14, [30, 50])];

    /// <summary>
    /// Stones laid in courses whose joints fall where the cell's edges do not, so that a floor of many cells shows
    /// no grid. Every stone differs a little in tone, and none by much, so that the repeat stays quiet.
    /// </summary>
    void Courses(Pigment colour, float joint, (float Height, float Offset, float[] Widths)[] courses)
    {
        p.Paper(colour.Darker(joint));
        Seamless(() =>
        {
            float y = 0;
            foreach (var (height, offset, widths) in courses)
            {
                float x = offset - Cell;
                for (int lap = 0; lap < 2; lap++)
                    foreach (float width in widths)
                    {
                        p.Cut(Shape.Box(x + 0.7f, y + 0.7f, width - 1.4f, height - 1.4f, 2.5f),
                            colour.Mix(p.Any(0, 1) < 0.5f ? Shell : Slate, p.Any(0, 0.08f)), shade: 0.05f);
                        x += width;
                    }
                y += height;
            }
        });
    }

    void Planks(Pigment colour, float joint)
    {
        Masonry(colour, 80, 16, joint);
        Seamless(() =>
        {
            for (int i = 0; i < 12; i++) p.Dab(p.Any(0, 80), p.Any(0, 80), p.Any(18, 40), 0, 1, Umber.Thin(0.2f), 0.03f);
        });
    }

    void Shadow(float x = 42, float y = 69, float radius = 28) =>
        p.Wash(Shape.Oval(x, y, radius, Math.Min(7, radius * 0.3f)), Ink.Thin(0.28f), soft: 3);

    /// <summary>Darkens the cell from height y to its foot, as where a wall meets the floor.</summary>
    void Gloom(float y, float strength = 0.5f) => p.Wash(Shape.Box(-20, y, 120, 84 - y), Ink.Thin(strength), 0, 0, 0, fade: -1);

    /// <summary>A box seen from the front and above.</summary>
    void Block(float x, float y, float width, float top, float front, Pigment colour)
    {
        p.Part(Shape.Box(x, y + top, width, front, 1), colour.Darker(0.22f), 0.15f);
        p.Part(Shape.Box(x, y, width, top, 1), colour.Lighter(0.12f), 0.08f);
    }

    /// <summary>A band right across the cell, which joins its neighbours'.</summary>
    void Band(float y, float height, Pigment colour)
    {
        p.Cut(Shape.Box(-80, y, 240, height), colour, shade: 0.15f);
        p.Fill(Shape.Box(-80, y - 0.6f, 240, 1.2f) + Shape.Box(-80, y + height - 0.6f, 240, 1.2f), Ink.Thin(0.75f));
    }

    void Scatter(int count, Action<float, float> paint, float margin = 9)
    {
        for (int i = 0; i < count; i++) paint(p.Any(margin, Cell - margin), p.Any(margin, Cell - margin));
    }

    void Tuft(float x, float y, float height, Pigment colour, int blades = 4)
    {
        for (int i = 0; i < blades; i++)
            p.Dab(x + i * 1.5f, y, height * p.Any(0.6f, 1), -122 + i * 75f / blades + p.Any(-8, 8), 1.7f, colour, 0.12f);
    }

    void Pebble(float x, float y, float size, Pigment colour) =>
        p.Cut(Shape.Blob(x, y, size, size * 0.7f, (int)(x + y), 0.25f, 6), colour, 0.8f, 0.3f);
}
