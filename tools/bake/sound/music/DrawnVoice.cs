namespace Reedwater.Bake;

/// <summary>
/// A voice of our own that sounds for as long as it is drawn: a bow on a string, breath through a reed, a singer. Each player
/// sounds a wave as rich as the source, a little apart from the others in pitch and time, with the noise of the bow or the
/// breath, and all is heard through the resonances of the body, the pipe or the mouth.
/// </summary>
/// <param name="Wave">From 0, a narrow pulse that has every partial (a free reed), to 0.5, a square of odd partials only (a
/// cylindrical double reed); 1 is a sawtooth (a bowed string, a throat).</param>
/// <param name="Players">How many sound each note together.</param>
/// <param name="Spread">In cents, between the highest and the lowest player.</param>
/// <param name="Attack">Seconds in which the bow bites or the breath fills the reed.</param>
/// <param name="Release">Seconds in which a note dies by 60 dB once it is let go.</param>
/// <param name="Noise">The loudness of bow or breath beside the tone.</param>
/// <param name="Top">In hertz, above which the source fades: a soft bow is darker than a hard one.</param>
/// <param name="Dry">The loudness of the source itself beside its resonances.</param>
/// <param name="Body">The resonances: in hertz, their sharpness, and their loudness.</param>
public sealed record DrawnVoice(
    float Wave, int Players, float Spread, float Attack, float Release, float Noise, float Top, float Dry,
    params (float Hertz, float Sharpness, float Gain)[] Body)
{
    /// <summary>A reed sounds at one strength for as long as it is blown; a bow or a singer swells and ebbs.</summary>
    public bool Steady { get; init; }

    /// <summary>The players are not together: each is this much later than the one before, in seconds.</summary>
    const double Straggle = 0.011;

    /// <param name="bend">The semitones away from the written pitch, over the note's time in seconds.</param>
    /// <param name="held">Seconds until the note is let go.</param>
    public Tape Sound(Stroke stroke, Func<double, double> bend, double held)
    {
        var hand = new Random(stroke.Pitch * 7919 + (int)(stroke.Start * 1000));
        double hertz = 440 * Math.Pow(2, (stroke.Pitch - 69) / 12.0);
        int count = Tape.Count(held + Release + Straggle * Players);
        var source = new float[count];
        float top = MathF.Min(Top * (0.7f + 0.5f * stroke.Force), 0.45f * Tape.Rate);
        for (int player = 0; player < Players; player++)
        {
            double cents = Players == 1 ? 0 : Spread * (player / (Players - 1.0) - 0.5);
            double drift = 0.2 + 0.5 * hand.NextDouble(), wander = hand.NextDouble() * Math.Tau;
            int late = Tape.Count(player * Straggle + 0.004 * hand.NextDouble());
            double phase = hand.NextDouble(), width = Wave < 1 ? Math.Max(Wave, 0.04) : 0;
            Biquad dark = Biquad.Low(top), darker = Biquad.Low(top * 1.4f), grit = Biquad.Low(40);
            float level = 1f / MathF.Sqrt(Players);
            for (int i = late; i < count; i++)
            {
                double time = (double)(i - late) / Tape.Rate;
                double now = hertz * Math.Pow(2, (bend(time) + (cents + 3 * Math.Sin(Math.Tau * drift * time + wander)) / 100) / 12);
                double step = now / Tape.Rate;
                phase = (phase + step) % 1;
                float wave = (float)(width == 0 ? Saw(phase, step) : Saw(phase, step) - Saw((phase + width) % 1, step));
                // A bow or a breath is never quite steady.
                float rough = 1 + 6 * grit.Next(hand.NextSingle() * 2 - 1);
                float noise = Noise * (hand.NextSingle() * 2 - 1);
                source[i] += level * Envelope(time, held) * darker.Next(dark.Next(wave * rough + noise)) * stroke.Force;
            }
        }
        var sound = new Tape(source);
        var heard = new Tape().Add(sound, gain: Dry);
        foreach (var (at, sharpness, gain) in Body) heard.Add(sound.Filtered(Biquad.Band(at, sharpness)), gain: gain);
        return heard.FadeOut(0.01);
    }

    float Envelope(double time, double held)
    {
        double rise = 1 - Math.Exp(-time / (Attack / 3));
        return (float)(time < held ? rise : rise * Math.Exp(-6.9 * (time - held) / Release));
    }

    /// <summary>A sawtooth from -1 to 1 whose jump is smoothed over one sample, so that it does not alias.</summary>
    static double Saw(double phase, double step)
    {
        double saw = 2 * phase - 1;
        if (phase < step)
        {
            double t = phase / step;
            saw -= t + t - t * t - 1;
        }
        else if (phase > 1 - step)
        {
            double t = (phase - 1) / step;
            saw -= t * t + t + t + 1;
        }
        return saw;
    }
}
