using System.Globalization;
using System.Text;

namespace Reedwater.Server;

/// <summary>Names that other players see, on the leaderboard and in profiles.</summary>
static class Names
{
    /// <summary>Enough for any script that needs them; beyond it, marks pile up into a smear over the rows around.</summary>
    const int MarksOnOneLetter = 2;

    /// <summary>Characters that draw nothing, though they count as letters or symbols.</summary>
    static readonly HashSet<int> Blanks = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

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
            if (Rune.IsControl(rune) || TurnsOrBreaks(rune)) continue;
            bool isMark = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
            marks = isMark ? marks + 1 : 0;
            if (marks > MarksOnOneLetter) continue;
            if (++runes > Limits.NameLength) break;
            kept.Append(rune == new Rune('<') ? "＜" : rune == new Rune('>') ? "＞" : rune.ToString());
        }
        return kept.ToString();
    }

    /// <summary>Whether a name shows at least one letter, digit, mark of punctuation or symbol.</summary>
    public static bool IsVisible(string name) => name.EnumerateRunes().Any(rune => !Blanks.Contains(rune.Value)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.SpaceSeparator or UnicodeCategory.Format or UnicodeCategory.Control
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned));

    static bool TurnsOrBreaks(Rune rune) => rune.Value is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E)
        or (>= 0x2066 and <= 0x2069) or 0x2028 or 0x2029;
}
