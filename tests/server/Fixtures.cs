namespace Reedwater.Server.Tests;

/// <summary>A data folder that goes when the test ends.</summary>
sealed class Scratch : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("reedwater-server-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

/// <summary>A clock that moves only when told to.</summary>
sealed class HandClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}

static class Faces
{
    /// <summary>The outline of a JPEG file: start, a comment, a frame header, end.</summary>
    public static byte[] Square(int side) =>
    [
        0xFF, 0xD8, 0xFF, 0xFE, 0, 4, 1, 2,
        0xFF, 0xC0, 0, 11, 8, (byte)(side >> 8), (byte)side, (byte)(side >> 8), (byte)side, 1, 1, 0x11, 0, 0xFF, 0xD9,
    ];
}
