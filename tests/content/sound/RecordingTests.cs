using System.Text.RegularExpressions;

namespace Reedwater.Content.Tests;

/// <summary>The baked tunes and effects, heard through the game's own decoder and mixer.</summary>
public class RecordingTests
{
    /// <summary>Where the mixer starts to bend the sound.</summary>
    const float Headroom = 0.75f;

    /// <summary>In bytes, for all the tunes together. Longer tunes cost bytes, and the quality of the encoding keeps them within.</summary>
    const long MusicBudget = 24L << 20;

    static readonly Workshop Shop = new(Workshop.FindRoot());

    [Fact]
    public void Every_tune_that_the_game_names_is_there()
    {
        using var rig = new Rig();
        var numbered = Enumerable.Range(0, 17).Select(no => $"bgm/map{no}")
            .Concat(Enumerable.Range(0, 10).Append(11).Select(no => $"bgm/fight{no}"));
        Faults.NoneOf(NamedInCode("bgm").Concat(numbered).Where(name => Assets.Clip(name) is null));
        Assert.InRange(Assets.Clip("bgm/introduction_story")!.Length, 84, 90);
    }

    [Fact]
    public void Every_effect_that_the_game_names_is_heard_and_dies_away_without_clipping() =>
        Faults.NoneOf(NamedInCode("sfx").SelectMany(EffectFaults));

    [Fact]
    public void Tunes_are_equally_loud_do_not_clip_and_loop_without_a_seam() =>
        Faults.NoneOf(MusicBaker.Scores(Shop).SelectMany(tune => TuneFaults($"bgm/{tune.Key}", tune.Value)));

    [Fact]
    public void The_music_stays_within_its_budget() =>
        Assert.InRange(Directory.EnumerateFiles(Shop.Resource("bgm"), "*.ogg").Sum(file => new FileInfo(file).Length), 1, MusicBudget);

    static IEnumerable<string> EffectFaults(string name)
    {
        using var rig = new Rig(host => host with { Mixer = new() });
        if (Assets.Clip(name) is not { } clip) return [$"{name} is missing"];
        Sfx.Play(clip, volume: 0.5f);
        float[] heard = rig.Listen(clip.Length + 0.1);
        int end = (int)(clip.Length * Mixer.SampleRate);
        return Failed(name,
            (2 * heard.Peak() is > 0.05f and < 0.9f, $"peaks at {2 * heard.Peak()}"),
            (heard[(end - 50)..].Peak() < 0.005f, "is cut off"));
    }

    static IEnumerable<string> TuneFaults(string name, Score score)
    {
        const int Moment = Mixer.SampleRate / 10;
        using var rig = new Rig(host => host with { Mixer = new() });
        Music.Play(Assets.Clip(name));
        Music.Loop = score.Loops;
        float[] heard = rig.Listen(Music.Length + 1);
        double written = score.Passages.Sum(passage => passage.Seconds);
        var faults = Failed(name,
            (Math.Abs(heard.Decibels() - Performance.Level) < 2.5, $"is at {heard.Decibels():0.0} dB"),
            (heard.Peak() < Headroom, $"peaks at {heard.Peak()}"));
        if (!score.Loops) return faults.Concat(Failed(name, (heard[^Mixer.SampleRate..].Peak() < 0.005f, "is cut off")));

        // The mixer is one sample behind the file.
        int join = Tape.Count(written) + 1;
        float Kink(int at) => MathF.Abs(heard[at + 1] - 2 * heard[at] + heard[at - 1]);
        float kink = MathF.Max(Kink(join - 1), Kink(join));
        float nearby = Enumerable.Range(1, 400).Max(i => MathF.Max(Kink(join + i), Kink(join - 1 - i)));
        return faults.Concat(Failed(name,
            (written >= 40, "is short for a loop"),
            (heard[Moment..(2 * Moment)].SequenceEqual(heard[(join - 1 + Moment)..][..Moment]), "does not start again on the beat"),
            (heard[(join - Moment)..(join + Moment)].Chunk(Moment / 10).All(part => part.Peak() > 0.001f), "has a gap at its join"),
            (kink <= nearby, "clicks at its join")));
    }

    static IEnumerable<string> Failed(string name, params (bool Holds, string Fault)[] checks) =>
        checks.Where(check => !check.Holds).Select(check => $"{name} {check.Fault}");

    static List<string> NamedInCode(string folder)
    {
        var names = Directory.EnumerateFiles(Path.Combine(Shop.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), $"\"({folder}/\\w+)\""))
            .Select(match => match.Groups[1].Value).Distinct().ToList();
        Assert.NotEmpty(names);
        return names;
    }
}
