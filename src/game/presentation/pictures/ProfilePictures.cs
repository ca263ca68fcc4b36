using System.Text.Json;

namespace Reedwater.Game;

/// <summary>Downloads users' pictures and keeps them, scaled down, in the cache folder.</summary>
public static class ProfilePictures
{
    const int Side = 100, MostBytes = 2 << 20, MostPixels = 2048 * 2048;

    /// <summary>Addresses that could not be reached are not asked again in this run.</summary>
    static HashSet<string> Error_Url_List => Fresh<Failures>.Value;

    public static string CacheFile(string address) => Path.Combine(Device.CacheFolder, "user", THelper.MD5Hash(address));

    /// <summary>The picture, or null for the default one. When the social network's answer cannot be read, the picture is left
    /// as it is.</summary>
    public static async Routine<Fetched> Fetch(string address)
    {
        if (address.StartsWith(GameSettings.Current.SocialPicturePrefix, StringComparison.Ordinal))
        {
            address += "&redirect=false";
            var reply = await Download(address);
            if (reply.IsNetworkError) Error_Url_List.Add(address);
            else if (reply.IsOk && ReadAddress(reply.Bytes) is { } direct) address = direct;
            else return new(null, LeftAsItIs: true);
        }
        var picture = ReadCache(address);
        if (picture is null && !Error_Url_List.Contains(address) && THelper.IsUrl(address))
        {
            var reply = await Download(address);
            if (reply.IsNetworkError) Error_Url_List.Add(address);
            else if (reply.IsOk && Texture.Decode(reply.Bytes, MostPixels) is { } downloaded)
                WriteCache(address, picture = TProFile_Image.ScaleTexture(downloaded, Side, Side));
        }
        picture?.PointFiltered = true;
        return new(picture, LeftAsItIs: false);
    }

    static Routine<WebReply> Download(string address)
    {
        Log.Debug(address);
        return Web.Send(new(address) { MostBytes = MostBytes });
    }

    /// <summary>The social network answers with { "data": { "url": … } }. Null when it does not name a web address.</summary>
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

    public readonly record struct Fetched(Texture? Picture, bool LeftAsItIs);

    sealed class Failures : HashSet<string>;
}
