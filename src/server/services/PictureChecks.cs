using System.Net;

namespace Reedwater.Server;

/// <summary>
/// Checks profile pictures before the database's writer sees them. Decoding a picture can take a tenth of a second, and
/// the writer serves every account in turn; so the checks run beside it, a few at once, and one account's pictures queue
/// only behind each other and behind a modest allowance.
/// </summary>
sealed class PictureChecks(Func<byte[], byte[]?> check)
{
    static readonly TimeSpan Memory = TimeSpan.FromMinutes(15);

    /// <summary>Decoding takes one processor; half of them leave the rest of the server its share.</summary>
    readonly SemaphoreSlim running = new(Math.Max(1, Environment.ProcessorCount / 2));

    readonly Dictionary<int, Account> accounts = [];
    DateTimeOffset sweptAt = DateTimeOffset.MinValue;

    /// <summary>The picture as it is to be kept: whole, and without what followed it.</summary>
    /// <exception cref="Refusal">The account sends too many, or has one under way, or this is no picture.</exception>
    public async Task<byte[]> Check(int account, byte[] file, DateTimeOffset now)
    {
        if (file.Length > Limits.PictureSize) throw Refusal.TooLarge("ImageData");
        Admit(account, now);
        try
        {
            await running.WaitAsync().ConfigureAwait(false);
            try
            {
                return check(file) ?? throw Refusal.Bad("ImageData");
            }
            finally
            {
                running.Release();
            }
        }
        finally
        {
            lock (accounts) accounts[account].Checking = false;
        }
    }

    void Admit(int id, DateTimeOffset now)
    {
        lock (accounts)
        {
            Sweep(now);
            if (!accounts.TryGetValue(id, out var account)) accounts[id] = account = new();
            while (account.Sent.TryPeek(out var first) && now - first >= Memory) account.Sent.Dequeue();
            if (account.Checking || account.Sent.Count >= Limits.PicturesPerAccount)
                throw new Refusal(HttpStatusCode.TooManyRequests, "Too many pictures from this account. Try again later.");
            account.Checking = true;
            account.Sent.Enqueue(now);
        }
    }

    void Sweep(DateTimeOffset now)
    {
        if (now - sweptAt < Memory) return;
        sweptAt = now;
        foreach (var (id, account) in accounts)
        {
            if (!account.Checking && (account.Sent.Count == 0 || account.Sent.Max() <= now - Memory)) accounts.Remove(id);
        }
    }

    sealed class Account
    {
        public readonly Queue<DateTimeOffset> Sent = [];
        public bool Checking;
    }
}
