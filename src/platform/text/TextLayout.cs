/*
 * Set turns a text into Letters, one per code point with its style and advance, then cuts them
 * into Lines, which are index ranges into that list. Read fills the letters and lets Markup
 * consume the tags; LineEnd finds where each line stops, and the next starts there. The lists are
 * reused, so a new Set replaces the earlier result.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Reedwater.Platform;

/// <param name="Color">Null for the label's own colour.</param>
readonly record struct LetterStyle(float Size, Color? Color, bool Bold = false);

/// <summary>Breaks a text into lines, by the Chinese rules: anywhere, but not before closing or after opening punctuation.</summary>
sealed class TextLayout
{
    const string Closing = "，。、．！？：；）」』》〉】”’…—～·,.!?:;)]%";
    const string Opening = "（「『《〈【“‘([$";

    /// <summary>A line's height as a multiple of its largest font size.</summary>
    const float Leading = 1.25f;

    readonly Stack<LetterStyle> styles = new();

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public void Set(ReadOnlySpan<char> text, LetterStyle style, bool rich, float width, float lineSpacing)
    {
        Read(text, style, rich);
        Lines.Clear();
        Size = Vector2.Zero;
        for (int first = 0, end; first < Letters.Count; first = end)
        {
            end = LineEnd(first, width);
            float length = 0, size = 0;
            foreach (var letter in CollectionsMarshal.AsSpan(Letters)[first..end])
                (length, size) = (length + letter.Advance, MathF.Max(size, letter.Style.Size));
            float top = Size.Y + (first == 0 ? 0 : size * Leading * (lineSpacing - 1));
            Lines.Add(new(first, end, length, Baseline: top + size * (Leading / 2 + 0.36f)));
            Size = new(MathF.Max(Size.X, length), top + size * Leading);
        }
    }

    void Read(ReadOnlySpan<char> text, LetterStyle style, bool rich)
    {
        Letters.Clear();
        styles.Clear();
        styles.Push(style);
        for (int used; !text.IsEmpty; text = text[used..])
        {
            // Tags are looked for before unescaping, so an escaped '<' (U+F73C) opens no tag but
            // still shows as '<'.
            if (rich && (used = Markup.Apply(text, styles)) > 0) continue;
            Rune.DecodeFromUtf16(text, out var rune, out used);
            int codePoint = Markup.Unescape(rune.Value);
            // The newline keeps its style, which gives an empty line its height; other control
            // characters are dropped.
            if (codePoint == '\n') Letters.Add(new('\n', styles.Peek(), 0));
            else if (codePoint >= ' ') Letters.Add(new(codePoint, styles.Peek(), Font.Advance(codePoint) * styles.Peek().Size));
        }
    }

    int LineEnd(int first, float width)
    {
        float length = 0;
        // A lastBreak of 0 means none yet, as a break is at least first + 1.
        for (int i = first, lastBreak = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n') return i + 1;
            if (i > first && MayBreak(Letters[i - 1].CodePoint, letter.CodePoint)) lastBreak = i;
            length += letter.Advance;
            // Spaces may hang past the edge. Without a break the word is cut at i, beyond first,
            // so Set's loop always advances.
            if (length > width + 0.5f && i > first && letter.CodePoint != ' ') return lastBreak > 0 ? lastBreak : i;
        }
        return Letters.Count;
    }

    static bool MayBreak(int before, int after) =>
        after != ' ' && !Closing.Contains((char)after) && !Opening.Contains((char)before) && !(IsWordLetter(before) && IsWordLetter(after));

    /// <summary>
    /// Takes in digits and ASCII punctuation too, so "well-known" is not split at its hyphen.
    /// </summary>
    static bool IsWordLetter(int codePoint) => codePoint is > ' ' and < 0x2000;

    public readonly record struct Letter(int CodePoint, LetterStyle Style, float Advance);

    /// <param name="Baseline">Down from the top of the text.</param>
    public readonly record struct Line(int First, int End, float Width, float Baseline);
}
