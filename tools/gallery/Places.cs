/*
 * Turns two tables of map positions into pictures, one scene for each row. A standing row goes
 * through StandingAt, which waits a second, while a running row starts its own play and holds keys
 * down. The rows are only data until Family.Draw calls a scene's stage, so each picture gets a
 * fresh rig.
 */
using static Reedwater.Gallery.Stages;

namespace Reedwater.Gallery;

/// <summary>The towns and their houses, from where a hero would stand, by map and map-file cell.</summary>
static class Places
{
    /// <summary>
    /// Column and Row are in map-file cells, and the row is flipped on the way to a position:
    /// "reed-bend-square" at 64, 62 becomes (64, MapGrid.Side - 62) times MapGrid.Cell. Fractions
    /// work, as in 60.5f. The name becomes the file name, so a repeated name would overwrite the
    /// earlier picture and still be counted as made.
    /// </summary>
    static readonly (string Name, int Map, float Column, float Row)[] Views =
    [
        ("reed-bend-square", Maps.HomeTown, 64, 62),
        ("reed-bend-indoors", Maps.HomeTown, 68, 55),
        ("reed-bend-landing", Maps.HomeTown, 58, 52),
        ("reed-bend-west-lane", Maps.HomeTown, 44, 70),
        ("reed-bend-gate-lane", Maps.HomeTown, 62, 78),
        ("reed-bend-hero-lane", Maps.HomeTown, 84, 70),
        ("mulberry-quay", 4, 66, 68),
        ("mulberry-quay-dye-yard", 4, 78, 50),
        ("mulberry-quay-gate", 4, 60, 79),
        ("mulberry-quay-west-alley", 4, 42, 62),
        ("inkbrook-square", 6, 61, 57),
        ("inkbrook-brook", 6, 56, 40),
        ("inkbrook-kilns", 6, 79, 62),
        ("nine-sails-stair-yard", Maps.NineSails, 73, 98),
        ("nine-sails-harbour", Maps.NineSails, 60, 72),
        ("moon-lake-yamen", Maps.MoonLake, 30, 36),
        ("moon-lake-avenue", Maps.MoonLake, 60, 38),
        ("moon-lake-market", Maps.MoonLake, 30, 56),
        ("moon-lake-inn-street", Maps.MoonLake, 44, 70),
        ("moon-lake-inn", Maps.MoonLake, 38, 66),
        ("moon-lake-smithy-street", Maps.MoonLake, 50, 86),
        ("moon-lake-canal", Maps.MoonLake, 66, 87),
        ("moon-lake-shop-store", Maps.MoonLake, 57, 70),
        ("moon-lake-tea-pavilion", Maps.MoonLake, 50, 76),
        ("moon-lake-garden", Maps.MoonLake, 38, 72),
        ("moon-lake-south-gate", Maps.MoonLake, 30, 88),
        ("moon-lake-shore", Maps.MoonLake, 70, 80),
        ("xin-market", 48, 50, 42),
        ("xin-market-square", 48, 36, 32),
        ("xin-market-lower-bend", 48, 42, 55),
        ("twin-rainbow-bridge", Maps.RainbowBridge, 58, 76),
        ("towrope-haven-meeting-ground", 51, 60.5f, 57),
        ("sluicegate", Maps.Sluicegate, 76, 58),
        ("world-reed-bend", Maps.World, 77, 112),
        ("world-nine-sails", Maps.World, 58, 40),
        ("world-moon-lake", Maps.World, 82, 79),
        ("world-river-meet", Maps.World, 84, 66),
        ("world-inkbrook", Maps.World, 17, 70),
        ("world-xin-market", Maps.World, 30, 117),
        ("world-slumber-ferry", Maps.World, 37, 52),
        ("world-twin-rainbow", Maps.World, 19, 86),
    ];

    /// <summary>The light-footed hero running, with the copies he leaves behind: (name, map, column, row, keys held).</summary>
    static readonly (string Name, int Map, float Column, float Row, Key[] Keys)[] Runs =
    [
        ("run-reed-bend-lane", Maps.HomeTown, 70, 70, [Key.Z, Key.Left]),
        ("run-reed-bend-north", Maps.HomeTown, 64, 66, [Key.Z, Key.Up]),
        ("run-world-road", Maps.World, 77, 110, [Key.Z, Key.Right]),
    ];

    /// <summary>
    /// Drawn in Traditional only, so files end in .zh_TW.png. Neither StandingAt nor the running
    /// stage calls Language.Apply itself, as OnMap does, which matters if a second language is ever
    /// turned on here.
    /// </summary>
    public static readonly Family Family = new("places", () =>
    [
        .. Views.Select(view => StandingAt(view.Name, view.Map, view.Column, view.Row)),
        .. Runs.Select(run => new Scene(run.Name, () =>
        {
            // The row is flipped as in StandingAt. The lightness flag is set in the callback that
            // prepares the game, and 4.5 seconds pass before any key goes down.
            var play = Play.At(run.Map, new Vector2(run.Column, MapGrid.Side - run.Row) * MapGrid.Cell,
                game => game.Set_Internal_Forces_Flag(Forces.Lightness, true)).Wait(4.5);
            // The keys of a row are held together for 0.7 seconds. The play is returned with no
            // wait after it, because the picture is meant to catch the run and not the hero at
            // rest.
            play.Hold(0.7, run.Keys);
            return play;
        })),
    ], InEachLanguage: false);
}
