/*
 * Filters a signal sample by sample, each Next working from the two states the last one left, so
 * separate signals need separate instances.
 */
namespace Reedwater.Bake;

/// <summary>A two-pole filter, which can be retuned while it runs.</summary>
public sealed class Biquad(Biquad.Pass pass)
{
    const float Flat = 0.707f;

    float gain, damping, bandState, lowState;

    public enum Pass { Low, Band, High }

    public static Biquad Low(float hertz) => new Biquad(Pass.Low).Tune(hertz, Flat);
    public static Biquad High(float hertz) => new Biquad(Pass.High).Tune(hertz, Flat);
    public static Biquad Band(float hertz, float sharpness) => new Biquad(Pass.Band).Tune(hertz, sharpness);

    /// <summary>
    /// The states are kept, so a sound runs on through a retune. The frequency must stay below half
    /// of Tape.Rate, where the tangent blows up.
    /// </summary>
    public Biquad Tune(float hertz, float sharpness)
    {
        (gain, damping) = (MathF.Tan(MathF.PI * hertz / Tape.Rate), 1 / sharpness);
        return this;
    }

    public float Next(float sample)
    {
        float high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
        float band = gain * high + bandState, low = gain * band + lowState;
        (bandState, lowState) = (gain * high + band, gain * band + low);
        // Scaling by the damping holds the band's gain at its centre to 1, whatever the sharpness.
        return pass switch { Pass.Low => low, Pass.Band => band * damping, _ => high };
    }
}
