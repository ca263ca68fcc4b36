/*
 * Checks what a chest gives and how story pieces found in one move the events on. Both tests start
 * in the home town, overwrite the contents of chest 1 through Open, which also examines it and
 * accepts, and then read the outcome from State.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class ChestTests
{
    /// <summary>
    /// An item goes before gold, and gold before poison: 3, 500, 20 gives item 3 but neither the
    /// gold nor the poisoning. Item 107 is booked as arms 7.
    /// </summary>
    [Theory]
    [InlineData(3, 500, 20, "item")]
    [InlineData(107, 500, 20, "arms")]
    [InlineData(0, 500, 20, "gold")]
    [InlineData(0, 0, 20, "poison")]
    [InlineData(0, 0, 0, "nothing")]
    public void AChestGivesOneKindOfThingOnce(int item, int gold, int poison, string gives)
    {
        using var game = Play.At(Maps.HomeTown, 3, hero => (hero.Gold, hero.Poisoning) = (0, 0));
        int potions = State.Get_Item_CC(3);
        var chest = Open(game, item, gold, poison);
        // The second examine of the opened chest must add nothing to the first gain.
        game.Examine(chest).ReadOn();

        Assert.True(Play.IsInControl && chest.Opened);
        Assert.Equal(
            (gives == "item" ? 1 : 0, gives == "arms" ? 1 : 0, gives == "gold" ? 500 : 0, gives == "poison" ? 20 : 0),
            (State.Get_Item_CC(3) - potions, State.Get_Arms_CC(7), State.Gold, State.Poisoning));
    }

    [Theory]
    [InlineData(28, new int[0], new int[0], new int[0], new int[0])]
    [InlineData(28, new int[0], new[] { 31 }, new[] { 33 }, new int[0])]
    [InlineData(16, new[] { 14 }, new[] { 40 }, new[] { 43 }, new int[0])]
    [InlineData(15, new[] { 14, 16 }, new[] { 40 }, new[] { 42 }, new[] { 44 })]
    [InlineData(19, new[] { 12 }, new int[0], new[] { 36 }, new int[0])]
    [InlineData(12, new[] { 19 }, new[] { 35 }, new[] { 37 }, new[] { 38 })]
    [InlineData(13, new int[0], new int[0], new[] { 47 }, new[] { 48 })]
    [InlineData(11, new int[0], new int[0], new[] { 56 }, new[] { 57 })]
    public void PiecesOfTheStoryMoveItOn(int found, int[] held, int[] doneBefore, int[] finishes, int[] opens)
    {
        using var game = Play.At(Maps.HomeTown, 3, hero =>
        {
            // Events 1 to 60 start from a known state, so whatever is done or open afterwards
            // comes from the chest.
            for (int eventNo = 1; eventNo <= 60; eventNo++) hero.Set_Events_Flag(eventNo, doneBefore.Contains(eventNo) ? EventFlag.Done : EventFlag.NotMet);
            foreach (int item in held) hero.Set_Item_CC(item, 1);
        });
        Open(game, found, 0, 0);
        // Item 15 with 14 and 16 held and event 40 done finishes 42 and opens 44. The numbers come
        // out ascending, so the rows must list them that way.
        Assert.Equal(finishes, Enumerable.Range(1, 60).Where(IsDone).Except(doneBefore));
        Assert.Equal(opens, Enumerable.Range(1, 60).Where(IsOpen));
    }

    static TMapTreasure Open(Play game, int item, int gold, int poison)
    {
        var chest = Map.FMapTreasures.Get_MapTreasure(1)!;
        (chest.Get_Item, chest.Get_Gold, chest.Get_Poisoning) = (item, gold, poison);
        game.Examine(chest).Choose(0).UntilInControl();
        return chest;
    }
}
