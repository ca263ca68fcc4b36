/*
 * Starts a game for each test with Play.At, drives it by event flags, the clock or a bad saved
 * place, and checks the resulting map or hero. Play.At has to run first, since the assertions read
 * the running game through Map, State, Hero and Clock. The using declaration keeps that game alive
 * until the test ends.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class LayerTests
{
    /// <summary>
    /// On map 0, cell (21, 106) is solid while event 5 is NotMet and passable once it is Open. Some
    /// rows change the cell along with the flag, so those pin one place at one stage, not a toggle.
    /// </summary>
    [Theory]
    [InlineData(0, 5, EventFlag.NotMet, 21, 106, true)]
    [InlineData(0, 5, EventFlag.Open, 21, 106, false)]
    [InlineData(49, 7, EventFlag.Open, 58, 75, true)]
    [InlineData(49, 7, EventFlag.Done, 59, 75, false)]
    [InlineData(20, 19, EventFlag.Open, 64, 90, true)]
    [InlineData(20, 19, EventFlag.Done, 65, 91, false)]
    [InlineData(37, 59, EventFlag.NotMet, 64, 80, true)]
    [InlineData(37, 59, EventFlag.Open, 64, 80, false)]
    [InlineData(37, 59, EventFlag.Open, 64, 79, true)]
    [InlineData(37, 59, EventFlag.Done, 70, 90, true)]
    public void TheStoryOpensAndClosesCells(int mapNo, int eventNo, int flag, int column, int row, bool solid)
    {
        // The flag is set during start-up, before EnterMap, so the map is entered with the story
        // already at that stage.
        using var game = Play.At(Maps.HomeTown, 1, hero => hero.Set_Events_Flag(eventNo, flag));
        EnterMap(mapNo, new Vector2(1, 1), Facing.Down);
        Assert.Equal(solid, Map.FMapCells.MapCell_Tbl[column, row].IsSolid);
    }

    [Fact]
    public void ARebuildReusesThePoolAndLeavesOutWhatIsOver()
    {
        using var game = Play.At(Maps.SixGates, 1);
        // ToArray takes a copy, so the later comparison is against the list as it stood before the
        // rebuild.
        var everyone = Map.FActors.Actor_List.ToArray();
        State.Event51_Pass = 3;
        Map.Builder_Map();
        Assert.Equal(everyone, Map.FActors.Actor_List);
        // Range takes a start and a count, so this expects ids 10 to 18. Actors left out stay in
        // the list with an inactive node.
        Assert.Equal(Enumerable.Range(10, 9), everyone.Where(actor => actor.Node.Active).Select(actor => actor.Id).Order());
        Assert.Equal([4, 5, 6], Map.FMapAreas.MapArea_List.Where(area => area.Node.Active).Select(area => area.Id).Order());
    }

    [Fact]
    public void TheCloakShowsOnlyInTheFirstFiveMinutesOfAnHour()
    {
        using var game = Play.At(Maps.World, 8);
        var cloak = Map.FMapEvents.MapEvent_List.Single(thing => thing.Id == TMapEvents.CloakId);
        game.FrameTime = 1;
        game.Until(() => cloak.Type == TMapEvent.Cloak, within: 3600);
        Assert.Equal(0, Clock.Now.Minute);
        // With the check above, this bounds the cloak to minutes 0 to 4: it is gone when minute 5
        // begins.
        game.Until(() => cloak.Type == TMapEvent.Nothing, within: 3600);
        Assert.Equal(5, Clock.Now.Minute);
    }

    [Fact]
    public void AMissingTileGridIsAnErrorThatNamesTheFile()
    {
        using var game = Play.At(Maps.HomeTown, 1);
        Assert.Contains("map/mapbin/99", Assert.Throws<InvalidDataException>(() => Map.FMapCells.Builder_Map(99)).Message);
    }

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so a check for
    /// "too small or too large" would let it through.
    /// </summary>
    [Theory]
    [InlineData(99, 20f, 20f)]
    [InlineData(-1, 20f, 20f)]
    [InlineData(4, -500f, 1e9f)]
    [InlineData(4, float.NaN, 20f)]
    public void ASlotWithAnImpossiblePlaceStartsAtHome(int mapNo, float x, float y)
    {
        using var game = Play.At(mapNo, new Vector2(x, y));
        Assert.Equal((Maps.HomeTown, ArrivalPoint(Maps.HomeTown, 3)), (State.MapNo, Hero.Position));
    }
}
