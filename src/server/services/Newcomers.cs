namespace Reedwater.Server;

/// <summary>
/// Counts the accounts that each network address made in the last hour. It lives in memory, since a restart is the
/// operator's doing, not a guesser's. Only writes use it, and they take turns.
/// </summary>
sealed class Newcomers(int perHour)
{
    static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    readonly Dictionary<string, Queue<DateTimeOffset>> made = [];

    /// <summary>Whether the address may make another account now; if so, it is counted.</summary>
    public bool Admit(string address, DateTimeOffset now)
    {
        if (!made.TryGetValue(address, out var times)) made[address] = times = [];
        while (times.TryPeek(out var first) && now - first >= Memory) times.Dequeue();
        if (times.Count >= perHour) return false;
        times.Enqueue(now);
        return true;
    }
}
