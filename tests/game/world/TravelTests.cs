/*
 * Drives the ways of getting about other than walking: the world map, the dungeon overview, the
 * leap over water and the shaft that asks first. A test starts a game on a map with Play.At, works
 * the interface by clicks or calls a map handler directly, lets game time pass, then reads State,
 * Hero or the panels. The waits matter, since a journey ends some time after the click that starts
 * it.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class TravelTests
{
    [Fact]
    public void TheWorldMapOffersVisitedPlacesAndTravelsOnTheSecondTap()
    {
        using var game = Play.At(Maps.HomeTown, 1, hero => Array.ForEach([47, 13, 48], mapNo => hero.Set_Maps_Flag(mapNo, true)));
        game.Click("Used_Items_Button");
        TUsed_Items_Plane.Instance.Off();
        TBigmap_Image.Instance.Show(true);
        Assert.False(Rig.Shows("Map_Button4"));

        // The first tap must leave him where he is, even after two seconds; the second tap on the
        // same button sends him off.
        game.Click("Map_Button47");
        game.Seconds(2);
        game.Screenshot("world/travel-map");
        Assert.Equal(Maps.HomeTown, State.MapNo);
        game.Click("Map_Button47");
        game.UntilInControl();
        Assert.Equal((Maps.World, ArrivalPoint(Maps.World, 17)), (State.MapNo, Hero.Position));
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void TheLastingOverviewJumpsToFreeGroundForFiftyMP(int mp, bool jumps)
    {
        using var game = Play.At(Maps.BanditDen, 1, hero => hero.MP = hero.Max_MP = mp);
        var start = Hero.Position;
        TUsed_Items_Plane.Instance.Show_Dungeons_Image(true);
        var (marker, target) = (Rig.Need("TDungeons_Image/Point_Image").Position, Rig.Need("Target_Button").Need<Button>());

        // Clicks are given in screen pixels from the marker. This spot offers no landing, so the
        // button stays disabled; the next one, 48 pixels above the marker, answers to a jump of
        // 0.96 units north.
        game.Click(marker + new Vector2(-400, -100));
        Assert.False(target.Interactable);
        game.Click(marker + new Vector2(0, 48));
        game.Screenshot("world/dungeon-map");
        game.Click("Target_Button");
        game.Seconds(11);
        // With 49 MP the click costs nothing and he stays put; with 50 the whole sum is spent and
        // he lands.
        Assert.Equal(jumps ? 0 : mp, State.MP);
        Assert.Equal(jumps ? 0.96f : 0, Hero.Position.Y - start.Y, 0.05f);
    }

    /// <summary>Before the Dream Piper is beaten the vale plays the tune of danger, but the map's own record has another.</summary>
    [Fact]
    public void LeavingTheOverviewPlaysTheTuneOfTheMapsRecord()
    {
        using var game = Play.At(Maps.HoneyVale, 1);
        Assert.Same(Assets.Clip("bgm/map5"), Music.Clip);
        TUsed_Items_Plane.Instance.Show_Dungeons_Image(false);
        game.Seconds(1);
        game.Click("TDungeons_Image/Cancel_Button");
        game.Seconds(1);

        // If the record named tune 5 as well, the next check would pass without any change of
        // tune.
        Assert.NotEqual(5, Map.Map_Data.Bgm_No);
        Assert.Same(Assets.Clip($"bgm/map{Map.Map_Data.Bgm_No}"), Music.Clip);
        Assert.True(Play.IsInControl);
    }

    [Fact]
    public void ACachedOverviewIsAPictureThatIsKeptAndDrawnAgainOnlyWhenItIsDamaged()
    {
        using var game = Play.At(Maps.BanditDen, 1);
        string file = Device.CacheFolder + "/user/Dungeons13-0";
        byte[] den = DungeonPicture.Of(13, 0).Pixels;
        Assert.Equal(den, Texture.Decode(File.ReadAllBytes(file))!.Pixels);
        // Cut to 100 bytes, the file no longer holds the whole picture, yet the same pixels must
        // come back. This has to run while the den's own cells are still built.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        Assert.Equal(den, DungeonPicture.Of(13, 0).Pixels);

        // Another map's cells now stand in the live table, so a picture drawn from them would not
        // match the den's.
        Map.FMapCells.Builder_Map(Maps.SerpentCave);
        Assert.Equal(den, DungeonPicture.Of(13, 0).Pixels);
    }

    [Fact]
    public void TheLeapCrossesTheWaterAndLeavesTheBagShut()
    {
        using var game = Play.At(Maps.World, WorldGates.NearShore);
        Assert.True(Map.Check_In_MapArea_Type(TMapArea.LeapToFortress));
        // The bag is opened first so that the last check can show that the leap shuts it.
        game.Click("Used_Items_Button");
        Map.OnRpg_Moves11_MoveTo(true);
        game.UntilInControl();
        Assert.Equal(ArrivalPoint(Maps.World, WorldGates.FortressShore), Hero.Position);
        Assert.False(TUsed_Items_Plane.Instance.Node.Active);
    }

    [Theory]
    [InlineData(0, Maps.Undercroft)]
    [InlineData(1, Maps.FloodTower)]
    public void AShaftAsksOnce(int answer, int endsOn)
    {
        using var game = Play.At(Maps.FloodTower, 1);
        Hero.Position = Map.FMapAreas.Get_MapArea(1)!.Position;
        // Answer 0 takes him down to the other map and answer 1 leaves him where he is. The
        // further second gives a repeated question time to appear, which would take control from
        // him again.
        game.Choose(answer).UntilInControl().Seconds(1);
        Assert.Equal((endsOn, true), (State.MapNo, Play.IsInControl));
    }
}
