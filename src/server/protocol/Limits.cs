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

    /// <summary>Pictures that one account may send in a quarter of an hour; the game sends one when the player changes face.</summary>
    public const int PicturesPerAccount = 10;

    /// <summary>In pixels. A small file can claim a huge picture, which every reader of the leaderboard would decode.</summary>
    public const int PictureSide = 2048;

    /// <summary>Different wrong exchange codes that one account may try within <see cref="GuessMemory"/>.</summary>
    public const int WrongCodesPerAccount = 10;

    /// <summary>The same, for all accounts together; past it, only an account that has not been wrong lately is heard.</summary>
    public const int WrongCodesServerWide = 100;

    public static readonly TimeSpan GuessMemory = TimeSpan.FromMinutes(15);

    /// <summary>How long an exchange code works after it was shown.</summary>
    public static readonly TimeSpan CodeLife = TimeSpan.FromDays(1);

    /// <summary>New accounts from one network address in an hour, unless the operator says otherwise.</summary>
    public const int NewAccountsPerHour = 10;

    /// <summary>Connections at once, unless the operator says otherwise, or the open files allow fewer.</summary>
    public const int Connections = 2000;

    /// <summary>Connections at once from one address: the game keeps one or two, and a few dozen players may share an address.</summary>
    public const int ConnectionsPerAddress = 64;

    /// <summary>Requests under way on one HTTP/2 connection; the game sends one at a time.</summary>
    public const int StreamsPerConnection = 8;

    /// <summary>How long a connection may wait between requests, or for a request's headers, before it is closed.</summary>
    public static readonly TimeSpan IdleConnection = TimeSpan.FromSeconds(5);

    /// <summary>Bytes a second that a body must arrive at, after its first five seconds, or its connection is closed.</summary>
    public const int SlowestBody = 2048;

    /// <summary>What one connection's body may hold in memory; the rest of a larger one waits on disk, or in the sender's.</summary>
    public const int BodyInMemory = 64 * 1024;

    /// <summary>A session that has not been used for this long is refused, and the game logs in again.</summary>
    public static readonly TimeSpan SessionLife = TimeSpan.FromDays(7);

    /// <summary>How stale a session's last use may grow before it is written down anew; sparing a write to most requests.</summary>
    public static readonly TimeSpan SessionTouch = TimeSpan.FromHours(1);
}
