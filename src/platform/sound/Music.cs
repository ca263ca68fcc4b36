namespace Reedwater.Platform;

/// <summary>
/// The music player: one tune at a time, which fades in while the one before fades out. The position follows the clock
/// and not the sound device, so scenes that are timed by their music run the same without one.
/// </summary>
public static class Music
{
    public static AudioClip? Clip => Player.Current?.Clip;
    public static float Length => Clip?.Length ?? 0;

    /// <summary>Seconds into the tune. One that does not loop stays at its length once it has ended.</summary>
    public static float Position => Player.Current?.Position ?? 0;

    public static bool IsPlaying => Player.Current is { IsPaused: false } track && (Loop || track.Position < Length);
    public static float Volume { get => Player.Volume; set => Player.Volume = value; }
    public static bool Loop { get => Player.Loop; set => Player.Loop = value; }

    static State Player => Fresh<State>.Value;

    /// <summary>Starts a tune from its beginning; with no clip, only fades out.</summary>
    public static void Play(AudioClip? clip, float fadeOut = 0, float fadeIn = 0)
    {
        if (Player.Current is { } old)
        {
            old.FadeSpeed = -1 / MathF.Max(fadeOut, 1e-3f);
            Player.Leaving.Add(old);
        }
        if (clip is null)
        {
            Player.Current = null;
            return;
        }
        // A track that has faded out is used again, since a map starts its tune anew after every fight.
        var track = Player.Spare.TryPop(out var spare) ? spare : new();
        track.Begin(clip, Stage.Host.Mixer?.Play(clip, 0, isMusic: true));
        track.FadeSpeed = 1 / MathF.Max(fadeIn, 1e-3f);
        Player.Current = track;
    }

    public static void Stop() => Play(null);
    public static void Pause() => Player.Current?.IsPaused = true;
    public static void Resume() => Player.Current?.IsPaused = false;

    internal static void Advance(float elapsed)
    {
        var player = Player;
        player.Current?.Loops = player.Loop;
        player.Current?.Advance(elapsed);
        for (int i = player.Leaving.Count - 1; i >= 0; i--)
        {
            var track = player.Leaving[i];
            track.Advance(elapsed);
            if (!track.IsGone) continue;
            player.Leaving.RemoveAt(i);
            player.Spare.Push(track);
        }
    }

    sealed class Track
    {
        AudioClip clip = null!;
        Voice? voice;
        float level;

        public AudioClip Clip => clip;
        public float Position { get; private set; }
        public float FadeSpeed { get; set; }
        public bool Loops { get; set; }
        public bool IsPaused { get; set; }
        public bool IsGone { get; private set; }

        public void Begin(AudioClip clip, Voice? voice)
        {
            (this.clip, this.voice, level, Position, Loops, IsPaused, IsGone) = (clip, voice, 0, 0, false, false, false);
        }

        public void Advance(float elapsed)
        {
            if (!IsPaused) Position = Loops ? (Position + elapsed) % clip.Length : MathF.Min(Position + elapsed, clip.Length);
            // Silent for a frame before it goes, so that the mixer has glided down.
            IsGone = FadeSpeed < 0 && level == 0;
            level = Maths.Clamp01(level + FadeSpeed * elapsed);
            if (voice is null) return;
            (voice.Gain, voice.Loops, voice.IsPaused) = (level * Volume, Loops, IsPaused);
            if (IsGone) voice.IsOver = true;
        }
    }

    sealed class State
    {
        public readonly List<Track> Leaving = [];
        public readonly Stack<Track> Spare = new();
        public Track? Current;
        public float Volume = 1;
        public bool Loop = true;
    }
}
