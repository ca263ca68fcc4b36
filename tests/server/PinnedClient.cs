using System.Security.Cryptography;

namespace Reedwater.Server.Tests;

/// <summary>An HTTPS client that trusts one certificate.</summary>
public sealed class PinnedClient : HttpClient
{
    public PinnedClient(GameServer server) : this(server.Address, server.Fingerprint)
    {
    }

    public PinnedClient(Uri address, string fingerprint) : base(new HttpClientHandler
    {
        UseProxy = false,
        // Within the share of connections that a server usually gives one address, which a pool that connects for every
        // request waiting would overrun now and then.
        MaxConnectionsPerServer = 64,
        ServerCertificateCustomValidationCallback = (_, shown, _, _) => shown?.GetCertHashString(HashAlgorithmName.SHA256) == fingerprint,
    }) => BaseAddress = address;

    public static HttpContent Encode(FormPost post)
    {
        var fields =
            new Dictionary<string, string?> { ["AppId"] = post.AppId, ["Session_Id"] = post.SessionId, ["Cmd"] = post.Cmd };
        if (post.ImageData is null) return new FormUrlEncodedContent(fields!);

        var parts = new MultipartFormDataContent("boundary");
        foreach (var (name, text) in fields) parts.Add(new StringContent(text ?? ""), name);
        parts.Add(new ByteArrayContent(post.ImageData), "ImageData", "ImageData");
        return parts;
    }

    public Task<Answer> Post(FormPost post) => PostBody(Encode(post));

    public async Task<Answer> PostBody(HttpContent body, string path = "/")
    {
        using var response = await PostAsync(path, body);
        return new Answer(response.StatusCode, "", await response.Content.ReadAsByteArrayAsync());
    }
}
