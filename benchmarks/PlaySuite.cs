using System.Diagnostics;
using Reedwater.Desktop;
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

        FightsOverMaps(game);
    }

    /// <summary>
    /// The frames in which a fight comes up over a map, and those in which it gives the map back, drawn on the renderer as the
    /// game draws them: fights on maps in turn, against other enemies before other backgrounds, so that their pictures are new.
    /// The frames between are drawn only now and then, which is enough for the renderer to give back what has left the screen.
    /// </summary>
    static void FightsOverMaps(Play game)
    {
        const int Fights = 9, FramesOfAReturn = 30, StepsToAPicture = 30;
        using var window = new Window(offscreen: true);
        var renderer = new Renderer(window.Gl);
        List<double> starting = [], returning = [];
        var (starts, returns) = (new List<double>(), new List<double>());
        List<double>? watched = null;
        bool wasFighting = false;
        int toWatch = 0;
        long last = Stopwatch.GetTimestamp();
        game.AfterStep = () =>
        {
            if (wasFighting && !Play.IsFighting) (watched, toWatch) = (returning, FramesOfAReturn);
            wasFighting = Play.IsFighting;
            if (watched is null && Clock.Frame % StepsToAPicture != 0)
            {
                last = Stopwatch.GetTimestamp();
                return;
            }
            renderer.DrawStage(window.Picture);
            window.Gl.Finish();
            double frame = Stopwatch.GetElapsedTime(last).TotalMilliseconds;
            last = Stopwatch.GetTimestamp();
            if (watched == returning && toWatch-- <= 0) watched = null;
            watched?.Add(frame);
        };
        for (int fight = 0; fight < Fights; fight++)
        {
            Map.OnRpg_MoveTo(fight * 7 % Maps.Count, 1, Facing.Down);
            game.UntilInControl();
            // Long enough for the renderer to give back what the last fight showed.
            game.Seconds(12);
            State.Level_Up(TGameData.TopLevel);
            (starting, returning) = ([], []);
            watched = starting;
            Map.OnGame_Combat(fight * 5 % 23, 1 + fight * 11 % 50, 3);
            game.Until(() => Play.IsHisTurn);
            watched = null;
            game.FightOn().UntilInControl();
            game.Seconds(1);
            // The first fight meets what the others find ready.
            if (fight == 0) continue;
            starts.Add(starting.Max());
            returns.Add(returning.Max());
        }
        game.AfterStep = null;
        Report("a fight's start over a new map, drawn: its longest frame", $"{Median(starts):N1} ms, at most {starts.Max():N1}");
        Report("the map given back after it, drawn: its longest frame", $"{Median(returns):N1} ms, at most {returns.Max():N1}");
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
