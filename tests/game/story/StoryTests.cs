/*
 * Plays the story's scenes from a trigger to the end and compares what changed in the saved state
 * with what each branch should change. The two tables feed one theory, and the facts below them
 * cover what a list of changes can't show: where people stand, which way they face, whose bubble
 * is up, and when control is taken and given back. Every test builds a `Telling` for a map and a
 * starting state, fires a trigger with `Start`, and plays on with `Through` or `ReadUntil`. Hooks
 * such as `Watch` and `AfterStep` must be set before the part of the scene they are to observe.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

/// <summary>Every event and character scene down each of its branches. <see cref="Telling"/> explains the notation.</summary>
public class StoryTests
{
    /// <summary>
    /// Answer 0 five times over. In the rows of map 44, a 1 as the first or the fourth answer ends
    /// the scene on map 0 with event 9 still open.
    /// </summary>
    const string QuizPassed = "0 0 0 0 0";

    // Map, what starts the scene, the state before it, the player's choices, and all that has changed after it.
    public static TheoryData<int, string, string, string, string> Events => new()
    {
        { 2, "area 1", "e0=-1", "lose", "e0=1 e1=-1" },
        { 2, "area 1", "e0=-1", "flee", "e0=1 e1=-1" },
        { 47, "talk 1", "e1=-1", "", "e1=1 e2=-1" },
        { 13, "area 1", "e1=1 e2=-1", "win", "e2=1 e3=-1 force1=1 map=47" },
        { 48, "talk 7", "e3=-1", "", "e3=1 e4=-1" },
        { 14, "area 5", "e4=-1", "win 0", "e4=1 e5=-1 e6=-1 item5=10 wife1=1 map=48" },
        { 14, "area 5", "e4=-1", "win 1", "e4=1 e5=-1 e6=-1 map=48" },
        { 14, "area 5", "e4=-1 e6=1", "win 1", "e4=1 e5=-1 e6=-1 map=48" },
        { 4, "talk 7", "e5=-1", "0", "e5=1" },
        { 4, "talk 7", "e5=-1", "1", "e5=1" },
        { 49, "talk 2", "e6=-1", "", "e6=1 e7=-1" },
        { 15, "area 1", "e7=-1", "win win", "e7=1 e8=-1 force2=1" },
        { 6, "talk 8", "e8=-1", "", "e8=1 e9=-1" },

        { 44, "talk 1", "", "", "map=0" },
        { 44, "talk 1", "e9=-1", "1", "map=0" },
        { 44, "talk 1", "e9=-1", "0 0 0 1", "map=0" },
        { 44, "talk 1", "e9=-1", QuizPassed, "e9=1 e10=-1" },
        { 44, "talk 1", "e9=1 e10=-1", "", "" },
        { 44, "talk 1", "e9=1 e10=1 e11=-1", "", "" },
        { 44, "talk 1", "e9=1 e10=1 e11=1", "", "map=0" },
        { 44, "talk 2", "", "", "map=0" },
        { 44, "talk 2", "e10=-1 level=5", "", "map=0 demand=6" },
        { 44, "talk 2", "e10=-1 level=99", "", "map=0 demand=99" },
        { 44, "talk 2", "e10=-1 level=6 demand=6", "", "e10=1 e11=-1" },
        { 44, "talk 2", "e10=1 e11=-1", "", "" },
        { 44, "talk 2", "e10=1 e11=1", "", "map=0" },
        { 44, "talk 3", "e11=-1", "win", "e11=1 e12=-1 force3=1 map=0" },
        { 44, "talk 3", "e11=-1 e12=1", "win", "e11=1 force3=1 map=0" },
        { 44, "talk 3", "e11=-1", "lose", "map=0" },
        { 44, "talk 3", "e11=-1", "flee", "map=0" },
        { 44, "talk 3", "e11=1", "", "map=0" },

        { 17, "area 1", "e12=-1", "win 0", "e12=1 e13=-1 item23=1 wife2=1" },
        { 17, "area 1", "e12=-1", "win 1", "e12=1 e13=-1" },
        { 17, "area 1", "e12=-1 wife1=1", "win", "e12=1 e13=-1" },
        { 17, "area 1", "e12=-1 wife1=1 outfit=3", "win 0", "e12=1 e13=-1 item23=1 wife2=1" },
        { 50, "area 1", "e12=-1", "", "" },
        { 50, "area 1", "e12=1 e13=-1", "", "" },
        { 50, "area 1", "e12=1 e13=-1 item18=1", "", "e13=1 item18=0" },

        { 10, "area 1", "gold=500", "1", "e14=-1 e15=-1" },
        { 10, "talk 9", "gold=499", "0", "e14=-1 e15=-1" },
        { 10, "area 1", "gold=500", "0 0", "e14=1 e15=-1 item24=1 wife3=1 gold=0" },
        { 10, "area 1", "gold=600 e15=1", "0 1", "e14=1 e16=-1 gold=100" },
        { 10, "area 1", "gold=500 e15=1 e16=1 wife1=1", "0", "e14=1 gold=0" },
        { 10, "talk 2", "e14=1 e15=-1", "", "e15=1 e16=-1" },
        { 10, "area 2", "e5=1 e16=-1", "0", "e16=1 e17=-1" },
        { 10, "area 2", "e5=1 e16=-1", "1", "e16=1 e17=-1" },
        { 51, "area 1", "", "", "map=0" },
        { 51, "area 1", "e17=-1", "", "e17=1 e18=-1" },
        { 51, "area 2", "e17=1 e18=-1", "", "e18=1 e19=-1 map=0" },
        { 20, "area 1", "e19=-1", "1", "e19=1 e20=-1" },
        { 20, "area 2", "e19=1", "", "" },
        { 21, "area 1", "e20=-1", "win", "e20=1 e21=-1 force4=1" },
        { 21, "area 1", "e20=1 e21=-1", "win", "e21=1 e22=-1" },
        { 21, "area 1", "e20=1 e21=-1 e22=1", "win", "e21=1" },
        { 0, "object 1", "e22=-1", "", "" },
        { 0, "object 1", "e22=-1 item21=1", "1", "" },
        { 0, "object 1", "e22=-1 item21=1", "0", "e22=1 e23=-1 item21=0" },
        { 22, "area 1", "e23=-1", "win", "e23=1 e24=-1 e25=-1 force5=1" },

        { 12, "area 2", "e24=-1", "0 win", "e24=1 item20=1 wife4=1" },
        { 12, "area 2", "e24=-1", "0 lose", "e24=1" },
        { 12, "talk 15", "e24=-1", "0 flee", "e24=1" },
        { 12, "area 2", "e24=-1", "1", "e24=1" },
        { 12, "area 2", "e24=-1 wife2=1", "", "e24=1" },
        { 12, "area 3", "e25=-1", "", "e25=1 e26=-1 map=24" },
        { 26, "area 1", "e26=-1", "win", "e26=1 e27=-1" },
        { 12, "talk 10", "e27=-1", "", "e27=1 e28=-1" },
        { 29, "area 1", "e28=-1", "win", "e28=1 e29=-1" },
        { 29, "area 1", "e28=-1", "flee 1", "e28=1 e29=-1 map=52" },
        { 29, "area 1", "e28=-1", "flee 0 0", "e28=1 e29=-1 item25=1 wife5=1 map=52 saved=1" },
        { 29, "area 1", "e28=-1", "flee 0 1", "e28=1 e29=-1 map=52 saved=1" },
        { 29, "area 1", "e28=-1 wife1=1", "flee 0", "e28=1 e29=-1 map=52 saved=1" },
        { 30, "object 1", "e29=-1", "win", "e29=1 e30=-1" },
        { 30, "object 1", "e29=1", "", "" },
        { 12, "talk 10", "e30=-1", "", "e30=1 e31=-1" },

        { 5, "area 1", "e31=-1 item28=1", "", "e31=1 e32=-1 e33=1 e34=-1 e39=-1" },
        { 5, "area 1", "e31=-1 e39=1", "", "e31=1 e32=-1 e33=-1 e34=-1" },
        { 8, "area 13", "item12=1", "", "e35=1" },
        { 8, "area 13", "item12=1 item19=1", "", "e35=1 e38=-1" },
        { 8, "area 13", "e38=1 item12=1 item19=1", "", "e35=1 e38=-1" },
        { 8, "talk 2", "e35=1 e38=-1 item12=1", "", "" },
        { 8, "talk 2", "e35=1 item12=1 item19=1", "", "e38=-1 item12=0 item19=0 forge=1" },
        { 8, "talk 2", "e35=1 e38=-1 forge=1", "", "forge=2" },
        { 8, "talk 2", "e35=1 e38=-1 forge=2", "", "e38=1 arms4=1" },
        { 5, "object 1", "e39=-1", "1", "" },
        { 5, "object 1", "e39=1", "", "" },
        { 5, "area 2", "e40=-1 item15=1", "", "e40=1 e41=-1 e42=1 e43=-1" },
        { 5, "area 2", "e40=-1 item14=1 item15=1 item16=1", "", "e40=1 e41=1 e42=1 e43=1 e44=-1" },
        { 5, "area 2", "e40=-1 e44=1 item14=1 item15=1 item16=1", "", "e40=1 e41=1 e42=1 e43=1 e44=-1" },
        { 1, "talk 1", "e45=-1", "", "e45=1 e46=-1" },
        { 1, "talk 2", "e46=-1", "", "e46=1 e47=-1" },
        { 30, "object 1", "e29=1 e48=-1 item13=1", "", "e48=1 e49=-1 item13=0" },
        { 30, "object 1", "e29=1 e48=1", "", "" },
        { 12, "talk 10", "e49=-1", "", "e49=1 e50=-1" },

        { 46, "area 1", "e50=-1", "win win win", "e50=1 e51=-1 e52=-1 force6=1" },
        { 45, "area 1", "e50=1 e51=-1", "0 win", "gate=1" },
        { 45, "area 3", "e50=1 e51=-1 gate=2", "0 lose", "" },
        { 45, "area 6", "e50=1 e51=-1 gate=5", "1", "" },
        { 45, "area 6", "e50=1 e51=-1 gate=5", "0 win", "e51=1 gate=6" },
        { 12, "talk 10", "e52=-1", "", "e52=1 e53=-1" },
        { 34, "talk 2", "e53=-1", "1", "" },
        { 34, "talk 2", "e53=-1", "0 win win win", "e53=1 e54=-1 map=0 champion=1" },
        { 34, "talk 2", "e53=-1", "0 win lose", "e53=1 e54=-1 map=0" },
        { 12, "talk 10", "e54=-1", "", "e54=1 e55=-1" },
        { 40, "area 1", "e55=-1 item30=1", "0", "e55=1 e56=-1" },
        { 40, "area 1", "e55=-1", "1", "map=0" },
        { 37, "area 1", "e57=-1", "flee", "e57=1 e58=-1 map=0" },
        { 37, "area 1", "e57=-1", "win", "" },
        { 43, "area 1", "e58=-1 outfit=7", "win", "e58=1 e59=-1 force7=1" },
        { 37, "door 1", "e59=-1", "1", "" },
        { 37, "door 1", "e59=-1", "0 win", "e59=1 e60=-1" },

        // A plea heard before the fight that it asks for is only told again.
        { 13, "area 1", "e1=1 e2=-1 e3=1", "win", "e2=1 e3=-1 force1=1 map=47" },

        // Played ahead of their turn, with the foe slain, or the bell, the keg, the stones or the gall used up, these stay done.
        { 48, "talk 7", "e3=-1 e4=1", "", "e3=1" },
        { 49, "talk 2", "e6=-1 e7=1", "", "e6=1" },
        { 44, "talk 3", "e11=-1 e12=1 e13=1", "win", "e11=1 force3=1 map=0" },
        { 21, "area 1", "e20=1 e21=-1 e22=1", "win", "e21=1" },
        { 1, "talk 2", "e46=-1 e47=1", "", "e46=1" },
        { 46, "talk 2", "e47=1 e50=-1", "", "e46=1" },
    };

    /// <summary>
    /// Mostly talks that can be had again, so many rows expect no change at all and only prove that
    /// the person speaks and lets the hero go. Pairs of rows pin a limit: with 20 gold the ride on
    /// map 10 is paid and ends on map 50, with 19 nothing happens. Item 5 ends at 10 both from 14
    /// and from none, so the scene sets the count and does not add to it.
    /// </summary>
    public static TheoryData<int, string, string, string, string> People => new()
    {
        { 2, "talk 10", "level=1 hp=5", "1", "" },
        { 13, "talk 1", "e2=-1", "", "" },
        { 2, "talk 21", "wife1=1 item5=14", "0", "item5=10" },
        { 2, "talk 22", "wife2=1", "0", "" },
        { 2, "talk 23", "wife3=1", "0", "" },
        { 2, "talk 24", "wife4=1", "0", "" },
        { 2, "talk 25", "wife5=1", "0", "" },
        { 48, "talk 7", "wife1=1", "0", "item5=10" },
        { 48, "talk 7", "wife1=1 hp=1", "1", "" },
        { 12, "talk 16", "wife4=1", "0", "" },
        { 17, "talk 3", "e12=1 wife2=1", "0", "" },
        { 17, "talk 3", "e12=1", "", "" },
        { 17, "talk 4", "e12=1 wife2=1", "", "" },
        { 52, "talk 7", "wife5=1", "0", "" },
        { 52, "talk 7", "e28=-1", "", "" },
        { 10, "talk 11", "e14=1 gold=20", "0", "map=50 gold=0" },
        { 10, "talk 11", "e14=1 gold=19", "0", "" },
        { 10, "talk 13", "e14=1 e17=1 gold=60", "0", "map=51 gold=10" },
        { 51, "talk 9", "e14=1 e17=1 gold=50", "0", "map=10 gold=0" },
        { 51, "talk 9", "e17=1 gold=50", "1", "" },
        { 50, "talk 6", "", "", "e12=-1" },
        { 50, "talk 6", "e12=1", "", "" },
        { 50, "talk 6", "e13=1 e14=1", "0", "map=10" },
        { 23, "talk 1", "", "", "" },
        { 23, "talk 1", "e23=1", "", "" },
        { 5, "talk 1", "e44=-1 item14=1", "", "" },
        { 5, "talk 2", "", "", "" },
        { 46, "talk 1", "e50=-1", "", "" },
        { 46, "talk 2", "e50=-1", "", "e46=1 e47=-1" },
        { 46, "talk 2", "e46=1 e47=1 e50=-1", "", "" },
        { 12, "talk 10", "", "", "" },
        { 12, "talk 10", "e58=-1", "", "" },
        { 12, "talk 10", "e59=-1", "", "" },
        { 12, "area 1", "", "", "" },
        { 12, "area 1", "e31=1", "0", "island=1" },
        { 0, "area 19", "force5=1", "", "" },
    };

    /// <summary>
    /// Reads a row as map, trigger, state before, choices and changes after. For map 10, area 1,
    /// with "gold=600 e15=1" and choices "0 1", the expected "e14=1 e16=-1 gold=100" leaves out
    /// e15, because it was given and did not change. A new row must therefore list only the
    /// differences from its own starting state.
    /// </summary>
    [Theory, MemberData(nameof(Events)), MemberData(nameof(People))]
    public void ASceneChangesWhatItShouldAndGivesControlBack(int map, string trigger, string given, string choices, string changes)
    {
        using var telling = new Telling(map, given).Start(trigger).Through(choices);
        // Gives the end of the scene a second to settle, so that late changes are counted and
        // control has time to return.
        telling.Game.Seconds(1);

        // The changes are compared as one string, so a row must list them in the order in which
        // `Telling` writes them: for instance events, then items, then wives, then gold.
        Assert.Equal(changes, telling.Changes);
        Assert.NotEmpty(telling.Lines);
        Assert.True(Play.IsInControl);
        // The cell is looked up at the offset of the hero's collision body and not at his bare
        // position, since it is the body that would be stuck in a solid cell.
        var (column, row) = MapGrid.CellAt(Hero.Position + Hero.Body.Offset);
        Assert.False(Map.FMapCells.MapCell_Tbl[column, row].IsSolid, "The hero is left standing in a wall.");
    }

    /// <summary>
    /// A beaten foe steps back to the stage's north rail and watches from there, in sight while the others speak of him,
    /// and leaves the middle of the stage to the next one.
    /// </summary>
    [Fact]
    public void AtTheRiverMeetEachBeatenFoeStepsBackToTheRailAndWatches()
    {
        // The first three are actor ids on the tournament map, in the order in which they are
        // fought. The last is the map row of the rail.
        const int JinMancang = 10, LengSanqiu = 9, TongBurang = 8, RailRow = 36;
        using var telling = new Telling(Maps.Tournament, "e53=-1");
        int[] fighters = [JinMancang, LengSanqiu, TongBurang];
        Assert.All(fighters, fighter => Assert.True(OnTheStage(fighter)));

        // Two wins are given for three bouts, so the telling stops inside the third fight, with
        // two men beaten and one still to face.
        telling.Start("talk 2").Through("0 win win");

        Assert.True(Play.IsFighting);
        // The flags follow the order of `fighters`: the two beaten men are in the rail's row and
        // the third is not.
        Assert.Equal([true, true, false], fighters.Select(fighter => MapGrid.CellAt(Actor(fighter).Position).Row == RailRow));
        // The rail's row has stage boards too, so stepping back must not take a beaten man off the
        // stage or hide him.
        Assert.All(fighters, fighter => Assert.True(OnTheStage(fighter) && Actor(fighter).Node.Active));
        // Being active does not prove that a fighter can be seen, so each position is also turned
        // into a screen point and must lie within the screen.
        Assert.All(fighters, fighter => Assert.True(Device.Screen.Contains(Camera.Main!.WorldToScreen(Actor(fighter).Position)),
            $"{fighter} is out of sight"));

        static TActor Actor(int id) => Map.FActors.Get_Actor(id)!;

        static bool OnTheStage(int id)
        {
            // The stage is recognised by the sprite number of its cells, so redrawing those cells
            // with another sprite makes this check fail.
            const int StageBoards = 107;
            var (column, row) = MapGrid.CellAt(Actor(id).Position);
            return Map.FMapCells.MapCell_Tbl[column, row].SprNo == StageBoards;
        }
    }

    /// <summary>Whoever calls a bout at the River Meet speaks with his bubble in sight of the hero on the stage.</summary>
    [Fact]
    public void AtTheRiverMeetEachBoutIsCalledBySomeoneInSight()
    {
        using var telling = new Telling(Maps.Tournament, "e53=-1");
        // Collects names and not a mere flag, so a failure tells who spoke out of sight. A set
        // keeps each name once, however many looks find him there.
        var unseen = new HashSet<string>();
        telling.Watch = () =>
        {
            // Only actors with a visible bubble count, and only while the hero stands above Y 27,
            // so talk elsewhere on the map is left out.
            foreach (var actor in Map.FActors.Actor_List)
                if (actor.Node.ActiveInScene && actor.Actor_Info.Node.ActiveInScene && Hero.Position.Y > 27)
                {
                    // The distance is measured from the hero and compared with half the camera's
                    // width and height, as if the view were centred on him.
                    var off = Vector2.Abs(actor.Position - Hero.Position);
                    if (off.X > Camera.Width / 2 || off.Y > Camera.Height / 2) unseen.Add(actor.Name);
                }
        };
        telling.Start("talk 2").Through("0 win win win");
        Assert.Empty(unseen);
    }

    /// <summary>However the hero came into the hall, he answers the warden face to face, not the camera.</summary>
    [Fact]
    public void TheWardenComesUpToTheHeroAndTheHeroTurnsToHim()
    {
        using var telling = new Telling(Maps.FortressHall, "e57=-1");
        var warden = Map.FActors.Get_Actor(1)!;
        // Taken before the scene begins, because the warden's walk is measured from here.
        float start = warden.Position.X;
        // In from the landing to the east, still facing the way he landed.
        (Hero.Position, Hero.RpgDir) = (Map.FMapAreas.Get_MapArea(1)!.Position + new Vector2(0.25f, 0), Facing.Down);

        // The scene starts because the hero stands by area 1, with no call to `Start`. Waiting
        // until the warden has come more than 1.27 to the right catches him near the end of his
        // approach.
        telling.ReadUntil(() => warden.Position.X > start + 1.27f);
        telling.Game.Step(2);

        // The hero was set down facing `Down`, so only the scene can have turned him left, towards
        // the side from which the warden comes.
        Assert.Equal(Facing.Left, Hero.RpgDir);
        // The lower bound keeps the two from standing inside each other, and the upper one keeps
        // them within speaking distance.
        Assert.InRange(Vector2.Distance(Hero.Position, warden.Position), 0.16f, 0.64f);
    }

    /// <summary>
    /// A map appears more than once where its people speak differently as the story moves on, such
    /// as map 10 before and after event 15.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "")]
    [InlineData(4, "")]
    [InlineData(6, "")]
    [InlineData(7, "")]
    [InlineData(8, "")]
    [InlineData(9, "")]
    [InlineData(10, "e14=1")]
    [InlineData(10, "e14=1 e15=1")]
    [InlineData(12, "")]
    [InlineData(17, "e12=1")]
    [InlineData(34, "e53=-1")]
    [InlineData(46, "e50=-1")]
    [InlineData(47, "e2=1")]
    [InlineData(48, "e3=1")]
    [InlineData(48, "e3=1 e4=1")]
    [InlineData(49, "e6=1 e7=-1")]
    [InlineData(49, "e6=1 e7=1")]
    [InlineData(50, "")]
    [InlineData(50, "e13=1")]
    [InlineData(51, "")]
    [InlineData(52, "")]
    public void EverybodyHasHisLines(int map, string given)
    {
        using var telling = new Telling(map, given);
        // The list is copied first, since a talk may hide or move people while the loop is still
        // running. Actors marked `Event` are left out, as are those not active at the start.
        foreach (var person in Map.FActors.Actor_List.Where(actor => actor is { Node.Active: true, Event: false }).ToList())
        {
            // The search is called on the person's node directly, so the hero need not walk up to
            // him.
            Map.OnRpg_Search(person.Node);
            telling.Through();
            // Picks the last answer on offer: index 2 when the third choice of the larger menu
            // shows, index 1 otherwise. This ends the talk so that the next person can be spoken
            // to.
            if (Play.IsAsked) telling.Through(Rig.Shows("Menu3_Image/Ans_Image2") ? "2" : "1");
        }

        // The lines are gathered over the whole map, so this alone does not show that each person
        // had some.
        Assert.NotEmpty(telling.Lines);
    }

    /// <summary>
    /// The rows die in different ways: in a lost fight, by an answer at a door, or in an area that
    /// kills with no choice at all. The lost fight on map 46 comes after a won one, so progress
    /// within the scene must be undone too.
    /// </summary>
    [Theory]
    [InlineData(13, "area 1", "e2=-1", "lose")]
    [InlineData(29, "area 1", "e28=-1 e29=1", "lose")]
    [InlineData(46, "area 1", "e50=-1", "win lose")]
    [InlineData(43, "area 1", "e58=-1", "lose")]
    [InlineData(37, "door 2", "e59=-1", "0")]
    [InlineData(8, "area 1", "", "")]
    [InlineData(39, "area 1", "", "")]
    [InlineData(11, "area 5", "", "")]
    public void RetryAfterADeathLeavesNoTraceOfTheScene(int map, string trigger, string given, string choices)
    {
        using var telling = new Telling(map, given).Start(trigger).Through(choices);
        telling.Game.Until(() => Play.IsGameOver);
        // Switched on by hand so that every row has a shaking screen for the retry to clear,
        // whether or not its own scene shakes.
        Filter.EarthQuake_Flag = true;

        Map.OnGame_Retry();
        telling.Game.Seconds(8);

        // An empty string means that the state is again the one the row was given, so map, health,
        // items and events are all as they were before the trigger.
        Assert.Equal("", telling.Changes);
        Assert.True(Play.IsInControl);
        Assert.False(Filter.Is_Busy() || Hero.Actor_Info.Node.Active);
    }

    /// <summary>
    /// The gift depends on how bad it was: at level 1, 5 health earns the full remedy and 6 the
    /// medium one, so the limit lies between them. Poison alone earns the medium one.
    /// </summary>
    [Theory]
    [InlineData("level=1 hp=5", Items.FullHeal)]
    [InlineData("level=1 hp=6", Items.MediumHeal)]
    [InlineData("poison=10", Items.MediumHeal)]
    public void TheDoctorHealsAndGivesByHowBadItWas(string given, int gift)
    {
        using var telling = new Telling(Maps.HomeTown, given).Start("talk 10").Through("0");

        // Health is full, the poison is gone, and there is exactly one of the gift, so it is
        // neither missed nor given twice.
        Assert.Equal((State.Max_HP, 0, 1), (State.HP, State.Poisoning, State.Get_Item_CC(gift)));
        Assert.Contains(telling.Lines, line => line.Contains(Texts.Get_Item_Name(gift)));
    }

    [Fact]
    public void SavingShuangCostsHalfTheEnergyForGood()
    {
        using var telling = new Telling(29, "e28=-1 wife1=1").Start("area 1");
        // Read after the state is set up and before any choice is played, so it is the full energy
        // that the scene will halve.
        int energy = State.Max_MP;
        telling.Through("flee 0");

        // Integer division rounds the loss down, so an odd maximum such as 101 would leave 51. The
        // energy at hand drops to 0.
        Assert.Equal((energy - energy / 2, 0), (State.Max_MP, State.MP));
        // Levelling up to the present level works the maximum out afresh. It must come to the
        // halved value again, or the sacrifice would be undone at the next level.
        State.Level_Up(State.Level);
        Assert.Equal(energy - energy / 2, State.Max_MP);
    }

    /// <summary>
    /// The second row meets the ceiling: 97 and five more would be 102, but the level stops at 99.
    /// </summary>
    [Theory]
    [InlineData(30, 35)]
    [InlineData(97, 99)]
    public void TheManualsGiveFiveLevelsUpToTheHighest(int level, int expected)
    {
        using var telling = new Telling(5, $"level={level} e44=-1 item14=1 item15=1 item16=1").Start("talk 1").Through();

        // Health is in the list because a higher level raises the maximum and the hero is filled
        // up to it. The figure is read from the state after the scene, so this line does not
        // depend on the growth table.
        Assert.Equal($"e44=1 e45=-1 item14=0 item15=0 item16=0 level={expected} hp={State.Max_HP}", telling.Changes);
        // Experience must be moved up to the threshold of the new level, so that level and
        // experience agree.
        Assert.Equal(State.Get_Level_Exp(expected), State.Exp);
    }

    /// <summary>Walking with the controls up counts towards the next fight, and on these roads fights come every step or two.</summary>
    [Theory]
    [InlineData(15, "e7=-1")]
    [InlineData(21, "e20=-1")]
    public void AWalkInOnARoadOfFightsIsNotTheHerosOwn(int mapNo, string given)
    {
        using var telling = new Telling(mapNo, given);
        // Put down a little to the right of area 1, the hero sets off the scene by himself and is
        // walked in by it.
        Hero.Position = Map.FMapAreas.Get_MapArea(1)!.Position + new Vector2(0.2f, 0);
        bool walks = false, controlled = false;
        // The condition is also the observer: at each look it notes whether he walks and whether
        // the controls are up meanwhile. It holds at the first look after the walk has ended.
        telling.Game.Until(() =>
        {
            bool walking = Hero.Wait_MoveTo_End;
            walks |= walking;
            controlled |= walking && Controls.Node.Active;
            return walks && !walking;
        }, within: 5);

        // Without this, the next check could pass for a walk that never began.
        Assert.True(walks);
        // Either would mean that the scripted walk was taken for the player's own: controls left
        // up during it, or a chance fight at its end.
        Assert.False(controlled || Play.IsFighting);
    }

    /// <summary>At the Dream Piper's the hero speaks first, and walks up to the captive under his own line.</summary>
    [Fact]
    public void TheWalkToThePipersCaptiveComesUnderTheFirstLineAndEndsOnTheSpot()
    {
        using var telling = new Telling(Maps.HoneyVale, "e12=-1");
        var area = Map.FMapAreas.Get_MapArea(1)!;
        Hero.Position = area.Position + new Vector2(0.3f, 0);
        // Reads on only until the walk starts, so that the observation below covers the walk
        // itself.
        telling.ReadUntil(() => Hero.Wait_MoveTo_End);
        // `shown` starts true and one look without the text box makes it false for good.
        // `controlled` works the other way round, and one look with the controls up makes it true
        // for good.
        bool shown = true, controlled = false;
        telling.Game.Until(() =>
        {
            shown &= Dialogue.Text_Image.Node.Active;
            controlled |= Controls.Node.Active;
            return !Hero.Wait_MoveTo_End;
        }, within: 5);

        Assert.Equal((true, false, Facing.Up), (shown, controlled, Hero.RpgDir));
        // Compared exactly and not within a tolerance: he must end on the spot of the area and not
        // merely near it.
        Assert.Equal(area.Position, Hero.Position);
    }

    /// <summary>Big Ge's gate stands open only while the den stays built: whoever comes back finds it barred, and him at it.</summary>
    [Fact]
    public void TheDenGateThatBigGeOpensIsBarredAgainWhenTheHeroComesBack()
    {
        using var telling = new Telling(Maps.BanditDen, "e2=-1").Start("talk 1").Through();
        Assert.False(Map.FMapDoors.Get_Door(1)!.Node.Active);

        // Building the map again stands for leaving and coming back: actors and doors are made
        // anew from the saved state.
        Map.Builder_Map();
        telling.Game.Step(3);
        Assert.True(Map.FMapDoors.Get_Door(1)!.Node.Active && Map.FActors.Get_Actor(1)!.Node.Active);
        // The open gate is never recorded in the state, which is why the rebuilt map has it
        // barred.
        Assert.Equal("", telling.Changes);
    }

    /// <summary>Big Ge steps away from the hero to slip the gate's bolt, on whichever side of her he stands, and not into him.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void BigGeSlipsTheBoltOnTheSideAwayFromTheHero(int side)
    {
        using var telling = new Telling(Maps.BanditDen, "e2=-1");
        var ge = Map.FActors.Get_Actor(1)!;
        (Hero.Position, Hero.RpgDir) = (ge.Position + new Vector2(side * 0.45f, -0.1f), side < 0 ? Facing.Right : Facing.Left);
        telling.Game.Step(3);
        // The talk is opened with the key and not with `Start`, so the hero stays where he was
        // put, facing her, and the side he stands on is the one tested.
        telling.Game.Tap(Key.X);
        telling.Game.Step(3);

        telling.Through();

        Assert.False(Map.FMapDoors.Get_Door(1)!.Node.Active);
        // With the hero on her left, `side` is -1 and her X minus his must be positive, so the
        // sign is 1. The distance of more than two cells shows that she really walked off and did
        // not just stay on that side.
        Assert.True(MathF.Sign(ge.Position.X - Hero.Position.X) == -side && Vector2.Distance(ge.Position, Hero.Position) > 2 * MapGrid.Cell,
            $"Big Ge ends at {ge.Position}, the hero at {Hero.Position}");
    }

    /// <summary>Spoken to again once the gate is open, Big Ge says where to go with her bubble over her.</summary>
    [Fact]
    public void BigGeSpeaksWithHerBubbleWhenAskedAgainAtTheOpenGate()
    {
        using var telling = new Telling(Maps.BanditDen, "e2=-1").Start("talk 1").Through();
        bool bubbled = false;
        // Set after the first talk is over, so only a bubble from the second one can turn it true.
        telling.Watch = () => bubbled |= Map.FActors.Get_Actor(1)!.Actor_Info.Node.ActiveInScene;

        telling.Start("talk 1").Through();

        Assert.True(bubbled);
        Assert.Contains(telling.Lines, line => line.Contains("西邊的偏房"));
    }

    [Fact]
    public void TheSwordIsNotReadyUntilTheHeroHasBeenAway()
    {
        using var telling = new Telling(8, "e35=1 e38=-1 item12=1 item19=1");
        // All three talks happen in one visit. The first takes the two items and sets forge to 1,
        // and the others must leave it there. The table's row from forge=1 to forge=2 differs in
        // that its map has been newly built.
        for (int talks = 0; talks < 3; talks++) telling.Start("talk 2").Through();

        Assert.Equal("item12=0 item19=0 forge=1", telling.Changes);
    }

    [Fact]
    public void TheHaulersTellThisGamesDoorWord()
    {
        using var telling = new Telling(51, "e17=1 e18=-1").Start("area 2").Through();

        // The word is asked of the game and not written here. It is the same call that gives
        // `PuzzleWindowTests` the word to enter at the lock, so the clue and the lock have to
        // agree.
        Assert.Contains(telling.Lines, line => line.Contains(Map.Get_Secret_Door_Password()));
    }

    /// <summary>
    /// The starting state decides the picture stored for the slot: 34 with `saved=1`, 33 without.
    /// </summary>
    [Theory]
    [InlineData("saved=1", 34)]
    [InlineData("", 33)]
    public void TheEndingLeadsToTheStaffRollAndIsReported(string given, int farewell)
    {
        using var telling = new Telling(37, $"e59=1 e60=-1 {given}").Start("area 4");
        // Event 60 is the last one opened here, so its completion marks the end of the scene that
        // began on map 37.
        telling.ReadUntil(() => IsDone(60));

        Assert.Equal((51, farewell), (State.MapNo, State.Slot_PicNo));
        Assert.True(TCurtainScript.Is_Active);
        // The report travels as a server request, so pending ones are finished before the list is
        // searched.
        telling.Game.FinishRequests();
        Assert.Contains(telling.Game.Server.Requests, request => $"{request}".Contains("Finish_Game"));
    }

    [Fact]
    public void TheFallingHallShakesNoLongerThanTheHeroIsInIt()
    {
        using var telling = new Telling(37, "e59=1 e60=-1 saved=1");
        // Turned on by hand before the ending starts, so the shaking is sure to be there when the
        // hero leaves the hall.
        Filter.EarthQuake_Flag = true;
        // Counts the shaking steps under each map number, so a failure names the map where the
        // screen still shook.
        var shakenOutside = new Dictionary<int, int>();
        telling.Game.AfterStep = () =>
        {
            // Either sign is enough: the flag that asks for the quake, or the screen filter that
            // draws it. One left on without the other would be caught.
            if (State.MapNo != 37 && (Filter.EarthQuake_Flag || Filter.FFilter_FX_EarthQuake.Enabled))
                shakenOutside[State.MapNo] = shakenOutside.GetValueOrDefault(State.MapNo) + 1;
        };

        telling.Start("area 4").ReadUntil(() => IsDone(60));

        // Only the world map shakes, for the moment in which the fortress falls.
        Assert.Equal([0], shakenOutside.Keys);
        // The count of steps times the length of a step gives seconds. With steps of 0.02 seconds,
        // between 10 and 100 of them would pass.
        Assert.InRange(shakenOutside[0] * telling.Game.FrameTime, 0.2, 2);
        Assert.False(Filter.EarthQuake_Flag);
    }
}
