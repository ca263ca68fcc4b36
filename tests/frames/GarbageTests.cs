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

    /// <summary>The world map draws what towns do not: the pictures of the places it leads into, and signposts.</summary>
    [Fact]
    public void Walking_on_the_world_map_among_its_marks_allocates_nothing()
    {
        // On the road that runs down past the signpost to Inkbrook, beside the picture of its way in.
        using var game = Play.At(Maps.World, MapGrid.CenterOf(14, 65), hero => hero.Set_Events_Flag(0, EventFlag.Done));
        game.Seconds(5);
        var start = Hero.Position;
        float farthest = 0;
        for (int i = 0; i < WarmUpFrames; i++) Frame(Wandering(game));

        var walking = Enumerable.Range(0, WatchedFrames).Select(_ =>
        {
            farthest = MathF.Max(farthest, Vector2.Distance(start, Hero.Position));
            return Frame(Wandering(game));
        }).ToArray();

        Assert.Equal(Maps.World, State.MapNo);
        Assert.True(farthest > 0.5f, $"The hero went only {farthest} from where he began.");
        Assert.Equal(0L, walking.Max());
    }

    /// <summary>On a hulk of the wreck store, whose sides are chosen cell by cell from its deck, beside its masts.</summary>
    [Fact]
    public void Walking_on_a_hulk_in_the_wreck_store_allocates_nothing()
    {
        using var game = Play.At(Maps.WreckStore, MapGrid.CenterOf(44, 45));
        game.Seconds(2);
        for (int i = 0; i < WarmUpFrames; i++) Frame(Wandering(game));

        var walking = Enumerable.Range(0, WatchedFrames).Select(_ => Frame(Wandering(game))).ToArray();

        Assert.Equal(Maps.WreckStore, State.MapNo);
        Assert.Equal(0L, walking.Max());
    }

    /// <summary>Paces to and fro where fights are met, and meets none: the way walked is forgotten before every step.</summary>
    static Play Wandering(Play game)
    {
        Map.ForgetCombatPosition();
        return Situations.Pacing(game);
    }

    /// <summary>
    /// Every frame of a fight's rounds, from a command given to the next asked for, allocates nothing: what begins in a
    /// round (a line of the log and its row, an effect, the number that rises and its moves) is made once and used again.
    /// So does the frame in which a won fight gives the screen back to the map, which starts the map's tune again, writes
    /// the hero's panel with his new gold and draws the map.
    /// </summary>
    [Fact]
    public void Every_frame_of_a_fights_rounds_allocates_nothing()
    {
        using var game = Situations.InTheBusiestTown();
        Fight(game, watched: null);

        var frames = new List<(long Bytes, string Moment)>();
        for (int fight = 0; fight < WatchedFights; fight++) Fight(game, frames);

        output.WriteLine($"{frames.Count} frames of the rounds");
        Assert.True(frames.Count > 300, $"Only {frames.Count} frames of the rounds were watched.");
        Assert.Empty(frames.Where(frame => frame.Bytes > 0).Select(frame => $"{frame.Bytes} bytes as {frame.Moment}"));
    }

    void Fight(Play game, List<(long, string)>? watched)
    {
        Situations.AwaitCommand(game);
        while (Play.IsFighting)
        {
            game.Attack();
            while (!Play.IsHisTurn && Play.IsFighting)
            {
                long bytes = Frame(game);
                watched?.Add((bytes, Moment()));
            }
        }
        game.UntilInControl();
    }

    /// <summary>Where the fight stands, to tell which frame allocated.</summary>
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
