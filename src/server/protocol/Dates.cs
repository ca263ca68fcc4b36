using System.Globalization;

namespace Reedwater.Server;

/// <summary>The wire's form of a date. It names no time zone, so the server's own dates are in its local time.</summary>
static class Dates
{
    const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Print(DateTimeOffset? moment, TimeProvider time) => moment is { } known
        ? TimeZoneInfo.ConvertTime(known, time.LocalTimeZone).ToString(Format, CultureInfo.InvariantCulture)
        : "";

    /// <summary>
    /// How far a player's clock may run ahead of the server's: the wire's dates are each side's local time, and the widest
    /// gap between two time zones, UTC−12 to UTC+14, is 26 hours; two more spare a clock that is somewhat fast.
    /// </summary>
    public static readonly TimeSpan ClockSlack = TimeSpan.FromHours(26 + 2);

    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>The server's local time, which is what the wire's dates are taken to be in.</summary>
    public static DateTime Now(TimeProvider time) => TimeZoneInfo.ConvertTime(time.GetUtcNow(), time.LocalTimeZone).DateTime;
}
