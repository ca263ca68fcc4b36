using static Reedwater.Game.FieldSteps;

namespace Reedwater.Benchmarks;

/// <summary>The game without a window: what its frames cost and allocate, and whether it grows.</summary>
public sealed class PlaySuite : Suite
{
    public override string Name => "play";

    public override void Run()
    {
        using var game = Situations.InTheBusiestTown();
        var list = new DrawList();
        Report("walking frame, with its draw list", $"{Measure(20_000, () => StepAndList(Situations.Pacing(game), list))}");
        var bare = Measure(20_000, () => Situations.Pacing(game).Step());
        Report("walking frame, windowless", $"{bare}: {game.FrameTime * 1e6 / bare.Microseconds:N0} times real time");
        Input.Feed.ReleaseAll();

        int[] maps = [Maps.World, Situations.BusiestTown];
        int turn = 0;
        Report("a map rebuilt from its caches", $"{Measure(300, () => EnterMap(maps[turn++ % 2], new Vector2(20), Facing.Down))}");

        Situations.AwaitCommand(game);
        Report("fight that waits for a command, with its draw list", $"{Measure(20_000, () => StepAndList(game, list))}");
        game.FightOn().UntilInControl();

        // The first round fills the caches of maps and pictures.
        Report("heap after 500 map changes and 200 fights", $"{HeapAfterARound(game):N1} MB");
        Report("heap after as many again", $"{HeapAfterARound(game):N1} MB");
        Report("heap after as many again", $"{HeapAfterARound(game):N1} MB");
    }

    static double HeapAfterARound(Play game)
    {
        for (int change = 0; change < 500; change++)
        {
            Map.OnRpg_MoveTo(change % Maps.Count, 1, Facing.Down);
            game.UntilInControl();
            if (change % 5 > 1) continue;
            State.Level_Up(TGameData.TopLevel);
            Map.OnGame_Combat(change % 23, 1 + change % 50, 3);
            game.Seconds(1);
            game.FightOn().UntilInControl();
        }
        game.Events.Clear();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
