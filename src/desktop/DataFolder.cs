using System.Security.Cryptography;
using System.Text;

namespace Reedwater.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time.</summary>
sealed class DataFolder : IDisposable
{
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

    string ReadOrMakeDeviceId()
    {
        string file = this["device-id"];
        if (!File.Exists(file)) AtomicFile.Write(file, Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(64, lowercase: true)));
        return File.ReadAllText(file).Trim() is { Length: > 0 } id ? id : throw new IOException("Its file device-id is empty.");
    }
}
