/*
 * Plays the whole story twice, once accepting offers and once declining them, and checks the state
 * and leaderboard row at the end of each run. The eager run is lazy and shared: whichever test
 * asks first plays it, and the other gets the same outcome, or the same exception if the run got
 * stuck. Its chapter saves are also where the random player starts.
 */
using Xunit.Abstractions;

namespace Reedwater.Playthrough.Tests;

public class PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>The eager run, which is played once: the monkey starts from its saves.</summary>
    static readonly Lazy<Outcome> Eager = new(() => Playthrough.Run(eager: true, Seed));

    /// <summary>Set REEDWATER_SEED to play with other luck.</summary>
    static int Seed => int.Parse(Environment.GetEnvironmentVariable("REEDWATER_SEED") ?? "1");

    [Fact]
    public void PlaythroughThatDoesEverything()
    {
        var (diary, game, row, _) = Reported(Eager.Value);

        Assert.All(Enumerable.Range(0, TGameData.Total_Events_Flag_No), eventNo => Assert.Equal(EventFlag.Done, game.Get_Events_Flag(eventNo)));
        Assert.All(Enumerable.Range(0, Maps.Count), mapNo => Assert.True(game.Get_Maps_Flag(mapNo), $"Map {mapNo} was never entered."));
        Assert.Equal((5, 1, true, true), (game.Get_Spouse_CC(), game.Get_Arms_CC(Arms.ForgedSword), game.Martial_Flag, game.Save_Maiden_Flag));
        // The row holds marriages as bits, so the five counted above must appear as five set bits.
        Assert.Equal((Player.Name, game.Level, 0b11111), (row.Player_Name, row.Level, row.Spouse));
        Assert.Empty(diary.Missing);
    }

    [Fact]
    public void PlaythroughThatDeclinesDiesAndRestarts()
    {
        var (diary, game, row, _) = Reported(Playthrough.Run(eager: false, Seed));

        Assert.Equal((EventFlag.Done, 0, false), (game.Get_Events_Flag(60), game.Get_Spouse_CC(), game.Save_Maiden_Flag));
        Assert.Equal((Player.Name, game.Level, 0), (row.Player_Name, row.Level, row.Spouse));
        // A run without a death by the chapter at index 2 courts one there, so zero would mean
        // that the retry path went unplayed.
        Assert.NotEqual(0, diary.Deaths);
        Assert.Empty(diary.Missing);
    }

    [Fact]
    public void AMonkeyNeverBreaksTheGameNorStrandsThePlayer()
    {
        const int Frames = 1_000_000;
        var saves = Eager.Value.ChapterSaves;
        foreach (var (chapter, save) in saves.Index())
        {
            // Eighteen chapter saves give 55,556 frames each, which Romp covers in 23 romps. With
            // Seed 1 the monkeys get seeds 1000 to 1017, each chapter its own.
            var monkey = new Monkey(save, seed: 1000 * Seed + chapter).Romp(Frames / saves.Count + 1);
            var ((titles, restarts), (walks, bags)) = (monkey.Departures, monkey.GoingsOn);
            output.WriteLine($"Chapter {chapter}: went on {walks} times to another map and {bags} times by the bag;"
                + $" left for the title {titles} times, and started again {restarts}.");
        }
    }

    Outcome Reported(Outcome outcome)
    {
        // Written before the caller asserts anything, so a failed check still leaves the diary to
        // read.
        output.WriteLine(outcome.Diary.ToString());
        return outcome;
    }
}
