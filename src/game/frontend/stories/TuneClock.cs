namespace Reedwater.Game;

/// <summary>The time of a scene that is cut to its music. When the tune is missing or over, the frames keep it instead.</summary>
public sealed class TuneClock
{
    const float LengthWithoutTune = 60;

    /// <summary>Seconds since the tune began.</summary>
    public float Position { get; private set; }

    public float Length { get; private set; }

    /// <summary>Plays the tune once, silently if music is off.</summary>
    public void Play(string tune)
    {
        THelper.StopMusic();
        THelper.Force_PlayMusic(tune, 0, 0, loop: false);
        Position = 0;
        Length = Music.Clip?.Length ?? LengthWithoutTune;
    }

    public void Tick() => Position = Music.IsPlaying ? Music.Position : MathF.Max(Position + Clock.Delta, Music.Position);
}
