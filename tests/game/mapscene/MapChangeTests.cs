/*
 * Moves the hero between maps and checks what his arrival changes: his MP at the world map's
 * fortress shore, the flag for the passed barrier, and the mist over it. The tests set up state
 * with Play.At, start a move or an event, and wait with UntilInControl, because a move runs on
 * through game time and its effects can be read once control is back.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class MapChangeTests
{
    /// <summary>
    /// By gate number, MP under 5 is raised to 5 and 6 stays 6, so 5 is a floor. By position, 0
    /// stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 5)]
    [InlineData(4, false, 5)]
    [InlineData(6, false, 6)]
    [InlineData(0, true, 0)]
    public void ArrivingAtTheFortressShoreLeavesMPEnoughForTheLeapBack(int mp, bool byPosition, int mpAfter)
    {
        using var game = Play.At(Maps.HomeTown, 1, hero => hero.MP = mp);
        var shore = ArrivalPoint(Maps.World, WorldGates.FortressShore);
        Map.Start(byPosition
            ? Map.OnCoroutine_MoveTo(Maps.World, shore, Facing.Down, 0.5f, 1)
            : Map.OnCoroutine_MoveTo(Maps.World, WorldGates.FortressShore, Facing.Down, 0.5f, 1));
        game.UntilInControl();
        Assert.Equal((Maps.World, shore, mpAfter), (State.MapNo, Hero.Position, State.MP));
    }

    /// <summary>
    /// The flag is set by hand first. Arriving at point 8 clears it, while event 22, which sets him
    /// down at a bare position, leaves it true.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyAnArrivalOnTheWorldMapByItsPointsRaisesTheBarrierAgain(bool byPosition, bool stillPassed)
    {
        using var game = Play.At(Maps.HomeTown, 1);
        Map.FEvent55_Flag = true;
        if (byPosition) Map.Test_Event(22);
        else Map.OnRpg_MoveTo(Maps.World, 8, Facing.Up);
        game.UntilInControl();
        Assert.Equal((Maps.World, stillPassed), (State.MapNo, Map.FEvent55_Flag));
        if (byPosition) Assert.Equal((new Vector2(18.08f, 14.56f), Facing.Down), (Hero.Position, Hero.RpgDir));
    }

    /// <summary>
    /// The drowned's mist is drawn over the fortress's barrier while it holds, from the moment the hero walks in from the
    /// shore, and thins away once the lantern parts it.
    /// </summary>
    [Fact]
    public void TheMistLiesOverTheBarrierUntilTheLanternPartsIt()
    {
        using var game = Play.At(Maps.World, WorldGates.FortressShore, hero => hero.Set_Item_CC(Items.SoulLantern, 1));
        Map.OnRpg_MoveTo(Maps.FortressGate, 1, Facing.Up);
        game.UntilInControl();
        var veil = Scenes.Find<MistVeil>()!;
        // Takes the greatest alpha among the banks, so a result of 0 proves that none is still
        // visible.
        float Thickest() => veil.Node.Children.Max(bank => bank.Need<SpriteView>().Color.A);

        game.Hold(4, Key.Up);
        game.ReadUntil(() => Play.IsAsked);
        Assert.True(Thickest() > 0.6f, $"the mist is at {Thickest()} before the lantern");

        game.Choose(0).UntilInControl().Seconds(2);
        Assert.Equal(0, Thickest());
    }
}
