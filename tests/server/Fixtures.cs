/*
 * Supplies the server tests with what they run on: a throwaway folder, a clock set by hand,
 * pictures and a full save slot. Scratch and HandClock hold state and belong to one test each.
 * Faces and Slots only build values, the same at each call, so a test can make a picture again and
 * compare it with what the server returned.
 */
using SkiaSharp;

namespace Reedwater.Server.Tests;

/// <summary>A data folder that goes when the test ends.</summary>
sealed class Scratch : IDisposable
{
    /// <summary>
    /// Made as the object is built, under a fresh name, so tests running side by side do not share
    /// a folder.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("reedwater-server-").FullName;

    /// <summary>
    /// Whatever has files open in the folder must be disposed first, since on some systems an open
    /// file cannot be deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

/// <summary>A clock that moves only when told to.</summary>
sealed class HandClock : TimeProvider
{
    /// <summary>
    /// Starts at the same reading as Guest.Noon, in UTC. Setting it moves what GetUtcNow gives, but
    /// the timers of the base class still run on real time.
    /// </summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>
    /// The base class works out local time from this and GetUtcNow, so a test can change the zone
    /// without touching the machine's.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>
/// Pictures for uploads: sound ones, one in scans, a mere outline, and one whose header does not
/// tell the truth about its size.
/// </summary>
static class Faces
{
    /// <summary>A JPEG picture of noise, different for every seed.</summary>
    public static byte[] Square(int side, int seed = 0)
    {
        // A fixed seed makes the picture repeatable: Square(16) always starts from 496, and
        // another seed at the same side gives other noise.
        var random = new Random(side * 31 + seed);
        using var bitmap = new SKBitmap(side, side);
        // Next gives 31 random bits and the mask sets the top byte, the alpha, so each pixel is
        // opaque. Noise compresses badly, so a large side gives a file of many database pages.
        bitmap.Pixels = [.. Enumerable.Range(0, side * side).Select(_ => new SKColor((uint)random.Next() | 0xFF000000))];
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }

    /// <summary>A progressive JPEG of 24 pixels a side in ten scans, with tables between them.</summary>
    public static byte[] Progressive => Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAYEBQYFBAYGBQYHBwYIChAKCgkJChQODwwQFxQYGBcUFhYaHSUfGhsjHBYWICwgIyYn"
        + "KSopGR8tMC0oMCUoKSj/2wBDAQcHBwoIChMKChMoGhYaKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgo"
        + "KCgoKCgoKCj/wgARCAAYABgDASIAAhEBAxEB/8QAGQABAQADAQAAAAAAAAAAAAAAAAUCAwYE/8QAFwEAAwEAAAAAAAAAAAAAAAAA"
        + "AgMEBf/aAAwDAQACEAMQAAABy8sjQuKunA0K/HlKuoCR/8QAGxAAAgIDAQAAAAAAAAAAAAAAAQIAAwQREgX/2gAIAQEAAQUCLalT"
        + "7bKciNZKn2bCTPUxeZj2cunNo//EABwRAAICAgMAAAAAAAAAAAAAAAACAQMRIQQSIv/aAAgBAwEBPwFaGr2sicpsbKl9SWR1bEH/"
        + "xAAcEQADAAEFAAAAAAAAAAAAAAAAAQIRAwQSEyH/2gAIAQIBAT8B1o5E7N4Gso7rnxH/xAAbEAACAwADAAAAAAAAAAAAAAAAARAR"
        + "IQJBYf/aAAgBAQAGPwI9iuXUZo2kUUf/xAAbEAEAAgMBAQAAAAAAAAAAAAABABEhMUFRYf/aAAgBAQABPyHl18IeVgQz7EC+nCvJ"
        + "hb7M9QdxBAhTsIQp1DYAPvWf/9oADAMBAAIAAwAAABCX90P/xAAYEQEBAQEBAAAAAAAAAAAAAAABEQAhYf/aAAgBAwEBPxC5bNFA"
        + "UwHo9wMHN//EABoRAAMAAwEAAAAAAAAAAAAAAAABESExQaH/2gAIAQIBAT8Q63Gx7Siovl8Nkwf/xAAeEAEAAgEFAQEAAAAAAAAA"
        + "AAABESEAMUFhcYFR8P/aAAgBAQABPxAPs5QlhwvIEYvWrk6yNU7JqpKg9xWBzATTm+/cKEGw0lG9b4CqjixZJDBHRyawKWXUS5wp"
        + "X8COB/Of/9k=");

    /// <summary>The outline of a JPEG file, which is not one: start, a comment, a frame header, end.</summary>
    public static byte[] Outline(int side) =>
    [
        0xFF, 0xD8, 0xFF, 0xFE, 0, 4, 1, 2,
        0xFF, 0xC0, 0, 11, 8, (byte)(side >> 8), (byte)side, (byte)(side >> 8), (byte)side, 1, 1, 0x11, 0, 0xFF, 0xD9,
    ];

    /// <summary>A whole picture whose frame header claims another size.</summary>
    public static byte[] Claiming(int side)
    {
        // Starts from a sound picture, so all but the stated size is real.
        byte[] file = Square(16);
        // FF C0 opens the baseline frame header. Two bytes of marker, two of length and one of
        // precision come first, so the height is at 5 and 6 and the width at 7 and 8, high byte
        // first: a side of 5000 is 0x13, 0x88.
        int frame = file.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        (file[frame + 5], file[frame + 6], file[frame + 7], file[frame + 8]) = ((byte)(side >> 8), (byte)side, (byte)(side >> 8), (byte)side);
        // The pixel data is still that of 16 by 16, so the file stays small whatever size it
        // claims.
        return file;
    }
}

/// <summary>
/// The dictionary is built anew at each access, so a test may change its copy without touching
/// another's.
/// </summary>
static class Slots
{
    /// <summary>Every member of a slot, as the game writes one late in the game.</summary>
    public static Dictionary<string, object> LateInTheGame => new()
    {
        ["MapNo"] = 47,
        ["Player_Name"] = "何晚潮",
        ["Player_X"] = 31.25,
        ["Player_Y"] = -18.5,
        ["Player_Dir"] = 2,
        ["Player_SpriteNo"] = 3,
        ["Martial_Flag"] = true,
        ["Level"] = 87,
        ["Gold"] = 1_234_567,
        ["HP"] = 9_500,
        ["MP"] = 4_200,
        ["Max_HP"] = 9_876,
        ["Max_MP"] = 4_321,
        ["Exp"] = 180_000,
        ["Adject_MP"] = 7,
        ["Adject_HP"] = 9,
        ["Adject_Attack"] = 3,
        ["Adject_Defense"] = 6,
        ["Adject_Speed"] = 2,
        ["Poisoning"] = 0,
        ["Get_Item28_Flag"] = true,
        ["Get_Arms4_Flag"] = 1,
        ["Map12_Lake_Flag"] = true,
        ["Map38_Lake_Flag"] = false,
        ["Map47_Door_Flag"] = true,
        ["Event10_Level"] = 12,
        ["Event51_Pass"] = 3,
        ["Save_Maiden_Flag"] = true,
        ["FUsed_Arms"] = 17,
        ["FUsed_Armor"] = 27,
        ["Slot_PicNo"] = 5,
        ["FItem_CC_ary"] = Enumerable.Range(0, 32).Select(no => no * 7 % 12).ToArray(),
        ["FArms_CC_ary"] = Enumerable.Range(0, 29).Select(no => no % 3).ToArray(),
        ["FInternal_Forces_Flag_ary"] = Enumerable.Repeat(1, 8).ToArray(),
        ["FSpouse_Flag_ary"] = new[] { 1, 3, 4, 0, 0 },
        ["FSpouse_SpriteNo_ary"] = new[] { 0, 2, 2, 0, 0 },
        ["FEvents_Flag_ary"] = Enumerable.Range(0, 61).Select(no => no < 55 ? 2 : 1).ToArray(),
        ["FMaps_Flag_ary"] = Enumerable.Repeat(1, 54).ToArray(),
        ["FSecret_Door_ary"] = new[] { 3, 1, 4, 0, 5, 7, 2, 6 },
        ["FMapTreasure_Opened_ary"] = Enumerable.Range(0, 256).Select(no => no < 190 ? 200 + no * 26 : 0).ToArray(),
    };
}
