/*
 * Parses score files into the passages that a Performance plays. The constructor feeds every line
 * to Read, whose commands set the key, tempo and bar, fill the tables of phrases and chords, or
 * add a passage. A play command looks up its names and takes the current key and tempo at once, so
 * whatever it uses must come earlier.
 */
namespace Reedwater.Bake;

/// <summary>A tune as written under content/music; docs/sound.md explains the notation.</summary>
public sealed class Score
{
    const int MiddleC = 60;

    /// <summary>
    /// The place in the list is the number of semitones above C, so Eb is 3 and gives the key note
    /// 63.
    /// </summary>
    static readonly string[] Keys = ["C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B"];
    static readonly string[] Dynamics = ["pp", "p", "mp", "mf", "f", "ff"];

    /// <summary>In decibels: from pp to ff is fifteen, so that a tune's quiet and loud sections are heard as such.</summary>
    public const float StepOfDynamics = 3;

    readonly Dictionary<string, Phrase> phrases = [];
    readonly Dictionary<string, List<Note>> chords = [];
    readonly List<Passage> passages = [];
    int key = MiddleC, tempo = 80, bar = 4;

    /// <summary>Reads the files as one: the figures that all tunes share, then the tune.</summary>
    public Score(params string[] files)
    {
        foreach (var line in files.SelectMany(SourceLine.ReadAll)) Read(line);
    }

    public IReadOnlyList<Passage> Passages => passages;
    public bool Loops { get; private set; } = true;

    /// <summary>From 0, a small room, to 2, a cave.</summary>
    public int Space { get; private set; } = 1;

    void Read(SourceLine line)
    {
        while (!line.AtEnd)
        {
            switch (line.Word())
            {
                case "key": key = MiddleC + line.OneOf(Keys); break;
                case "tempo": tempo = line.Int(); break;
                case "beats": bar = line.Int(); break;
                case "in": Space = line.OneOf("room", "hall", "cave"); break;
                case "once": Loops = false; break;
                // Figures are read without a bar length, so only tunes have their bars checked.
                case "figure": Entry(phrases, line.Word()).Append(line); break;
                case "tune": Entry(phrases, line.Word()).Append(line, bar); break;
                case "chords": ReadChords(line, Entry(chords, line.Word())); break;
                case "play": passages.Add(ReadPassage(line)); break;
                case var word: throw line.Fault($"\"{word}\" means nothing here");
            }
        }
    }

    /// <summary>The chords of a bar share it equally.</summary>
    void ReadChords(SourceLine line, List<Note> section)
    {
        while (!line.AtEnd)
        {
            // With four beats to the bar, two chords last 2 beats each. A bar without chords adds
            // nothing and takes no time.
            List<char> roots = [];
            while (!line.AtEnd && !line.Take("|")) roots.Add((char)('1' + line.OneOf("1", "2", "3", "4", "5", "6")));
            // Each chord starts where the last one ended; on an empty section the default note
            // ends at 0.
            foreach (char root in roots)
                section.Add(new(root, 0, section.LastOrDefault().End, (double)bar / roots.Count, Ornament.None));
        }
    }

    Passage ReadPassage(SourceLine line)
    {
        string section = line.Word();
        var melody = Find(phrases, section);
        var harmony = Find(chords, section);
        if (harmony[^1].End != melody.Beats) throw line.Fault($"the chords of {section} are not as long as its tune");
        // Measured from mf, which is 0 dB: pp gives -9 and ff gives 6.
        float level = StepOfDynamics * (line.OneOf(Dynamics) - Array.IndexOf(Dynamics, "mf"));
        // A length in seconds overrides the tempo: 32 beats lasting 20 make a beat of 0.625 s.
        double beat = line.Take("lasting") ? (double)line.Int() / melody.Beats : 60.0 / tempo;
        List<Passage.Part> parts = [];
        while (!line.AtEnd)
        {
            string[] names = line.Word().Split(':');
            var instrument = names[0] == "drums" ? null : Find(Instrument.All, names[0]);
            // A player without a figure gets the melody object itself, and Performance knows who
            // carries the tune by that same reference.
            parts.Add(new(instrument, names is [_, var figure] ? Find(phrases, figure) : melody));
        }
        return new(melody, harmony, key, beat, level, parts);

        T Find<T>(IReadOnlyDictionary<string, T> table, string name) =>
            table.TryGetValue(name, out var found) ? found : throw line.Fault($"\"{name}\" is not known");
    }

    /// <summary>
    /// A name met again returns its existing entry, so a tune or its chords can run on over several
    /// lines.
    /// </summary>
    static T Entry<T>(Dictionary<string, T> table, string name) where T : new() =>
        table.TryGetValue(name, out var entry) ? entry : table[name] = new();
}
