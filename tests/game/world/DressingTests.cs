using Reedwater.Testing;

namespace Reedwater.Game.Tests;

/// <summary>The dressing hides a tile's own picture, so a gap in it would leave an invisible obstacle.</summary>
public sealed class DressingTests
{
    [Fact]
    public void Every_standing_thing_has_all_its_pictures()
    {
        using var rig = new Rig();
        var missing =
            from tile in Enumerable.Range(0, Tiles.Count)
            let standing = Dressing.StandingOn(tile)
            let name = standing?.Picture ?? Dressing.OutcropOf(tile)?.Picture
            where name is not null
            from variant in Enumerable.Range(0, standing is { IsLandmark: true } ? 1 : Dressing.Variants)
            where Assets.OptionalSprite($"map/standing/{name}{variant}") is null
            select name + variant;
        Assert.Empty(missing);
    }

    [Fact]
    public void No_map_has_a_hidden_tile_without_the_big_picture_that_covers_it()
    {
        using var rig = new Rig();
        bool IsCovered(byte[] tiles, int cell) => ((int[])[-1, MapGrid.Side - 1, MapGrid.Side])
            .Any(step => Dressing.StandingOn(tiles.ElementAtOrDefault(cell + step)) is { Cells: 2 });
        var bare =
            from map in Enumerable.Range(0, 53)
            let tiles = Assets.Bytes($"map/mapbin/{map}")!
            from cell in Enumerable.Range(0, tiles.Length)
            where Dressing.StandingOn(tiles[cell]) is { Picture: null } && !IsCovered(tiles, cell)
            select (map, cell % MapGrid.Side, cell / MapGrid.Side);
        Assert.Empty(bare);
    }
}
