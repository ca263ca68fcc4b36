using System.Globalization;

namespace Reedwater.Game;

/// <summary>Local dates as they are stored and sent: the same text under every calendar and culture.</summary>
public static class Dates
{
    public static string Now => Print(Clock.Now);

    public static string Print(DateTime date) => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
}
