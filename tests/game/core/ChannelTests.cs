/*
 * Sends the client's requests through an HttpTransport to a ScriptedServer on this machine and
 * checks retries, logging, form encoding, request order and certificate pinning. The server passes
 * each post to the answer delegate, which a test replaces to script its replies. Requests advance
 * as the rig steps frames, and what the game reports is collected in rig.Events. The posts that
 * arrived stay in server.Posts, where the tests count and read them.
 */
using static Reedwater.Game.TEventArgs.IDs;

namespace Reedwater.Game.Tests;

public sealed class ChannelTests : IDisposable
{
    /// <summary>
    /// Left open after the comma on purpose: the user appends the Cmd member and the closing brace.
    /// </summary>
    const string Envelope = """{"Cmd_Id":"TClient_Service","Job_Id":"TRet_Login",""";
    const string Login = """{"Session_Id":"granted","User_Data":{"Id":57}}""";

    readonly ScriptedServer server;
    readonly HttpTransport web;
    readonly GameRig rig;
    readonly StringWriter log = new();
    /// <summary>
    /// A null reply makes the server answer with status 503; by default a post gets its Agreed
    /// reply.
    /// </summary>
    Func<ScriptedServer.Post, Task<byte[]?>> answer = post => Task.FromResult<byte[]?>(post.Agreed);

    public ChannelTests()
    {
        // The lambda reads the field anew for each post. Passing the delegate itself would fix the
        // default reply and ignore what a test assigns later.
        server = new ScriptedServer(post => answer(post));
        web = new HttpTransport(server.Address, server.Fingerprint);
        rig = new GameRig(host => host with { Web = web, DebugLog = log });
        GameSettings.Current = GameSettings.For(server.Address);
    }

    public void Dispose()
    {
        // Taken down in the reverse order of construction, since the rig uses the transport and
        // the transport the server.
        rig.Dispose();
        web.Dispose();
        server.Dispose();
    }

    void AnswerWith(Func<ScriptedServer.Post, byte[]?> reply) => answer = post => Task.FromResult(reply(post));

    [Theory]
    [InlineData("status 503")]
    [InlineData("not zlib")]
    [InlineData("a bomb")]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData(Envelope + """ "Cmd":null}""")]
    [InlineData(Envelope + """ "Cmd":{"Session_Id":"granted"}}""")]
    [InlineData("""{"Cmd_Id":"TClient_Service","Job_Id":"TRet_Other","Cmd":{}}""")]
    [InlineData("""{"Cmd_Id":"TTitle_Service","Job_Id":"TRet_Get_ExChangeCode","Cmd":{}}""")]
    public void Eleven_failed_attempts_end_in_the_disconnect_event(string reply)
    {
        // The first three names stand for special bodies; other texts are packed and sent as they
        // are. The bomb is a valid login followed by 20 million spaces, so only its unpacked size
        // can make it fail.
        byte[]? body = reply switch
        {
            "status 503" => null,
            "not zlib" => [1, 2, 3],
            "a bomb" => ScriptedServer.Pack($"{Envelope}\"Cmd\":{Login}}}{new string(' ', 20_000_000)}"),
            _ => ScriptedServer.Pack(reply),
        };
        AnswerWith(_ => body);
        rig.LogIn();

        // One first attempt and ten repeats, spread over about three seconds on the game's clock.
        Assert.Equal(11, server.Posts.Count);
        Assert.InRange(Clock.Time, 2.5, 3.5);
        // The event carries an error text only for the HTTP status; a reply that arrives but can't
        // be used leaves it null.
        Assert.Equal((Ret_Disconnect, body is null ? "HTTP 503" : null),
            (Assert.Single(rig.Events).ID, rig.Events[0].Get<string>("Error")));
        Assert.False(TSend_Cmd.Is_Login());
    }

    [Fact]
    public void The_last_attempt_can_succeed_and_no_secret_is_logged()
    {
        // Turns the login object into a JSON string, so the client has to parse Cmd a second time.
        // The reply also sets Error to true, which must not stop the login.
        string asText = System.Text.Json.JsonSerializer.Serialize(Login);
        // The count includes the post being answered, so attempts 1 to 10 get a 503 and the 11th
        // gets the login.
        AnswerWith(_ => server.Posts.Count < 11 ? null : ScriptedServer.Pack($"{Envelope}\"Error\":true,\"Cmd\":{asText}}}"));
        rig.LogIn();

        Assert.Equal((Ret_Login, "granted", "UserKey57"),
            (Assert.Single(rig.Events).ID, TSend_Cmd.Session_Id, TGameData.Instance.UserKey));
        Assert.DoesNotMatch($"granted|{Device.Id}", log.ToString());
    }

    [Fact]
    public void A_form_is_url_encoded_unless_it_carries_a_picture()
    {
        TSend_Cmd.Session_Id = "held";
        AnswerWith(_ => ScriptedServer.Pack($"{Envelope}\"Cmd\":{Login}}}"));
        // Unescaped, the & and = in the name would break the form into other fields. The server
        // has decoded plain.Form, so the name comes back whole only if the client escaped it.
        TClient.Instance.Req_Update_ProFile("蘆&=", 0);
        rig.FinishRequests();
        TClient.Instance.Req_Update_ProFile("", 0, [1, 2, 3]);
        rig.FinishRequests();

        var (plain, withPicture) = (server.Posts.First(), server.Posts.Last());
        Assert.Equal("application/x-www-form-urlencoded", plain.ContentType);
        Assert.Equal(
            [
                "AppId=Plaxomurdent", "Session_Id=held",
                """Cmd={"NickName":"蘆&=","Image_Type":0,"Cmd_Id":"TClient_Service","Job_Id":"TReq_Update_ProFile"}""",
            ],
            plain.Form.Select(field => $"{field.Key}={field.Value}"));
        var file = Assert.Single(withPicture.Form.Files);
        Assert.Equal(("ImageData", "ImageData", "application/octet-stream", 3),
            (file.Name, file.FileName, file.ContentType, file.Length));
    }

    [Fact]
    public void An_upload_waits_for_its_slots_delete_while_other_requests_pass()
    {
        var deleteMayEnd = new TaskCompletionSource();
        // Holds each delete until the test lets go, then fails the first two and agrees to the
        // third. Other jobs are answered at once.
        answer = async post =>
        {
            if (post.Job != "TReq_Del_GameData") return post.Agreed;
            await deleteMayEnd.Task;
            return server.Posts.Count(earlier => earlier.Job == post.Job) < 3 ? null : post.Agreed;
        };
        var game = TGameData.Instance;
        game.Delete_Slot(0);
        game.Save(0);
        game.Save(1);

        // The rig would wait for the delete, so these frames are stepped directly.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Stage.Step(0.001);
            return rig.Events.Count >= 4;
        }, TimeSpan.FromSeconds(8)));
        deleteMayEnd.SetResult();
        rig.FinishRequests();

        // Splitting TReq_Del_GameData at the underscores gives Del as the second piece. For slot 0
        // the save must come after all three delete attempts, even the failed ones.
        Assert.Equal(["Del", "Del", "Del", "Save"],
            server.Posts.Where(post => post.Job.EndsWith("_GameData") && (int)post.Cmd["Slot"]! == 0)
                .Select(post => post.Job.Split('_')[1]));
        Assert.Single(Scenes.Roots, root => root.Name == "Send_Cmd");
    }

    [Fact]
    public async Task The_pinned_server_is_trusted_under_another_of_its_names()
    {
        AnswerWith(_ => []);
        // The host name differs from the address the transport was made with, but the certificate
        // is the same, and the pin goes by that.
        Assert.True((await web.Send(new($"https://localhost:{server.Address.Port}/") { Fields = [] })).IsOk);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("00:11:22")]
    public void Nothing_is_sent_to_a_server_whose_certificate_is_not_trusted(string? fingerprint)
    {
        // Null stands for no fingerprint at all, the other value for one that doesn't match.
        using var wary = new HttpTransport(server.Address, fingerprint);
        using var other = new GameRig(host => host with { Web = wary });
        GameSettings.Current = GameSettings.For(server.Address);
        other.LogIn();

        Assert.Equal(Ret_Disconnect, Assert.Single(other.Events).ID);
        // It isn't enough that the client rejects the reply: the request itself must never arrive,
        // as it carries login data.
        Assert.Empty(server.Posts);
    }
}
