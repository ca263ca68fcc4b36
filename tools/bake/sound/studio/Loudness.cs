namespace Reedwater.Bake;

/// <summary>How loud a sound seems: its root mean square, with the bass counted for less and the treble for more.</summary>
public static class Loudness
{
    /// <summary>Of music, leaving out its rests.</summary>
    public static float Sustained(Tape tape)
    {
        float[] powers = Powers(tape, seconds: 0.4);
        float rest = powers.Average() / 10;
        return MathF.Sqrt(powers.Where(power => power >= rest).Average());
    }

    /// <summary>Of a whole tune, rests and soft sections and all, with only the deepest bass left out.</summary>
    public static float Mean(Tape tape)
    {
        var heard = tape.Filtered(Biquad.High(60)).Samples;
        double power = 0;
        foreach (float sample in heard) power += sample * sample;
        return (float)Math.Sqrt(power / Math.Max(1, heard.Length));
    }

    /// <summary>Of a short sound, at its loudest moment.</summary>
    public static float Momentary(Tape tape) => MathF.Sqrt(Powers(tape, seconds: 0.1).Max());

    static float[] Powers(Tape tape, double seconds)
    {
        var heard = tape.Filtered(Biquad.High(60));
        float[] samples = heard.Samples.ToArray(), treble = heard.Filtered(Biquad.High(1700)).Samples.ToArray();
        int window = Tape.Count(seconds);
        return [.. samples.Zip(treble, (all, high) => all * all + 1.5f * high * high)
            .Chunk(window).Select(part => part.Sum() / window)];
    }
}
