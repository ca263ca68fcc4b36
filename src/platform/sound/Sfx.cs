namespace Reedwater.Platform;

/// <summary>Sound effects, which play once and may overlap.</summary>
public static class Sfx
{
    /// <summary>The effect that was played last, and how loud.</summary>
    public static (AudioClip? Clip, float Volume) Last => Fresh<State>.Value.Last;

    public static void Play(AudioClip clip, float volume = 1, float pitch = 1)
    {
        Fresh<State>.Value.Last = (clip, volume);
        Stage.Host.Mixer?.Play(clip, volume, pitch);
    }

    sealed class State
    {
        public (AudioClip?, float) Last;
    }
}
