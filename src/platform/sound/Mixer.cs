using System.Runtime.InteropServices;

namespace Reedwater.Platform;

/// <summary>Adds up all that is playing. The host's sound thread calls <see cref="Fill"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 32;

    /// <summary>Louder samples are bent softly towards the ceiling, just under full scale, instead of being cut off.</summary>
    const float Knee = 0.75f, Ceiling = 0.99f;

    readonly List<Voice> voices = [];

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (voices)
        {
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices) voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples));
        }
        foreach (ref float sample in samples)
        {
            float over = MathF.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
        }
    }

    internal Voice Play(AudioClip clip, float gain, float pitch = 1, bool isMusic = false)
    {
        var voice = clip.NewVoice();
        (voice.Gain, voice.Pitch, voice.IsMusic) = (gain, pitch, isMusic);
        lock (voices)
        {
            if (voices.Count >= MostVoices && voices.Find(other => !other.IsMusic) is { } oldest) voices.Remove(oldest);
            voices.Add(voice);
        }
        return voice;
    }
}
