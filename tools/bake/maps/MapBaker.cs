using Reedwater.Game;

namespace Reedwater.Bake;

/// <summary>Bakes content/maps/ into tile grids, layer files and arrival points, and draws each map to out/sheets/maps/.</summary>
public sealed class MapBaker : Baker
{
    public override string Name => "maps";

    public override IEnumerable<string> Sources =>
        ["tools/bake/maps", "content/maps", "content/art/tiles.txt", "content/text/people.txt", "tools/bake/paint",
            "content/art/scenery", "content/art/tiles"];

    /// <summary>The pictures are drawn with the baked tiles, and the ground under the landmarks' pictures is laid by them,
    /// which the dressing paints first.</summary>
    public override int Round => 1;

    public override void Bake(Workshop shop)
    {
        var catalogue = MapTile.ReadCatalogue(shop.Content("art/tiles.txt"));
        var people = SourceLine.ReadAll(shop.Content("text/people.txt"))
            .ToDictionary(line => (line.Int(), line.Int()), line => (line.Int(), line.Word()));
        string resources = shop.Resource("");
        var arrivals = new TMapTag_Datas();
        using var picture = new MapPicture(shop.Resource("map/tiles.png"));
        var stamps = new StampBook(shop.Content("maps/stamps"), catalogue);

        var marks = new List<MapMarks.Mark>();

        foreach (string file in Directory.GetFiles(shop.Content("maps"), "*.txt").Order(StringComparer.Ordinal))
        {
            var map = new MapSource(file, catalogue, people, stamps);
            map.Points.ForEach(point => arrivals.Add(point.MapNo, point.Id, point.Name, point.X, point.Y));
            // The marks of every map go into one file, so a map that is not wanted is still picked if it has any.
            bool wanted = shop.Wants(map.Name);
            if (!wanted && map.Marks.Count == 0) continue;

            byte[] grid = new TilePicker(map, catalogue).Pick();
            LandmarkGround.Lay(grid, map, catalogue, shop.Resource);
            marks.AddRange(map.MarksOn(grid, catalogue));
            if (!wanted) continue;
            File.WriteAllBytes(shop.Resource($"map/mapbin/{map.Number}.bytes"), grid);
            map.Roofs.Save(map.Number, resources);
            map.Warps.Save(map.Number, resources);
            map.People.Save(map.Number, resources);
            map.Doors.Save(map.Number, resources);
            map.Chests.Save(map.Number, resources);
            map.Objects.Save(map.Number, resources);
            map.Areas.Save(map.Number, resources);
            picture.Draw(map, grid, shop.Sheet($"maps/{map.Number}.jpg"));
        }
        arrivals.Save(resources);
        File.WriteAllText(shop.Resource("map/marks.txt"), MapMarks.Write(marks));
    }
}
