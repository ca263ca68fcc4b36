using System.Runtime.InteropServices;
using NVorbis;

namespace Reedwater.Platform;

/// <summary>A sound file: Ogg Vorbis, which is streamed, or 16-bit WAV, which is kept in memory once played.</summary>
public sealed class AudioClip
{
    readonly string file;
    (short[] Samples, int Channels, int Rate)? wave;
    float? length;

    internal AudioClip(string name, string file) => (Name, this.file) = (name, file);

    internal delegate int SampleReader(Span<float> samples);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => length ??= Measure();

    bool IsStreamed => file.EndsWith(".ogg");

    internal Voice NewVoice()
    {
        if (IsStreamed) return NewStream();
        var (samples, channels, rate) = wave ??= ReadWave();
        int position = 0;
        return new(channels, rate, Read, () => position = 0);

        int Read(Span<float> into)
        {
            int count = Math.Min(into.Length, samples.Length - position);
            for (int i = 0; i < count; i++) into[i] = samples[position++] / 32768f;
            return count;
        }
    }

    Voice NewStream()
    {
        byte[] bytes = File.ReadAllBytes(file);
        var stream = Open();
        long total = stream.TotalSamples * stream.Channels, left = total;
        return new(stream.Channels, stream.SampleRate, Read, Rewind);

        // Left to itself the decoder may run on into the padding of the last packet, which in a loop is a stumble.
        int Read(Span<float> into)
        {
            int count = left == 0 ? 0 : stream.ReadSamples(into[..(int)Math.Min(into.Length, left)]);
            left -= count;
            return count;
        }

        // Seeking to the start can land some hundred samples late; opening again takes a few milliseconds and is exact.
        void Rewind() => (stream, left) = (Open(), total);

        VorbisReader Open() => new(new MemoryStream(bytes), true);
    }

    float Measure()
    {
        if (IsStreamed)
        {
            using var stream = new VorbisReader(file);
            return (float)stream.TotalTime.TotalSeconds;
        }
        var (samples, channels, rate) = wave ??= ReadWave();
        return samples.Length / (float)(channels * rate);
    }

    /// <summary>The bake writes the plain 44-byte header and nothing after the samples.</summary>
    (short[], int, int) ReadWave()
    {
        byte[] bytes = File.ReadAllBytes(file);
        return (MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44)).ToArray(), BitConverter.ToInt16(bytes, 22), BitConverter.ToInt32(bytes, 24));
    }
}
