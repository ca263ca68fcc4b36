namespace Reedwater.Bake;

/// <summary>Reverberation: damped echoes side by side, then smeared.</summary>
public static class Room
{
    const float Damping = 0.35f, Smear = 0.55f;
    const double FirstEcho = 0.018;

    // In samples. All are primes, so that the echoes never fall together.
    static readonly int[] Echoes = [1237, 1381, 1543, 1693, 1867, 2053, 2221, 2399];
    static readonly int[] Smears = [613, 419, 283, 151];

    /// <summary>The echoes alone.</summary>
    /// <param name="seconds">How long they take to die away.</param>
    /// <param name="share">Their loudness beside that of the sound itself.</param>
    /// <param name="stretch">Samples added to each delay, to make one ear differ from the other.</param>
    public static Tape Echo(Tape sound, float seconds, float share, int stretch = 0)
    {
        // Bass is kept out, where it would only be mud.
        var dry = new Tape().Add(sound.Filtered(Biquad.High(180)), FirstEcho).Resize(sound.Length + Tape.Count(seconds));
        var wet = new Tape().Resize(dry.Length);
        foreach (int delay in Echoes) Repeat(dry.Samples, wet.Samples, delay + stretch, seconds);
        foreach (int delay in Smears) Blur(wet.Samples, delay + stretch);
        return wet.Scale(share * Loudness.Sustained(dry) / Loudness.Sustained(wet));
    }

    static void Repeat(ReadOnlySpan<float> dry, Span<float> wet, int delay, float seconds)
    {
        var line = new float[delay];
        float feedback = Tape.Gain(-60f * delay / Tape.Rate / seconds), dull = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float cell = ref line[i % delay];
            wet[i] += dull = float.Lerp(cell, dull, Damping);
            cell = dry[i] + dull * feedback;
        }
    }

    static void Blur(Span<float> sound, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < sound.Length; i++)
        {
            float earlier = line[i % delay], fed = line[i % delay] = sound[i] + earlier * Smear;
            sound[i] = earlier - fed * Smear;
        }
    }
}
