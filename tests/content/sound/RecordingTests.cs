using System.Text.RegularExpressions;

namespace Reedwater.Content.Tests;

/// <summary>The baked tunes and effects, heard through the game's own decoder and mixer.</summary>
public class RecordingTests
{
    /// <summary>Where the mixer starts to bend the sound.</summary>
    const float Headroom = 0.75f;

    /// <summary>
    /// In bytes, for all the tunes and effects together. Longer tunes cost bytes, and the quality of the encoding keeps them
    /// within.
    /// </summary>
    const long SoundBudget = 40L << 20;

    /// <summary>In seconds before a loop comes round: a hard fight lasts minutes.</summary>
    const double ShortestLoop = 40, ShortestFight = 90;

    /// <summary>In hertz: the foot of the band where the shine of metal is listened for.</summary>
    const float Treble = 10000;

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
    public void The_music_and_the_effects_stay_within_their_budget() =>
        Assert.InRange(
            new[] { "bgm", "sfx" }.SelectMany(folder => Directory.EnumerateFiles(Shop.Resource(folder)))
                .Sum(file => new FileInfo(file).Length), 1, SoundBudget);

    /// <summary>
    /// A blade's ring, coins and a cymbal's hiss reach the ear at 10 to 12.5 kHz, in effects and in a tune: where an effect at
    /// half the rate has nothing but the faint mirror of its lower half.
    /// </summary>
    [Theory]
    [InlineData("sfx/hit_blade", -40)]
    [InlineData("sfx/sword_slash", -40)]
    [InlineData("sfx/coins_jingle", -36)]
    [InlineData("bgm/fight0", -55)]
    public void The_shine_of_metal_is_kept(string name, double share)
    {
        using var rig = new Rig(host => host with { Mixer = new() });
        var clip = Assets.Clip(name)!;
        if (name.StartsWith("bgm/")) Music.Play(clip);
        else Sfx.Play(clip, volume: 0.5f);
        var heard = new Tape(rig.Listen(Math.Min(clip.Length, 20)));
        var shine = Enumerable.Range(0, 4)
            .Aggregate(heard, (sound, _) => sound.Filtered(Biquad.High(Treble)).Filtered(Biquad.Low(Treble * 1.25f)));
        Assert.InRange(shine.Samples.ToArray().Decibels() - heard.Samples.ToArray().Decibels(), share, -10);
    }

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
        return faults.Concat(SectionFaults(name, score, heard)).Concat(Failed(name,
            (written >= (name.StartsWith("bgm/fight") ? ShortestFight : ShortestLoop), $"comes round after {written:0.0} s"),
            (heard[Moment..(2 * Moment)].SequenceEqual(heard[(join - 1 + Moment)..][..Moment]), "does not start again on the beat"),
            (heard[(join - Moment)..(join + Moment)].Chunk(Moment / 10).All(part => part.Peak() > 0.001f), "has a gap at its join"),
            (kink <= nearby, "clicks at its join")));
    }

    /// <summary>The loudest section as written is heard above the softest by at least half of what the markings ask.</summary>
    static IEnumerable<string> SectionFaults(string name, Score score, float[] heard)
    {
        double start = 0;
        var sections = score.Passages.Select(passage =>
        {
            var (from, to) = (Tape.Count(start), Tape.Count(start += passage.Seconds));
            return (passage.Level, Heard: heard[from..Math.Min(to, heard.Length)].Decibels());
        }).ToList();
        var (loud, soft) = (sections.MaxBy(section => section.Level), sections.MinBy(section => section.Level));
        return Failed(name, (loud.Heard - soft.Heard >= (loud.Level - soft.Level) / 2,
            $"is marked {loud.Level - soft.Level} dB apart and heard {loud.Heard - soft.Heard:0.0} dB apart"));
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
