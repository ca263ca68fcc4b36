using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Reedwater.Server;

/// <summary>
/// Keeps the server within its open files. Each connection holds one, and one address that opens thousands and sends
/// nothing would otherwise take them all, and with them every other player's way in and the database's own files.
/// </summary>
/// <remarks>
/// The bounds are kept where connections are accepted: one beyond them is closed there and then, before the next is
/// accepted, so that a flood never holds more than one file beyond the bound however far behind the rest of the server
/// is. Closed later, on a busy thread pool, a flood's refused connections pile up faster than they go, until the runtime
/// finds no file for something of its own and gives up.
/// </remarks>
sealed class ConnectionBounds(int total, int perAddress) : IConnectionListenerFactory
{
    /// <summary>
    /// Files that the runtime, the listeners, the database's readers and writer and the certificate need besides: the
    /// runtime alone holds some 150 for the assemblies it has loaded, and the readers up to 64.
    /// </summary>
    const int KeptBack = 256;

    /// <summary>Files that one connection may hold: its socket, and a body that grew too large for memory and went to disk.</summary>
    const int FilesPerConnection = 2;

    /// <summary>How long accepting rests when the process has no file left for a connection.</summary>
    static readonly TimeSpan OutOfFiles = TimeSpan.FromMilliseconds(50);

    readonly Dictionary<IPAddress, int> open = [];
    readonly Dictionary<EndPoint, Socket> listening = [];
    int served;
    SocketConnectionContextFactory? sockets;
    bool noDelay;

    /// <summary>How many connections the server serves at once: the setting, or fewer when the open files would not last.</summary>
    public static int Total(int setting) => OpenFilesLimit() is { } files
        ? Math.Clamp((int)Math.Min(setting, (files - KeptBack) / FilesPerConnection), 1, setting)
        : setting;

    /// <summary>Connections served now, of all addresses.</summary>
    public int Served => Volatile.Read(ref served);

    /// <summary>Serves connections on a socket that is already listening, in place of one bound to its address.</summary>
    public void Listen(Socket socket) => listening[socket.LocalEndPoint!] = socket;

    /// <summary>Makes the connections with the transport's options, which the host has read by now.</summary>
    public void Use(IOptions<SocketTransportOptions> transport)
    {
        noDelay = transport.Value.NoDelay;
        sockets = new(new SocketConnectionFactoryOptions
        {
            IOQueueCount = transport.Value.IOQueueCount,
            WaitForDataBeforeAllocatingBuffer = transport.Value.WaitForDataBeforeAllocatingBuffer,
            MaxReadBufferSize = transport.Value.MaxReadBufferSize,
            MaxWriteBufferSize = transport.Value.MaxWriteBufferSize,
            UnsafePreferInlineScheduling = transport.Value.UnsafePreferInlineScheduling,
        }, NullLogger.Instance);
    }

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellation = default) =>
        ValueTask.FromResult<IConnectionListener>(new Listener(this, listening[endpoint]));

    /// <summary>Takes a place for a connection from this address, if the bounds leave one.</summary>
    bool TryTake(IPAddress? address)
    {
        lock (open)
        {
            if (served >= total) return false;
            if (address is not null)
            {
                int count = open.GetValueOrDefault(address);
                if (count >= perAddress) return false;
                open[address] = count + 1;
            }
            served++;
            return true;
        }
    }

    void Give(IPAddress? address)
    {
        lock (open)
        {
            served--;
            if (address is not null && --open[address] == 0) open.Remove(address);
        }
    }

    static IPAddress? AddressOf(Socket socket)
    {
        try
        {
            var address = (socket.RemoteEndPoint as IPEndPoint)?.Address;
            return address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address;
        }
        catch (SocketException)
        {
            return null; // gone already: it holds its place only until its first read finds it closed
        }
    }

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

    sealed class Listener(ConnectionBounds bounds, Socket socket) : IConnectionListener
    {
        readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => socket.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellation = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, unbound.Token);
            while (true)
            {
                Socket accepted;
                try
                {
                    accepted = await socket.AcceptAsync(either.Token).ConfigureAwait(false);
                }
                catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException
                    || error is SocketException { SocketErrorCode: SocketError.OperationAborted } && unbound.IsCancellationRequested)
                {
                    return null;
                }
                catch (SocketException error) when (error.SocketErrorCode is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable)
                {
                    await Task.Delay(OutOfFiles, either.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                    continue;
                }
                catch (SocketException)
                {
                    continue; // reset by its sender before it was accepted
                }

                var address = AddressOf(accepted);
                if (!bounds.TryTake(address))
                {
                    accepted.Dispose();
                    continue;
                }
                try
                {
                    accepted.NoDelay = bounds.noDelay;
                    return new Held(bounds.sockets!.Create(accepted), () => bounds.Give(address));
                }
                catch (SocketException)
                {
                    // Reset by its sender meanwhile. Thrown on, it would end the host's accepting for good.
                    bounds.Give(address);
                    accepted.Dispose();
                }
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellation = default)
        {
            unbound.Cancel();
            socket.Dispose();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync()
        {
            unbound.Cancel();
            socket.Dispose();
            unbound.Dispose();
            return ValueTask.CompletedTask;
        }
    }

    /// <summary>A connection that gives its place back once its socket is closed, not before.</summary>
    sealed class Held(ConnectionContext inner, Action give) : ConnectionContext
    {
        int given;

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }
        public override IFeatureCollection Features => inner.Features;
        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }
        public override System.IO.Pipelines.IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }
        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }
        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }
        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override void Abort(ConnectionAbortedException reason) => inner.Abort(reason);

        public override void Abort() => inner.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync().ConfigureAwait(false);
            }
            finally
            {
                if (Interlocked.Exchange(ref given, 1) == 0) give();
            }
        }
    }
}
