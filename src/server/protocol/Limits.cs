namespace Reedwater.Server;

/// <summary>The bounds of what the game can send. Sizes are in bytes, lengths in characters.</summary>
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
}
