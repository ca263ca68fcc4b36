/*
 * Plays the two puzzle windows, the eight-character lock and the dial with three stones, with real
 * clicks and drags. `AtTheLock` and `AtTheDial` set the event flags and items the puzzle needs,
 * examine the door or object, accept, and return once the window is up. Each test then reads
 * `Input_Status` and the effect on the hero, waiting with `UntilInControl` because the
 * consequences play out after the window closes. The caller owns the returned `Play` and must
 * dispose of it.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class PuzzleWindowTests
{
    static TSecret_Door_Window Lock => TSecret_Door_Window.Instance;
    static TMoonSunTime_Window Dial => TMoonSunTime_Window.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDoorOpensToTheWordThatTheHeroWasToldAndPoisonsAnyOther(bool right)
    {
        using var play = AtTheLock();
        string word = Map.Get_Secret_Door_Password();

        // The wrong word swaps only the last two characters, so ABCDEFGH is entered as ABCDEFHG:
        // the same buttons are pressed and only the order is wrong.
        foreach (var (i, character) in (right ? word : word[..6] + word[7] + word[6]).Index())
        {
            play.Click(Lock.Node.All<Label>().Single(label => label.Text == $"{character}").Node);
            // The lock drops a press that follows too soon, so each character needs this wait.
            play.Seconds(0.9);
            if (i == 2 && right) play.Screenshot("screens/lock");
        }
        play.Click("TSecret_Door_Window/Cancel_Button");
        // After the eighth character the answer is settled, and Cancel no longer closes the
        // window.
        Assert.True(Lock.Node.Active);
        play.UntilInControl();

        Assert.Equal(right ? (PuzzleWindow.Solved, false) : (PuzzleWindow.Failed, true), (Lock.Input_Status, State.Poisoning != 0));
    }

    [Fact]
    public void AHastyPressIsDroppedAndALockThatWasGivenUpStartsAfresh()
    {
        using var play = AtTheLock();
        play.Click("Secret_Button0");
        play.Click("Secret_Button1");
        // The first press took and disabled its button. The second came with no wait and was
        // dropped, so its button can still be pressed.
        Assert.Equal([false, true], Pressable()[..2]);
        play.Seconds(1);
        play.Click("Center_Button");
        play.Seconds(1.1);
        Assert.Equal((false, PuzzleWindow.Failed), (Lock.Node.Active, Lock.Input_Status));
        play.UntilInControl();

        Lock.Show();
        play.Seconds(3);
        Assert.All(Pressable(), Assert.True);
        play.Click("TSecret_Door_Window/Cancel_Button");
        Assert.Equal((false, PuzzleWindow.Undecided), (Lock.Node.Active, Lock.Input_Status));

        static bool[] Pressable() => [.. Enumerable.Range(0, 8).Select(i => Rig.Need($"Secret_Button{i}").Need<Button>().Interactable)];
    }

    /// <summary>
    /// The last row carries the time stone to the hollow where the sun stone already lies. That
    /// still counts as the third stone and decides the dial.
    /// </summary>
    [Theory]
    [InlineData("Moon", "Sun", "Time", PuzzleWindow.Solved)]
    [InlineData("Sun", "Moon", "Time", PuzzleWindow.Failed)]
    [InlineData("Moon", "Sun", "Sun", PuzzleWindow.Failed)]
    public void TheDialDecidesWhenAllThreeStonesLieInHollows(string moonTo, string sunTo, string timeTo, int status)
    {
        using var play = AtTheDial(Items.MoonStone, Items.SunStone, Items.TimeStone);
        Carry(play, "Moon", moonTo);
        play.Screenshot("screens/dial");
        Carry(play, "Sun", sunTo);
        Assert.Equal(PuzzleWindow.Undecided, Dial.Input_Status);

        Carry(play, "Time", timeTo);
        play.UntilInControl();

        bool solved = status == PuzzleWindow.Solved;
        // Success completes event 39 and uses up the stones, while failure leaves the sun stone
        // with the hero.
        Assert.Equal((status, solved, !solved), (Dial.Input_Status, IsDone(39), State.Has_Item(Items.SunStone)));
    }

    [Fact]
    public void OnlyStonesThatAreHeldShowAndOnlyNearDropsSnap()
    {
        using var play = AtTheDial(Items.SunStone, Items.MoonStone);
        Assert.False(Rig.Shows("Time_Image"));

        // A miss of 101 leaves the stone where it was dropped, and one of 99 pulls it to distance
        // 0, so the snapping range ends between the two.
        Assert.Equal(101, Carry(play, "Sun", "Sun", missBy: 101), 0.01f);
        Assert.Equal(0, Carry(play, "Moon", "Moon", missBy: 99), 0.01f);
        Carry(play, "Sun", "Sun");
        play.Click("TMoonSunTime_Window/Cancel_Button");
        play.UntilInControl();

        Assert.Equal((PuzzleWindow.Undecided, 0), (Dial.Input_Status, State.Poisoning));
    }

    /// <summary>Drags a stone to a hollow, and says how far from it the stone comes to lie.</summary>
    static float Carry(Play play, string stone, string hollow, float missBy = 0)
    {
        Node piece = Rig.Need($"{stone}_Image"), home = Rig.Need($"Home_of_{hollow}_Image");
        play.Drag(piece.Position, home.Position + new Vector2(0, missBy));
        return Vector2.Distance(piece.Position, home.Position);
    }

    static Play AtTheLock()
    {
        var play = Play.At(Maps.EightWordHollow, 1, game => game.Set_Events_Flag(18, EventFlag.Done));
        play.Examine(Map.FMapDoors.Get_Door(1)).Choose(0).ReadUntil(() => Rig.Shows("TSecret_Door_Window"), within: 20);
        return play;
    }

    static Play AtTheDial(params int[] stones)
    {
        var play = Play.At(Maps.Library, 1, game =>
        {
            game.Set_Events_Flag(39, EventFlag.Open);
            foreach (int stone in stones) game.Set_Item_CC(stone, 1);
        });
        // `Single` requires exactly one active event on the map. The wait lets the window come up
        // before a stone is dragged.
        play.Examine(Scenes.All<TMapEvent>().Single(thing => thing.Node.Active)).Choose(0).Seconds(1.5);
        return play;
    }
}
