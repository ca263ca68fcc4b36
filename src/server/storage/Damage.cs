using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Reedwater.Server;

/// <summary>What the operator is told when the database fails: which file, and what to do about it.</summary>
static class Damage
{
    /// <summary>Less room than this on the disk, and a failure to write is taken for a full disk: SQLite often calls it another.</summary>
    const long TooLittleRoom = 1 << 20;

    public static bool IsDamage(SqliteException error) => error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

    public static string Describe(string? file, SqliteException error) => Describe(file, error, FreeSpace(file));

    internal static string Describe(string? file, SqliteException error, long? freeSpace) => error.SqliteErrorCode switch
    {
        SQLITE_CORRUPT or SQLITE_NOTADB =>
            $"The database {file} is damaged ({error.Message}): stop the server, and restore the file from a backup or move it away.",
        SQLITE_FULL or SQLITE_CANTOPEN or SQLITE_IOERR when freeSpace < TooLittleRoom =>
            $"The database {file} cannot be written, since its disk is full ({error.Message}): make room on the disk.",
        SQLITE_CANTOPEN or SQLITE_IOERR or SQLITE_PERM or SQLITE_READONLY or SQLITE_AUTH =>
            $"The database {file} cannot be opened for writing ({error.Message}): check that it and the {file}-wal and "
            + $"{file}-shm beside it are files, or absent, and that this user may read and write them and their folder.",
        SQLITE_FULL => $"The database {file} cannot grow, since its disk is full ({error.Message}): make room on the disk.",
        _ => $"The database {file} failed: {error.Message}",
    };

    static long? FreeSpace(string? file)
    {
        if (file is null) return null;
        try
        {
            return new DriveInfo(Path.GetDirectoryName(file)!).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
