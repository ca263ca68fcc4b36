using System.Globalization;

namespace Reedwater.Server;

/// <summary>The wire's form of a date. It names no time zone, so the server's own dates are in its local time.</summary>
static class Dates
{
    const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Print(DateTimeOffset? moment, TimeProvider time) => moment is { } known
        ? TimeZoneInfo.ConvertTime(known, time.LocalTimeZone).ToString(Format, CultureInfo.InvariantCulture)
        : "";

    public static bool IsDate(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
