/*
 * Renders strokes to one mono tape: Play sounds each by itself, lays it at its own start time,
 * where it may overlap others, and colours the sum. Sound picks the source, trying strings, then
 * bar, then drawn voice, then the synthesizer. Bend gives the pitch offset over a stroke and Swell
 * its loudness. The font is shared by all musicians, but each has its own synthesizer, reset
 * before every stroke.
 */
using MeltySynth;
using static Reedwater.Bake.Instrument;

namespace Reedwater.Bake;

/// <summary>Sounds notes on one instrument, each by itself, so that each can bend and swell in its own way.</summary>
/// <remarks>Strings, bars and drawn voices of our own are sounded by their models, and everything else by the sound font.</remarks>
public sealed class Musician(Instrument instrument)
{
    const string FontFile = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const int Block = 64, BendRange = 12, WheelAtRest = 8192;
    const int ControlChange = 0xB0, ProgramChange = 0xC0, PitchWheel = 0xE0;
    const double StringRings = 0.45, LongestRelease = 1.2, VibratoHertz = 5.4;

    /// <summary>
    /// The order matters: controllers 101 and 100 at zero select the pitch bend range, which
    /// controller 6 then sets in semitones.
    /// </summary>
    static readonly (int Controller, int Value)[] SetBendRange = [(101, 0), (100, 0), (6, BendRange)];

    static readonly Lazy<SoundFont> Font = new(() => File.Exists(FontFile) ? new SoundFont(FontFile)
        : throw new FileNotFoundException("Baking sound needs the package fluid-soundfont-gm.", FontFile));

    readonly Lazy<Synthesizer> synthesizer =
        new(() => new(Font.Value, new SynthesizerSettings(Tape.Rate) { BlockSize = Block, EnableReverbAndChorus = false }));

    public Tape Play(IEnumerable<Stroke> strokes) =>
        strokes.Aggregate(new Tape(), (tape, stroke) => tape.Add(Sound(stroke), stroke.Start)).Colour(instrument.Timbre);

    Tape Sound(Stroke stroke)
    {
        double held = stroke.Length + (instrument.Kind == Touch.Plucked && !stroke.Damped ? StringRings : 0);
        if (instrument.Strings is { } strings) return strings.Sound(stroke, time => Bend(stroke, time), held);
        if (instrument.Bar is { } bar) return bar.Sound(stroke, held);
        if (instrument.Drawn is { } drawn)
        {
            var drawing = drawn.Sound(stroke, time => Bend(stroke, time), held);
            var samples = drawing.Samples;
            for (int i = 0; i < samples.Length; i++) samples[i] *= Swell(stroke, (double)i / Tape.Rate);
            return drawing;
        }

        var synth = synthesizer.Value;
        TakeUp(synth);
        Span<float> block = stackalloc float[Block];
        var sound = new List<float>();
        // The wheel is set before the note starts, so a slide is already bent at its first sample.
        SetWheel(synth, stroke.Slide);
        synth.NoteOn(0, stroke.Pitch, (int)(127 * stroke.Force));
        // These blocks are rendered and thrown away, which drops the instrument's slow start; time
        // counts from after them.
        for (int skipped = 0; skipped < Tape.Count(instrument.Onset); skipped += Block) synth.RenderMono(block);
        // Runs past the held time to let the release sound, but stops early once no voice is left.
        for (double time = 0; time < held + LongestRelease && synth.ActiveVoiceCount > 0; time += (double)Block / Tape.Rate)
        {
            if (time >= held) synth.NoteOff(0, stroke.Pitch);
            SetWheel(synth, Bend(stroke, time));
            synth.RenderMono(block);
            float swell = Swell(stroke, time);
            foreach (float sample in block) sound.Add(sample * swell);
        }
        return new Tape([.. sound]).FadeIn(instrument.Onset / 6).FadeOut(0.03);
    }

    void TakeUp(Synthesizer synth)
    {
        synth.Reset();
        synth.ProcessMidiMessage(0, ProgramChange, instrument.Program, 0);
        foreach (var (controller, value) in SetBendRange) synth.ProcessMidiMessage(0, ControlChange, controller, value);
    }

    static void SetWheel(Synthesizer synth, double semitones)
    {
        // Fourteen bits, sent low seven first: -5 semitones gives 8192 * 7/12, or 4778, sent as 42
        // and 37. Bends must stay under 12 semitones to fit.
        int wheel = (int)(WheelAtRest * (1 + semitones / BendRange));
        synth.ProcessMidiMessage(0, PitchWheel, wheel & 0x7F, wheel >> 7);
    }

    /// <summary>In semitones. Vibrato waits until the note has settled.</summary>
    double Bend(Stroke stroke, double time)
    {
        // Half a cosine eases from the full slide at time 0 to none at SlideTime; a SlideTime of 0
        // never reaches the division.
        double slide = time < stroke.SlideTime ? stroke.Slide * (1 + Math.Cos(Math.PI * time / stroke.SlideTime)) / 2 : 0;
        double depth = stroke.Length < 0.45 ? 0 : instrument.Vibrato * Math.Clamp((time - 0.22) / 0.4, 0, 1);
        return slide + depth * Math.Sin(Math.Tau * VibratoHertz * time);
    }

    /// <summary>A long breath or bow grows towards its middle and dies away.</summary>
    float Swell(Stroke stroke, double time)
    {
        if (instrument.Kind == Touch.Plucked || instrument.Drawn is { Steady: true } || stroke.Length < 0.6) return 1;
        // A solo starts at 0.9, is about 1.06 halfway and ends at 0.55, while a section ends at
        // 0.8. The cap at 1 keeps that last level through the release.
        double along = Math.Min(time / stroke.Length, 1);
        return (float)(0.9 + 0.25 * Math.Sin(Math.PI * along) - (instrument.Kind == Touch.Section ? 0.1 : 0.35) * along * along);
    }
}
