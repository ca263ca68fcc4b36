using System.Text.Json;

namespace Reedwater.Game;

/// <summary>Downloads users' pictures and keeps them, scaled down, in the cache folder.</summary>
public static class ProfilePictures
{
    const int Side = 100, MostBytes = 2 << 20, MostPixels = 2048 * 2048;

    /// <summary>Addresses that have failed are not asked again in this run.</summary>
    static HashSet<string> Error_Url_List => Fresh<Failures>.Value;

    public static string CacheFile(string address) => Path.Combine(Device.CacheFolder, "user", THelper.MD5Hash(address));

    /// <summary>Null on any failure.</summary>
    public static async Routine<Texture?> Fetch(string address)
    {
        if (address.StartsWith(GameSettings.Current.SocialPicturePrefix, StringComparison.Ordinal))
        {
            if (await Download(address + "&redirect=false", ReadAddress) is not { } direct) return null;
            address = direct;
        }
        var picture = ReadCache(address);
        if (picture is null && await Download(address, bytes => Texture.Decode(bytes, MostPixels)) is { } downloaded)
            WriteCache(address, picture = TProFile_Image.ScaleTexture(downloaded, Side, Side));
        picture?.PointFiltered = true;
        return picture;
    }

    static async Routine<T?> Download<T>(string address, Func<byte[], T?> read) where T : class
    {
        if (!THelper.IsUrl(address) || Error_Url_List.Contains(address)) return null;
        Log.Debug(address);
        var reply = await Web.Send(new(address) { MostBytes = MostBytes });
        var result = reply.IsOk ? read(reply.Bytes) : null;
        if (result is null) Error_Url_List.Add(address);
        return result;
    }

    /// <summary>The social network answers with { "data": { "url": … } }.</summary>
    static string? ReadAddress(byte[] reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            return json.RootElement.GetProperty("data").GetProperty("url").GetString();
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A file that is damaged counts as missing, and so is fetched again.</summary>
    static Texture? ReadCache(string address)
    {
        try
        {
            return File.Exists(CacheFile(address)) ? Texture.Decode(File.ReadAllBytes(CacheFile(address)), MostPixels) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void WriteCache(string address, Texture picture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(CacheFile(address))!);
            AtomicFile.Write(CacheFile(address), picture.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"A profile picture could not be cached: {error.Message}");
        }
    }

    sealed class Failures : HashSet<string>;
}
