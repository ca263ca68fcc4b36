using static Reedwater.Gallery.Stages;

namespace Reedwater.Gallery;

/// <summary>Each crossing of the Lost Ford Caves, each bay of the Six Lamp Gates and each lamp room of the Well of Eight Lamps,
/// from where the hero comes into it.</summary>
static class Dungeons
{
    static readonly (string Name, int Map, float Column, float Row)[] Views =
    [
        ("caves-ford", Maps.Maze, 24.5f, 54.8f),
        ("caves-crystal-grotto", Maps.Maze, 45.5f, 54.8f),
        ("caves-gully-ledge", Maps.Maze, 66.5f, 54.5f),
        ("caves-fallen-roof", Maps.Maze, 24.5f, 75.8f),
        ("caves-smugglers-camp", Maps.Maze, 45.5f, 75.8f),
        ("caves-stalagmite-crawl", Maps.Maze, 66.5f, 75.8f),
        ("caves-old-pens", Maps.Maze, 87.5f, 75.8f),
        ("caves-bone-cleft", Maps.Maze, 24.5f, 96.8f),
        ("caves-still-pool", Maps.Maze, 45.5f, 96.8f),
        ("caves-webbed-gallery", Maps.Maze, 66.5f, 96.8f),
        ("caves-cold-forge", Maps.Maze, 87.5f, 96.8f),
        ("caves-last-crossing", Maps.Maze, 87.5f, 31.5f),
        ("gates-shrine-niche", Maps.SixGates, 68.5f, 63.5f),
        ("gates-fallen-cell", Maps.SixGates, 74.5f, 63.5f),
        ("gates-narrow-stair", Maps.SixGates, 80.5f, 63.5f),
        ("gates-pillared-bay", Maps.SixGates, 86.5f, 63.5f),
        ("gates-seeping-bay", Maps.SixGates, 92.5f, 63.5f),
        ("gates-last-gate", Maps.SixGates, 100.5f, 63.5f),
        ("well-coffin-vault", Maps.EightLamps, 26.5f, 94.5f),
        ("well-cistern", Maps.EightLamps, 29.5f, 105.5f),
        ("well-shrine-of-columns", Maps.EightLamps, 62.5f, 94.5f),
        ("well-urn-store", Maps.EightLamps, 62.5f, 106.5f),
    ];

    public static readonly Family Family = new("dungeons", () =>
    [
        .. Views.Select(view => StandingAt(view.Name, view.Map, view.Column, view.Row)),
    ], InEachLanguage: false);
}
