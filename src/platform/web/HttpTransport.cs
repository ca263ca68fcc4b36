using System.Net.Security;
using System.Security.Cryptography;

namespace Reedwater.Platform;

/// <summary>Real HTTP. Certificates are always checked: in the ordinary way, or one server's against its fingerprint.</summary>
public sealed class HttpTransport : IWebTransport, IDisposable
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    readonly HttpClient ordinary = new();
    readonly HttpClient? pinned;
    readonly Uri? server;

    /// <param name="fingerprint">The SHA-256 of the server's certificate in hexadecimal, with or without colons.</param>
    public HttpTransport(Uri? server = null, string? fingerprint = null)
    {
        if (server is null) return;
        this.server = server;
        var handler = new SocketsHttpHandler { UseProxy = !server.IsLoopback, AllowAutoRedirect = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) => string.IsNullOrEmpty(fingerprint)
            ? errors == SslPolicyErrors.None
            : fingerprint.Replace(":", "").Equals(certificate?.GetCertHashString(HashAlgorithmName.SHA256), StringComparison.OrdinalIgnoreCase);
        pinned = new(handler);
    }

    public Task<WebReply> Send(WebCall call) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return WebReply.Failure("That is not a web address.");
        try
        {
            using var limit = new CancellationTokenSource(TimeLimit);
            using var request = new HttpRequestMessage(call.Fields is null ? HttpMethod.Get : HttpMethod.Post, url) { Content = Form(call) };
            var client = url.Authority == server?.Authority ? pinned! : ordinary;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            await response.Content.LoadIntoBufferAsync(call.MostBytes, limit.Token);
            int status = (int)response.StatusCode;
            return new(status, await response.Content.ReadAsByteArrayAsync(), response.IsSuccessStatusCode ? "" : $"HTTP {status}");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return WebReply.Failure(error.Message);
        }
    });

    public void Dispose()
    {
        ordinary.Dispose();
        pinned?.Dispose();
    }

    static HttpContent? Form(WebCall call)
    {
        if (call.Fields is null) return null;
        if (call.File is not var (field, bytes))
            return new FormUrlEncodedContent(call.Fields.Select(entry => KeyValuePair.Create(entry.Name, entry.Value)));

        var form = new MultipartFormDataContent();
        foreach (var (name, value) in call.Fields) form.Add(new StringContent(value), name);
        form.Add(new ByteArrayContent(bytes) { Headers = { ContentType = new("application/octet-stream") } }, field, field);
        return form;
    }
}
