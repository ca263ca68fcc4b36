/*
 * Plays the client's side of the protocol for the tests, over whatever transport it is given, a
 * service in the same process or a network client. Form turns an operation and its fields into a
 * post, the transport answers it, and Ask unpacks the reply or throws, while Try returns only the
 * status. Login stores the session that later posts carry, so it has to come before operations
 * that need an account; Join does both steps.
 */
using System.IO.Compression;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Reedwater.Server.Tests;

/// <summary>A device that speaks the wire format by hand, sharing no code with the game or the server.</summary>
public sealed class Guest(Func<FormPost, Task<Answer>> transport, string device)
{
    /// <summary>
    /// One fixed time for all uploads, so results do not hang on the real clock.
    /// </summary>
    public const string Noon = "2026-03-01 12:00:00";

    /// <summary>
    /// Can be replaced, so that a guest goes on with the same session at a restarted server.
    /// </summary>
    public Func<FormPost, Task<Answer>> Transport { get; set; } = transport;
    /// <summary>
    /// Empty until Login fills it.
    /// </summary>
    public string Session { get; set; } = "";
    public int Id { get; private set; }

    public static async Task<Guest> Join(Func<FormPost, Task<Answer>> transport, string device)
    {
        var guest = new Guest(transport, device);
        await guest.Login();
        return guest;
    }

    /// <summary>
    /// A refused login throws inside Ask, before the session and id are touched.
    /// </summary>
    public async Task<JsonNode> Login()
    {
        var reply = await Ask("Login", new { Device_Id = device });
        (Session, Id) = ((string)reply["Session_Id"]!, (int)reply["User_Data"]!["Id"]!);
        return reply;
    }

    public Task<JsonNode> Upload(int slot, object data) =>
        Ask("Save_GameData", new { Slot = slot, Data = data, Update_DateTime = Noon });

    /// <summary>
    /// Null when the reply holds no data for the slot.
    /// </summary>
    public async Task<JsonNode?> Download(int slot) => (await Ask("Load_GameData", new { Slot = slot }))["Data"];

    public Task<JsonNode> Finish(int level, bool champion = false, params int[] spouses) => Ask("Finish_Game",
        new { Level = level, FSpouse_Flag_ary = spouses, Martial_Flag = champion, Player_Name = device, Update_DateTime = Noon });

    public Task<JsonNode> BeListed(bool listed = true) => Ask("Update_PrivacyPolicy", new { Privacy_Policy = listed ? 1 : 0 });

    /// <summary>The reply record of a request that has to succeed.</summary>
    public async Task<JsonNode> Ask(string operation, object? fields = null, byte[]? picture = null)
    {
        var answer = await Transport(Form(operation, fields, picture));
        if (answer.Status != HttpStatusCode.OK)
            throw new HttpRequestException($"{operation}: {answer.Status}", null, answer.Status);
        // The body is JSON packed with zlib, even though the request went out as plain JSON.
        var envelope = JsonNode.Parse(new ZLibStream(new MemoryStream(answer.Body), CompressionMode.Decompress))!;
        // The reply must name the operation it answers; one for something else is an error, not a
        // result.
        return (string?)envelope["Job_Id"] == $"TRet_{operation}" ? envelope["Cmd"]! : throw new InvalidDataException($"{envelope}");
    }

    /// <summary>
    /// For requests that may be refused: it neither throws on a bad status nor looks into the body.
    /// </summary>
    public async Task<HttpStatusCode> Try(string operation, object? fields = null, byte[]? picture = null) =>
        (await Transport(Form(operation, fields, picture))).Status;

    public FormPost Form(string operation, object? fields = null, byte[]? picture = null)
    {
        // Without fields this is an empty object, so the two members below always have a place to
        // go.
        var record = JsonSerializer.SerializeToNode(fields ?? new { })!;
        // The wire format wants the service beside the operation. Names not listed, such as
        // Save_GameData or Finish_Game, go to the last one.
        record["Cmd_Id"] = operation switch
        {
            "Login" or "Update_Login" or "User_Data" or "Update_ProFile" or "Update_PrivacyPolicy" => "TClient_Service",
            "LeaderBoard_Datas" or "LeaderBoard_Data" => "TLeaderBoard_Service",
            "Get_ExChangeCode" or "Set_ExChangeCode" => "TTitle_Service",
            _ => "TLoadGame_Service",
        };
        record["Job_Id"] = $"TReq_{operation}";
        // The session is read as the post is built, so a form made before a login does not carry
        // the new one.
        return new FormPost("Plaxomurdent", Session, record.ToJsonString(), picture);
    }
}
