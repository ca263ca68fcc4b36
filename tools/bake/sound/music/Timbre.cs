namespace Reedwater.Bake;

/// <summary>What a sound font's stand-in lacks of the instrument itself, which is put back into the whole part.</summary>
public enum Timbre
{
    Plain,

    /// <summary>The dizi's reed membrane buzzes with its upper partials, and the breath is heard.</summary>
    Membrane,

    /// <summary>The xiao is blown softly across a notch: dark, with much breath.</summary>
    Dark,

    /// <summary>The erhu's small snakeskin drum gives a thin bottom and a nasal middle.</summary>
    Nasal,
}

public static class Timbres
{
    // In hertz.
    const float BuzzDrive = 1500, Buzz = 4600, DiziBreath = 3200, XiaoTop = 2300, XiaoBreath = 1400;
    const float Drum = 280, Nose = 1150, Bite = 2700;

    /// <summary>In decibels beside the part.</summary>
    const float BuzzLevel = -11, DiziBreathLevel = -24, XiaoBreathLevel = -17;

    public static Tape Colour(this Tape part, Timbre timbre) => timbre switch
    {
        Timbre.Membrane => part.With(Rattle(part), BuzzLevel).With(Breath(part, DiziBreath, 1.5f), DiziBreathLevel),
        Timbre.Dark => part.Filtered(Biquad.Low(XiaoTop)).Filtered(Biquad.Low(XiaoTop * 1.5f))
            .With(Breath(part, XiaoBreath, 0.9f), XiaoBreathLevel),
        Timbre.Nasal => Nasal(part.Filtered(Biquad.High(Drum))),
        _ => part,
    };

    static Tape With(this Tape part, Tape added, float decibels) =>
        part.Add(added, gain: Tape.Gain(decibels) * Loudness.Sustained(part) / Loudness.Sustained(added));

    /// <summary>The skin slaps against its rim on every swing, which folds the partials into a rasp of higher ones.</summary>
    static Tape Rattle(Tape part)
    {
        var slaps = part.Filtered(Biquad.High(BuzzDrive));
        foreach (ref float sample in slaps.Samples) sample = MathF.Abs(sample);
        return slaps.Filtered(Biquad.Band(Buzz, 0.8f)).Filtered(Biquad.High(BuzzDrive));
    }

    /// <summary>Noise in a band, as loud as the part is at each moment.</summary>
    static Tape Breath(Tape part, float hertz, float sharpness)
    {
        var noise = new Random(1);
        var swell = Biquad.Low(25);
        var band = Biquad.Band(hertz, sharpness);
        var breath = new Tape(part.Samples);
        foreach (ref float sample in breath.Samples)
            sample = band.Next(noise.NextSingle() * 2 - 1) * MathF.Max(0, swell.Next(MathF.Abs(sample)));
        return breath;
    }

    static Tape Nasal(Tape part) =>
        new Tape(part.Samples).Add(part.Filtered(Biquad.Band(Nose, 2.2f)), gain: 1.4f)
            .Add(part.Filtered(Biquad.Band(Bite, 3)), gain: 0.6f);
}
