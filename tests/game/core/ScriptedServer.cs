/*
 * Lets a test script the replies of an HTTPS endpoint. The constructor makes a short-lived
 * certificate, starts Kestrel on a free loopback port and hands each form post to the test's
 * callback, whose bytes become the body. A client connects with Address and Fingerprint, and the
 * test can inspect Posts afterwards. Pack and Post.Agreed build compressed replies.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Reedwater.Game.Tests;

/// <summary>A real HTTPS server on loopback that answers as a test tells it to, and remembers what was posted.</summary>
sealed class ScriptedServer : IDisposable
{
    readonly WebApplication host;

    /// <param name="answer">Given a post, returns the reply's body, or null for status 503.</param>
    public ScriptedServer(Func<Post, Task<byte[]?>> answer)
    {
        using var key = ECDsa.Create();
        using var made = new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // The reloaded copy carries its own private key, so it stays usable after the using
        // declarations dispose of key and made.
        var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        Fingerprint = certificate.GetCertHashString(HashAlgorithmName.SHA256);

        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate)));
        host = builder.Build();
        host.Run(async context =>
        {
            var post = new Post(context.Request.ContentType!, await context.Request.ReadFormAsync());
            // Queued before the answer is awaited, so a post is remembered even when the callback
            // returns null or throws.
            Posts.Enqueue(post);
            if (await answer(post) is { } body) await context.Response.Body.WriteAsync(body);
            else context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        });
        // Runs on a pool thread so that blocking here cannot deadlock on the caller's
        // synchronization context. Port 0 is resolved to a real one by the time this returns,
        // which Address relies on.
        Task.Run(() => host.StartAsync()).Wait();
    }

    public Uri Address => new(host.Urls.Single());
    public string Fingerprint { get; }
    public ConcurrentQueue<Post> Posts { get; } = [];

    public static byte[] Pack(string text)
    {
        using var packed = new MemoryStream();
        // This stream must be closed before ToArray, because zlib writes its last block and
        // checksum on disposal. ToArray still works on the MemoryStream that is closed along with
        // it.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest)) zlib.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    public void Dispose() => Task.Run(() => host.DisposeAsync().AsTask()).Wait();

    public sealed record Post(string ContentType, IFormCollection Form)
    {
        public JsonNode Cmd => JsonNode.Parse(Form["Cmd"]!)!;
        public string Job => (string)Cmd["Job_Id"]!;

        /// <summary>The matching reply, with an empty record.</summary>
        public byte[] Agreed => Pack($$$"""{"Cmd_Id":"{{{Cmd["Cmd_Id"]}}}","Job_Id":"{{{Job.Replace("TReq", "TRet")}}}","Cmd":{}}""");
    }
}
