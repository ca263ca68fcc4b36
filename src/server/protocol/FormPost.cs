namespace Reedwater.Server;

/// <summary>The form that the game posts, and what the connection tells about it.</summary>
public sealed record FormPost(string? AppId, string? SessionId, string? Cmd, byte[]? ImageData = null)
{
    /// <summary>Scheme, host and port under which the sender reaches this server; picture addresses begin with it.</summary>
    public string Origin { get; init; } = $"https://127.0.0.1:{ServerOptions.UsualPort}";

    /// <summary>The sender's network address.</summary>
    public string Peer { get; init; } = "";
}
