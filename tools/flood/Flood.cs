// Floods a running server with connections that hold on and say nothing, and with bodies that come slowly, over HTTP/1.1
// and HTTP/2; then a new player logs in. Ends with 0 when the login was answered, the server is alive and its memory
// stayed within bounds. Run by tools/flood.sh, which starts the server under a low limit of open files.
//
//   dotnet run tools/flood/Flood.cs -- HOST PORT FINGERPRINT SERVER-PID
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Text;

const int IdleAddresses = 40, IdlePerAddress = 45, SlowBodies = 120, Streams = 100;
const long MostMemory = 400L << 20;
var flooding = TimeSpan.FromSeconds(12);

string host = args[0], fingerprint = args[2];
int port = int.Parse(args[1]);
int serverId = int.Parse(args[3]);
using var stop = new CancellationTokenSource(flooding);
var watch = Stopwatch.StartNew();
long startMemory = Memory(serverId);

// Idle keep-alive connections from many loopback addresses: each asks for /health once, then says nothing.
int kept = 0, refused = 0;
var idle = Enumerable.Range(0, IdleAddresses * IdlePerAddress).Select(async no =>
{
    var from = IPAddress.Parse($"127.0.{2 + no / IdlePerAddress / 250}.{2 + no / IdlePerAddress % 250}");
    using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    try
    {
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(host, port, stop.Token);
        await using var tls = new SslStream(new NetworkStream(socket, ownsSocket: false), false, (_, _, _, _) => true);
        await tls.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = "localhost" }, stop.Token);
        await tls.WriteAsync("GET /health HTTP/1.1\r\nHost: localhost\r\n\r\n"u8.ToArray(), stop.Token);
        _ = await tls.ReadAsync(new byte[4096], stop.Token);
        Interlocked.Increment(ref kept);
        _ = await tls.ReadAsync(new byte[1], stop.Token); // silence, until the server gives up on it or the flood ends
    }
    catch (Exception error) when (error is IOException or SocketException or AuthenticationException)
    {
        Interlocked.Increment(ref refused);
    }
    catch (OperationCanceledException)
    {
    }
}).ToArray();

// Bodies that begin with a great deal at once, then trickle at 300 bytes a second.
var slow = Enumerable.Range(0, SlowBodies).Select(async no =>
{
    using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    try
    {
        socket.Bind(new IPEndPoint(IPAddress.Parse($"127.1.{no / 250}.{2 + no % 250}"), 0));
        await socket.ConnectAsync(host, port, stop.Token);
        await using var tls = new SslStream(new NetworkStream(socket, ownsSocket: false), false, (_, _, _, _) => true);
        await tls.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = "localhost" }, stop.Token);
        await tls.WriteAsync(Encoding.ASCII.GetBytes(
            "POST / HTTP/1.1\r\nHost: localhost\r\nContent-Type: multipart/form-data; boundary=b\r\nContent-Length: 1300000\r\n\r\n"
            + "--b\r\nContent-Disposition: form-data; name=\"ImageData\"; filename=\"x\"\r\n\r\n"), stop.Token);
        await tls.WriteAsync(new byte[1_250_000], stop.Token);
        while (true)
        {
            await tls.WriteAsync(new byte[300], stop.Token);
            await Task.Delay(1000, stop.Token);
        }
    }
    catch (Exception error) when (error is IOException or SocketException or AuthenticationException or OperationCanceledException)
    {
    }
}).ToArray();

// One HTTP/2 connection with a hundred slow bodies at once.
using var http2 = new HttpClient(new SocketsHttpHandler
{
    SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
    EnableMultipleHttp2Connections = false,
    UseProxy = false,
})
{
    DefaultRequestVersion = HttpVersion.Version20,
    DefaultVersionPolicy = HttpVersionPolicy.RequestVersionExact,
    Timeout = Timeout.InfiniteTimeSpan,
};
var streams = Enumerable.Range(0, Streams).Select(async _ =>
{
    try
    {
        using var body = new StreamContent(new Trickle(stop.Token));
        body.Headers.ContentType = new("multipart/form-data") { Parameters = { new("boundary", "b") } };
        body.Headers.ContentLength = 1_300_000;
        await http2.PostAsync($"https://{host}:{port}/", body, stop.Token);
    }
    catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
    {
    }
}).ToArray();

// In the midst of it, a player who has never been here logs in, and is answered, as the game would be, within ten tries.
await Task.Delay(TimeSpan.FromSeconds(6));
long floodMemory = Memory(serverId);
string? answered = await Login();
long peakMemory = Math.Max(floodMemory, Memory(serverId));
await stop.CancelAsync();
await Task.WhenAll([.. idle, .. slow, .. streams]).WaitAsync(TimeSpan.FromSeconds(20));
bool alive = Memory(serverId) > 0;
answered ??= await Login();

Console.WriteLine($"  idle connections kept {kept}, refused {refused}; slow bodies {SlowBodies}; HTTP/2 streams {Streams}");
Console.WriteLine($"  server memory {startMemory >> 20} MB before, {peakMemory >> 20} MB in the flood; alive: {alive}");
Console.WriteLine($"  a new player's login: {answered ?? "not answered"}; {watch.Elapsed.TotalSeconds:0.0} s");
return alive && answered is not null && peakMemory < MostMemory ? 0 : 1;

async Task<string?> Login()
{
    using var client = new HttpClient(new SocketsHttpHandler
    {
        SslOptions =
        {
            RemoteCertificateValidationCallback = (_, shown, _, _) => shown?.GetCertHashString(HashAlgorithmName.SHA256) == fingerprint,
        },
        UseProxy = false,
    }) { Timeout = TimeSpan.FromSeconds(10) };
    for (int attempt = 1; attempt <= 10; attempt++)
    {
        try
        {
            using var form = new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["AppId"] = "Plaxomurdent",
                ["Session_Id"] = "",
                ["Cmd"] = """{"Device_Id":"a-player-after-the-flood","Cmd_Id":"TClient_Service","Job_Id":"TReq_Login"}""",
            });
            using var reply = await client.PostAsync($"https://{host}:{port}/", form);
            if (reply.StatusCode == HttpStatusCode.OK)
            {
                using var text = new StreamReader(new ZLibStream(await reply.Content.ReadAsStreamAsync(), CompressionMode.Decompress));
                if ((await text.ReadToEndAsync()).Contains("\"TRet_Login\"")) return $"answered at attempt {attempt}";
            }
        }
        catch (Exception error) when (error is HttpRequestException or IOException or TaskCanceledException)
        {
        }
        await Task.Delay(1000);
    }
    return null;
}

// The server's resident memory, or nothing once it has died.
static long Memory(int process) => File.Exists($"/proc/{process}/status")
    ? long.Parse(File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmRSS:"))
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10
    : 0;

/// <summary>A body that gives a great deal at once, then 300 bytes a second, until the flood ends.</summary>
sealed class Trickle(CancellationToken stop) : Stream
{
    long sent;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => sent; set => throw new NotSupportedException(); }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        if (sent >= 1_250_000) await Task.Delay(1000, stop);
        int length = (int)Math.Min(buffer.Length, sent >= 1_250_000 ? 300 : 1_250_000 - sent);
        buffer.Span[..length].Clear();
        sent += length;
        return length;
    }

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
