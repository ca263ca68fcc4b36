using static Reedwater.Bake.Instrument;

namespace Reedwater.Bake;

/// <summary>How a player reads written notes: in which octave, how hard, and what each ornament comes to.</summary>
/// <param name="key">The pitch of degree 1.</param>
/// <param name="beat">In seconds.</param>
public sealed class Reading(Instrument instrument, int key, double beat)
{
    const double GraceTime = 0.07, RollGap = 0.035, TremoloGap = 0.075, TrillGap = 0.085;

    static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>The tone d of the chord on each degree: a tenth, or on 2 and 5 a neighbour that keeps to the five tones.</summary>
    static readonly int[] Colours = [16, 17, 15, 16, 14, 15];

    readonly Random hand = new(instrument.Program);

    bool Plucks => instrument.Kind == Touch.Plucked;

    /// <param name="middle">The mean of the whole tune, in semitones above the key note: its sections keep their heights.</param>
    public IEnumerable<Stroke> Melody(IEnumerable<Note> notes, double middle)
    {
        int tonic = key + instrument.ShiftFor(key + middle);
        Note? previous = null;
        foreach (var note in notes)
        {
            // A line grows as it climbs.
            var stroke = Plain(note, tonic + note.Semitones, 0.74f + 0.007f * (float)(note.Semitones - middle));
            if (instrument.Kind == Touch.Bowed && previous is { } last && note.Start - last.End < 0.01 && stroke.Length > 0.3
                && last.Semitones - note.Semitones is >= -5 and <= 5 and var step)
                stroke = stroke with { Slide = step, SlideTime = 0.07f };
            foreach (var part in Adorn(stroke, note.Ornament)) yield return part;
            previous = note;
        }
    }

    /// <summary>A note that is held across a change of chord is taken again on the new one.</summary>
    public IEnumerable<Stroke> Accompaniment(IEnumerable<Note> figure, IReadOnlyList<Note> chords) =>
        from note in figure
        from chord in chords
        let start = Math.Max(note.Start, chord.Start)
        let length = Math.Min(note.End, chord.End) - start
        where length > 0.01
        from stroke in OnChord(note with { Start = start, Length = length }, chord)
        select stroke;

    IEnumerable<Stroke> OnChord(Note note, Note chord)
    {
        int root = instrument.Floor + (key + chord.Semitones - instrument.Floor) % 12 + 12 * note.Octave;
        int[] tones = [root, root + 7, root + 12, root + Colours[chord.Sign - '1'], root + 19, root + 24];
        var stroke = Plain(note, root, 0.66f);
        return note.Sign switch
        {
            '=' => tones[1..4].SelectMany(pitch => Adorn(stroke with { Pitch = pitch }, note.Ornament)),
            '*' => tones[..5].Select((pitch, i) => stroke with { Pitch = pitch, Start = stroke.Start + i * RollGap }),
            '%' => Sweep(stroke),
            _ => Adorn(stroke with { Pitch = tones[note.Sign - 'a'] }, note.Ornament),
        };
    }

    /// <summary>A finger drawn up the strings, over two octaves.</summary>
    IEnumerable<Stroke> Sweep(Stroke stroke)
    {
        const int Strings = 11;
        for (int i = 0, pitch = stroke.Pitch + 6; i < Strings; i++)
            yield return new(stroke.Start + stroke.Length * i / Strings, 0.1, pitch = Neighbour(pitch, 1), 0.45f + 0.02f * i);
    }

    Stroke Plain(Note note, int pitch, float force)
    {
        float stress = note.Start % 2 == 0 ? 0.05f : note.Start % 1 == 0 ? 0 : -0.05f;
        double late = 0.008 * hand.NextDouble();
        return new(note.Start * beat + late, note.Length * beat, pitch, force + stress + 0.04f * hand.NextSingle());
    }

    IEnumerable<Stroke> Adorn(Stroke stroke, Ornament ornament)
    {
        int above = Neighbour(stroke.Pitch, 1), below = Neighbour(stroke.Pitch, -1);
        float slideTime = (float)Math.Min(0.2, stroke.Length / 2);
        return ornament switch
        {
            Ornament.Grace =>
            [
                new(stroke.Start, GraceTime, above, stroke.Force * 0.9f, Damped: true),
                stroke with { Start = stroke.Start + GraceTime, Length = stroke.Length - GraceTime, Slide = 0 },
            ],
            Ornament.SlideUp => [stroke with { Slide = below - stroke.Pitch, SlideTime = slideTime }],
            Ornament.SlideDown => [stroke with { Slide = above - stroke.Pitch, SlideTime = slideTime }],
            Ornament.Shake => Plucks ? Tremolo(stroke) : Trill(stroke, above),
            Ornament.Short => [stroke with { Length = stroke.Length * 0.5, Damped = true }],
            _ => [stroke],
        };
    }

    IEnumerable<Stroke> Tremolo(Stroke stroke)
    {
        int count = Math.Max(2, (int)(stroke.Length / TremoloGap));
        for (int i = 0; i < count; i++)
        {
            float force = i == 0 ? 1 : 0.68f + 0.12f * MathF.Sin(MathF.PI * i / count) + 0.06f * hand.NextSingle();
            double start = stroke.Start + stroke.Length * i / count;
            yield return new(start, TremoloGap, stroke.Pitch, stroke.Force * force, Damped: i < count - 1);
        }
    }

    /// <summary>A few quick turns, and then the note is held.</summary>
    static IEnumerable<Stroke> Trill(Stroke stroke, int above)
    {
        int turns = 2 * Math.Min(3, (int)(stroke.Length / TrillGap / 3));
        for (int i = 0; i < turns; i++)
            yield return new(stroke.Start + i * TrillGap, TrillGap, i % 2 == 0 ? stroke.Pitch : above, stroke.Force);
        yield return new(stroke.Start + turns * TrillGap, stroke.Length - turns * TrillGap, stroke.Pitch, stroke.Force);
    }

    int Neighbour(int pitch, int direction)
    {
        do pitch += direction;
        while (!Pentatonic.Contains((pitch - key + 120) % 12));
        return pitch;
    }
}
