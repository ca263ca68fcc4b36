/*
 * Maps the device's language to a code by its position in a list.
 */
namespace Reedwater.Game;

/// <summary>Two-letter codes for the device languages.</summary>
public static class LanguageHelper
{
    /// <summary>
    /// The index is the enum's number, so order matters: TW stands at both 6 and 41.
    /// </summary>
    static readonly string[] Codes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "TW", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW", "HU", "IS", "IN",
        "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI", "CN", "TW",
    ];

    /// <summary>
    /// A number below 0 or above 41 finds null, hence EN.
    /// </summary>
    public static string Get2LetterISOCodeFromSystemLanguage() => Codes.ElementAtOrDefault((int)Device.Language) ?? "EN";
}
