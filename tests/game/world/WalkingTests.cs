/*
 * Plays the field part of the game through held keys, drags and direct calls, and checks where the
 * hero ends up and what happens on the way: walls, roofs, the cells shown, other characters,
 * warps, poison, charms and fights. A test starts its own game with Play.At, often from an exact
 * spot given by MapGrid.CenterOf. Distances are in world units, with Y growing northwards while
 * map rows grow southwards. At his walking pace of one unit a second, seconds held and units
 * walked are the same number, which Pace relies on.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class WalkingTests
{
    /// <summary>On the home town's main street, and just outside the inn's south wall.</summary>
    static readonly Vector2 Street = MapGrid.CenterOf(65, 74), BelowTheInn = MapGrid.CenterOf(69, 58) - new Vector2(0, 0.1f);

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 3)]
    public void HeWalksRunsAndWithLightnessFlies(bool runs, bool light, float unitsPerSecond)
    {
        using var game = Play.At(Maps.HomeTown, Street, hero => hero.Set_Internal_Forces_Flag(Forces.Lightness, light));
        // The keys are held for one second, so the distance covered equals the speed. Running is
        // tried with W and Z, walking with the up arrow, which covers both sets of direction keys.
        game.Hold(1, runs ? [Key.W, Key.Z] : [Key.Up]);
        Assert.Equal(unitsPerSecond, Hero.Position.Y - Street.Y, 0.1f);
        Assert.Equal((Hero.Position.Y, Facing.Up, light), (State.Player_Y, State.Player_Dir, Rig.Shows("Afterimage")));
    }

    [Fact]
    public void ThePadSteersAndKeepsSteeringWhenThePointerSlidesOffIt()
    {
        using var game = Play.At(Maps.HomeTown, Street);
        var pad = Rig.Need("DirPad_Image").Position;
        // The pointer goes down 60 pixels above the middle of the pad and slides to 500 above it.
        // Were steering lost at the pad's edge, he would fall short of the full unit.
        game.Drag(pad + new Vector2(0, 60), pad + new Vector2(0, 500), frames: 30);
        Assert.Equal(1, Hero.Position.Y - Street.Y, 0.1f);
        Assert.Equal(Street.X, Hero.Position.X, 0.001f);

        // The drag has ended, so he must stay where he is but for a slight drift.
        var stopped = Hero.Position;
        game.Seconds(1);
        Assert.Equal(stopped.Y, Hero.Position.Y, 0.05f);
    }

    [Fact]
    public void HeSlidesAlongAWallIntoTheDoorwayAndTheRoofOpensAndCloses()
    {
        using var game = Play.At(Maps.HomeTown, BelowTheInn);
        Assert.True(TMapTops.Instance.Check_Search_Collider2D(66, 55));
        // The wall stops the upward half of the movement while the leftward half carries him along
        // to the doorway, where up takes him in. The search at cell (66, 55) finds the roof while
        // it is closed and nothing once it is open.
        game.Hold(1.5, Key.Up, Key.Left);
        Assert.False(TMapTops.Instance.Check_Search_Collider2D(66, 55));
        game.Hold(1.2, Key.Down, Key.Right);
        game.Hold(0.5, Key.Down);
        Assert.True(TMapTops.Instance.Check_Search_Collider2D(66, 55));
    }

    [Fact]
    public void TheLastColumnAndRowStayShownWhenTheCameraLeavesTheCornerOfTheMap()
    {
        using var game = Play.At(Maps.HomeTown, Street);
        var mark = Scenes.Add(new Node("Mark") { Position = new(36.3f, 2.08f) });
        TCameraFollow.Instance.Follow(mark);
        game.Step();
        // The mark moves a little up and left, away from the corner. The outermost column and row
        // must stay active, while cells further in, at column 96 and row 110, must not.
        mark.Position = new(36.0f, 2.4f);
        game.Step();

        var cells = Map.FMapCells.MapCell_Tbl;
        Assert.True(cells[MapGrid.Side - 1, 115].Node.Active && cells[100, MapGrid.Side - 1].Node.Active);
        Assert.False(cells[96, 115].Node.Active || cells[100, 110].Node.Active);
    }

    [Fact]
    public void OnlyTheCellsAroundTheCameraAreActiveAndNoSeamShowsBetweenThem()
    {
        using var game = Play.At(Maps.HomeTown, Street);
        // Magenta behind the map shows through any gap between cells, and the pixel check below
        // looks for strong red and blue with little green.
        Camera.Main!.Background = new(1, 0, 1);
        for (int i = 0; i < 4; i++)
        {
            game.Hold(0.37, Key.Z, Key.Up, i % 2 == 0 ? Key.Left : Key.Right);
            Assert.Equal(480, Map.FMapCells.MapCell_Tbl.Cast<TMapCell>().Count(cell => cell.Node.Active));
            // The picture grows from 1280 by 800 to 1688 by 1055 at the same proportions, so that
            // cell edges fall on different pixels from one turn to the next. Four bytes make up
            // one pixel.
            var pixels = game.Photograph(1280 + 136 * i, 800 + 85 * i).Pixels.Chunk(4);
            Assert.DoesNotContain(pixels, pixel => pixel[0] > 200 && pixel[1] < 60 && pixel[2] > 200);
        }
    }

    /// <summary>
    /// On either side of the flags of the home town's south gate, one walking down towards the gate goes on south, and is not
    /// caught in a corner between a flag pole and a tree whose crown hides his legs.
    /// </summary>
    [Theory]
    [InlineData(62, 0.3f)]
    [InlineData(68, 0)]
    public void BesideTheSouthGatesFlagsHeWalksOnSouth(int column, float east)
    {
        var start = MapGrid.CenterOf(column, 83) + new Vector2(east * MapGrid.Cell, 0);
        using var game = Play.At(Maps.HomeTown, start);
        game.Hold(1, Key.Down);
        // He starts at mid-height of row 83, so more than half a cell southwards means that he has
        // left that row.
        Assert.True(start.Y - Hero.Position.Y > MapGrid.Cell / 2, $"he stopped at {MapGrid.CellAt(Hero.Position)}");
    }

    /// <summary>From the lane by the hero's house, the old neighbour under the great tree is a few steps west, through the hedge.</summary>
    [Fact]
    public void TheOldNeighbourIsReachedFromTheLaneThroughTheHedge()
    {
        // Half a cell below the middle puts him on the lower edge of row 64.
        var lane = MapGrid.CenterOf(76, 64) + new Vector2(0, -MapGrid.Cell / 2);
        using var game = Play.At(Maps.HomeTown, lane);
        game.Hold(1, Key.Left);
        Assert.True(lane.X - Hero.Position.X > 2 * MapGrid.Cell, $"he stopped at {MapGrid.CellAt(Hero.Position)}");
    }

    /// <summary>
    /// Inside Moon Lake's south-west gate, from the grass by the gate's guard one walks east along the canal's front to the
    /// signpost, and is not boxed in between a blossom tree, a willow and the water.
    /// </summary>
    [Fact]
    public void FromMoonLakesSouthWestGateHeWalksEastAlongTheCanal()
    {
        var grass = MapGrid.CenterOf(35, 88);
        using var game = Play.At(Maps.MoonLake, grass);
        game.Hold(1, Key.Right);
        // From the middle of column 35, one and a half cells east is the near edge of column 37.
        Assert.True(Hero.Position.X - grass.X > 1.5f * MapGrid.Cell, $"he stopped at {MapGrid.CellAt(Hero.Position)}");
    }

    [Theory]
    [InlineData(TActor.TMove_Type.Idle_Left, false, false)]
    [InlineData(TActor.TMove_Type.Boat_Up, false, false)]
    [InlineData(TActor.TMove_Type.Walk_LeftRight, true, false)]
    [InlineData(TActor.TMove_Type.Walk_UpDown, false, true)]
    [InlineData(TActor.TMove_Type.Walk_Round, true, true)]
    [InlineData(TActor.TMove_Type.Walk_Flower, true, true)]
    public void CharactersMoveByTheirPattern(TActor.TMove_Type pattern, bool across, bool along)
    {
        using var game = Play.At(Maps.HomeTown, MapGrid.CenterOf(64, 60));
        var actor = Map.FActors.Get_Actor(8)!;
        var home = MapGrid.CenterOf(66, 62);
        (actor.Position, actor.Move_Type) = (home, pattern);
        // Place and pattern are set before Init runs, so that the figure starts its pattern from
        // the new spot.
        actor.Forget();
        actor.Init();
        var reach = Vector2.Zero;
        for (int second = 0; second < 60; second++)
        {
            game.Seconds(1);
            // The greatest distance on either axis is kept, so a figure that has come back home by
            // the last second still counts as having moved. One that stands still must stay within
            // 0.1 both ways.
            reach = Vector2.Max(reach, Vector2.Abs(actor.Position - home));
        }
        Assert.Equal((across, along), (reach.X > 0.1f, reach.Y > 0.1f));
    }

    [Fact]
    public void OneCanTalkAcrossACounterButNotThroughAWall()
    {
        using var game = Play.At(Maps.HomeTown, MapGrid.CenterOf(68, 56));
        var innkeeper = Map.FActors.Get_Actor(2);
        Assert.Same(innkeeper, TSearch_Ptr.TargetFrom(Hero.Position, 0));
        // The same place searched half a turn round must not find him.
        Assert.NotSame(innkeeper, TSearch_Ptr.TargetFrom(Hero.Position, -180));
        Assert.Null(TSearch_Ptr.TargetFrom(MapGrid.CenterOf(73, 53), 90));
        // This comes last, because once the flag is set the search that found him above gives
        // null.
        innkeeper!.Event = true;
        Assert.Null(TSearch_Ptr.TargetFrom(Hero.Position, 0));
    }

    [Fact]
    public void AWarpZoneLeadsToTheWorldMapWhereTheWipeOpensOnHimAndHeIsDrawnSmaller()
    {
        using var game = Play.At(Maps.HomeTown, 1);
        Input.Feed.Press(Key.Down);
        game.Until(() => State.MapNo == Maps.World);
        // The key stays down until it is released here. Held any longer, it could walk him off the
        // arrival point, which is compared exactly below.
        Input.Feed.Release(Key.Down);
        // Checked before he regains control, while the wipe is still running: its opening must lie
        // within 50 pixels of the middle of the screen.
        Assert.InRange(Vector2.Distance(Rig.Need("Circle_Mask/Mask_Image").Position, Device.Screen.Center), 0, 50);
        game.UntilInControl();
        Assert.Equal((Maps.World, ArrivalPoint(Maps.World, 8), 0.75f), (State.MapNo, Hero.Position, Hero.Node.Scale.X));
    }

    [Fact]
    public void PoisonBitesEveryFiveUnitsAndKillsAndRetryLoadsTheSlot()
    {
        using var game = Play.At(Maps.HomeTown, Street, hero => (hero.Poisoning, hero.Max_HP, hero.HP) = (10, 300, 15));
        // Ten seconds of standing still must cost nothing, since the poison counts distance and
        // not time.
        game.Seconds(10);
        // After 4 units nothing has happened. After 8 one bite has taken 10 of his 15 HP, and
        // after 12 the second, due at 10 units, takes more than the 5 that are left.
        Pace(game, units: 4);
        Assert.Equal(15, State.HP);
        Pace(game, units: 4);
        Assert.Equal(5, State.HP);
        Pace(game, units: 4);
        game.Until(() => TGameOver_Image.Instance.Node.Active);

        Map.OnGame_Retry();
        game.Seconds(0.5);
        game.UntilInControl();
        Assert.Equal((15, Street), (State.HP, Hero.Position));
    }

    [Fact]
    public void TheCharmsGiveAPointForEveryTenUnits()
    {
        using var game = Play.At(Maps.HomeTown, Street, hero =>
        {
            (hero.HP, hero.MP, hero.Max_MP) = (1, 0, 1);
            hero.Set_Item_CC(Items.HealthCharm, 1);
            hero.Set_Item_CC(Items.EnergyCharm, 1);
        });
        // In 24 units there are two full tens: HP goes from 1 to 3, while MP goes from 0 and stops
        // at its maximum of 1.
        Pace(game, units: 24);
        Assert.Equal((3, 1, true), (State.HP, State.MP, Rig.Shows("HP_Circle_Image0")));

        game.Click("Used_Items_Button");
        Assert.False(Rig.Shows("HP_Circle_Image0"));
    }

    [Fact]
    public void TheWayAcrossSafeGroundDoesNotCountTowardsAFight()
    {
        using var game = Play.At(Maps.World, 8);
        // With the map's own areas hidden, the zone is entered and left just when the test calls
        // the trigger handlers itself.
        Map.FMapAreas.MapArea_List.ForEach(area => area.Hiden());
        var zone = Map.FMapAreas.Get_MapArea(8)!.Outline;
        Map.OnRpg_TriggerStay2D(zone);
        game.Step(2);

        Map.OnRpg_TriggerExit2D(zone);
        var start = Hero.Position;
        // He is put at the farthest arrival point while outside the zone, and steps are run so
        // that the game sees the jump. If that distance were counted, entering the zone again
        // would bring on a fight.
        Hero.Position = TMapTag_Datas.Instance.Get_MapTag_ary(Maps.World).MaxBy(point => (point.Position - start).Length())!.Position;
        game.Step(2);
        Map.OnRpg_TriggerStay2D(zone);
        game.Seconds(1);
        Assert.False(Play.IsFighting);
    }

    /// <summary>
    /// Walks legs of two seconds, two units each, up and down by turns, so that an even number of
    /// legs ends about where it began. An odd number of units is rounded down: 5 would walk 4.
    /// </summary>
    static void Pace(Play game, int units)
    {
        for (int leg = 0; leg < units / 2; leg++) game.Hold(2, leg % 2 == 0 ? Key.Up : Key.Down);
    }
    /// <summary>
    /// A figure that paces towards the hero, from beside him or from behind him, stops short of him and turns, and is never
    /// drawn in him: their pictures, 0.2 wide and 0.44 tall from the feet, keep apart but for the shoes.
    /// </summary>
    [Theory]
    [InlineData(TActor.TMove_Type.Walk_LeftRight, 0.6f, 0)]
    [InlineData(TActor.TMove_Type.Walk_LeftRight, -0.6f, 0.05f)]
    [InlineData(TActor.TMove_Type.Walk_UpDown, 0, -0.6f)]
    [InlineData(TActor.TMove_Type.Walk_UpDown, 0.05f, 0.6f)]
    public void APacingFigureStopsShortOfTheHero(TActor.TMove_Type pattern, float east, float north)
    {
        // This is the middle of column 50, row 43. Rows count from the top of the 128 and Y from
        // the bottom, so the height is 128 - 43.5 = 84.5 cells.
        var road = MapGrid.Cell * new Vector2(50.5f, 128 - 43.5f);
        using var game = Play.At(Maps.BluestoneNotch, road + new Vector2(east, north));
        var walker = Map.FActors.Get_Actor(1)!;
        walker.Position = road;
        walker.Move_Type = pattern;
        walker.Init();
        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            var apart = Vector2.Abs(walker.Position - Hero.Position);
            // The pictures meet only when they are close on both axes at once. The bound of 0.4
            // rather than the full height of 0.44 lets the shoes overlap by 0.04.
            Assert.False(apart.X < 0.2f && apart.Y < 0.4f, $"at frame {frame} the walker stands in him, {apart} apart");
        }
    }
}
