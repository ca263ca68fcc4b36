using System.Text.RegularExpressions;

namespace Reedwater.Bake;

/// <summary>A line of music in numbered notation: each word is a beat, which its signs share equally.</summary>
public sealed partial class Phrase
{
    readonly List<Note> notes = [];
    bool resting = true;

    public IReadOnlyList<Note> Notes => notes;
    public int Beats { get; private set; }

    public static Phrase Of(string text) => new Phrase().Append(new SourceLine("phrase", 1, text));

    /// <summary>Reads the rest of the line, and checks the length of its bars if that is given.</summary>
    public Phrase Append(SourceLine line, int bar = 1)
    {
        while (!line.AtEnd)
        {
            if (!line.Take("|")) AddBeat(line);
            else if (Beats % bar != 0) break;
        }
        return Beats % bar == 0 ? this : throw line.Fault($"bar {Beats / bar + 1} does not have {bar} beats");
    }

    /// <summary>The notes over and over, for so many beats.</summary>
    public IEnumerable<Note> Filling(int beats) =>
        from round in Enumerable.Range(0, (beats + Beats - 1) / Beats)
        from note in notes
        let start = note.Start + round * Beats
        where start < beats
        select note with { Start = start, Length = Math.Min(note.Length, beats - start) };

    void AddBeat(SourceLine line)
    {
        string word = line.Word();
        var signs = Signs().Matches(word);
        if (signs.Sum(sign => sign.Length) != word.Length) throw line.Fault($"\"{word}\" is no beat");
        double share = 1.0 / signs.Count;
        foreach (var (index, match) in signs.Index())
        {
            char sign = match.Groups["sign"].Value[0];
            if (sign == '-')
            {
                if (!resting) notes[^1] = notes[^1] with { Length = notes[^1].Length + share };
                continue;
            }
            resting = sign == '0';
            int octave = match.Groups["octave"].Value.Sum(mark => mark == ',' ? -1 : 1);
            var ornament = match.Groups["ornament"].Value is [var mark] ? (Ornament)mark : Ornament.None;
            if (!resting) notes.Add(new(sign, octave, Beats + index * share, share, ornament));
        }
        Beats++;
    }

    [GeneratedRegex(@"(?<ornament>[\^/\\~.]?)(?<sign>[-0-7a-f=*%DotkwxXgGi])(?<octave>[',]*)")]
    private static partial Regex Signs();
}
