/*
 * Gathers the picture names that the game can ask for, from patterns run over its source, from
 * fixed counts and from the map files, and checks that each resolves through Assets. A second test
 * compares the things that Dressing lists with the tile catalogue. Both hand their misses to
 * Faults.NoneOf, so a failure names them all.
 */
using System.Text.RegularExpressions;

namespace Reedwater.Content.Tests;

/// <summary>The pictures that the game's code and its maps ask for by name or by number.</summary>
public sealed partial class PictureTests : IDisposable
{
    const int Enemies = 63, FightBackgrounds = 23, Frames = 9;

    /// <summary>The hero, the boat, the hero's seven further outfits, and the two figures that events put on.</summary>
    static readonly int[] FiguresOfTheCode = [0, 121, 122, 123, 124, 125, 126, 127, 128, 4, 59];

    static readonly Workshop Shop = new(Workshop.FindRoot());

    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_picture_that_the_game_asks_for_is_there()
    {
        // Enemy 7 gives enemy/007a, enemy/007b and enemy/007c; figure 4 gives actor/Actor004_00 to
        // actor/Actor004_08.
        var resources = NamedInCode(Resource())
            .Concat(Enumerable.Range(1, Enemies).SelectMany(enemy => "abc".Select(pose => $"enemy/{enemy:000}{pose}")))
            .Concat(FiguresOfTheCode.Concat(FiguresOnTheMaps()).Distinct()
                .SelectMany(figure => Enumerable.Range(0, Frames).Select(frame => $"actor/Actor{figure:000}_{frame:00}")));
        // Backgrounds count from 0, so the 23 end at 022. Story numbers are parsed and padded, so
        // 7 becomes story/007.jpg.
        var shipped = Enumerable.Range(0, FightBackgrounds).Select(no => $"background/{no:000}.jpg")
            .Concat(NamedInCode(StoryPicture()).Select(no => $"story/{int.Parse(no):000}.jpg"));

        Faults.NoneOf(resources.Where(path => Assets.Sprite(path) is null)
            .Concat(shipped.Where(name => Assets.Shipped(name) is null))
            .Select(name => $"{name} is missing"));
    }

    [Fact]
    public void Every_thing_that_the_dressing_cuts_out_of_its_ground_is_that_tile_on_land_or_in_water()
    {
        // A tile number that occurs twice in the catalogue throws here.
        var painted = MapTile.ReadCatalogue(Shop.Content("art/tiles.txt")).SelectMany(tiles => tiles)
            .ToDictionary(tile => (int)tile.Number);
        Faults.NoneOf(Dressing.Things.Select(thing => (Thing: thing, Wet: false))
            .Concat(Dressing.WetThings.Select(thing => (Thing: thing, Wet: true)))
            .Where(each => painted[each.Thing.Tile] is not { } tile || (tile.Ground == "water") != each.Wet
                || (tile.Name, tile.Piece) != (each.Thing.Name, each.Thing.Piece))
            .Select(each => $"tile {each.Thing.Tile} is not {each.Thing.Name} ({each.Thing.Piece}) {(each.Wet ? "in water" : "on land")}"));
    }

    /// <summary>
    /// A map without an actor text adds no figures.
    /// </summary>
    static IEnumerable<int> FiguresOnTheMaps() =>
        Enumerable.Range(0, Maps.Count)
            .Select(map => Assets.Text($"map/actor/{map}") ?? "")
            .SelectMany(file => FigureNumber().Matches(file).Select(match => int.Parse(match.Groups[1].Value)));

    /// <summary>
    /// Searches the source as plain text, so a name put together at run time is not found.
    /// </summary>
    static List<string> NamedInCode(Regex pattern)
    {
        var names = Directory.EnumerateFiles(Path.Combine(Shop.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value).Distinct().ToList();
        // With no match the caller would check nothing and pass, so a pattern that no longer fits
        // the code fails here.
        Assert.NotEmpty(names);
        return names;
    }

    [GeneratedRegex("""Assets\.Sprite\("(\w+/[\w/]+)"\)""")]
    private static partial Regex Resource();

    [GeneratedRegex(@"\(Picture, *(\d+)\)")]
    private static partial Regex StoryPicture();

    /// <summary>
    /// Multiline lets ^ match at the start of each line, not only of the file.
    /// </summary>
    [GeneratedRegex(@"^SprNo=(\d+)", RegexOptions.Multiline)]
    private static partial Regex FigureNumber();
}
