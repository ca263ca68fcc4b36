namespace Reedwater.Platform;

/// <summary>A GET or, when it has fields, a form POST: URL-encoded, or multipart when it has a file too.</summary>
public sealed record WebCall(string Url)
{
    public IReadOnlyList<(string Name, string Value)>? Fields { get; init; }
    public (string Name, byte[] Bytes)? File { get; init; }

    /// <summary>A longer reply is a network error.</summary>
    public int MostBytes { get; init; } = 4 << 20;
}

/// <summary>How a call ended. The status is 0 when no answer came.</summary>
public sealed record WebReply(int Status, byte[] Bytes, string Error = "")
{
    public bool IsNetworkError => Status == 0;
    public bool IsHttpError => Status >= 300;
    public bool IsOk => !IsNetworkError && !IsHttpError;
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    public static WebReply Failure(string error) => new(0, [], error);
}

/// <summary>Carries calls. A failure is a reply, never an exception.</summary>
public interface IWebTransport
{
    Task<WebReply> Send(WebCall call);
}

/// <summary>Web requests for routines: <c>var reply = await Web.Send(new(url));</c></summary>
public static class Web
{
    /// <summary>Whether any call is still on its way.</summary>
    public static bool IsBusy => UnderWay.Exists(task => !task.IsCompleted);

    static List<Task<WebReply>> UnderWay => Fresh<List<Task<WebReply>>>.Value;

    /// <summary>The reply is handed over on the main thread, in a later frame.</summary>
    public static async Routine<WebReply> Send(WebCall call)
    {
        var reply = Begin(call);
        do await Wait.Frame;
        while (!reply.IsCompleted);
        return reply.Result;
    }

    /// <summary>
    /// As <see cref="Send"/>, for a routine whose result frame steps watch. The reply is looked for after the steps of the next
    /// frame, as there, and from then on before each frame's steps, which so see what the routine makes of it in the frame in
    /// which it is handed over, and not only in the frame after.
    /// </summary>
    public static async Routine<WebReply> SendWatched(WebCall call)
    {
        var reply = Begin(call);
        await Wait.Frame;
        while (!reply.IsCompleted) await Wait.BeforeFrame;
        return reply.Result;
    }

    /// <summary>Blocks until the calls under way have ended, or the time is up.</summary>
    public static void Settle(TimeSpan atMost)
    {
        if (IsBusy) Task.WaitAll([.. UnderWay], atMost);
    }

    static Task<WebReply> Begin(WebCall call)
    {
        var reply = Stage.Host.Web?.Send(call) ?? Task.FromResult(WebReply.Failure("There is no network."));
        UnderWay.RemoveAll(task => task.IsCompleted);
        UnderWay.Add(reply);
        return reply;
    }
}
