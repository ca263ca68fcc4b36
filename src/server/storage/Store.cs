using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Reedwater.Server;

/// <summary>
/// The way to the database. Reads run side by side. Writes run in turn on one thread, and all that queued up during one
/// flush to disk share the next, so durability costs many clients little more than it costs one.
/// </summary>
sealed class Store : IDisposable
{
    const int LargestBatch = 256;

    /// <summary>Each reader holds two open files, so their number is bounded; reads are short, and more would only queue.</summary>
    static readonly int MostReaders = Math.Clamp(2 * Environment.ProcessorCount, 4, 32);

    readonly string? file;
    readonly Database writer;
    readonly ConcurrentBag<Database> idleReaders = [];
    readonly SemaphoreSlim readers = new(MostReaders);
    readonly BlockingCollection<Job> queue = [];
    readonly Thread? thread;

    /// <param name="folder">Null keeps the database in memory, where every call does its work before it returns.</param>
    public Store(string? folder)
    {
        file = folder is null ? null : FileIn(folder);
        if (file != null && !File.Exists(file)) Create(file);
        writer = OpenAndUpgrade(file);
        if (file is null) return;
        thread = new Thread(WriteQueued) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>The database file; null when it is in memory.</summary>
    public string? FileName => file;

    public static string FileIn(string folder) => Path.Combine(Path.GetFullPath(folder), "server.db");

    public T Read<T>(Func<Database, T> query)
    {
        if (file is null)
        {
            lock (writer) return query(writer);
        }

        readers.Wait();
        try
        {
            var reader = idleReaders.TryTake(out var idle) ? idle : new Database(file);
            try
            {
                return query(reader);
            }
            finally
            {
                idleReaders.Add(reader);
            }
        }
        finally
        {
            readers.Release();
        }
    }

    /// <summary>Makes a change whole or, if it throws, not at all. The task ends when the change is on disk.</summary>
    public Task<T> Write<T>(Func<Database, T> change)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        T result = default!;
        var job = new Job(
            database => result = change(database), () => outcome.TrySetResult(result), error => outcome.TrySetException(error));
        if (file is null) Commit([job]);
        else queue.Add(job);
        return outcome.Task;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread?.Join();
        while (idleReaders.TryTake(out var reader)) reader.Dispose();
        writer.Dispose();
    }

    static void Create(string file)
    {
        try
        {
            PrivateFile.Open(file, FileMode.OpenOrCreate).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"The database {file} cannot be made ({error.Message}): check that no folder has its name, and that this user may "
                + "write in the folder around it.", error);
        }
    }

    /// <summary>A failure of the database itself is told as what it means for the file.</summary>
    static Database OpenAndUpgrade(string? file)
    {
        Database? database = null;
        try
        {
            database = new Database(file);
            database.Upgrade();
            return database;
        }
        catch (Exception error)
        {
            database?.Dispose();
            if (error is SqliteException failure) throw new IOException(Damage.Describe(file, failure), failure);
            throw;
        }
    }

    void WriteQueued()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < LargestBatch && queue.TryTake(out var next)) batch.Add(next);
            Commit(batch);
        }
    }

    void Commit(List<Job> batch)
    {
        try
        {
            lock (writer) writer.Transact(() => batch.ForEach(job => writer.Attempt(job.Change, job.Fail)));
            batch.ForEach(job => job.Succeed());
        }
        catch (Exception error)
        {
            batch.ForEach(job => job.Fail(error));
        }
    }

    /// <summary>A write that waits. The first of its two ends to be called decides.</summary>
    sealed record Job(Action<Database> Change, Action Succeed, Action<Exception> Fail);
}
