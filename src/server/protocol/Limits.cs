namespace Reedwater.Server;

/// <summary>The bounds of what the game can send, and of what a player may ask. Sizes are in bytes, lengths in characters.</summary>
static class Limits
{
    /// <summary>Players see four slots, administrators eight.</summary>
    public const int LastSlot = 7;
    public const int Enemies = 64;
    public const int Spouses = 5;
    public const int TopLevel = 99;
    public const int PendingGold = 100_000_000;

    public const int NameLength = 32;
    public const int DeviceIdLength = 256;
    public const int CommandLength = 64 * 1024;
    public const int PictureSize = 1024 * 1024;
    public const int BodySize = PictureSize + 4 * CommandLength;

    /// <summary>In pixels. A small file can claim a huge picture, which every reader of the leaderboard would decode.</summary>
    public const int PictureSide = 2048;

    /// <summary>Different wrong exchange codes that one account may try within <see cref="GuessMemory"/>.</summary>
    public const int WrongCodesPerAccount = 10;

    /// <summary>The same, for all accounts together; past it, only an account that has not been wrong lately is heard.</summary>
    public const int WrongCodesServerWide = 100;

    public static readonly TimeSpan GuessMemory = TimeSpan.FromMinutes(15);

    /// <summary>New accounts from one network address in an hour, unless the operator says otherwise.</summary>
    public const int NewAccountsPerHour = 10;

    /// <summary>A session that has not been used for this long is refused, and the game logs in again.</summary>
    public static readonly TimeSpan SessionLife = TimeSpan.FromDays(7);

    /// <summary>How stale a session's last use may grow before it is written down anew; sparing a write to most requests.</summary>
    public static readonly TimeSpan SessionTouch = TimeSpan.FromHours(1);
}
