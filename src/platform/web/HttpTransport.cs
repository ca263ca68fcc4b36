using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Reedwater.Platform;

/// <summary>Real HTTP. Certificates are always checked: in the ordinary way, or one server's against its fingerprint.</summary>
public sealed class HttpTransport : IWebTransport, IDisposable
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    readonly HttpClient toServer, toOthers;
    readonly Uri? server;
    readonly Task<string?> fingerprint;

    /// <param name="fingerprint">The SHA-256 of the server's certificate in hexadecimal, with or without colons.</param>
    public HttpTransport(Uri? server = null, string? fingerprint = null)
        : this(server, Task.FromResult(fingerprint))
    {
    }

    /// <param name="fingerprint">
    /// Comes when the server's certificate is ready, which may be after the first request; requests wait for it.
    /// </param>
    public HttpTransport(Uri? server, Task<string?> fingerprint)
    {
        this.server = server;
        this.fingerprint = fingerprint;
        toServer = Client(
            new() { UseProxy = server is not { IsLoopback: true }, AllowAutoRedirect = false },
            (certificate, isVouchedFor) => Pin() == "" ? isVouchedFor : IsPinned(certificate));

        // The server may give its pictures' addresses under another of its names.
        toOthers = Client(new(), (certificate, isVouchedFor) => isVouchedFor || IsPinned(certificate));

        // Every request has waited for the fingerprint before it connects. One that could not be had pins nothing.
        string Pin() => this.fingerprint.IsCompletedSuccessfully ? this.fingerprint.Result?.Replace(":", "") ?? "" : "";

        bool IsPinned(X509Certificate? certificate) => Pin() is { Length: > 0 } pin
            && pin.Equals(certificate?.GetCertHashString(HashAlgorithmName.SHA256), StringComparison.OrdinalIgnoreCase);
    }

    public Task<WebReply> Send(WebCall call) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return WebReply.Failure("That is not a web address.");
        try
        {
            await ((Task)fingerprint).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            using var limit = new CancellationTokenSource(TimeLimit);
            var method = call.Fields is null ? HttpMethod.Get : HttpMethod.Post;
            using var request = new HttpRequestMessage(method, url) { Content = Form(call) };
            var client = url.Authority == server?.Authority ? toServer : toOthers;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            await response.Content.LoadIntoBufferAsync(call.MostBytes, limit.Token);
            int status = (int)response.StatusCode;
            return new(status, await response.Content.ReadAsByteArrayAsync(), response.IsSuccessStatusCode ? "" : $"HTTP {status}");
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return WebReply.Failure(error.Message);
        }
    });

    public void Dispose()
    {
        toServer.Dispose();
        toOthers.Dispose();
    }

    /// <param name="accepts">Is given the certificate, and whether it passed the ordinary check.</param>
    static HttpClient Client(SocketsHttpHandler handler, Func<X509Certificate?, bool, bool> accepts)
    {
        handler.SslOptions.RemoteCertificateValidationCallback =
            (_, certificate, _, errors) => accepts(certificate, errors == SslPolicyErrors.None);
        return new(handler);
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
