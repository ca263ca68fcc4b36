using Reedwater.Game;
using static Reedwater.Bake.MapSource;

namespace Reedwater.Bake;

/// <summary>Turns a map's tile names into tile numbers, choosing shores, verges, wall faces and variants by the neighbours.</summary>
public sealed class TilePicker(MapSource map, ILookup<string, MapTile> catalogue)
{
    static readonly (Edges Edge, int Across, int Down)[] Sides =
        [(Edges.N, 0, -1), (Edges.E, 1, 0), (Edges.S, 0, 1), (Edges.W, -1, 0)];

    static readonly (Edges Edge, int Across, int Down, Edges Between)[] Corners =
    [
        (Edges.ne, 1, -1, Edges.N | Edges.E), (Edges.se, 1, 1, Edges.S | Edges.E),
        (Edges.sw, -1, 1, Edges.S | Edges.W), (Edges.nw, -1, -1, Edges.N | Edges.W),
    ];

    static readonly (Edges Side, Edges Nicks)[] SideNicks =
        [(Edges.N, Edges.ne | Edges.nw), (Edges.E, Edges.ne | Edges.se), (Edges.S, Edges.se | Edges.sw), (Edges.W, Edges.sw | Edges.nw)];

    static readonly (string Piece, int Across, int Down)[] Parts =
        [("left", 0, 0), ("right", 1, 0), ("top-left", 0, 0), ("top-right", 1, 0), ("bottom-left", 0, 1), ("bottom-right", 1, 1)];

    readonly MapTile?[,] picked = new MapTile[Side, Side];

    readonly Dictionary<int, MapTile> numbered = catalogue.SelectMany(tiles => tiles).ToDictionary(tile => (int)tile.Number);

    /// <summary>The tile grid as the game reads it: row by row from the top.</summary>
    public byte[] Pick()
    {
        var grid = new byte[Side * Side];
        for (int row = 0; row < Side; row++)
            for (int column = 0; column < Side; column++)
            {
                if (picked[column, row] is null) LayLargePicture(column, row);
                grid[row * Side + column] = (picked[column, row] ??= Single(column, row)).Number;
            }
        return grid;
    }

    /// <summary>Any tile of the cell's name, which is enough to tell its ground. The map's edge repeats outward.</summary>
    MapTile At(int column, int row) => catalogue[map.Cells[Math.Clamp(column, 0, Side - 1), Math.Clamp(row, 0, Side - 1)]].First();

    /// <summary>
    /// What a neighbour shows underfoot: a thing's tile paints it on grass, but where the floor about it outweighs the
    /// grass the dressing lays that floor under it, and so a barrel on a quay leaves the quay's edge square.
    /// </summary>
    MapTile GroundAt(int column, int row)
    {
        var tile = At(column, row);
        return Dressing.FloorUnder(tile.Number, (across, down) => At(across, down).Number, column, row) is { } floor
            ? numbered[floor] : tile;
    }

    void LayLargePicture(int column, int row)
    {
        string name = map.Cells[column, row];
        var parts = (from tile in catalogue[name]
                     join part in Parts on tile.Piece equals part.Piece
                     select (Tile: tile, Column: column + part.Across, Row: row + part.Down)).ToList();

        // Where small ones exist too, a few of them break up the ranks of the large.
        if (catalogue[name].Any(tile => tile.IsPlain) && Scatter(column, row) % 5 == 0) return;
        if (parts.TrueForAll(part => part is { Column: < Side, Row: < Side }
            && map.Cells[part.Column, part.Row] == name && picked[part.Column, part.Row] is null))
            parts.ForEach(part => picked[part.Column, part.Row] = part.Tile);
    }

    MapTile Single(int column, int row)
    {
        var tiles = catalogue[map.Cells[column, row]].ToList();
        var plain = tiles.FindAll(tile => tile.IsPlain);
        if (plain.Count == 0) throw new InvalidDataException($"{map.Name}: the {tiles[0].Name} at {column},{row} is cut short");
        return Face(tiles, column, row) ?? Upright(tiles, column, row) ?? Edged(tiles, column, row) ?? Variant(plain, column, row);
    }

    MapTile? Face(List<MapTile> tiles, int column, int row) =>
        At(column, row + 1).IsWall ? null : tiles.Find(tile => tile.Piece == "face");

    MapTile? Upright(List<MapTile> tiles, int column, int row)
    {
        bool Joins(int across, int down) => At(column + across, row + down).Name == tiles[0].Name;
        return (Joins(0, -1) || Joins(0, 1)) && !Joins(-1, 0) && !Joins(1, 0) ? tiles.Find(tile => tile.Piece == "upright") : null;
    }

    /// <summary>The piece with the most of the wanted edges and no others; sides count for more than corners.</summary>
    MapTile? Edged(List<MapTile> tiles, int column, int row)
    {
        bool Borders(int across, int down) => HasEdge(tiles[0], GroundAt(column + across, row + down));
        var wanted = Edges.None;
        foreach (var side in Sides.Where(side => Borders(side.Across, side.Down))) wanted |= side.Edge;
        foreach (var corner in Corners.Where(corner => (wanted & corner.Between) == 0 && Borders(corner.Across, corner.Down)))
            wanted |= corner.Edge;

        // No piece has two nicks on one side; a bank along that whole side comes nearest.
        foreach (var (side, nicks) in SideNicks.Where(side => (wanted & side.Nicks) == side.Nicks))
            wanted = wanted & ~nicks | side;

        return tiles.Where(tile => tile.Edges != Edges.None && wanted.HasFlag(tile.Edges))
            .MaxBy(tile => (int.PopCount((int)(tile.Edges & Edges.Sides)), int.PopCount((int)tile.Edges)));
    }

    /// <summary>Water has a bank against natural ground only: it meets walls, quays and bridges square.</summary>
    static bool HasEdge(MapTile tile, MapTile neighbour) => tile.Ground switch
    {
        "water" => neighbour.Ground is "grass" or "earth" or "swamp" or "cave",
        "earth" => neighbour.Ground is "grass" or "swamp",
        _ => neighbour.Name != tile.Name,
    };

    static MapTile Variant(List<MapTile> plain, int column, int row) =>
        Scatter(column, row) is var draw && draw % 3 == 0 ? plain[0] : plain[draw / 3 % plain.Count];

    /// <summary>A number that looks random but stays with its cell, so that editing one corner leaves the rest as it was.</summary>
    static int Scatter(int column, int row)
    {
        uint mixed = (uint)(row * Side + column + 1) * 0x9E3779B1;
        return (int)((mixed ^ mixed >> 15) * 0x85EBCA6B >> 16);
    }
}
