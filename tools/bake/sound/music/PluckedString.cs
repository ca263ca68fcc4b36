namespace Reedwater.Bake;

/// <summary>
/// A string of our own: a short burst runs round a delay line as long as the string, losing a little treble on each round,
/// and is heard through the resonances of the body. The delay follows the pitch bend, so the string can slide.
/// </summary>
/// <param name="Ring">Seconds in which a note at middle C dies by 60 dB; lower strings ring longer.</param>
/// <param name="Dullness">From 0 to 1: how much treble each round takes away.</param>
/// <param name="Pluck">Where it is plucked, as a share of the string from the bridge. Near the bridge is thin and bright.</param>
/// <param name="Attack">Seconds in which the finger or nail sets the string going: a nail is quick, flesh is soft.</param>
/// <param name="Tone">In hertz, the top of what the finger gives the string; a harder stroke gives a little more.</param>
/// <param name="Release">Seconds in which a stopped string dies by 60 dB.</param>
/// <param name="Click">The loudness of the nail on the string, beside the note.</param>
/// <param name="Body">The body's resonances: in hertz, their sharpness, and their loudness beside the string.</param>
public sealed record PluckedString(
    float Ring, float Dullness, float Pluck, float Attack, float Tone, float Release, float Click,
    params (float Hertz, float Sharpness, float Gain)[] Body)
{
    /// <summary>In cents: a course of two strings struck together, tuned this far apart, shimmers as they beat.</summary>
    public float Course { get; init; }

    const double MiddleC = 261.63, Lift = 0.005;
    const float Nail = 2800, NailTime = 0.004f;

    /// <param name="bend">The semitones away from the written pitch, over the note's time in seconds.</param>
    /// <param name="held">Seconds until the string is stopped.</param>
    public Tape Sound(Stroke stroke, Func<double, double> bend, double held)
    {
        if (Course == 0) return Through(new Tape(String(stroke, bend, held, seed: 0))).FadeOut(Lift);
        var pair = new Tape(String(stroke, bend, held, seed: 0))
            .Add(new Tape(String(stroke, time => bend(time) + Course / 100, held, seed: 1)));
        return Through(pair.Scale(0.6f)).FadeOut(Lift);
    }

    float[] String(Stroke stroke, Func<double, double> bend, double held, int seed)
    {
        // Seeded by the note, so that every bake plucks it alike.
        var hand = new Random(stroke.Pitch * 7919 + (int)(stroke.Start * 1000) + seed);
        double hertz = 440 * Math.Pow(2, (stroke.Pitch - 69) / 12.0);
        int count = Tape.Count(held + Release);
        var sound = new float[count];
        float[] burst = Burst(hand, hertz, stroke.Force);
        // The loop's filter holds the sound back by this many samples, so the line is made that much shorter.
        double lag = Dullness / (1 - Dullness);
        double ring = Ring * Math.Sqrt(MiddleC / hertz);
        float low = 0;
        for (int i = 0; i < count; i++)
        {
            double time = (double)i / Tape.Rate, now = hertz * Math.Pow(2, bend(time) / 12);
            double delay = Tape.Rate / now - lag, back = i - delay;
            float round = back < 1 ? 0 : Between(sound, back);
            low = float.Lerp(round, low, Dullness);
            double dying = time < held ? ring : Release;
            float loss = (float)Math.Pow(10, -3 / (now * dying));
            sound[i] = (i < burst.Length ? burst[i] : 0) + loss * low;
        }
        return sound;
    }

    /// <summary>What the finger gives: a round of soft noise, less the tones that have a node where it was plucked.</summary>
    float[] Burst(Random hand, double hertz, float force)
    {
        int period = (int)(Tape.Rate / hertz), rise = Math.Max(1, Tape.Count(Attack));
        int length = Math.Max(period, rise), notch = Math.Max(1, (int)(Pluck * period));
        float top = Tone * (0.6f + 0.5f * force);
        Biquad soft = Biquad.Low(top), softer = Biquad.Low(top), nail = Biquad.Band(Nail, 1);
        var noise = new float[length + notch];
        for (int i = 0; i < noise.Length; i++)
            noise[i] = softer.Next(soft.Next(hand.NextSingle() * 2 - 1)) * force * MathF.Min(1, (i + 1f) / rise);
        var burst = new float[length];
        for (int i = 0; i < length; i++) burst[i] = noise[i + notch] - noise[i];
        for (int i = 0; i < Math.Min(length, Tape.Count(NailTime)); i++)
            burst[i] += Click * force * nail.Next(hand.NextSingle() * 2 - 1);
        return burst;
    }

    Tape Through(Tape strings)
    {
        var heard = new Tape(strings.Samples);
        foreach (var (hertz, sharpness, gain) in Body) heard.Add(strings.Filtered(Biquad.Band(hertz, sharpness)), gain: gain);
        return heard;
    }

    static float Between(float[] sound, double at)
    {
        int before = (int)at;
        return float.Lerp(sound[before], sound[before + 1], (float)(at - before));
    }
}
