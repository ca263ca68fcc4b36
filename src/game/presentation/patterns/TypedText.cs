using System.Text;

namespace Reedwater.Game;

/// <summary>A message for a typewriter: any beginning of it can be shown with its tags closed. Tags do not nest.</summary>
public sealed class TypedText
{
    readonly List<TTag_Data> FTag_Datas = [];

    public TypedText(string message)
    {
        for (var rest = message.AsSpan(); !rest.IsEmpty;)
        {
            var segment = rest[0] == '<'
                ? new TTag_Data(TakeTag(ref rest), TakeText(ref rest), TakeTag(ref rest))
                : new TTag_Data("", TakeText(ref rest), "");
            FTag_Datas.Add(segment);
            Length += segment.Text.Length;
        }
    }

    /// <summary>The characters to type; tags do not count.</summary>
    public int Length { get; }

    /// <summary>What <see cref="Length"/> would be for the message, found without taking it apart.</summary>
    public static int LengthOf(string message)
    {
        int length = 0;
        for (var rest = message.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '<')
            {
                // An opening tag, its text and its closing tag, as the constructor takes them.
                rest = Skip(rest, rest.IndexOf('>') is >= 0 and var end ? end + 1 : -1);
                length += (rest.IndexOf('<') is >= 0 and var text ? text : rest.Length);
                rest = Skip(rest, rest.IndexOf('<'));
                rest = Skip(rest, rest.IndexOf('>') is >= 0 and var close ? close + 1 : -1);
            }
            else
            {
                int text = rest.IndexOf('<') is >= 0 and var next ? next : rest.Length;
                length += text;
                rest = rest[text..];
            }
        }
        return length;

        static ReadOnlySpan<char> Skip(ReadOnlySpan<char> rest, int length) => length < 0 ? [] : rest[length..];
    }

    /// <summary>Replaces "$0", then "$1", and so on. A null leaves its placeholder as it is.</summary>
    public static string Fill(string text, params ReadOnlySpan<string?> values)
    {
        for (int i = 0; i < values.Length; i++)
            if (values[i] is { } value) text = text.Replace($"${i}", value);
        return text;
    }

    public string First(int characters)
    {
        var shown = new StringBuilder();
        foreach (var (opening, text, closing) in FTag_Datas)
        {
            int count = Math.Min(characters, text.Length);
            bool splitsPair = count < text.Length && char.IsLowSurrogate(text[count]);
            shown.Append(opening).Append(text, 0, splitsPair ? count + 1 : count).Append(closing);
            if ((characters -= count) == 0) break;
        }
        return shown.ToString();
    }

    static string TakeText(ref ReadOnlySpan<char> rest) => Take(ref rest, rest.IndexOf('<'));

    static string TakeTag(ref ReadOnlySpan<char> rest) => Take(ref rest, rest.IndexOf('>') is >= 0 and var end ? end + 1 : -1);

    /// <param name="length">Below 0 for all that is left.</param>
    static string Take(ref ReadOnlySpan<char> rest, int length)
    {
        string taken = (length < 0 ? rest : rest[..length]).ToString();
        rest = rest[taken.Length..];
        return taken;
    }

    readonly record struct TTag_Data(string Tag0, string Text, string Tag1);
}
