/*
 * Checks the map commands for lines, patches, scatter and stamps, and the edges that TilePicker
 * gives to water and roads. A test hands its commands to Read, which puts a plain grass map before
 * them, saves the whole in a temporary folder and parses it into a MapSource. The command tests
 * then look at tile names in Cells. The two edge tests also set cells by hand, run TilePicker and
 * look its tile numbers up in the catalogue. The catalogue is shared by the tests, while each test
 * has a folder of its own.
 */
namespace Reedwater.Content.Tests;

/// <summary>The lines that draw ground in broad strokes, read from small maps written for the test.</summary>
public sealed class MapLanguageTests : IDisposable
{
    static readonly Workshop Shop = new(Workshop.FindRoot());
    static readonly ILookup<string, MapTile> Catalogue = MapTile.ReadCatalogue(Shop.Content("art/tiles.txt"));

    /// <summary>
    /// xUnit builds a new instance for each test, so files written by one test are not seen by
    /// another, and Dispose removes them afterwards.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("maps").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_line_bends_through_its_places_and_widens_along_the_way()
    {
        var map = Read("line water 2..6 10,20 40,30 70,20");
        // The two legs are equally long, so the width grows from 2 through 4 at the bend to 6.
        // Each range below allows one cell either way.
        int[] widths = [.. new[] { 11, 40, 68 }.Select(column => Column(map, column).Count(tile => tile == "water"))];
        Assert.InRange(widths[0], 1, 3);
        Assert.InRange(widths[1], 3, 5);
        Assert.InRange(widths[2], 5, 7);
        Assert.Equal("water", map.Cells[40, 30]);
        // A straight line from the first place to the last would cross this cell, so grass here
        // shows that the line went by way of 40,30.
        Assert.Equal("grass", map.Cells[40, 20]);
        Assert.All(Enumerable.Range(10, 60), column => Assert.Contains("water", Column(map, column)));
    }

    [Fact]
    public void A_patch_has_a_ragged_edge_and_paints_only_what_it_is_told()
    {
        var map = Read("line road 2 30,40 30,80", "patch forest 30,60 10,10 on grass");
        // The window reaches fifteen cells each way from the middle, past the patch's radius of
        // ten. Only forest is counted, so the road's two cells come off a width of about twenty,
        // which is why 16 is enough.
        var rows = Enumerable.Range(45, 31).Select(row => Enumerable.Range(15, 31).Count(column => map.Cells[column, row] == "forest"));
        Assert.True(rows.Max() > 16, "a patch ten cells round is about twenty across");
        Assert.Equal("road", map.Cells[30, 60]);
        int[] reach = [.. Enumerable.Range(0, 8).Select(i => Reach(map, new(30.5f, 60.5f), i * MathF.Tau / 8))];
        Assert.True(reach.Max() - reach.Min() >= 2, $"the edge keeps to a circle: {string.Join(", ", reach)}");
    }

    [Fact]
    public void Scatter_strews_about_its_share_over_the_named_ground_alone_and_the_same_at_every_bake()
    {
        string[] lines = ["line road 3 0,50 100,50", "scatter flowers 10% on grass in 0,0..100,100"];
        var (first, second) = (Read(lines), Read(lines));
        var flowers = Cells(first).Where(cell => cell.Tile == "flowers").ToList();
        // The square holds about ten thousand cells, so a tenth is about a thousand; the range
        // allows a fifth either way.
        Assert.InRange(flowers.Count, 800, 1200);
        Assert.DoesNotContain(flowers, cell => cell.Row is 49 or 50);
        Assert.Equal(Cells(first), Cells(second));
    }

    [Fact]
    public void A_stamp_lays_its_cells_leaves_its_spaces_and_brings_its_roof()
    {
        Directory.CreateDirectory(Path.Combine(folder, "stamps"));
        // The second row leaves a space after its first wall, so with the corner at 20,30 the cell
        // 21,31 must keep the grass beneath it.
        File.WriteAllLines(Path.Combine(folder, "stamps", "hut.txt"),
            ["legend H wall _ floor", " |HHHH", " |H _H", " |HHHH", "roof 1,1..3,2"]);
        var map = Read("stamp hut 20,30");
        Assert.Equal(("wall", "floor", "grass"), (map.Cells[20, 30], map.Cells[22, 31], map.Cells[21, 31]));
        Assert.Equal(2, Assert.Single(map.Roofs.Dict.Values).Tops.Count);

        // No stamp is named hall. Read writes four lines of its own first, so the command is the
        // file's fifth line, and the message must name that one.
        var fault = Assert.Throws<InvalidDataException>(() => Read("stamp hall 20,30"));
        Assert.Contains("line 5", fault.Message);
    }

    /// <summary>A barrel on the quay stands on the flagstones that the dressing lays under it; one on the bank, on grass.</summary>
    [Fact]
    public void Water_meets_a_thing_on_a_quay_square_and_keeps_its_bank_under_a_thing_on_grass()
    {
        var map = Read("line water 4 0,40 100,40", "line paving 4 0,37 50,37 on grass");
        // The last row before the water, counting from the north. It can be asked again after
        // cargo is set there, because it looks only for the first water cell.
        int Lip(int column) => Enumerable.Range(0, MapSource.Side).First(row => map.Cells[column, row] == "water") - 1;
        Assert.Equal(("paving", "grass"), (map.Cells[20, Lip(20)], map.Cells[80, Lip(80)]));
        // Cargo hides the name of the ground, so the picker has to work out what lies under it
        // from elsewhere.
        map.Cells[20, Lip(20)] = map.Cells[80, Lip(80)] = "cargo";

        byte[] grid = new TilePicker(map, Catalogue).Pick();
        var numbered = Catalogue.SelectMany(tiles => tiles).ToDictionary(tile => tile.Number);
        // The grid runs row by row, so a cell's index is its row times Side plus its column. This
        // is the water cell just south of the lip.
        Edges Bank(int column) => numbered[grid[(Lip(column) + 1) * MapSource.Side + column]].Edges;
        Assert.Equal((Edges.None, Edges.N), (Bank(20), Bank(80)));
    }

    /// <summary>A road along water has its verge on that side, to meet the water's grassy bank; one by a bridge has none.</summary>
    [Fact]
    public void A_road_has_its_verge_against_water_but_not_against_a_bridge()
    {
        var map = Read();
        for (int column = 0; column < MapSource.Side; column++)
        {
            for (int row = 40; row < 44; row++) map.Cells[column, row] = "water";
            map.Cells[column, 39] = "road";
        }
        // Three columns are bridged so that column 60 has bridge to the south-west, south and
        // south-east, well apart from the open water at column 20.
        for (int column = 59; column <= 61; column++) map.Cells[column, 40] = "bridge-ns";

        byte[] grid = new TilePicker(map, Catalogue).Pick();
        var numbered = Catalogue.SelectMany(tiles => tiles).ToDictionary(tile => tile.Number);
        // Only the south edge is kept, so other edges on the road's tile cannot upset the
        // comparison.
        Edges Verge(int column) => numbered[grid[39 * MapSource.Side + column]].Edges & Edges.S;
        Assert.Equal((Edges.S, Edges.None), (Verge(20), Verge(60)));
    }

    MapSource Read(params string[] lines)
    {
        string file = Path.Combine(folder, "99-test.txt");
        File.WriteAllLines(file, ["outside grass", "legend . grass", "grid 0", "  0 |.", .. lines]);
        // Only the stamp test creates the stamps folder; the other tests build a StampBook on a
        // path that does not exist.
        return new MapSource(file, Catalogue, [], new StampBook(Path.Combine(folder, "stamps"), Catalogue));
    }

    static IEnumerable<string> Column(MapSource map, int column) =>
        Enumerable.Range(0, MapSource.Side).Select(row => map.Cells[column, row]);

    static List<(int Column, int Row, string Tile)> Cells(MapSource map) =>
        [.. from row in Enumerable.Range(0, MapSource.Side) from column in Enumerable.Range(0, MapSource.Side)
            select (column, row, map.Cells[column, row])];

    /// <summary>How far the forest reaches from the middle in one direction.</summary>
    static int Reach(MapSource map, Vector2 middle, float angle)
    {
        int distance = 0;
        // The road runs through the middle of the patch, so counting forest alone would stop at
        // distance 0.
        while (map.Cells[(int)(middle.X + distance * MathF.Cos(angle)), (int)(middle.Y + distance * MathF.Sin(angle))] is "forest" or "road")
            distance++;
        return distance;
    }
}
