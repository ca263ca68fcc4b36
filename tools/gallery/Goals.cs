using static Reedwater.Game.FieldSteps;

namespace Reedwater.Gallery;

/// <summary>
/// Every place that the story sends the player to, or that starts something when reached, seen from where he would first
/// see it: a few cells off, by map and map-file cell. Then the scenes whose people must stand as their lines say.
/// </summary>
static class Goals
{
    static readonly (string Name, int Map, float Column, float Row, string Flags)[] Views =
    [
        ("00-river-meet-gate", Maps.World, 84.5f, 68.5f, ""),
        ("00-sealed-rock", Maps.World, 57.5f, 85.5f, ""),
        ("00-leap-spit", Maps.World, 45, 54.5f, ""),
        ("00-egret-cloak-tree", Maps.World, 59.5f, 22.5f, ""),
        ("00-bluestone-notch", Maps.World, 54.5f, 116.5f, ""),
        ("00-stray-dog-den", Maps.World, 44.5f, 112.5f, ""),
        ("00-coiled-snake-cave", Maps.World, 13.5f, 121.5f, ""),
        ("00-lampless-temple", Maps.World, 31.5f, 88.5f, ""),
        ("00-honey-vale", Maps.World, 14.5f, 32.5f, ""),
        ("00-shadow-pool", Maps.World, 38.5f, 16.5f, ""),
        ("00-eight-word-hollow", Maps.World, 42.5f, 95.5f, ""),
        ("00-slag-cliff", Maps.World, 98.5f, 100.5f, ""),
        ("00-dead-vine-cave", Maps.World, 119.5f, 79.5f, ""),
        ("00-redrock-gap", Maps.World, 88.5f, 55.5f, ""),
        ("00-firecloud-slope", Maps.World, 101.5f, 35.5f, ""),
        ("00-wavequell-fortress", Maps.World, 44, 59.5f, ""),
        ("02-prologue-lane", Maps.HomeTown, 74, 68, ""),
        ("02-culvert-shrine", Maps.HomeTown, 49, 57, ""),
        ("02-clinic", Maps.HomeTown, 69.5f, 76, ""),
        ("04-dye-yard-cellar", Maps.MulberryQuay, 76, 48, ""),
        ("04-west-alley", Maps.MulberryQuay, 44, 63, "e5=-1"),
        ("06-library-court", Maps.Inkbrook, 48, 28, ""),
        ("06-north-east-garden", Maps.Inkbrook, 78.5f, 32, "e8=-1"),
        ("10-crossroads", Maps.NineSails, 61.5f, 73, ""),
        ("10-tea-house", Maps.NineSails, 77.5f, 61.5f, ""),
        ("10-south-gate", Maps.NineSails, 63.5f, 106, "e5=1 e16=-1"),
        ("10-three-stairs", Maps.NineSails, 78, 102, ""),
        ("11-lamps-and-wells", Maps.EightLamps, 45, 101, ""),
        ("11-fifth-well", Maps.EightLamps, 45, 90, ""),
        ("12-stone-ring", Maps.MoonLake, 100.5f, 74, ""),
        ("12-well-stairs", Maps.MoonLake, 92.5f, 73, "island"),
        ("12-contest-stage", Maps.MoonLake, 82, 33, "e24=-1"),
        ("12-herb-woman", Maps.MoonLake, 25.5f, 37, "e25=-1"),
        ("12-old-watch", Maps.MoonLake, 34.5f, 84, ""),
        ("47-boulder", Maps.BluestoneNotch, 40, 53.5f, ""),
        ("50-well", Maps.SlumberFerry, 61.5f, 65, ""),
        ("51-gate", Maps.TowropeHaven, 61, 79.5f, ""),
        ("51-meeting-ground", Maps.TowropeHaven, 60.5f, 58, "e18=-1"),
        ("05-dial", Maps.Library, 62.5f, 28, ""),
        ("05-inner-room", Maps.Library, 28, 70, ""),
        ("08-lotus-floor", Maps.Forge, 53, 76, ""),
        ("08-forge", Maps.Forge, 30, 34, ""),
        ("09-northmost-hull", Maps.WreckStore, 54.5f, 34, ""),
        ("20-floor", Maps.EightWordHollow, 65, 101, ""),
        ("20-chamber-wall", Maps.EightWordHollow, 100, 84, ""),
        ("30-urn", Maps.ValeOfForgetting, 60.5f, 54, ""),
        ("32-crater", 32, 58.5f, 55, ""),
        ("36-oar", 36, 63.5f, 67, ""),
        ("38-charm", 38, 40, 87.5f, ""),
        ("39-white-slabs", 39, 66, 76, ""),
        ("43-pool", 43, 52, 45, ""),
        ("37-two-doors", Maps.FortressHall, 68, 85, ""),
        ("37-warden-corridor", Maps.FortressHall, 65.5f, 64.5f, "e57=-1"),
        ("34-registrar", Maps.Tournament, 50, 50, "e53=-1"),
        ("34-stage", Maps.Tournament, 61.5f, 46, "e53=-1"),
    ];

    public static readonly Family Family = new("goals", () =>
    [
        .. Views.Select(view => new Scene(view.Name, () => Play.At(view.Map,
            new Vector2(view.Column, MapGrid.Side - view.Row) * MapGrid.Cell, game => Given(game, view.Flags)).Wait(4))),
        new("staging-meet-after-first-bout", AfterTheFirstBout),
        new("staging-warden-answered", WardenAnswered),
    ], InEachLanguage: false);

    static void Given(TGameData game, string flags)
    {
        foreach (string fact in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (fact == "island")
            {
                game.Map12_Lake_Flag = true;
                continue;
            }
            var (no, flag) = (int.Parse(fact[1..fact.IndexOf('=')]), int.Parse(fact[(fact.IndexOf('=') + 1)..]));
            game.Set_Events_Flag(no, flag);
        }
    }

    /// <summary>The hero back on the stage after beating the first of the three.</summary>
    static Play AfterTheFirstBout()
    {
        var play = Play.At(Maps.Tournament, new Vector2(48.4f, MapGrid.Side - 49.5f) * MapGrid.Cell, game =>
        {
            Given(game, "e53=-1");
            game.Level_Up(60);
        });
        play.UntilInControl();
        play.TalkTo(2).Choose(0).ReadUntil(() => Play.IsFighting);
        play.FightOn(fight =>
        {
            foreach (var enemy in Play.Fight.Fights_Enemy_List) enemy.Data.HP = 1;
            fight.Attack();
        });
        play.ReadUntil(() => !Play.IsFighting && Rig.Shows("TText_Plane/Text_Text") && Play.Line.Contains("金老闆"));
        return play.Wait(1);
    }

    /// <summary>Down from the gong loft and west along the corridor, as a player comes, until the warden has had his say.</summary>
    static Play WardenAnswered()
    {
        var play = Play.At(Maps.FortressHall, new Vector2(20.96f, 20.32f), game => Given(game, "e57=-1"));
        play.UntilInControl();
        play.Until(() =>
        {
            play.Hold(0.1, Key.Left);
            return !Play.IsInControl;
        });
        play.ReadUntil(() => Rig.Shows("TText_Plane/Text_Text") && Play.Line.Contains("不要跟我提") || Play.IsFighting);
        return play.Wait(0.5);
    }
}
