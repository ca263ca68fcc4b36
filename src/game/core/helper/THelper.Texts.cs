using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Reedwater.Game;

// Ranks, amounts, digests and patterns.
public static partial class THelper
{
    [GeneratedRegex(@"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$")]
    private static partial Regex EmailPattern { get; }

    [GeneratedRegex(@"http(s)?://([\w-]+\.)+[\w-]+(/[\w- ./?%&=]*)?")]
    private static partial Regex UrlPattern { get; }

    public static string Print_Rank(int rank) => rank switch
    {
        <= 0 => "無紀錄",
        < 10 => Get_Rank_String(rank),
        _ => $"#{rank}",
    };

    public static string Get_Rank_String(int rank) => rank switch
    {
        0 => "--",
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => Invariant($"{rank}th"),
    };

    public static string Print_KM_Number(int value) => value < 1_000_000 ? Print_KM_Number((long)value) : Scaled(value, 1e6f, 'M');

    public static string Print_KM_Number(long value) => value switch
    {
        < 1000 => Invariant($"{value}"),
        < 1_000_000 => Scaled(value, 1e3f, 'K'),
        < 1_000_000_000 => Scaled(value, 1e6f, 'M'),
        _ => Scaled(value, 1e9f, 'G'),
    };

    public static string Print_Chip(long value) => value < 0 ? $"-${Print_KM_Number(-value)}" : $"${Print_KM_Number(value)}";

    public static string Print_Win_Chip(long value) => value switch
    {
        0 => "$ 0",
        > 0 => Invariant($"+ ${value:#,#}"),
        < 0 => Invariant($"- ${-value:#,#}"),
    };

    /// <summary>For the names of cache files, never for secrets.</summary>
    public static string MD5Hash(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string MD5Hash(string text) => MD5Hash(Encoding.ASCII.GetBytes(text));

    public static bool IsEmail(string? text) => EmailPattern.IsMatch(text ?? "");

    /// <summary>
    /// Whether a web address whose host has a dot stands anywhere in the text: 127.0.0.1 passes, localhost does not. What is
    /// fetched or opened is checked again where it leaves the game, and anything but a web page is refused there.
    /// </summary>
    public static bool IsUrl(string? text) => !string.IsNullOrEmpty(text) && UrlPattern.IsMatch(text);

    /// <summary>The member "data" of a JSON object.</summary>
    public static JsonNode? Decode_WWW_Data(string json)
    {
        try
        {
            return (JsonNode.Parse(json) as JsonObject)?["data"];
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    static string Scaled(long value, float unit, char letter) => Invariant($"{value / unit:#.##}{letter}");
}
