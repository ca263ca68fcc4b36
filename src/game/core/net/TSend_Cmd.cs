using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Reedwater.Game;

/// <summary>
/// The channel to the game server: posts each request until it is answered, hands the reply to its service's client and
/// queues the event that the client makes of it. It lives on a node that outlasts scenes, and so do its requests.
/// </summary>
public sealed class TSend_Cmd : Component
{
    const string AppId = "Plaxomurdent";
    const int Attempts = 11;
    const float SecondsBetweenAttempts = 0.25f;
    const int LargestInflatedReply = 4 << 20;

    readonly Dictionary<string, Routine> lastInLane = [];
    int unfinished;

    /// <summary>Applies a reply and returns its event; null for a reply that it does not understand.</summary>
    public delegate TEventArgs? TOnCmdEvent_Func(string job_Id, string json);

    /// <summary>A secret: never log or show it.</summary>
    public static string? Session_Id { get => Shared.SessionId; set => Shared.SessionId = value; }

    /// <summary>Whether any request is under way, waiting for its turn or about to be repeated.</summary>
    public static bool IsBusy => Shared.Channel?.unfinished > 0;

    static State Shared => Fresh<State>.Value;

    public static bool Is_Login() => !string.IsNullOrEmpty(Session_Id);

    public static string JSON_Server_Url() => GameSettings.Current.Server.AbsoluteUri;

    public static void Add_OnCmdEvent(string service, TOnCmdEvent_Func handler) => Shared.FOnCmdEvent_Dict.Add(service, handler);

    /// <param name="lane">Requests of one lane go out in order, each when the one before has ended. Others go at once.</param>
    public static void Send_Cmd(TBase_Cmd cmd, byte[]? picture = null, string? lane = null) =>
        (Shared.Channel ??= Scenes.Keep(new Node("Send_Cmd")).Add<TSend_Cmd>()).Send_Cmd_Func(cmd, picture, lane);

    /// <summary>Decodes and routes a reply. False when nothing could be made of it, which counts as a failed attempt.</summary>
    public static bool OnRcv_Cmd(byte[] body)
    {
        try
        {
            var envelope = Json.Read<TWWW_Data>(Inflate(body));
            if (envelope.Cmd is not { } record || !Shared.FOnCmdEvent_Dict.TryGetValue(envelope.Cmd_Id ?? "", out var handler))
                return false;

            // For a string, ToString gives the text that it holds; for an object, its JSON.
            if (handler(envelope.Job_Id ?? "", record.ToString()) is not { } news) return false;
            TEventArgs.EventQueue.Enqueue(news);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <inheritdoc cref="Send_Cmd"/>
    public void Send_Cmd_Func(TBase_Cmd cmd, byte[]? picture = null, string? lane = null)
    {
        var form = new WebCall(JSON_Server_Url())
        {
            Fields = [("AppId", AppId), ("Session_Id", Session_Id ?? ""), ("Cmd", Json.Write(cmd))],
            File = picture is null ? null : ("ImageData", picture),
        };
        var routine = Start(Send(form, after: lane is null ? null : lastInLane.GetValueOrDefault(lane)));
        if (lane != null) lastInLane[lane] = routine;
    }

    protected override void OnFrame() => TEventArgs.Update();

    async Routine Send(WebCall form, Routine? after)
    {
        unfinished++;
        try
        {
            if (after != null) await Wait.While(() => after.IsRunning);
            await Post(form);
            Log.Debug(new string('!', 20));
        }
        finally
        {
            unfinished--;
        }
    }

    static async Routine Post(WebCall form)
    {
        for (int attempt = 1; ; attempt++)
        {
            var reply = await Web.Send(form);
            if (reply.IsOk && OnRcv_Cmd(reply.Bytes)) return;
            if (attempt == Attempts)
            {
                var disconnect = new TEventArgs(TEventArgs.IDs.Ret_Disconnect).Add("Error", reply.IsOk ? null : reply.Error);
                TEventArgs.EventQueue.Enqueue(disconnect);
                return;
            }
            await Wait.Seconds(SecondsBetweenAttempts);
        }
    }

    static string Inflate(byte[] body)
    {
        using var zlib = new ZLibStream(new MemoryStream(body), CompressionMode.Decompress);
        using var text = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (zlib.Read(chunk) is > 0 and var count)
        {
            text.Write(chunk[..count]);
            if (text.Length > LargestInflatedReply) throw new InvalidDataException("The reply inflates beyond all reason.");
        }
        return Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>The envelope of a reply. Nobody reads the error: the server refuses by HTTP status.</summary>
    public sealed class TWWW_Data
    {
        public bool Error;
        public string? Error_Message;
        public string? Cmd_Id;
        public string? Job_Id;
        public JsonElement? Cmd;
    }

    sealed class State
    {
        public readonly Dictionary<string, TOnCmdEvent_Func> FOnCmdEvent_Dict = [];
        public string? SessionId = "";
        public TSend_Cmd? Channel;
    }
}
