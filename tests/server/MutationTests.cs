/*
 * Throws ten thousand randomly damaged requests at a running server over HTTPS and checks that it
 * keeps answering and that another account's data stays as it was. SoundPosts builds well-formed
 * requests from one account, Mutate spoils a copy of one, and PinnedClient sends the result.
 * Everything gathers what the server tells the bystander, once before the storm and once after,
 * and the two texts must match. The bystander's data must therefore be complete before the first
 * gathering.
 */
using System.Text.Json.Nodes;

namespace Reedwater.Server.Tests;

public sealed class MutationTests
{
    /// <summary>
    /// Raw JSON text, pasted in where a value stood. Some of it is hostile only to a reader of
    /// numbers or strings, such as 1e400 or half a surrogate pair; the 200 unclosed brackets spoil
    /// the whole record.
    /// </summary>
    static readonly string[] OddValues =
    [
        "null", "true", "-1", "1", "8", "64", "2147483647", "-2147483649", "1e400", "0.5", "\"\"", "\"\\ud800\"", "\"\\u0000\"",
        "\"'; DROP TABLE slots; --\"", "[]", "[null]", "[99]", "{}", "{\"\\udc00\":1}", new string('[', 200), $"\"{new string('蘆', 3000)}\"",
    ];

    /// <summary>
    /// Types that mostly contradict the body they are sent with. The last one names the boundary
    /// that Encode uses, so it fits a body with a picture and misdescribes a form without one.
    /// </summary>
    static readonly string[] OddTypes =
    [
        "", "text/plain", "multipart/form-data", "multipart/form-data; boundary=other", "application/x-www-form-urlencoded",
        "application/x-www-form-urlencoded; charset=utf-7", "multipart/form-data; boundary=boundary",
    ];

    [Fact]
    public async Task Ten_thousand_mutated_requests_break_nothing_and_spare_the_bystander()
    {
        // Declared first so that it is disposed last, after the client and the server that uses
        // the folder.
        using var data = new Scratch();
        await using var server = await GameServer.StartAsync(new ServerOptions(data.Folder));
        using var client = new PinnedClient(server);
        var (bystander, vandal) = (await Guest.Join(client.Post, "bystander"), await Guest.Join(client.Post, "vandal"));
        await bystander.Upload(1, new { Gold = 77 });
        await bystander.Ask("Save_Gold", new { Slot = 1, Gold = 9 });
        await bystander.Finish(12);
        await bystander.BeListed();
        string before = await Everything(bystander);

        var posts = SoundPosts(vandal, bystander.Id);
        var statuses = (await Task.WhenAll(Enumerable.Range(0, 20).Select(async seed =>
        {
            // One generator for each task, seeded by its number, so the damage drawn is the same
            // in each run; only the order in which the twenty tasks reach the server varies.
            var random = new Random(seed);
            List<int> seen = [];
            while (seen.Count < 500)
                seen.Add((int)(await client.PostBody(await Mutate(posts[random.Next(posts.Length)], random))).Status);
            return seen;
        }))).SelectMany(seen => seen).ToHashSet();

        Assert.All(statuses, status => Assert.True(status is 200 or (>= 400 and < 500), $"status {status}"));
        // Each of these four must have occurred. Without this, a server that refused everything at
        // the first check would pass.
        Assert.Superset(new HashSet<int> { 200, 400, 401, 403 }, statuses);
        Assert.Equal(before, await Everything(bystander));
    }

    static async Task<string> Everything(Guest guest)
    {
        JsonNode login = await guest.Login(), standing = await guest.Ask("LeaderBoard_Datas");
        // Blanks what may change without harm: a new login changes the first two, and other
        // accounts move the last two. A vandal whose Level became 64 could outrank the bystander's
        // 12.
        login["Session_Id"] = login["User_Data"]!["Login_DateTime"] = standing["Total_CC"] = standing["Owner_Rank"] = null;
        return string.Concat(login, standing, await guest.Ask("LoadGame_Data"), await guest.Download(1),
            await guest.Ask("Load_Gold", new { Slot = 1 }));
    }

    /// <summary>
    /// Several requests name the bystander's id in their fields, so a server that took the account
    /// from there instead of the session would alter the bystander's data.
    /// </summary>
    static FormPost[] SoundPosts(Guest guest, int victim) =>
    [
        guest.Form("Login", new { Device_Id = "vandal", Binding_UID = $"{victim}" }),
        guest.Form("Update_Login", new { Device_Id = "vandal" }),
        guest.Form("User_Data", new { UId = victim }),
        guest.Form("Update_ProFile", new { NickName = "Vandal", Image_Type = 0, Id = victim }, Faces.Square(64)),
        guest.Form("Update_PrivacyPolicy", new { Privacy_Policy = 1 }),
        guest.Form("LoadGame_Data"),
        guest.Form("Load_GameData", new { Slot = 1 }),
        guest.Form("Save_GameData", new { Slot = 1, Data = new { Gold = 1 }, Update_DateTime = Guest.Noon, UId = victim }),
        guest.Form("Del_GameData", new { Slot = 1, UId = victim }),
        guest.Form("Set_GameFlag", new { Name = "Played_Flag", Value = 1 }),
        guest.Form("Finish_Game",
            new { Level = 5, FSpouse_Flag_ary = new[] { 1, 0 }, Martial_Flag = true, Player_Name = "V", Update_DateTime = Guest.Noon }),
        guest.Form("Save_Gold", new { Slot = 1, Gold = 5 }),
        guest.Form("Load_Gold", new { Slot = 1 }),
        guest.Form("Clear_Gold", new { Slot = 1 }),
        guest.Form("Enemy_Illustrations_Flag", new { No = 3 }),
        guest.Form("LeaderBoard_Datas"),
        guest.Form("LeaderBoard_Data", new { Index = 0 }),
        guest.Form("Get_ExChangeCode"),
        guest.Form("Set_ExChangeCode", new { Code = "AAAAAAAAAA" }),
    ];

    /// <summary>Spoils one value of the record, or some bytes of the body, or its length, or its type.</summary>
    static async Task<HttpContent> Mutate(FormPost post, Random random)
    {
        if (random.Next(2) == 0)
        {
            var record = JsonNode.Parse(post.Cmd!)!.AsObject();
            record[random.Next(record.Count)] = "odd";
            // The value goes in as text because much of OddValues could not be held by a JsonNode.
            // A record with "Slot":"odd" becomes, for instance, one with "Slot":1e400.
            return PinnedClient.Encode(post with { Cmd = record.ToJsonString().Replace("\"odd\"", random.GetItems(OddValues, 1)[0]) });
        }

        var sound = PinnedClient.Encode(post);
        byte[] bytes = await sound.ReadAsByteArrayAsync();
        string type = $"{sound.Headers.ContentType}";
        switch (random.Next(6))
        {
            case 0:
                // Next excludes its bound, so at least one byte is lost and the body may end up
                // empty.
                bytes = bytes[..random.Next(bytes.Length)];
                break;
            case 1:
                type = random.GetItems(OddTypes, 1)[0];
                break;
            default:
                // Four draws in six come here and overwrite one to three bytes. A byte may be
                // replaced by itself, so a request can arrive unharmed.
                for (int left = random.Next(1, 4); left > 0; left--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                break;
        }
        var body = new ByteArrayContent(bytes);
        // Added without validation because the ordinary way rejects a malformed type, such as the
        // empty one, before it is sent.
        body.Headers.TryAddWithoutValidation("Content-Type", type);
        return body;
    }
}
