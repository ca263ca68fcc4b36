namespace Reedwater.Bake;

/// <summary>The sides and corners of a cell.</summary>
[Flags]
public enum Edges { None = 0, N = 1, E = 2, S = 4, W = 8, ne = 16, se = 32, sw = 64, nw = 128, Sides = N | E | S | W }

/// <summary>One row of content/art/tiles.txt, which explains the columns.</summary>
public sealed record MapTile(byte Number, string Name, string Kind, string Ground, string Piece)
{
    public bool IsPlain => Piece == "-";

    public bool IsWall => Ground is "rock" or "brick" or "roof" or "plaster" || Name.StartsWith("rampart", StringComparison.Ordinal);

    /// <summary>Where the tile's bank, verge or end lies.</summary>
    public Edges Edges { get; } = Enum.TryParse(Piece.Replace('+', ','), out Edges edges) ? edges : Edges.None;

    public static ILookup<string, MapTile> ReadCatalogue(string file) =>
        SourceLine.ReadAll(file).Select(line => new MapTile((byte)line.Int(), line.Word(), line.Word(), line.Word(), line.Word()))
            .ToLookup(tile => tile.Name);
}
