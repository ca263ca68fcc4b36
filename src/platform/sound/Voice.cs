namespace Reedwater.Platform;

/// <summary>One sound that is playing. The main thread sets its properties; the sound thread does the rest.</summary>
sealed class Voice(int channels, int rate, AudioClip.SampleReader read, Action rewind)
{
    readonly float[] buffer = new float[2048 * channels];
    int filled, next;
    float gain = float.NaN;
    double phase = 1;
    Vector2 earlier, later;

    public float Gain { get; set; }
    public float Pitch { get; set; } = 1;
    public bool IsMusic { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Adds to a block of stereo frames. The gain glides across the block, so that fades and pauses do not click.</summary>
    public void MixInto(Span<Vector2> frames)
    {
        bool paused = IsPaused;
        float target = paused ? 0 : Gain, from = float.IsNaN(gain) ? target : gain;
        if (paused && from == 0) return;
        double stride = (double)rate * Pitch / Mixer.SampleRate;
        for (int i = 0; i < frames.Length; i++, phase += stride)
        {
            for (; phase >= 1; phase--)
                if (!Advance()) return;
            frames[i] += Vector2.Lerp(earlier, later, (float)phase) * float.Lerp(from, target, (float)i / frames.Length);
        }
        gain = target;
    }

    bool Advance()
    {
        if (next >= filled)
        {
            (next, filled) = (0, read(buffer));
            if (filled == 0 && Loops)
            {
                rewind();
                filled = read(buffer);
                MendSeam();
            }
            if (filled == 0) return !(IsOver = true);
        }
        (earlier, later) = (later, new(buffer[next], buffer[next + channels - 1]));
        next += channels;
        return true;
    }

    /// <summary>Lossy coding leaves the two ends of a loop a hair apart. The step is spread over a few milliseconds.</summary>
    void MendSeam()
    {
        const int Frames = 128;
        var step = 2 * later - earlier - new Vector2(buffer[0], buffer[channels - 1]);
        for (int i = 0; i < Frames * channels; i++) buffer[i] += step[i % channels] * (1 - (float)(i / channels) / Frames);
    }
}
