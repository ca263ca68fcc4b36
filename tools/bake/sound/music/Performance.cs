namespace Reedwater.Bake;

/// <summary>
/// Plays a score and mixes it. Each part is measured and set to the loudness of its role and of its passage's marking, and
/// the whole is set to the loudness of every tune.
/// </summary>
public sealed class Performance(Score score)
{
    /// <summary>The loudness of every tune, in decibels. It leaves room for the effects.</summary>
    public const float Level = -22;

    const float Ceiling = 0.56f, Doubling = -5, SecondVoice = -6;
    const double LastRing = 2.5;

    // In hertz: nothing is wanted below the one, and above the other a bow only scratches.
    const float Deepest = 35, Rosin = 4200;

    static readonly (float Seconds, float Share)[] Spaces = [(1.2f, 0.28f), (2f, 0.38f), (3.4f, 0.55f)];

    readonly Tape left = new(), right = new();
    readonly double middle = Mean(score.Passages.SelectMany(passage => passage.Melody.Notes));

    public (Tape Left, Tape Right) Record()
    {
        double time = 0;
        foreach (var passage in score.Passages)
        {
            foreach (var (index, part) in passage.Parts.Index())
            {
                if (part.Instrument is { } instrument) Play(passage, instrument, part.Phrase, leads: index == 0, time);
                else Drum(passage, part.Phrase, time);
            }
            time += passage.Seconds;
        }

        var dry = Both();
        var (seconds, share) = Spaces[score.Space];
        left.Add(Room.Echo(dry, seconds, share));
        right.Add(Room.Echo(dry, seconds, share, stretch: 30));
        foreach (var side in new[] { left, right })
        {
            if (score.Loops) side.Wrap(Tape.Count(time));
            else side.Resize(Tape.Count(time + LastRing)).FadeOut(LastRing / 2);
        }
        // Its soft sections count with its loud ones, so that all tunes are as loud as each other over their whole length.
        float gain = Tape.Gain(Level) / Loudness.Mean(Both());
        Limiter.Limit(left.Scale(gain), right.Scale(gain), Ceiling, score.Loops);
        return (left, right);
    }

    static double Mean(IEnumerable<Note> notes) => notes.Average(note => note.Semitones);

    Tape Both() => new Tape().Add(left, gain: 0.5f).Add(right, gain: 0.5f);

    void Play(Passage passage, Instrument instrument, Phrase phrase, bool leads, double time)
    {
        var reading = new Reading(instrument, passage.Key, passage.Beat);
        var notes = phrase.Filling(passage.Melody.Beats);
        var (strokes, level) =
            phrase == passage.Melody ? (reading.Melody(notes, middle), leads ? 0 : Doubling)
            : phrase.Notes[0].IsDegree ? (reading.Melody(notes, Mean(phrase.Notes)), SecondVoice)
            : (reading.Accompaniment(notes, passage.Chords), -instrument.Backing);
        var sound = new Musician(instrument).Play(strokes).Filtered(Biquad.High(Deepest));
        if (instrument.Kind == Instrument.Touch.Bowed) sound = sound.Filtered(Biquad.Low(Rosin));
        float gain = Tape.Gain(passage.Level + level) / Loudness.Sustained(sound);
        Seat(sound, time, gain, leads ? instrument.Seat / 3 : instrument.Seat);
    }

    void Drum(Passage passage, Phrase pattern, double time)
    {
        foreach (var note in pattern.Filling(passage.Melody.Beats))
        {
            var (sound, seat) = Percussion.Kit[note.Sign];
            float stress = note.Start % 1 == 0 ? 0 : note.Start % 0.5 == 0 ? -2.5f : -5;
            Seat(sound, time + note.Start * passage.Beat, Tape.Gain(passage.Level + stress), seat);
        }
    }

    void Seat(Tape sound, double time, float gain, float seat)
    {
        var (toRight, toLeft) = MathF.SinCos((seat + 1) * MathF.PI / 4);
        left.Add(sound, time, gain * toLeft);
        right.Add(sound, time, gain * toRight);
    }
}
