using System.Text.Json.Nodes;
using Reedwater.Server;

namespace Reedwater.Testing;

/// <summary>The real services, in memory and on the stage's clock, answering each call before it returns.</summary>
public sealed class InProcessServer : IWebTransport, IDisposable
{
    /// <summary>Its devices stand for the players of a shared server, each at an address of his own, so they make accounts freely.</summary>
    public GameService Service { get; } = new(dataFolder: null, new StageTime(), country: "TW", newAccountsPerHour: int.MaxValue);

    /// <summary>While set, every call fails as if the server had stopped.</summary>
    public bool IsDown { get; set; }

    /// <summary>The name of each request that was posted, such as "TReq_Login", repeats included.</summary>
    public List<string> Requests { get; } = [];

    public Task<WebReply> Send(WebCall call)
    {
        var fields = call.Fields?.ToDictionary();
        if (fields != null) Requests.Add((string)JsonNode.Parse(fields["Cmd"])!["Job_Id"]!);
        if (IsDown) return Task.FromResult(WebReply.Failure("The server is down."));

        var answer = fields is null
            ? Service.Get(new Uri(call.Url).AbsolutePath)
            : Service.Post(new FormPost(fields["AppId"], fields["Session_Id"], fields["Cmd"], call.File?.Bytes)).Result;
        int status = (int)answer.Status;
        return Task.FromResult(new WebReply(status, answer.Body, status < 400 ? "" : $"HTTP {status}"));
    }

    public void Dispose() => Service.Dispose();

    sealed class StageTime : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => Clock.Now.ToUniversalTime();
    }
}
