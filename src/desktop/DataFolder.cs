using System.Security.Cryptography;
using System.Text;

namespace Reedwater.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time.</summary>
sealed class DataFolder : IDisposable
{
    /// <summary>The longest that a server takes. The game makes 64 hexadecimal digits; a line break may follow.</summary>
    const int LongestDeviceId = 256;

    readonly FileStream claim;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            claim = Claim();
            DeviceId = ReadOrMakeDeviceId();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The data folder {Path} cannot be used: {error.Message}");
        }
    }

    public string Path { get; }
    public string DeviceId { get; }

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim.Dispose();

    FileStream Claim()
    {
        // Made first, so that a folder which cannot be written is not mistaken for one that is in use.
        if (!File.Exists(this["lock"])) File.WriteAllBytes(this["lock"], []);
        try
        {
            return new(this["lock"], FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException($"Reedwater is already running with the data folder {Path}.");
        }
    }

    /// <summary>A file that cannot be a device id is kept for the player to restore, not replaced: the id is his account.</summary>
    string ReadOrMakeDeviceId()
    {
        string file = this["device-id"];
        if (!File.Exists(file)) AtomicFile.Write(file, Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(64, lowercase: true)));
        string id = new FileInfo(file).Length <= LongestDeviceId + 2 ? File.ReadAllText(file).Trim() : "";
        return id.Length is > 0 and <= LongestDeviceId && id.All(char.IsAsciiLetterOrDigit)
            ? id
            : throw new IOException(
                "Its file device-id is damaged; restore it from a backup, or move it away to begin again as a new player.");
    }
}
