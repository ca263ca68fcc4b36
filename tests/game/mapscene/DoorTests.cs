/*
 * Tests each type of map door by its conditions and by the price of a refusal. Most tests go
 * through Try, which takes the active door of a type with the lowest Id, examines it, answers if
 * there is a question and reports whether its node has gone inactive, which is what counts as open
 * here. Poisoning, HP and keys are then read from State.
 */
using static Reedwater.Game.EventFlag;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class DoorTests
{
    /// <summary>
    /// The flag needed differs from gate to gate: on map 9 event 35 must be Done and Open is not
    /// enough, on map 14 Open will do, and on map 44 Done keeps the gate shut. Among these rows
    /// only the refusal on map 17 poisons, by 30.
    /// </summary>
    [Theory]
    [InlineData(9, 35, Open, false)]
    [InlineData(9, 35, Done, true)]
    [InlineData(13, 2, Open, false)]
    [InlineData(13, 2, Done, true)]
    [InlineData(14, 4, NotMet, false)]
    [InlineData(14, 4, Open, true)]
    [InlineData(16, 7, NotMet, false)]
    [InlineData(16, 7, Done, true)]
    [InlineData(17, 12, NotMet, false, 30)]
    [InlineData(17, 12, Open, true)]
    [InlineData(33, 47, NotMet, false)]
    [InlineData(33, 47, Open, true)]
    [InlineData(44, 10, Done, false)]
    [InlineData(44, 10, Open, true)]
    [InlineData(45, 51, NotMet, false)]
    [InlineData(45, 51, Open, true)]
    [InlineData(46, 49, NotMet, false)]
    [InlineData(46, 49, Done, true)]
    public void AGateOpensWhenItsEventAllows(int mapNo, int eventNo, int flag, bool opens, int poisoning = 0)
    {
        using var game = Play.At(mapNo, 1, hero => hero.Set_Events_Flag(eventNo, flag));
        Assert.Equal((opens, poisoning), (Try(game, TMapDoor.Gate, answer: 0), State.Poisoning));
    }

    [Theory]
    [InlineData(Maps.EightLamps, false)]
    [InlineData(Maps.EightWordHollow, true)]
    public void SomeGatesGiveWayToAPushAlone(int mapNo, bool fromInside)
    {
        using var game = Play.At(mapNo, 1);
        var door = DoorOf(TMapDoor.Gate)!;
        if (!fromInside) Assert.True(Try(game, TMapDoor.Gate, answer: 0));
        else
        {
            // The hero is put 0.4 above the door and the search is started on its node directly,
            // so the push comes from the inner side.
            Hero.Position = door.Position + new Vector2(0, 0.4f);
            Map.OnRpg_Search(door.Node);
            game.Choose(0).UntilInControl().Seconds(1);
            Assert.False(door.Node.Active);
        }
        Assert.Equal(0, State.Poisoning);
    }

    /// <summary>
    /// Without the key no question is put, hence the null answer. With it, 1 declines and 0 opens,
    /// and the key is still held afterwards.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 0, true)]
    public void APlainDoorNeedsTheKeyWhichIsKept(bool hasKey, int? answer, bool opens)
    {
        using var game = Play.At(Maps.HomeTown, 1, hero => hero.Set_Item_CC(Items.DoorKey, hasKey ? 1 : 0));
        GoToAMapWith(game, TMapDoor.Plain);
        Assert.Equal((opens, hasKey), (Try(game, TMapDoor.Plain, answer), State.Has_Item(Items.DoorKey)));
    }

    [Theory]
    [InlineData(true, Done, true)]
    [InlineData(false, Done, false)]
    [InlineData(true, Open, false)]
    public void TheShrinesDoorOpensToTheRightHandleOnceTheStonesAreSet(bool rightHandle, int stones, bool opens)
    {
        using var game = Play.At(Maps.Library, 1, hero => hero.Set_Events_Flag(39, stones));
        // The right handle follows from whether the Id is odd or even: for Id 3 it is 1, and the
        // wrong one is 1 - 1 = 0. A wrong handle, or stones not yet Done, costs 10 poisoning.
        int handle = DoorOf(TMapDoor.TwoHandled)!.Id % 2;
        Assert.Equal((opens, opens ? 0 : 10), (Try(game, TMapDoor.TwoHandled, rightHandle ? handle : 1 - handle), State.Poisoning));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void TheBoulderYieldsToStrengthForGoodAndNeverKills(bool strong, int hpLeft)
    {
        // Starting from 5 HP, a failed push leaves 1 and never 0; with Strength nothing is lost.
        using var game = Play.At(Maps.BluestoneNotch, 1, hero =>
        {
            hero.HP = 5;
            hero.Set_Internal_Forces_Flag(Forces.Strength, strong);
        });
        Assert.Equal((strong, hpLeft), (Try(game, TMapDoor.Boulder, answer: 0), State.HP));
        // Building the map again shows that the opening is remembered and not just a hidden node.
        Map.Builder_Map();
        Assert.Equal(strong, DoorOf(TMapDoor.Boulder) is null);
    }

    /// <summary>
    /// Gives null when no active door of the type is left, so an opened door is no longer found.
    /// </summary>
    static TMapDoor? DoorOf(int type) => Map.FMapDoors.MapDoor_List.Where(door => door.Node.Active && door.Type == type).MinBy(door => door.Id);

    /// <summary>
    /// Goes to the lowest-numbered map whose data has such a door; First throws if there is none.
    /// </summary>
    static void GoToAMapWith(Play game, int type)
    {
        int mapNo = Enumerable.Range(0, Maps.Count).First(map => Map.FMapDoors.Get_MapDoor_Datas(map).Dict.Values.Any(door => door.Type == type));
        Map.OnRpg_MoveTo(mapNo, 1, Facing.Down);
        game.UntilInControl();
    }

    static bool Try(Play game, int type, int? answer)
    {
        // The door is kept in a variable because DoorOf would skip it once it is open. The second
        // at the end gives the opening time to finish.
        var door = DoorOf(type)!;
        game.Examine(door);
        if (answer is { } chosen) game.Choose(chosen);
        game.UntilInControl().Seconds(1);
        return !door.Node.Active;
    }
}
