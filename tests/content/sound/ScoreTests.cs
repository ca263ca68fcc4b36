/*
 * Pins down how written signs become timed notes and how mistakes in a score are reported, using
 * small scores made up here. The project's own scores are read through MusicBaker.Scores, and the
 * seconds of their passages are added up to check when the opening turns and how soon a map tune
 * repeats.
 */
namespace Reedwater.Content.Tests;

public class ScoreTests
{
    /// <summary>
    /// Signs written together split one beat evenly: "5,--0" gives each a quarter, so the 5 with
    /// its two dashes lasts 0.75 and the rest takes the remainder.
    /// </summary>
    [Fact]
    public void Signs_share_their_beat_and_a_dash_holds_a_note_or_a_rest() =>
        Assert.Equal(
            [(9, 0, 1.5, Ornament.SlideUp), (12, 1.5, 0.5, Ornament.None),
             (-5, 2, 0.75, Ornament.None), (4, 4.5, 0.5, Ornament.Shake)],
            Phrase.Of("/6 -1' | 5,--0 - -~3").Notes.Select(note => (note.Semitones, note.Start, note.Length, note.Ornament)));

    [Theory]
    [InlineData("tune A 1 2 3 5 | 6 5 3 | 2 1 1 1 1", "line 1: bar 2 does not have 4 beats")]
    [InlineData("tune A 1 2 3 9", "line 1: \"9\" is no beat")]
    [InlineData("tune A 1 2 3 5\nchords A 1 | 5\nplay A mf dizi", "line 3: the chords of A are not as long as its tune")]
    [InlineData("tune A 1 2 3 5\nchords A 1\nplay A mf kazoo", "line 3: \"kazoo\" is not known")]
    public void A_slip_of_the_pen_is_reported_with_its_line(string score, string complaint)
    {
        string file = Path.GetTempFileName();
        File.WriteAllText(file, score);
        var fault = Record.Exception(() => new Score(file));
        File.Delete(file);
        // Only the end is compared, because the temporary file's name is different in each run.
        Assert.EndsWith(complaint, Assert.IsType<InvalidDataException>(fault).Message);
    }

    [Fact]
    public void The_opening_tune_turns_where_the_pictures_change()
    {
        double time = 0;
        var opening = MusicBaker.Scores(new(Workshop.FindRoot()))["introduction_story"];
        Assert.Equal([18, 36, 50, 62, 75, 83], opening.Passages.Select(passage => Math.Round(time += passage.Seconds, 3)));
    }

    /// <summary>A tune that a long dungeon or a string of maps shares must not come round too soon.</summary>
    [Fact]
    public void A_map_tune_runs_the_longer_the_more_maps_it_serves()
    {
        // In seconds: a tune of 120 passes if one map names it, but fails if two do.
        const double Shared = 150, Own = 90;
        using var rig = new Rig();
        var scores = MusicBaker.Scores(new(Workshop.FindRoot()));
        Faults.NoneOf(
            from maps in Enumerable.Range(0, Maps.Count).GroupBy(no => TGameData.Instance.Get_Map_Data(no).Bgm_No)
            let seconds = scores[$"map{maps.Key}"].Passages.Sum(passage => passage.Seconds)
            where seconds < (maps.Count() > 1 ? Shared : Own)
            select $"map{maps.Key} serves {maps.Count()} maps and comes round after {seconds:0} s");
    }
}
