using static Reedwater.Game.FieldSteps;

using Xunit.Abstractions;

namespace Reedwater.Frames.Tests;

/// <summary>
/// Frames that only play on make no garbage, counted as the benchmark counts it: what this thread allocates over a step
/// and the making of its draw list. What a frame first meets (a glyph, a picture, a compiled method) is met in a warm-up.
/// </summary>
public class GarbageTests(ITestOutputHelper output)
{
    const int WarmUpFrames = 600, WatchedFrames = 300, WatchedFights = 2;

    readonly DrawList list = new();

    [Fact]
    public void Walking_and_standing_in_the_busiest_town_allocate_nothing()
    {
        using var game = Situations.InTheBusiestTown();
        for (int i = 0; i < WarmUpFrames; i++) Frame(Situations.Pacing(game));

        var walking = Enumerable.Range(0, WatchedFrames).Select(_ => Frame(Situations.Pacing(game))).ToArray();
        Input.Feed.ReleaseAll();
        game.Seconds(1);
        var standing = Enumerable.Range(0, WatchedFrames).Select(_ => Frame(game)).ToArray();

        Assert.Equal((0L, 0L), (walking.Max(), standing.Max()));
    }

    /// <summary>
    /// Between the moments at which something begins (a state of the fight or of an enemy, a line entering the log), a
    /// round plays on: effects run, numbers rise, lines type. Those frames allocate nothing.
    /// </summary>
    [Fact]
    public void The_frames_of_a_round_between_its_events_allocate_nothing()
    {
        using var game = Situations.InTheBusiestTown();
        Fight(game, watched: null);

        var playing = new List<long>();
        for (int fight = 0; fight < WatchedFights; fight++) Fight(game, playing);

        output.WriteLine($"{playing.Count} frames played on between events, {playing.Count(bytes => bytes > 0)} allocated");
        Assert.True(playing.Count > 100, $"Only {playing.Count} frames of the rounds played on between events.");
        Assert.Equal(0, playing.Max());
    }

    void Fight(Play game, List<long>? watched)
    {
        Situations.AwaitCommand(game);
        while (Play.IsFighting)
        {
            game.Attack();
            while (!Play.IsHisTurn && Play.IsFighting)
            {
                var before = Moment();
                long bytes = Frame(game);
                if (Moment() == before) watched?.Add(bytes);
            }
        }
        game.UntilInControl();
    }

    /// <summary>What has begun so far: changes between two frames mean that something began in between.</summary>
    static string Moment() => string.Join(' ', [
        Play.Fight.FGameState, Play.Fight.FNext_GameState, Filter.FGameState, Filter.FNext_GameState,
        TFights_Text_Image.Instance.Lines.Count(),
        .. Play.Fight.Fights_Enemy_List.Select(enemy => $"{enemy.FGameState}/{enemy.FNext_GameState}"),
    ]);

    long Frame(Play game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        list.Clear(1);
        Stage.Draw(list);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
