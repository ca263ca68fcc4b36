using System.Globalization;

namespace Reedwater.Bake;

/// <summary>A line of a source file, taken word by word. Its errors name the file and the line.</summary>
public sealed class SourceLine(string file, int number, string text)
{
    readonly Queue<string> words = new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public string Text => text;

    /// <summary>Nothing is left but perhaps a remark.</summary>
    public bool AtEnd => !words.TryPeek(out string? next) || next == "//";

    public static IEnumerable<SourceLine> ReadAll(string file) =>
        File.ReadLines(file).Select((text, i) => new SourceLine(Path.GetFileName(file), i + 1, text))
            .Where(line => !line.AtEnd && line.Text[0] != '#');

    public InvalidDataException Fault(string what) => new($"{file}, line {number}: {what}");

    public string Word() => AtEnd ? throw Fault("a word is missing") : words.Dequeue();

    public string Peek() => AtEnd ? throw Fault("a word is missing") : words.Peek();

    /// <summary>Takes the next word if it is the given one.</summary>
    public bool Take(string word) => !AtEnd && words.Peek() == word && words.TryDequeue(out _);

    /// <summary>What follows the "//".</summary>
    public string Remark => string.Join(' ', words.SkipWhile(word => word != "//").Skip(1));

    public int Int() => Word() is var word && int.TryParse(word, CultureInfo.InvariantCulture, out int value) ? value : throw Fault($"\"{word}\" is no number");

    /// <summary>The next word's place in a list.</summary>
    public int OneOf(params string[] choices) => Word() is var word && Array.IndexOf(choices, word) is >= 0 and var index
        ? index : throw Fault($"\"{word}\" is none of {string.Join(", ", choices)}");

    public Vector2 Place() => Place(Word());

    /// <summary>A box, "left,top..right,bottom", or the corners of any outline, joined by ";".</summary>
    public Vector2[] Outline()
    {
        string word = Word();
        if (word.Split("..") is not [var first, var second]) return [.. word.Split(';').Select(Place)];
        Vector2 from = Place(first), to = Place(second);
        return [from, new(to.X, from.Y), to, new(from.X, to.Y)];
    }

    /// <summary>A box, "left,top..right,bottom": its top-left and bottom-right corners.</summary>
    public (Vector2 From, Vector2 To) Box(string fault) =>
        Outline() is [var from, _, var to, _] ? (from, to) : throw Fault(fault);

    /// <summary>The letters of a grid row, after its "|".</summary>
    public string GridLetters => text[(text.IndexOf('|') + 1)..];

    /// <summary>The rest of a "legend" line, letter and tile name in pairs, into the legend.</summary>
    public void Legend(Dictionary<char, string> legend, ILookup<string, MapTile> catalogue)
    {
        while (!AtEnd)
        {
            char letter = Word()[0];
            legend[letter] = Word() is var name && catalogue.Contains(name) ? name : throw Fault($"no tile is called \"{name}\"");
        }
    }

    /// <summary>The tile that a grid's letter stands for.</summary>
    public string Lettered(Dictionary<char, string> legend, char letter) =>
        legend.GetValueOrDefault(letter) ?? throw Fault($"'{letter}' is not in the legend");

    Vector2 Place(string word) =>
        word.Split(',') is [var column, var row]
        && float.TryParse(column, CultureInfo.InvariantCulture, out float x)
        && float.TryParse(row, CultureInfo.InvariantCulture, out float y) ? new(x, y) : throw Fault($"\"{word}\" is no place");
}
