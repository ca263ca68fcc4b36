using System.Globalization;

namespace Reedwater.Platform;

/// <summary>The tags of a label: &lt;color=#rrggbb&gt; or a colour's name, &lt;size=n&gt;, &lt;b&gt; and &lt;i&gt;.</summary>
public static class Markup
{
    /// <summary>Escaped characters are moved up by this much, into a private-use block.</summary>
    const int Shift = 0xF700;

    const string Special = "<>${}\\";

    // Inks that can be read on paper and on dark panels alike.
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex(0xC8402C),
        ["orange"] = Color.Hex(0xD07A28),
        ["yellow"] = Color.Hex(0xC99A2E),
        ["green"] = Color.Hex(0x4E8F5B),
        ["cyan"] = Color.Hex(0x3E9A9A),
        ["blue"] = Color.Hex(0x3F78B0),
        ["purple"] = Color.Hex(0x8C5FA8),
        ["gray"] = Color.Hex(0x8A857A),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>Makes outside text, such as a name, inert: it is shown as it is, and holds no tag or placeholder.</summary>
    public static string Plain(string? text) =>
        string.Concat((text ?? "").Select(c => Special.Contains(c) ? (char)(c + Shift) : char.IsControl(c) ? ' ' : c));

    /// <summary>The characters that a label shows for the text.</summary>
    public static string Strip(string text)
    {
        var layout = new TextLayout();
        layout.Set(text, new(1, Color.White), rich: true, float.PositiveInfinity, 1);
        return string.Concat(layout.Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }

    internal static int Unescape(int codePoint) => codePoint - Shift is > 0 and < 128 ? codePoint - Shift : codePoint;

    /// <summary>Applies the tag at the start of the text and returns its length, or 0 when there is no tag that we know.</summary>
    internal static int Apply(ReadOnlySpan<char> text, Stack<LetterStyle> styles)
    {
        int end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0) return 0;
        var tag = text[1..end];
        var style = styles.Peek();
        if (tag is "/color" or "/size" or "/b" or "/i")
        {
            if (styles.Count > 1) styles.Pop();
        }
        else if (tag is "b") styles.Push(style with { Bold = true });
        else if (tag is "i") styles.Push(style);
        else if (tag.StartsWith("size=") && int.TryParse(tag[5..].Trim('\''), out int size))
            styles.Push(style with { Size = Math.Clamp(size, 1, 300) });
        else if (tag.StartsWith("color=") && ParseColor(tag[6..].Trim('"')) is { } color) styles.Push(style with { Color = color });
        else return 0;
        return end + 1;
    }

    static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var named)) return named;
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value)) return null;
        return digits.Length == 8 ? Color.Hex((int)(value >> 8), (value & 255) / 255f) : Color.Hex((int)value);
    }
}
