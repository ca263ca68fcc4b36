/*
 * Checks music and effects by measuring the samples that the mixer gives out. The constructor
 * writes a one-second tone into a temporary asset folder, and Start opens a rig on that folder
 * with a mixer, or with none to stand for a missing device. Listen advances the game and returns
 * what was heard, whose peak shows the volume and whose steepest change shows a click.
 */
using System.Runtime.InteropServices;

namespace Reedwater.Platform.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>The test clip is a second of a 50 Hz tone with this peak. It starts and ends on a crest, where a cut is loudest.</summary>
    const float Crest = 0.5f;

    /// <summary>
    /// The tone itself changes by at most about 0.5 * 2π * 50 / 22050 = 0.007 between samples of
    /// the clip, whereas a cut on a crest jumps by up to 0.5.
    /// </summary>
    const float Smooth = 0.01f;

    readonly DirectoryInfo assets = Directory.CreateTempSubdirectory("reedwater-");

    public SoundTests()
    {
        const int Rate = 22050;
        // Only the channel count, at byte 22, and the sample rate, at byte 24, are filled in; the
        // other header fields stay zero.
        var header = new byte[44];
        BitConverter.TryWriteBytes(header.AsSpan(22), (short)1);
        BitConverter.TryWriteBytes(header.AsSpan(24), Rate);
        short[] samples = [.. Enumerable.Range(0, Rate).Select(i => (short)(Crest * 32768 * Math.Cos(Math.Tau * 50 * i / Rate)))];
        string file = Path.Combine(assets.CreateSubdirectory("resources").FullName, "tone.wav");
        File.WriteAllBytes(file, [.. header, .. MemoryMarshal.AsBytes(samples.AsSpan())]);
    }

    static AudioClip Tone => Assets.Clip("tone")!;

    public void Dispose() => assets.Delete(recursive: true);

    [Fact]
    public void A_tune_fades_in_loops_and_fades_out_across_its_join_without_a_click()
    {
        using var rig = Start(new Mixer());
        Music.Volume = 0.5f;
        Music.Play(Tone, fadeIn: 1);
        // Longer than the clip, so the tune passes its join twice here. The fade-out then begins
        // at 2.8 seconds and crosses the join at 3.
        float[] rising = rig.Listen(0.5), looping = rig.Listen(2.3);
        Music.Play(null, fadeOut: 1);
        float[] falling = rig.Listen(0.5), gone = rig.Listen(0.7);

        // Halfway through the fade the gain is 0.5 of the volume 0.5, so the crest of 0.5 is heard
        // at 0.125.
        Assert.Equal(Crest / 4, rising.Peak(), 0.02);
        Assert.Equal(Crest / 2, looping[^2000..].Peak(), 0.001);
        Assert.Equal(Crest / 4, falling[^1000..].Peak(), 0.02);
        Assert.Equal(0, gone[^2000..].Peak());
        Assert.InRange(Ear.Steepest([.. rising[10..], .. looping, .. falling, .. gone]), 0, Smooth);
    }

    /// <summary>A map starts its tune again after every fight, on the track that the tune before it has left.</summary>
    [Fact]
    public void A_tune_begun_again_after_one_has_faded_out_starts_afresh()
    {
        using var rig = Start(new Mixer());
        Music.Volume = 0.5f;
        Music.Play(Tone, fadeIn: 1);
        rig.Listen(1.3);
        Music.Play(null, fadeOut: 0.2f);
        float[] gone = rig.Listen(0.5);
        Music.Play(Tone, fadeIn: 1);
        float[] rising = rig.Listen(0.5);

        Assert.Equal(0, gone[^2000..].Peak());
        Assert.Equal(Crest / 4, rising.Peak(), 0.02);
        // Counts only the half second since the second Play, so the clip began from its start.
        Assert.Equal(0.5, Music.Position, 0.02);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void A_pause_is_silent_holds_the_position_and_does_not_click()
    {
        using var rig = Start(new Mixer());
        Music.Play(Tone);
        float[] before = rig.Listen(0.3);
        Music.Pause();
        float[] paused = rig.Listen(2);
        Assert.False(Music.IsPlaying);
        Music.Resume();
        float[] after = rig.Listen(0.3);

        // The first 2000 samples are left out, which allows a short fade into silence.
        Assert.Equal(0, paused[2000..].Peak());
        Assert.Equal(Crest, after.Peak(), 0.001);
        // 0.3 seconds before the pause and 0.3 after it; the two between do not count.
        Assert.Equal(0.6, Music.Position, 0.001);
        Assert.InRange(Ear.Steepest([.. before[10..], .. paused, .. after]), 0, Smooth);
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 1)]
    public void Without_a_device_the_position_wraps_or_reaches_the_length(bool loop, double position)
    {
        using var rig = Start(mixer: null);
        Music.Play(Tone);
        Music.Loop = loop;
        rig.Seconds(1.5);

        // After 1.5 seconds of a one-second clip, a loop stands at 0.5 and a single pass stays at
        // 1.
        Assert.Equal(position, Music.Position, 0.001);
        Assert.Equal((loop, !loop), (Music.IsPlaying, Music.Position >= Music.Length));
    }

    [Fact]
    public void An_effect_plays_once_at_its_volume_and_pitch()
    {
        using var rig = Start(new Mixer());
        Sfx.Play(Tone, volume: 0.5f, pitch: 2);
        float[] heard = rig.Listen(1);

        Assert.Equal(Crest / 2, heard.Peak(), 0.001);
        // At double pitch the one-second clip is over in half a second, where the last sound must
        // lie.
        Assert.Equal(0.5, Array.FindLastIndex(heard, sample => sample != 0) / (double)Mixer.SampleRate, 0.001);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_pushes_out_the_music()
    {
        using var rig = Start(new Mixer());
        Music.Play(Tone);
        // The test listens for 0.7 seconds in all, so the music is still in its only pass at the
        // end.
        Music.Loop = false;
        rig.Listen(0.1);
        for (int i = 0; i < 50; i++) Sfx.Play(Tone, pitch: 4);

        // Unlimited, fifty crests of 0.5 would add up to 25. At pitch 4 each effect lasts 0.25
        // seconds, so the next stretch holds the music alone.
        Assert.InRange(rig.Listen(0.3).Peak(), 0.9f, 0.995f);
        Assert.Equal(Crest, rig.Listen(0.3).Peak(), 0.001);
    }

    Rig Start(Mixer? mixer) => new(host => host with { AssetFolder = assets.FullName, Mixer = mixer });
}
