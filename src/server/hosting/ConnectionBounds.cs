using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Reedwater.Server;

/// <summary>
/// Keeps the server within its open files. Each connection holds one, and one address that opens thousands and sends
/// nothing would otherwise take them all, and with them every other player's way in and the database's own files.
/// </summary>
sealed class ConnectionBounds(int perAddress)
{
    /// <summary>Files that the runtime, the listeners, the database's readers and writer and the certificate need besides.</summary>
    const int KeptBack = 192;

    /// <summary>Files that one connection may hold: its socket, and a body that grew too large for memory and went to disk.</summary>
    const int FilesPerConnection = 2;

    readonly Dictionary<IPAddress, int> open = [];

    /// <summary>How many connections the server serves at once: the setting, or fewer when the open files would not last.</summary>
    public static int Total(int setting) => OpenFilesLimit() is { } files
        ? Math.Clamp((int)Math.Min(setting, (files - KeptBack) / FilesPerConnection), 1, setting)
        : setting;

    /// <summary>Closes at once a connection beyond the address's share; the others go on as before.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address;
        if (address is null)
        {
            await next(connection);
            return;
        }
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        lock (open)
        {
            int count = open.GetValueOrDefault(address);
            if (count >= perAddress)
            {
                connection.Abort();
                return;
            }
            open[address] = count + 1;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            lock (open)
            {
                if (--open[address] == 0) open.Remove(address);
            }
        }
    };

    /// <summary>The soft limit of this process's open files, which the runtime raises to the hard limit as it starts.</summary>
    static long? OpenFilesLimit()
    {
        const string Limits = "/proc/self/limits";
        if (!OperatingSystem.IsLinux() || !File.Exists(Limits)) return null;
        foreach (string line in File.ReadLines(Limits))
        {
            if (!line.StartsWith("Max open files", StringComparison.Ordinal)) continue;
            string soft = line["Max open files".Length..].Trim().Split(' ')[0];
            return long.TryParse(soft, out long files) ? files : null;
        }
        return null;
    }
}
