using System.Globalization;
using System.Text;

namespace Reedwater.Server;

/// <summary>Names that other players see, on the leaderboard and in profiles.</summary>
static class Names
{
    /// <summary>Enough for any script that needs them; beyond it, marks pile up into a smear over the rows around.</summary>
    const int MarksOnOneLetter = 2;

    /// <summary>Characters that draw nothing, though they count as letters or symbols.</summary>
    static readonly HashSet<int> Blanks = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800, 0x1D159];

    /// <summary>The word of a new account's name, in the game's script and in the other one.</summary>
    static readonly string[] DefaultWords = ["俠客", "侠客"];

    /// <summary>A new account's name, by which the operator finds it.</summary>
    public static string Default(int account) => $"{DefaultWords[0]}{account}";

    /// <summary>Whether the account may take the name: it shows something, and it is not the name of another new account.</summary>
    public static bool IsFor(string name, int account) => IsVisible(name) && !IsAnothersDefault(name, account);

    /// <summary>Whether the name, read without what draws nothing, is the word and a number, that of another account.</summary>
    static bool IsAnothersDefault(string name, int account)
    {
        string seen = string.Concat(name.EnumerateRunes().Where(IsSeen));
        foreach (string word in DefaultWords)
        {
            if (!seen.StartsWith(word, StringComparison.Ordinal) || seen.Length == word.Length) continue;
            var digits = seen.EnumerateRunes().Skip(word.Length).ToArray();
            if (!digits.All(Rune.IsDigit)) continue;
            return string.Concat(digits.Select(digit => (char)('0' + Rune.GetNumericValue(digit)))) != $"{account}";
        }
        return false;
    }

    /// <summary>
    /// Cut to length, without controls, without the marks that turn the direction of the text or break its line, with
    /// only a few combining marks on a letter, and with nothing that a label would take for a tag.
    /// </summary>
    public static string Clean(string name)
    {
        var kept = new StringBuilder();
        int runes = 0, marks = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || TurnsOrBreaks(rune) || HidesText(rune)) continue;
            bool isMark = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
            // Only something that shows begins a new letter: a joiner or a space between marks piles them on the same one.
            if (isMark) marks++;
            else if (IsSeen(rune)) marks = 0;
            if (isMark && marks > MarksOnOneLetter) continue;
            if (++runes > Limits.NameLength) break;
            kept.Append(rune == new Rune('<') ? "＜" : rune == new Rune('>') ? "＞" : rune.ToString());
        }
        return kept.ToString();
    }

    /// <summary>Whether a name shows at least one letter, digit, mark of punctuation or symbol.</summary>
    public static bool IsVisible(string name) => name.EnumerateRunes().Any(IsSeen);

    static bool IsSeen(Rune rune) => !Blanks.Contains(rune.Value)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.SpaceSeparator or UnicodeCategory.Format or UnicodeCategory.Control
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned);

    /// <summary>The annotation controls, which hide the text between them, and the tags, which carry text unseen.</summary>
    static bool HidesText(Rune rune) => rune.Value is (>= 0xFFF9 and <= 0xFFFB) or (>= 0xE0000 and <= 0xE007F);

    static bool TurnsOrBreaks(Rune rune) => rune.Value is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E)
        or (>= 0x2066 and <= 0x2069) or 0x2028 or 0x2029;
}
