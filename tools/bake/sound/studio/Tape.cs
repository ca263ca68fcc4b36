/*
 * Holds one channel as a growing list of samples at the mixer's rate, with edits that can be
 * chained. They change the tape in place and return it, except Filtered, which leaves it alone and
 * returns a copy. Times in seconds become sample counts through Count, and later growth goes
 * through Resize, which adds silence.
 */
using System.Runtime.InteropServices;
using Reedwater.Platform;

namespace Reedwater.Bake;

/// <summary>One channel of sound, which grows as things are added to it.</summary>
public sealed class Tape
{
    public const int Rate = Mixer.SampleRate;

    readonly List<float> samples = [];

    public Tape(ReadOnlySpan<float> sound = default) => samples.AddRange(sound);

    /// <summary>
    /// A view straight into the list's array: take it anew after a Resize, which may move the
    /// samples elsewhere.
    /// </summary>
    public Span<float> Samples => CollectionsMarshal.AsSpan(samples);
    public int Length => samples.Count;

    public float Peak => samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public Tape Add(Tape other, double at = 0, float gain = 1)
    {
        int start = Count(Math.Max(at, 0));
        if (start + other.Length > Length) Resize(start + other.Length);
        Span<float> into = Samples[start..], from = other.Samples;
        for (int i = 0; i < from.Length; i++) into[i] += from[i] * gain;
        return this;
    }

    public Tape Resize(int length)
    {
        int before = Length;
        CollectionsMarshal.SetCount(samples, length);
        // SetCount leaves whatever was in memory in the new places, so they are silenced here.
        if (length > before) Samples[before..].Clear();
        return this;
    }

    public Tape Scale(float gain)
    {
        foreach (ref float sample in Samples) sample *= gain;
        return this;
    }

    public Tape Filtered(Biquad filter)
    {
        var copy = new Tape(Samples);
        foreach (ref float sample in copy.Samples) sample = filter.Next(sample);
        return copy;
    }

    /// <summary>Closes a loop: whatever rings on past its end is laid over its beginning.</summary>
    public Tape Wrap(int length)
    {
        var all = Samples;
        // With a length of 100, sample 250 is added to sample 50, so a tail longer than the loop
        // goes round again.
        for (int i = length; i < all.Length; i++) all[i % length] += all[i];
        return Resize(length);
    }

    public Tape FadeIn(double seconds)
    {
        int count = Math.Min(Count(seconds), Length);
        for (int i = 0; i < count; i++) Samples[i] *= (float)i / count;
        return this;
    }

    public Tape FadeOut(double seconds)
    {
        int count = Math.Min(Count(seconds), Length);
        for (int i = 0; i < count; i++) Samples[^(i + 1)] *= (float)i / count;
        return this;
    }

    /// <summary>Cuts off the end where it has sunk so far below the peak.</summary>
    public Tape Trim(float decibels)
    {
        float floor = Peak * Gain(decibels);
        // If nothing is above the floor, the index is -1 and the tape ends up empty.
        return Resize(samples.FindLastIndex(sample => MathF.Abs(sample) > floor) + 1).FadeOut(0.02);
    }

    /// <summary>Bends the few peaks above half the ceiling so that none passes it.</summary>
    public Tape Limit(float ceiling)
    {
        float knee = ceiling / 2;
        foreach (ref float sample in Samples)
        {
            float over = MathF.Abs(sample) - knee;
            // With a ceiling of 1, a sample of 0.8 becomes 0.5 + 0.5 * tanh(0.6), about 0.77.
            if (over > 0) sample = MathF.CopySign(knee + knee * MathF.Tanh(over / knee), sample);
        }
        return this;
    }
}
