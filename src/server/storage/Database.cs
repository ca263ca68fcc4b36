/*
 * Wraps a connection with cached statements, and with transactions that carry changes to memory
 * along. Queries go through Execute, One or All to Prepare, which reuses the command for a given
 * SQL text. Inside Transact, work can be split with Attempt and can register actions with
 * AfterCommit and OnUndo; the whole transaction shares both lists, which are emptied at its end.
 * Transact does not nest, because SQLite refuses a BEGIN inside a transaction.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Reedwater.Server;

/// <summary>One SQLite connection, for one thread at a time. All of the server's SQL is in this class.</summary>
sealed partial class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];
    readonly List<Action> afterCommit = [];
    readonly List<Action> onUndo = [];

    public Database(string? file)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false }.ToString());
        connection.Open();
        // These settings belong to the connection, not to the file, so each new connection makes
        // them again.
        Execute("PRAGMA synchronous = FULL; PRAGMA fullfsync = ON; PRAGMA foreign_keys = ON; PRAGMA mmap_size = 268435456");
    }

    public void Transact(Action work)
    {
        bool committed = false;
        // Takes the write lock at once, so that work which reads first cannot be refused it later
        // because another connection wrote in between.
        Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            Execute("COMMIT");
            // Set before the actions run: if one throws, memory is not undone for data already
            // committed.
            committed = true;
            afterCommit.ForEach(action => action());
        }
        finally
        {
            afterCommit.Clear();
            if (!committed) onUndo.ForEach(action => action());
            onUndo.Clear();
            // SQLite ends the transaction itself on some errors, and ROLLBACK would then fail;
            // autocommit is 0 only while one is open.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute("ROLLBACK");
        }
    }

    /// <summary>Runs one part of a transaction; if it throws, that part alone is undone.</summary>
    public void Attempt(Action<Database> change, Action<Exception> failed)
    {
        // Marks where this part's actions start: with 2 promised before and 3 after, a failure
        // drops only the third.
        int promised = afterCommit.Count, undoable = onUndo.Count;
        Execute("SAVEPOINT attempt");
        try
        {
            change(this);
        }
        catch (Exception error)
        {
            failed(error);
            afterCommit.RemoveRange(promised, afterCommit.Count - promised);
            onUndo.Skip(undoable).ToList().ForEach(action => action());
            onUndo.RemoveRange(undoable, onUndo.Count - undoable);
            Execute("ROLLBACK TO attempt");
        }
        // ROLLBACK TO leaves the savepoint open, so both paths release it.
        Execute("RELEASE attempt");
    }

    public void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>Takes back a change to memory that goes with the database's, when the database's is undone.</summary>
    public void OnUndo(Action action) => onUndo.Add(action);

    public void Dispose()
    {
        foreach (var command in prepared.Values) command.Dispose();
        connection.Dispose();
    }

    void Execute(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteNonQuery();

    /// <summary>
    /// No row gives the default: null, or 0 for an int.
    /// </summary>
    T? One<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var row = Prepare(sql, values).ExecuteReader();
        return row.Read() ? read(row) : default;
    }

    List<T> All<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var row = Prepare(sql, values).ExecuteReader();
        List<T> rows = [];
        while (row.Read()) rows.Add(read(row));
        return rows;
    }

    /// <summary>Compiles each statement once, and binds the values to $1, $2 and so on. Moments become Unix milliseconds.</summary>
    SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
            // Parameters are added only here, so the same SQL text must come with the same number
            // of values each time.
            for (int i = 1; i <= values.Length; i++) command.Parameters.AddWithValue($"${i}", DBNull.Value);
        }
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value =
                values[i] is DateTimeOffset moment ? moment.ToUnixTimeMilliseconds() : values[i] ?? DBNull.Value;
        return command;
    }

    static string? Text(SqliteDataReader row, int column) => row.GetValue(column) as string;

    static DateTimeOffset? Moment(SqliteDataReader row, int column) =>
        row.IsDBNull(column) ? null : DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(column));
}
