/*
 * Turns moments and lengths of time into text for display, and converts between the clock and Unix
 * time. Unix seconds pass through UnixTimeStampToDateTime and written dates through FromDate, so
 * both end in the same printers for a DateTime. Each caller of FromDate brings its own answer for
 * a text that cannot be read.
 */
using System.Globalization;
using static System.FormattableString;

namespace Reedwater.Game;

// Dates and times for people to read.
public static partial class THelper
{
    const int SecondsPerDay = 86_400;

    /// <summary>How long ago that was, in words; after three days, the date itself.</summary>
    public static string Print_DateTime(DateTime date)
    {
        // Subtracting ignores the kind of a DateTime, so the date has to be in the same time zone
        // as Clock.Now.
        var ago = Clock.Now - date;
        // The first arm that fits wins, so the limits must stay in rising order. A date still to
        // come is "Now"; 50 hours are 3,000 minutes and give "2 days ago".
        return ago.TotalMinutes switch
        {
            < 0 => "Now",
            < 1 => ago.Seconds == 1 ? "one second ago" : $"{ago.Seconds} seconds ago",
            < 2 => "a minute ago",
            < 45 => $"{ago.Minutes} minutes ago",
            < 90 => "an hour ago",
            < 24 * 60 => $"{ago.Hours} hours ago",
            < 48 * 60 => "yesterday",
            < 72 * 60 => $"{ago.Days} days ago",
            _ => TwelveHourText(date),
        };
    }

    /// <summary>Empty for a text that is not a date.</summary>
    public static string Print_DateTime(string? text) => FromDate(text, Print_DateTime, complaint =>
    {
        Log.Debug(text ?? "");
        Log.Debug(complaint);
        return "";
    });

    public static string Print_DateTime(long unixSeconds) => Print_DateTime(UnixTimeStampToDateTime(unixSeconds));

    public static string Print_DateTime_Hour(long unixSeconds) => TwelveHourText(UnixTimeStampToDateTime(unixSeconds));

    /// <summary>
    /// Fractions are cut, not rounded, and the minutes run on past 59: 75.5 gives "01:15.50" and
    /// 3600 gives "60:00.00".
    /// </summary>
    public static string Print_Timer(float seconds) =>
        Invariant($"{(int)seconds / 60:00}:{(int)seconds % 60:00}.{(int)(seconds % 1 * 100):00}");

    /// <summary>
    /// Exactly one day still prints as "24:00:00"; beyond it, 129,600 seconds give "1.5Day".
    /// </summary>
    public static string Print_Hour_Time(long seconds) => seconds switch
    {
        < 0 => "00:00:00",
        > SecondsPerDay => Invariant($"{seconds / (float)SecondsPerDay:#.#}Day"),
        _ => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}",
    };

    /// <summary>The time left until a date; for a text that is none, what is wrong with it.</summary>
    public static string Print_Waiting_Time(string? text) =>
        FromDate(text, date => Print_Hour_Time((long)(date - Clock.Now).TotalSeconds), complaint => complaint);

    public static long UnixTimeNow() => new DateTimeOffset(Clock.Now).ToUnixTimeSeconds();

    public static long UnixMillisecondsNow() => new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds();

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    static string TwelveHourText(DateTime date) => Invariant($"{date:yyyy-MM-dd hh:mm:ss}");

    static string FromDate(string? text, Func<DateTime, string> print, Func<string, string> complain)
    {
        // The printing runs inside the try as well, so a FormatException from either step becomes
        // a complaint, while other exceptions reach the caller.
        try
        {
            return print(DateTime.Parse(text ?? "", CultureInfo.InvariantCulture));
        }
        catch (FormatException error)
        {
            return complain(error.Message);
        }
    }
}
