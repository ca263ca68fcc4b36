namespace Reedwater.Server;

/// <summary>
/// Holds a data folder for one server at a time. Two would each trust their own memory of the leaderboard, and of the
/// accounts made lately, and neither would be right.
/// </summary>
sealed class FolderClaim : IDisposable
{
    public const string FileName = "server.lock";

    readonly FileStream claim;

    public FolderClaim(string folder)
    {
        folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, FileName);
        try
        {
            claim = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new IOException($"A server is already running with the data folder {folder}: stop it, or give this one another folder.");
        }
    }

    public void Dispose() => claim.Dispose();
}
