using System.Numerics;

namespace Reedwater.Server;

/// <summary>A player.</summary>
/// <param name="Picture">The profile picture's file name, which changes with the picture.</param>
/// <param name="Bestiary">Bit n is set once enemy n has been met.</param>
/// <param name="Listed">Whether the player wants to be on the leaderboard.</param>
/// <param name="ExchangeHash">The hash of the exchange code that was shown last and is not yet used.</param>
sealed record Account(
    int Id, string NickName, string? Picture, DateTimeOffset? LastLogin, bool Played, bool SawStaffRoll, long Bestiary, bool Listed,
    bool Admin, bool SaveAnywhere, bool RemoveAds, DateTimeOffset? BoosterEnd, byte[]? ExchangeHash);

/// <summary>The account that a device logs in to, and the hash of the exchange code that last led there.</summary>
sealed record Device(int Account, byte[]? SpentCode);

/// <summary>A login: its account, the hash of its device's id, and when it was last used, to the hour.</summary>
readonly record struct Session(int Account, byte[] Device, DateTimeOffset LastUsed);

/// <summary>A slot as it was uploaded: the UTF-8 JSON that came, checked at the upload and kept as it was.</summary>
/// <param name="IsKept">Whether the database holds the image as this server keeps it, as a blob, and not as something else.</param>
sealed record SavedSlot(byte[] Image, string SavedAt, bool IsKept = true);

/// <summary>An account's best run to the ending.</summary>
/// <param name="Spouses">Bit n - 1 is set for spouse n.</param>
/// <param name="FinishedAt">By the player's clock, for show.</param>
/// <param name="ReportedAt">By the server's clock, for the order.</param>
sealed record Finish(int Account, int Level, bool Champion, int Spouses, string HeroName, string FinishedAt, DateTimeOffset ReportedAt)
{
    /// <summary>The level counts first, then the tournament, then the number of spouses.</summary>
    public Place Place => new(Level * 100 + (Champion ? 10 : 0) + BitOperations.PopCount((uint)Spouses), ReportedAt, Account);
}
