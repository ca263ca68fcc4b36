namespace Reedwater.Game;

/// <summary>
/// What lies flat on the tiles: the ground under standing pictures, the floor under things that stand on one, wear,
/// trim, lamplight, and a wash that hides the grid.
/// </summary>
/// <param name="things">By <see cref="Dressing.ThingOf"/>: the things that tiles paint on grass, on bare paper.</param>
/// <param name="signposts">By <see cref="Dressing.Signposts"/>: their lettered pictures, which stand in for the tile's own.</param>
/// <param name="corners">By <see cref="Dressing.CornerFill"/> or <see cref="Dressing.BundCorner"/> and corner: the rounded
/// inner corners of ramparts and cloud, the corners of a paddy's bund, daylight round a corner, and by
/// <see cref="Dressing.AcrossPiece"/>, <see cref="Dressing.RoadEnd"/>, <see cref="Dressing.RoundEnd"/> and
/// <see cref="Dressing.VergeNick"/> a bank laid aslant across a cell, the round ends of roads and water, and the verges
/// that no road tile has.</param>
/// <param name="rounds">By <see cref="Dressing.LandCorner"/> and corner: water and roads round a corner of land, two cells
/// wide.</param>
public sealed class GroundDressing(TMapCells cells, Sprite[] trims, Sprite[]? things, Sprite?[] signposts, Sprite[]? corners,
    Sprite[]? rounds)
    : DressingView(cells)
{
    public const int AboveTiles = 1;

    /// <summary>The sides of the two repeats of the wash, in cells, and how much of it each lays. Two sizes that share no
    /// factor put the same pools of shade together again only far beyond any map, where one size alone would repeat
    /// them every screen.</summary>
    const int WashCells = 16, WideWashCells = 23;
    const float WashShare = 0.6f;

    /// <summary>Embers glow from one cell in so many.</summary>
    const int EmberRarity = 3;

    /// <summary>A glow's width in cells, the share by which that wavers, and how fast, in radians a second.</summary>
    const float GlowCells = 4.5f, Flicker = 0.04f, FlickerSpeed = 7;

    /// <summary>The most pixels by which a picture of wear strays from its cell's middle, each way.</summary>
    const int WearStray = 14;

    readonly Sprite[] tiles = TAsset_Data.Instance.MapCell_Sprite_ary;
    readonly Dictionary<(string Name, int Variant), Sprite?> wear = [];
    readonly Sprite? wash = Enlarged(Assets.Sprite("map/wash")), glow = Enlarged(Assets.Sprite("map/glow"));

    // One pass for each texture, so that each is a single batch.
    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var (left, right, top, bottom) = Window;
        WorkOutGrounds((left, right, top, bottom));
        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
            {
                int tile = TileAt(column, row);
                if (things is not null && Dressing.FloorUnder(tile, TilesAt, column, row) is { } floor)
                    list.Add(tiles[floor], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                else if (Dressing.StandingOn(tile) is { } standing)
                    list.Add(tiles[standing.Ground == Tiles.Water ? Dressing.WaterUnder(TilesAt, column, row) : standing.Ground],
                        Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                else if (things is not null && Dressing.WetThingOf(tile) >= 0
                    && Dressing.WaterUnder(TilesAt, column, row) is var water and not Tiles.Water)
                    list.Add(tiles[water], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                else if (SignpostAt(signposts, column, row) is not null)
                    list.Add(tiles[Dressing.SignpostGround], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                else if (corners is not null && (Dressing.AcrossPiece(TilesAt, column, row) ?? Dressing.RoadEnd(TilesAt, column, row)
                    ?? Dressing.RoundEnd(TilesAt, column, row) ?? Dressing.VergeNick(GroundsAt, column, row)) is { } across)
                    list.Add(corners[across], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
            }

        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                DrawWear(list, toScreen, tint, column, row);

        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                DrawTrim(list, toScreen, tint, column, row);

        if (corners is not null)
            for (int row = top; row <= bottom; row++)
                for (int column = left; column <= right; column++)
                    for (int corner = 0; corner < Dressing.Corners.Length; corner++)
                        if ((Dressing.CornerFill(TilesAt, column, row, corner) ?? Dressing.OuterCorner(TilesAt, column, row, corner)
                            ?? Dressing.BundCorner(GroundsAt, column, row, corner) ?? Dressing.FieldCorner(GroundsAt, column, row, corner)
                            ?? Dressing.DaylightCorner(GroundsAt, column, row, corner))
                            is { } mass)
                            list.Add(corners[mass * Dressing.Corners.Length + corner], Square(MapGrid.CenterOf(column, row), Cell),
                                toScreen, tint);

        if (rounds is not null)
            for (int row = top; row <= bottom; row++)
                for (int column = left; column <= right; column++)
                    for (int corner = 0; corner < Dressing.Corners.Length; corner++)
                        if (Dressing.LandCorner(GroundsAt, column, row, corner) is { } round)
                        {
                            var (across, down) = Dressing.Corners[corner];
                            list.Add(rounds[round * Dressing.Corners.Length + corner],
                                Square(MapGrid.CenterOf(column, row) + new Vector2(across, -down) * Cell / 2, 2 * Cell), toScreen, tint);
                        }

        if (things is not null)
            for (int row = top; row <= bottom; row++)
                for (int column = left; column <= right; column++)
                    if (Dressing.ThingOf(TileAt(column, row)) is >= 0 and var thing
                        && Dressing.FloorUnder(TileAt(column, row), TilesAt, column, row) is not null
                        && SignpostAt(signposts, column, row) is null)
                        list.Add(things[thing], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);
                    else if (Dressing.WetThingOf(TileAt(column, row)) is >= 0 and var wet
                        && Dressing.WaterUnder(TilesAt, column, row) != Tiles.Water)
                        list.Add(things[wet], Square(MapGrid.CenterOf(column, row), Cell), toScreen, tint);

        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                if (glow is not null && LightAt(column, row) is { } light)
                {
                    float flicker = 1 + Flicker * MathF.Sin(Clock.Time * FlickerSpeed + Whim(column, row));
                    list.Add(glow, Square(MapGrid.CenterOf(column, row), GlowCells * Cell * flicker), toScreen, light * tint,
                        additive: true);
                }

        if (wash is null) return;
        var share = tint.WithAlpha(tint.A * WashShare);
        LayWash(list, toScreen, share, WashCells, (left, right, top, bottom));
        LayWash(list, toScreen, share, WideWashCells, (left, right, top, bottom));
    }

    void LayWash(DrawList list, in Matrix3x2 toScreen, Color tint, int side, (int Left, int Right, int Top, int Bottom) window)
    {
        for (int down = window.Top / side; down <= window.Bottom / side; down++)
            for (int across = window.Left / side; across <= window.Right / side; across++)
                list.Add(wash!, Square(new Vector2(across + 0.5f, -down - 0.5f) * side * Cell
                    + new Vector2(0, MapGrid.Extent), side * Cell), toScreen, tint);
    }

    /// <summary>The wash is laid at four times its size, a glow at nearly three: neither needs smaller copies.</summary>
    static Sprite? Enlarged(Sprite? sprite)
    {
        sprite?.Texture.OnlyEnlarged = true;
        return sprite;
    }

    Color? LightAt(int column, int row) => Dressing.GlowOf(TileAt(column, row))
        ?? (Whim(column, row) % EmberRarity == 0 ? Dressing.EmbersOf(TileAt(column, row), TGameData.Instance.MapNo) : null);

    /// <summary>The tile, or the floor laid under the thing that stands on it, so that no lawn spills round a thing on paving.</summary>
    int GroundAt(int column, int row)
    {
        int across = column - grounds.Left, down = row - grounds.Top;
        return across is >= 0 and < GroundsAcross && down is >= 0 and < GroundsDown
            ? grounds.Cells[down * GroundsAcross + across]
            : WorkOutGroundAt(column, row);
    }

    int WorkOutGroundAt(int column, int row)
    {
        int tile = TileAt(column, row);
        return things is not null && Dressing.FloorUnder(tile, TilesAt, column, row) is { } floor ? floor : tile;
    }

    /// <summary>The window's cells and two more on every side, the farthest that the trim and the corners look from it.</summary>
    const int GroundsAcross = 2 * ReachAcross + 1 + 4, GroundsDown = ReachUp + ReachDown + 1 + 4;

    /// <summary>
    /// The ground of each cell around the window, worked out once a frame: the trim and the corners ask for a cell's ground
    /// some thirty times, and working it out looks at the eight cells around it. Empty until the first frame.
    /// </summary>
    (int Left, int Top, int[] Cells) grounds = (int.MinValue / 2, int.MinValue / 2, new int[GroundsAcross * GroundsDown]);

    void WorkOutGrounds((int Left, int Right, int Top, int Bottom) window)
    {
        (grounds.Left, grounds.Top) = (int.MinValue / 2, int.MinValue / 2);
        (int left, int top) = (window.Left - 2, window.Top - 2);
        for (int down = 0; down < GroundsDown; down++)
            for (int across = 0; across < GroundsAcross; across++)
                grounds.Cells[down * GroundsAcross + across] = WorkOutGroundAt(left + across, top + down);
        (grounds.Left, grounds.Top) = (left, top);
    }

    /// <summary><see cref="GroundAt"/> as a delegate, made once, as <see cref="DressingView.TilesAt"/> is.</summary>
    Func<int, int, int> GroundsAt => groundsAt ??= GroundAt;

    Func<int, int, int>? groundsAt;

    void DrawWear(DrawList list, in Matrix3x2 toScreen, Color tint, int column, int row)
    {
        if (Dressing.WearOf(TileAt(column, row)) is not { } name || Dressing.WearAt(column, row) is var variant
            && variant == Dressing.WearVariants || Wear(name, variant) is not { } picture) return;
        int whim = Whim(column, row);
        var stray = new Vector2(whim % (2 * WearStray + 1) - WearStray, (whim >> 6) % (2 * WearStray + 1) - WearStray);
        list.Add(picture, Square(MapGrid.CenterOf(column, row) + stray / Sprite.PixelsPerUnit, Cell), toScreen, tint);
    }

    Sprite? Wear(string name, int variant) => wear.TryGetValue((name, variant), out var picture)
        ? picture
        : wear[(name, variant)] = Assets.Sprite($"map/wear/{name}{variant}");

    /// <summary>Whether a hulk's side lies on this cell of water: its deck's edge is its bulwark, not a pier's.</summary>
    bool IsHull(int column, int row) =>
        Dressing.ShrineOver(TileAt(column, row), TGameData.Instance.MapNo, column, row) == Dressing.HullShrine;

    void DrawTrim(DrawList list, in Matrix3x2 toScreen, Color tint, int column, int row)
    {
        int tile = GroundAt(column, row), hand = Whim(column, row) % 2 * Sides.Length;
        // North first and south last, so that nearer pieces overlap farther ones.
        foreach (int side in (ReadOnlySpan<int>)[0, 1, 3, 2])
            if (Dressing.TrimBetween(tile, GroundAt(column + Sides[side].Column, row + Sides[side].Row)) is { } trim
                && !(trim == Trim.Bridge && Dressing.IsDeck(tile) && IsHull(column + Sides[side].Column, row + Sides[side].Row)))
                list.Add(trims[(int)trim * Dressing.TrimColumns + hand + side], TrimPlace(column, row, side), toScreen, tint);
    }
}
