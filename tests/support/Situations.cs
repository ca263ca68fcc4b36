using static Reedwater.Game.FieldSteps;

namespace Reedwater.Testing;

/// <summary>The moments of the game that are measured, and whose frames are watched for garbage.</summary>
public static class Situations
{
    /// <summary>The haulers' town, in the midst of its crowd.</summary>
    public const int BusiestTown = 51;

    public static Play InTheBusiestTown()
    {
        var game = Play.At(BusiestTown, new Vector2(19.36f, 21.5f), hero =>
        {
            hero.Level_Up(50);
            hero.Set_Events_Flag(17, EventFlag.Done);
        });
        game.Seconds(5);
        return game;
    }

    /// <summary>Has the hero run to and fro. Call it before each step.</summary>
    public static Play Pacing(Play game)
    {
        bool goesUp = (int)Clock.Time % 2 == 0;
        Input.Feed.Press(Key.Z);
        Input.Feed.Press(goesUp ? Key.Up : Key.Down);
        Input.Feed.Release(goesUp ? Key.Down : Key.Up);
        return game;
    }

    public static void AwaitCommand(Play game)
    {
        Map.OnGame_Combat(0, 4, 3);
        game.Seconds(10);
    }
}
