namespace Reedwater.Game;

// Music and effects, under the player's settings. Fades are in seconds.
public static partial class THelper
{
    const float Inaudible = 0.01f;

    static Playing Tune => Fresh<Playing>.Value;

    static readonly string?[] MapTunes = new string?[32];

    /// <summary>The name of a map's tune by its number, written once: a map starts its tune again after every fight.</summary>
    public static string MapTune(int number) =>
        number >= 0 && number < MapTunes.Length ? MapTunes[number] ??= $"bgm/map{number}" : $"bgm/map{number}";

    /// <summary>Starts a tune such as "bgm/title", unless it is playing already or music is off.</summary>
    public static void PlayMusic(string name, float fadeOut, float fadeIn, bool loop)
    {
        if (Music_Flag && name != Tune.FMusic_name) Force_PlayMusic(name, fadeOut, fadeIn, loop);
    }

    /// <summary>Follows a change of the music's switch or slider. Switched on, music is heard again from the next tune that is
    /// asked for.</summary>
    public static void ApplyMusicSettings() => Music.Volume = Music_Volume;

    /// <summary>Starts a tune from its beginning, silently if music is off: some scenes are timed by theirs.</summary>
    public static void Force_PlayMusic(string name, float fadeOut, float fadeIn, bool loop)
    {
        Tune.FMusic_name = name;
        Tune.FPauseMusic = false;
        PlayMusic(Assets.Clip(name), fadeOut, fadeIn, loop);
    }

    public static void PlayMusic(AudioClip? clip, float fadeOut, float fadeIn, bool loop)
    {
        if (clip is null || Tune.FPauseMusic) return;
        Music.Play(clip, fadeOut, fadeIn);
        (Music.Volume, Music.Loop) = (Music_Volume, loop);
    }

    public static void StopMusic()
    {
        Tune.FMusic_name = "";
        Music.Stop();
    }

    public static void PauseMusic()
    {
        if (!Music_Flag) return;
        Tune.FPauseMusic = true;
        Music.Pause();
    }

    public static void UnpauseMusic()
    {
        if (!Music_Flag) return;
        Music.Resume();
        Tune.FPauseMusic = false;
    }

    public static bool isPauseMusic() => Tune.FPauseMusic;

    public static bool isPlayMusic() => Music.IsPlaying;

    /// <summary>The slider counts twice on this path, so half way along it is a quarter of the volume.</summary>
    public static bool PlaySound(AudioClip? clip) => PlaySound(clip, Sound_Volume);

    public static bool PlaySound(AudioClip? clip, float volume) => PlaySound(clip, Sound_Volume * volume, pitch: 1);

    /// <summary>Returns whether anything was played.</summary>
    public static bool PlaySound(AudioClip? clip, float volume, float pitch)
    {
        volume *= soundVolume;
        if (clip is null || volume <= Inaudible) return false;
        Sfx.Play(clip, volume, pitch);
        return true;
    }

    sealed class Playing
    {
        public string FMusic_name = "";
        public bool FPauseMusic;
    }
}
