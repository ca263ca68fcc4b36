using static Reedwater.Game.FieldSteps;

namespace Reedwater.Benchmarks;

/// <summary>The game without a window: what its frames cost and allocate.</summary>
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

        // Each enemy falls to one blow, so a fight is three rounds; the first fight meets what the others find ready.
        RoundsOfAFight(game, list);
        long[] rounds = [.. Enumerable.Range(0, 5).SelectMany(_ => RoundsOfAFight(game, list))];
        Report("a fight's rounds, from a command to the next, with their draw lists",
            $"{rounds.Average():#,0.##} bytes a frame, the most in one frame {rounds.Max():#,0}");
    }

    /// <summary>What each frame of the rounds allocates, from the command given to the next asked for.</summary>
    static List<long> RoundsOfAFight(Play game, DrawList list)
    {
        if (!Play.IsFighting) Situations.AwaitCommand(game);
        var frames = new List<long>(1000);
        while (Play.IsFighting)
        {
            game.Attack();
            while (!Play.IsHisTurn && Play.IsFighting)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                StepAndList(game, list);
                frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }
        game.UntilInControl();
        return frames;
    }
}
