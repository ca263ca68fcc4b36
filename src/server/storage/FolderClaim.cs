namespace Reedwater.Server;

/// <summary>
/// Holds a data folder for one server at a time. Two would each trust their own memory of the leaderboard, and of the
/// accounts made lately, and neither would be right.
/// </summary>
sealed class FolderClaim : IDisposable
{
    public const string FileName = "server.lock";

    /// <summary>How the runtime reports a file that another holds locked: on Windows, and as EWOULDBLOCK on Linux and macOS.</summary>
    static readonly int[] Locked = [unchecked((int)0x80070020), 11, 35];

    readonly FileStream claim;

    public FolderClaim(string folder)
    {
        folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, FileName);
        if (Directory.Exists(file))
            throw new IOException($"{file} is a folder, where the server keeps its lock file: move it away, then start the server again.");
        try
        {
            claim = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (Locked.Contains(error.HResult))
        {
            throw new IOException($"A server is already running with the data folder {folder}: stop it, or give this one another folder.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"The lock file {file} cannot be opened for writing ({error.Message}): check that this user may write it and the "
                + "data folder, and that the folder's disk is not mounted read-only.", error);
        }
    }

    public void Dispose() => claim.Dispose();
}
