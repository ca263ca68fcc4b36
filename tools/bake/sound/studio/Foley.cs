namespace Reedwater.Bake;

/// <summary>
/// Builds a sound out of layers. Each starts at the time last given to <see cref="At"/>, peaks at its level, and glides
/// from one frequency to another. Times are in seconds; "rise" is the share of a layer's length in which it swells.
/// </summary>
public sealed class Foley
{
    const float QuickestRise = 0.002f;

    readonly Random dice = new(1);
    float origin, cursor, scale = 1;

    public Tape Tape { get; } = new();

    public float Between(float low, float high) => float.Lerp(low, high, dice.NextSingle());

    public Foley At(float seconds)
    {
        cursor = origin + seconds;
        return this;
    }

    /// <param name="edge">From 0, a pure tone, towards 1, a buzz.</param>
    /// <param name="waver">The depth of its vibrato, as a share of the frequency.</param>
    public Foley Tone(
        float seconds, float from, float to, float level = 1, float rise = 0, float edge = 0, float waver = 0, float rate = 6)
    {
        var wave = Oscillator(seconds, from, to, edge, waver, rate);
        return Layer(seconds, level, rise, wave);
    }

    /// <param name="sharpness">From 0.5, a broad hiss, to 20, nearly a whistle.</param>
    /// <param name="flutter">How many times a second it comes and goes.</param>
    public Foley Noise(float seconds, float from, float to, float level = 1, float rise = 0, float sharpness = 1, float flutter = 0)
    {
        Biquad band = Biquad.Band(from, sharpness), top = Biquad.Low(MathF.Min(3 * MathF.Max(from, to), 12000));
        return Layer(seconds, level, rise, along =>
            top.Next(band.Tune(Glide(from, to, along), sharpness).Next(Between(-1, 1)))
            * (0.65f + 0.35f * MathF.Cos(MathF.Tau * flutter * seconds * along)));
    }

    /// <summary>Something struck: overtones at these multiples of the frequency, the higher ones softer and shorter.</summary>
    public Foley Ring(float seconds, float hertz, float[] overtones, float level = 1, float bend = 1)
    {
        foreach (float overtone in overtones.Where(overtone => hertz * overtone < 16000))
            Tone(seconds / MathF.Sqrt(overtone), hertz * overtone, hertz * overtone * bend, level / MathF.Pow(overtone, 0.7f));
        return this;
    }

    /// <summary>
    /// One mode of a struck plate: it may bloom for a while as the blow's energy spreads into it, and then dies by 60 dB in
    /// <paramref name="ring"/> seconds. Its pitch settles from <paramref name="bend"/> times the frequency as the plate calms.
    /// </summary>
    public Foley Partial(float ring, float hertz, float level = 1, float bloom = 0, float bend = 1)
    {
        const float Settling = 0.6f;
        var layer = new Tape().Resize(Tape.Count(ring));
        var samples = layer.Samples;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Tape.Rate;
            phase += Math.Tau * hertz * (1 + (bend - 1) * MathF.Exp(-time / Settling)) / Tape.Rate;
            float swell = bloom == 0 ? 1 : 1 - MathF.Exp(-time / bloom);
            samples[i] = (float)Math.Sin(phase) * swell * MathF.Exp(-6.9f * time / ring) * MathF.Min(1, time / QuickestRise);
        }
        return Mix(layer, level);
    }

    /// <summary>A buzz through two resonances: a throat saying a vowel, or a dry hinge.</summary>
    public Foley Throat(float seconds, float from, float to, (float Low, float High) vowel, float level = 1, float rise = 0.2f)
    {
        var buzz = Oscillator(seconds, from, to, edge: 0.94f, waver: 0.02f, rate: Between(5, 9));
        Biquad low = Biquad.Band(vowel.Low, 5), high = Biquad.Band(vowel.High, 7);
        return Layer(seconds, level, rise, along =>
        {
            float breath = buzz(along) + Between(-0.4f, 0.4f);
            return low.Next(breath) + 0.7f * high.Next(breath);
        });
    }

    /// <summary>A voice: a buzz from the throat gliding between two pitches, with breath, through the resonances of a mouth that
    /// moves from one vowel to another.</summary>
    /// <param name="breath">From 0, a clear voice, to 1, a whisper.</param>
    public Foley Speak(
        float seconds, float from, float to, Vowel vowel, Vowel? then = null, float breath = 0.15f, float level = 1, float rise = 0.2f)
    {
        // In hertz: the width of each resonance, and its loudness, which falls with height.
        const float Widths = 90, Second = 0.55f, Third = 0.3f;
        var buzz = Oscillator(seconds, from, to, edge: 0.9f, waver: 0.015f, rate: Between(4, 7));
        var end = then ?? vowel;
        Biquad one = new(Biquad.Pass.Band), two = new(Biquad.Pass.Band), three = new(Biquad.Pass.Band);
        return Layer(seconds, level, rise, along =>
        {
            var mouth = vowel.Towards(end, along);
            one.Tune(mouth.First, mouth.First / Widths);
            two.Tune(mouth.Second, mouth.Second / (1.3f * Widths));
            three.Tune(mouth.Third, mouth.Third / (2 * Widths));
            float sound = (1 - breath) * buzz(along) + breath * 2 * Between(-1, 1);
            return one.Next(sound) + Second * two.Next(sound) + Third * three.Next(sound);
        });
    }

    public Foley Mix(Tape sound, float level = 1)
    {
        Tape.Add(sound, cursor, scale * level / sound.Peak);
        return this;
    }

    /// <summary>Does something many times, unevenly and ever more softly. It is told how far along it is, from 0 to 1.</summary>
    public Foley Scatter(int count, float seconds, Action<float> each, float level = 1, float unevenness = 1)
    {
        var before = (origin, cursor, scale);
        for (int i = 0; i < count; i++)
        {
            float along = (i + unevenness * dice.NextSingle()) / count;
            origin = cursor = before.cursor + seconds * along;
            scale = before.scale * level * (1 - 0.7f * along) * Between(1 - unevenness / 2, 1);
            each(along);
        }
        (origin, cursor, scale) = before;
        return this;
    }

    /// <summary>Puts all that has been made so far in a room.</summary>
    public Foley Echo(float seconds, float share = 0.3f)
    {
        Tape.Add(Room.Echo(Tape, seconds, share));
        return this;
    }

    /// <summary>Fades all that has been made so far, to be over in time.</summary>
    public Foley Cut(float seconds)
    {
        Tape.Resize(Tape.Count(seconds)).FadeOut(seconds / 4);
        return this;
    }

    static float Glide(float from, float to, float along) => from * MathF.Pow(to / from, along);

    static Func<float, float> Oscillator(float seconds, float from, float to, float edge, float waver, float rate)
    {
        double phase = 0;
        return along =>
        {
            phase += Math.Tau * Glide(from, to, along) * (1 + waver * Math.Sin(Math.Tau * rate * seconds * along)) / Tape.Rate;
            // The sum of all harmonics, the nth at edge^n / n.
            return (float)(edge == 0 ? Math.Sin(phase) : Math.Atan2(edge * Math.Sin(phase), 1 - edge * Math.Cos(phase)));
        };
    }

    Foley Layer(float seconds, float level, float rise, Func<float, float> wave)
    {
        var layer = new Tape().Resize(Tape.Count(seconds));
        var samples = layer.Samples;
        float top = MathF.Max(rise, MathF.Min(QuickestRise / seconds, 0.2f));
        for (int i = 0; i < samples.Length; i++)
        {
            float along = (float)i / samples.Length, fall = (along - top) / (1 - top);
            // What was struck dies quickly; what swelled ebbs.
            float envelope = along < top ? float.Pow(along / top, 1.5f) : (1 - fall) * MathF.Exp(-fall * (rise == 0 ? 3.5f : 0.8f));
            samples[i] = wave(along) * envelope;
        }
        return Mix(layer, level);
    }
}
