using System.Net;
using System.Net.Sockets;

namespace Reedwater.Server;

/// <summary>
/// Counts the accounts that each network address made in the last hour. It lives in memory, since a restart is the
/// operator's doing, not a guesser's. Only writes use it, and they take turns.
/// </summary>
sealed class Newcomers(int perHour)
{
    static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    /// <summary>An IPv6 network hands a whole /64 to one line, so the network is what is counted, not the address.</summary>
    const int NetworkBytes = 8;

    readonly Dictionary<string, Queue<DateTimeOffset>> made = [];
    DateTimeOffset sweptAt = DateTimeOffset.MinValue;

    /// <summary>How many networks are remembered now.</summary>
    public int Networks => made.Count;

    /// <summary>
    /// Whether the address may make another account now. If so, it is counted; and if the account is not made after all, say
    /// because the disk is full, the database's undoing of the change takes the count back.
    /// </summary>
    public bool Admit(string address, DateTimeOffset now, Database database)
    {
        Sweep(now);
        string network = Network(address);
        if (!made.TryGetValue(network, out var times)) made[network] = times = [];
        while (times.TryPeek(out var first) && now - first >= Memory) times.Dequeue();
        if (times.Count >= perHour) return false;
        times.Enqueue(now);
        database.OnUndo(() => Forget(network, now));
        return true;
    }

    static string Network(string address)
    {
        if (!IPAddress.TryParse(address, out var ip)) return address;
        if (ip.IsIPv4MappedToIPv6) return ip.MapToIPv4().ToString();
        if (ip.AddressFamily != AddressFamily.InterNetworkV6) return address;
        byte[] bytes = ip.GetAddressBytes();
        bytes.AsSpan(NetworkBytes).Clear();
        return $"{new IPAddress(bytes)}/64";
    }

    void Forget(string network, DateTimeOffset at)
    {
        if (!made.TryGetValue(network, out var times)) return;
        var kept = times.ToList();
        kept.Remove(at);
        made[network] = new(kept);
    }

    /// <summary>Lets go, once an hour, of the networks that made no account in the last hour.</summary>
    void Sweep(DateTimeOffset now)
    {
        if (now - sweptAt < Memory) return;
        sweptAt = now;
        foreach (var (network, times) in made)
        {
            if (times.Count == 0 || times.Max() <= now - Memory) made.Remove(network);
        }
    }
}
