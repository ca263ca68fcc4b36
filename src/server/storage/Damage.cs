using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Reedwater.Server;

/// <summary>What the operator is told when the database fails: which file, and what to do about it.</summary>
static class Damage
{
    public static string Describe(string? file, SqliteException error) => error.SqliteErrorCode switch
    {
        SQLITE_CORRUPT or SQLITE_NOTADB =>
            $"The database {file} is damaged ({error.Message}): stop the server, and restore the file from a backup or move it away.",
        SQLITE_CANTOPEN or SQLITE_IOERR or SQLITE_PERM or SQLITE_READONLY or SQLITE_AUTH =>
            $"The database {file} cannot be opened for writing ({error.Message}): check that it and the {file}-wal and "
            + $"{file}-shm beside it are files, or absent, and that this user may read and write them and their folder.",
        SQLITE_FULL => $"The database {file} cannot grow, since its disk is full ({error.Message}).",
        _ => $"The database {file} failed: {error.Message}",
    };
}
