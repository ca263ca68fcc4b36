namespace Reedwater.Testing;

/// <summary>Stands in for the sound device: steps a rig, and takes from its mixer what would be heard meanwhile.</summary>
public static class Ear
{
    /// <summary>The left channel.</summary>
    public static float[] Listen(this Rig rig, double seconds)
    {
        var block = new float[2 * (int)Math.Round(rig.FrameTime * Mixer.SampleRate)];
        List<float> heard = [];
        for (int frame = 0; frame < Math.Round(seconds / rig.FrameTime); frame++)
        {
            rig.Step();
            Stage.Host.Mixer!.Fill(block);
            for (int i = 0; i < block.Length; i += 2) heard.Add(block[i]);
        }
        return [.. heard];
    }

    public static float Peak(this float[] sound) => sound.Max(MathF.Abs);

    /// <summary>The mean power, beside that of full scale.</summary>
    public static double Decibels(this float[] sound) => 10 * Math.Log10(sound.Average(sample => sample * sample));

    /// <summary>The greatest step from one sample to the next. A click is a step much greater than the sound's own.</summary>
    public static float Steepest(this float[] sound) => sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
