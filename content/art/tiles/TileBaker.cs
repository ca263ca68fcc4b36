using Reedwater.Game;

namespace Reedwater.Bake;

/// <summary>Paints the tiles that content/art/tiles.txt lists into one atlas, and the two overview atlases from them.</summary>
public sealed class TileBaker : Baker
{
    public const int Size = 80;
    const int Columns = 16, Rows = (Tiles.Count + Columns - 1) / Columns, OverviewSize = 4;

    /// <summary>Every tile shares one seed, so that the paper's grain runs on from cell to cell.</summary>
    const int Seed = 5;

    public override string Name => "tiles";

    public override IEnumerable<string> Sources =>
        ["tools/bake/paint", "content/art/scenery", "content/art/tiles", "content/art/tiles.txt"];

    public override void Bake(Workshop shop)
    {
        var atlas = new Painting(Columns * Size, Rows * Size);
        var overview = new Painting(Columns * OverviewSize, Rows * OverviewSize);
        var chart = new Painting(overview.Width, overview.Height);
        var seen = new List<(string Name, string Piece)>();
        foreach (string line in File.ReadLines(shop.Content("art/tiles.txt")))
        {
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [not "#", var name, var kind, var ground,
                var piece, ..]) continue;
            var tile = Paint(name, ground, piece, variant: seen.Count(earlier => earlier == (name, piece)));
            int column = seen.Count % Columns, row = seen.Count / Columns;
            seen.Add((name, piece));
            atlas.Lay(tile, column * Size, row * Size);

            var small = tile.Shrunk(Size / OverviewSize);
            overview.Lay(small, column * OverviewSize, row * OverviewSize);
            small.Recolour((_, _, colour) => colour.Mix(kind == "passable" ? Palette.Paper : Palette.Indigo, 0.45f));
            chart.Lay(small, column * OverviewSize, row * OverviewSize);
        }
        atlas.Save(shop.Resource("map/tiles.png"));
        overview.Save(shop.Resource("map/overview_0.png"));
        chart.Save(shop.Resource("map/overview_1.png"));
        atlas.Save(shop.Sheet("tiles.png"));
    }

    static Painting Paint(string name, string ground, string piece, int variant)
    {
        var tile = Unbanked(name, ground, piece, variant);
        if (name is "water" or "road" && piece != "-") Banks.Paint(tile, Ground("grass"), piece.Split('+'), wet: name == "water");
        return tile;
    }

    /// <summary>A tile as its motif paints it, before the grass of its bank is laid along its edges.</summary>
    public static Painting Unbanked(string name, string ground, string piece, int variant = 0)
    {
        var tile = Ground(ground);
        tile.Whim = new Random(name.Sum(letter => letter) + variant * 101);
        using (tile.At(piece.Split('-').Contains("right") ? -Size : 0, piece.StartsWith("bottom") ? -Size : 0))
            new Motifs(tile, variant, piece).Paint(name);
        return tile;
    }

    /// <summary>A tile as the atlas has it, ground and all: the first of its name and piece.</summary>
    public static Painting Tile(string name, string ground, string piece) => Paint(name, ground, piece, variant: 0);

    /// <summary>The first tile of a name and piece without its ground, as a thing stands on another floor.</summary>
    public static Painting Thing(string name, string piece)
    {
        var tile = new Painting(Size, Size, Seed, period: Size) { Whim = new Random(name.Sum(letter => letter)) };
        new Motifs(tile, 0, piece).Paint(name);
        return tile;
    }

    /// <summary>One of the seamless grounds that fill a cell behind what its tile shows.</summary>
    public static Painting Ground(string name)
    {
        var tile = new Painting(Size, Size, Seed, period: Size);
        new Motifs(tile).Ground(name);
        return tile;
    }
}
