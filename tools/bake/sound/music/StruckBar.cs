namespace Reedwater.Bake;

/// <summary>
/// Bars of wood or bronze of our own, struck with a mallet: modes that are not harmonics of each other, the higher ones dying
/// sooner, and the knock of the mallet.
/// </summary>
/// <param name="Modes">The ratio of each mode to the note, the seconds in which it dies by 60 dB, and its loudness.</param>
/// <param name="Knock">The loudness of the mallet beside the note.</param>
/// <param name="Hardness">In hertz, the top of the mallet's knock.</param>
/// <param name="Release">Seconds in which a damped bar dies by 60 dB.</param>
public sealed record StruckBar(float Knock, float Hardness, float Release, params (float Ratio, float Ring, float Gain)[] Modes)
{
    public Tape Sound(Stroke stroke, double held)
    {
        var hand = new Random(stroke.Pitch * 7919 + (int)(stroke.Start * 1000));
        double hertz = 440 * Math.Pow(2, (stroke.Pitch - 69) / 12.0);
        double longest = Modes.Max(mode => mode.Ring);
        int count = Tape.Count(Math.Min(held + Release, longest));
        var sound = new float[count];
        foreach (var (ratio, ring, gain) in Modes.Where(mode => hertz * mode.Ratio < 0.4 * Tape.Rate))
        {
            // Lower bars ring longer.
            double dying = ring * Math.Sqrt(523 / hertz), phase = hand.NextDouble() * 0.2;
            for (int i = 0; i < count; i++)
            {
                // Once damped, the bar dies from where it had got to.
                double time = (double)i / Tape.Rate, damped = Math.Max(0, time - held);
                double level = Math.Exp(-6.9 * (time - damped) / dying - 6.9 * damped / Math.Min(dying, Release));
                sound[i] += (float)(gain * stroke.Force * level * Math.Sin(Math.Tau * (phase + hertz * ratio * time)));
            }
        }
        var knock = Biquad.Low(Hardness * (0.6f + 0.6f * stroke.Force));
        for (int i = 0; i < Math.Min(count, Tape.Count(0.012)); i++)
            sound[i] += Knock * stroke.Force * knock.Next(hand.NextSingle() * 2 - 1) * (1 - i / (0.012f * Tape.Rate));
        return new Tape(sound).FadeIn(0.0008).FadeOut(0.005);
    }
}
