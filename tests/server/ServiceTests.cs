/*
 * Exercises the game service in process, with no network between, by handing posts to service.Post
 * and paths to service.Get. xUnit builds the class anew for each test and each row of a theory, so
 * each starts with its own service and clock. Guests made by Join act as players: Ask returns the
 * reply and Try returns the status, for requests that may be refused. Time passes only when a test
 * moves clock.Now, which is how expiry and allowances are reached without waiting.
 */
using System.Text.Json.Nodes;

namespace Reedwater.Server.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly HandClock clock = new();
    readonly GameService service;

    public ServiceTests() => service = new GameService(null, clock);

    public void Dispose() => service.Dispose();

    Task<Guest> Join(string device) => Guest.Join(service.Post, device);

    /// <summary>
    /// Reads members in the order asked, so that one comparison covers several. A member that is
    /// missing throws instead of counting as 0.
    /// </summary>
    static List<int> Numbers(JsonNode reply, params string[] names) => [.. names.Select(name => (int)reply[name]!)];

    /// <summary>
    /// Returns the service's verdict on a code. In these tests 0 means accepted, 1 a code that is
    /// wrong, lapsed, replaced or spent by another, and 2 the account's own code.
    /// </summary>
    static async Task<int> Bind(Guest guest, string code) =>
        (int)(await guest.Ask("Set_ExChangeCode", new { Code = code }))["ErrorNo"]!;

    /// <summary>
    /// Not a mere reading: asking again can replace the code shown before, which then no longer
    /// binds.
    /// </summary>
    static async Task<string> CodeOf(Guest guest) => (string)(await guest.Ask("Get_ExChangeCode"))["Code"]!;

    [Fact]
    public async Task A_device_returns_to_its_account_and_binding_fields_open_no_other()
    {
        var (ann, bo) = (await Join("ann"), await Join("bo"));
        await ann.Ask("Set_GameFlag", new { Name = "Played_Flag", Value = 1 });
        await ann.Ask("Enemy_Illustrations_Flag", new { No = 63 });
        await ann.Ask("Enemy_Illustrations_Flag", new { No = 2 });

        var again = await ann.Ask("Login", new { Device_Id = "ann" });
        Assert.Equal([1, 0], Numbers(again, "Played_Flag", "GameStaff_Flag"));
        // The reply holds one entry for each number from 0 to 63. The two set above are found in
        // ascending order, whatever order they were sent in, and the other 62 must be 0.
        Assert.Equal([2, 63], Enumerable.Range(0, 64).Where(no => (int)again["Enemy_Illustrations_Flag_ary"]![no]! == 1));
        Assert.Equal(HttpStatusCode.OK, await ann.Try("LoadGame_Data"));

        // Bo names Ann's id as the account bound to him, yet the reply must still be about Bo.
        var claim =
            await bo.Ask("Update_Login", new { Device_Id = "bo", Binding_Account = "GooglePlayer", Binding_UID = $"{ann.Id}" });
        Assert.Equal(bo.Id, (int)claim["User_Data"]!["Id"]!);
        // Compares names and order exactly, so a member added, dropped or moved in the reply fails
        // here.
        Assert.Equal(
            [
                "Session_Id", "User_Data", "Owner_Chip", "Free_Chip", "Zelbri_Chip", "Pelnoq_Chip", "Zelbri_Chip_Flag",
                "Pelnoq_Chip_Flag", "Contacts_ary", "Blocks_ary", "Cmd_Id", "Job_Id",
            ],
            claim.AsObject().Select(member => member.Key));
    }

    [Fact]
    public async Task Privileges_come_only_from_grants()
    {
        string[] privileges = ["Admin_Flag", "AnyTime_Save_Flag", "Remove_AD_Flag"];
        var ann = await Join("ann");
        foreach (string name in privileges)
            Assert.Equal(HttpStatusCode.BadRequest, await ann.Try("Set_GameFlag", new { Name = name, Value = 1 }));
        Assert.Equal([0, 0, 0], Numbers(await ann.Login(), privileges));

        // With one account in existence, a grant needs no Account. Grants add up: 2 and 1 booster
        // days end three days after the clock's noon, and 300 and 200 gold make 500. The save flag
        // was not granted and stays 0.
        await service.Grant(new Grant { Admin = true, RemoveAds = true, BoosterDays = 2, Gold = 300, Slot = 1 });
        await service.Grant(new Grant { Account = ann.Id, BoosterDays = 1, Gold = 200, Slot = 1 });

        var login = await ann.Login();
        Assert.Equal([1, 0, 1], Numbers(login, privileges));
        Assert.Equal("2026-03-04 12:00:00", (string?)login["Exp_Booster_DateTime"]);
        Assert.Equal([1, 500], Numbers(await ann.Ask("Load_Gold", new { Slot = 1 }), "Slot", "Gold"));
        await Join("bo");
        // Now that there are two accounts, a grant that names neither is refused instead of
        // falling to one of them.
        await Assert.ThrowsAsync<Refusal>(() => service.Grant(new Grant { Admin = true }));
    }

    [Fact]
    public async Task Slots_and_gold_belong_to_one_account_and_bear_repeating()
    {
        var (ann, bo) = (await Join("ann"), await Join("bo"));
        var image = new { Player_Name = "阿蘆", Player_X = 12.34f, FItem_CC_ary = new[] { 1, 2 } };
        // The second round repeats the same requests and must change nothing: gold is set, not
        // added, so 40 saved twice is still 40. Bo's deletions use the same slot number and must
        // touch only his own account, where the slot is empty.
        for (int repeat = 0; repeat < 2; repeat++)
        {
            await ann.Upload(7, image);
            await ann.Ask("Save_Gold", new { Slot = 7, Gold = 40 });
            await bo.Ask("Del_GameData", new { Slot = 7 });
            await bo.Ask("Clear_Gold", new { Slot = 7 });
        }

        // Compared as text, so the order of members and the way numbers are written must survive
        // too, 12.34 included.
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(image), (await ann.Download(7))!.ToJsonString());
        Assert.Equal([40], Numbers(await ann.Ask("Load_Gold", new { Slot = 7 }), "Gold"));
        Assert.Null(await bo.Download(7));

        await ann.Ask("Del_GameData", new { Slot = 7 });
        await ann.Ask("Clear_Gold", new { Slot = 7 });
        Assert.Empty((await ann.Ask("LoadGame_Data"))["Update_DateTime_ary"]!.AsArray());
        // A cleared slot answers with 0 gold, not with an error.
        Assert.Equal([0], Numbers(await ann.Ask("Load_Gold", new { Slot = 7 }), "Gold"));
    }

    /// <summary>
    /// Each row is sound JSON that breaks a rule about its fields. Many lie just past a limit: slot
    /// 8 where 7 is the last used here, number 64 where 63 is taken, level 100 where 99 is taken,
    /// and gold of 2147483648, one more than an int holds. The date at 16:00:01 is one second over
    /// 28 hours ahead of the clock's noon.
    /// </summary>
    [Theory]
    [InlineData("Login", """{"Device_Id":""}""")]
    [InlineData("Login", """{"Device_Id":7}""")]
    [InlineData("Save_GameData", """{"Slot":8,"Data":{"Gold":1},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":null,"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Gold":1},"Update_DateTime":"soon"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Gold":1},"Update_DateTime":"2026-03-02 16:00:01"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"MapNo":"ninety","Level":[1],"Player_Name":5},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Gold":1,"Cheat":1},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"MapNo":53},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Level":100},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Level":0},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Gold":2147483648},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Player_X":"NaN"},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Player_Name":"123456789012345678901234567890123"},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"FSpouse_Flag_ary":[1,2,3,4,5,6]},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"FItem_CC_ary":[1,0.5]},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Save_GameData", """{"Slot":0,"Data":{"Martial_Flag":1},"Update_DateTime":"2026-03-01 12:00:00"}""")]
    [InlineData("Finish_Game", """{"Level":9,"FSpouse_Flag_ary":[],"Martial_Flag":false,"Player_Name":"A","Update_DateTime":"2099-01-01 00:00:00"}""")]
    [InlineData("Login", """{"Device_Id":"{{a device id of 300 characters}}"}""")]
    [InlineData("Del_GameData", "{}")]
    [InlineData("Del_GameData", """{"Slot":-1}""")]
    [InlineData("Enemy_Illustrations_Flag", """{"No":64}""")]
    [InlineData("Save_Gold", """{"Slot":0,"Gold":-5}""")]
    [InlineData("Title_Data", "{}")]
    public async Task A_bad_record_is_refused_and_changes_nothing(string operation, string fields)
    {
        // Sets up something to lose. The gold of 5 would show a bad save that got through, and
        // being listed would show a bad finish, since it would raise Total_CC from 0.
        var ann = await Join("ann");
        await ann.Upload(0, new { Gold = 5 });
        await ann.BeListed();
        // An attribute takes only constants, so the row carries a marker and the long id is made
        // here.
        fields = fields.Replace("{{a device id of 300 characters}}", new string('d', 300));
        Assert.Equal(HttpStatusCode.BadRequest, await ann.Try(operation, JsonNode.Parse(fields)));
        Assert.Equal(5, (int)(await ann.Download(0))!["Gold"]!);
        Assert.Equal(0, (int)(await ann.Ask("LeaderBoard_Datas"))["Total_CC"]!);
    }

    [Fact]
    public async Task A_whole_slot_of_the_game_dated_up_to_a_day_ahead_is_taken_and_returned_as_it_came()
    {
        var ann = await Join("ann");
        var image = Slots.LateInTheGame;
        await ann.Ask("Save_GameData", new { Slot = 3, Data = image, Update_DateTime = "2026-03-02 12:00:00" });
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(image), (await ann.Download(3))!.ToJsonString());
    }

    /// <summary>
    /// The limit is counted from the server's own local time: one in the morning plus 28 hours is
    /// 05:00 the next day. That second is still taken and the next one is not, for saves and
    /// finishes alike.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 02:00:00", HttpStatusCode.OK)] // UTC+14, the furthest ahead, 25 hours past the server's clock
    [InlineData("2026-03-02 05:00:00", HttpStatusCode.OK)]
    [InlineData("2026-03-02 05:00:01", HttpStatusCode.BadRequest)]
    public async Task A_player_in_any_time_zone_saves_and_finishes_on_a_server_in_any_other(string date, HttpStatusCode status)
    {
        // Noon in UTC is one in the morning at UTC−11.
        clock.Zone = TimeZoneInfo.CreateCustomTimeZone("UTC−11", TimeSpan.FromHours(-11), "UTC−11", "UTC−11");
        var ann = await Join("ann");
        Assert.Equal(status, await ann.Try("Save_GameData", new { Slot = 0, Data = new { Gold = 1 }, Update_DateTime = date }));
        Assert.Equal(status, await ann.Try("Finish_Game",
            new { Level = 3, FSpouse_Flag_ary = Array.Empty<int>(), Martial_Flag = false, Player_Name = "Ann", Update_DateTime = date }));
    }

    [Fact]
    public async Task A_post_needs_the_right_game_and_a_session()
    {
        // A good post to start from. Each line below spoils one part of it, so the status can be
        // put down to that part.
        var post = (await Join("ann")).Form("LoadGame_Data");
        Assert.Equal(HttpStatusCode.Forbidden, (await service.Post(post with { AppId = "Other" })).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await service.Post(post with { SessionId = null })).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await service.Post(post with { SessionId = "guess" })).Status);
        // Valid JSON syntax, but half a surrogate pair is no valid text, so the record must be
        // refused as bad and not fail inside the service.
        Assert.Equal(HttpStatusCode.BadRequest, (await service.Post(post with { Cmd = """{"Cmd_Id":"\ud800"}""" })).Status);
    }

    [Fact]
    public async Task The_leaderboard_orders_the_best_finishes_of_those_who_chose_to_be_listed()
    {
        var (plain, later, wed, champion, shy) =
            (await Join("plain"), await Join("later"), await Join("wed"), await Join("champion"), await Join("shy"));
        // Being listed is not enough for a row: the guest called unfinished has no finish and must
        // not appear. Shy is the opposite case, with a finish but not listed.
        foreach (var guest in new[] { plain, later, wed, champion, await Join("unfinished") }) await guest.BeListed();
        await later.Finish(20);
        await plain.Finish(40);
        // The minute decides the tie at 40. Plain got there first and must stay ahead of later;
        // plain's second 40, sent after the minute, must not replace the earlier date.
        clock.Now += TimeSpan.FromMinutes(1);
        await later.Finish(40);
        await plain.Finish(40);
        await wed.Finish(40, false, 5, 2, 0);
        await champion.Finish(40, champion: true);
        // A worse finish after a better one must not lower the champion's place.
        await champion.Finish(30);
        await shy.Finish(99);

        // Writes the board as rank, name and status for each row. Index counts from 0 and Rank
        // from 1, and WhenAll returns the rows in the order asked, whichever is answered first.
        async Task<string> Board()
        {
            int rows = (int)(await shy.Ask("LeaderBoard_Datas"))["Total_CC"]!;
            var all =
                await Task.WhenAll(Enumerable.Range(0, rows).Select(index => shy.Ask("LeaderBoard_Data", new { Index = index })));
            return string.Join(' ', all.Select(row => $"{row["Rank"]}:{row["Player_Name"]}:{row["Status"]}"));
        }
        Assert.Equal("1:champion:1 2:wed:0 3:plain:0 4:later:0", await Board());
        // Owner_Spouse packs the numbers given to Finish into bits, where number n sets bit n − 1.
        // So 5 gives 16, 2 gives 2 and 0 gives nothing: 18, or 10010 in binary.
        Assert.Equal([2, 40, 0b10010], Numbers(await wed.Ask("LeaderBoard_Datas"), "Owner_Rank", "Owner_Level", "Owner_Spouse"));
        // Someone who is not listed has rank 0.
        Assert.Equal([0], Numbers(await shy.Ask("LeaderBoard_Datas"), "Owner_Rank"));

        // Listing acts on finishes already made: shy's 99 appears at the top without another game,
        // and the two who withdraw leave no gap in the ranks. A new nickname likewise shows on an
        // old finish, with its angle brackets made full-width.
        await shy.BeListed();
        await champion.BeListed(false);
        await wed.BeListed(false);
        await later.Ask("Update_ProFile", new { NickName = "<b>蘆", Image_Type = 0 });
        Assert.Equal("1:shy:0 2:plain:0 3:＜b＞蘆:0", await Board());
        // Three rows have indexes 0 to 2, so 3 is past the end. It is answered with its own index
        // and rank 0, not refused.
        Assert.Equal([3, 0], Numbers(await shy.Ask("LeaderBoard_Data", new { Index = 3 }), "Index", "Rank"));
    }

    /// <summary>
    /// Characters that steer, break or hide text are taken out, and if nothing visible is left the
    /// old name stays. A letter keeps at most two combining marks: of six on the e, two remain. A
    /// joiner or a space stays but does not earn further marks. Angle brackets become full-width,
    /// while an emoji with its skin tone passes whole. Of the names made of a word and a number,
    /// those with 2 and 01 are not taken and the one with 1 is.
    /// </summary>
    [Theory]
    [InlineData("\u200B\u200B", "Ann")]
    [InlineData(" \u3164\u3000\u2800 ", "Ann")]
    [InlineData("\u0301\u0301", "Ann")]
    [InlineData("阿\u202Enaa\u2066", "阿naa")]
    [InlineData("阿\u2028蘆\u2029\u0007", "阿蘆")]
    [InlineData("Ze\u0301\u0302\u0303\u0304\u0305\u0306", "Ze\u0301\u0302")]
    [InlineData("<b>a👍🏽b</b>", "＜b＞a👍🏽b＜/b＞")]
    [InlineData("a\u0300\u0301\u200D\u0300\u0301\u200D\u0300\u0301", "a\u0300\u0301\u200D\u200D")]
    [InlineData("a\u0300\u0301 \u0300\u0301 b", "a\u0300\u0301  b")]
    [InlineData("\U0001D159", "Ann")]
    [InlineData("阿\uFFF9蘆\uFFFA注\uFFFB\U000E0041", "阿蘆注")]
    [InlineData("俠客2", "Ann")]
    [InlineData("侠客２\u200B", "Ann")]
    [InlineData("俠客01", "Ann")]
    [InlineData("侠客1", "侠客1")]
    [InlineData("俠客之道", "俠客之道")]
    public async Task A_nickname_is_made_fit_to_be_seen_and_one_that_shows_nothing_is_not_taken(string asked, string shown)
    {
        var ann = await Join("ann");
        // Gives the account a known name first, since an unfit name is not refused with an error:
        // the request succeeds and this name remains.
        await ann.Ask("Update_ProFile", new { NickName = "Ann", Image_Type = 0 });
        await ann.Ask("Update_ProFile", new { NickName = asked, Image_Type = 0 });
        await ann.BeListed();
        // The unpolished name goes in by a second door here, as Player_Name, and the board must
        // still show the same result as the profile.
        await ann.Ask("Finish_Game",
            new { Level = 3, FSpouse_Flag_ary = Array.Empty<int>(), Martial_Flag = false, Player_Name = asked, Update_DateTime = Guest.Noon });

        Assert.Equal(shown, (string?)(await ann.Login())["User_Data"]!["NickName"]);
        Assert.Equal(shown, (string?)(await ann.Ask("LeaderBoard_Data", new { Index = 0 }))["Player_Name"]);
    }

    [Fact]
    public async Task A_picture_is_a_modest_jpeg_whose_address_changes_with_it()
    {
        var ann = await Join("ann");
        // Sends the profile with or without a picture and returns the address that the reply gives
        // for it.
        async Task<string> Update(int type, byte[]? picture) =>
            (string)(await ann.Ask("Update_ProFile", new { NickName = "Ann", Image_Type = type }, picture))["User_Data"]!["Image_Url"]!;
        // The service looks pictures up by path, so the host is cut from the address.
        Answer Fetch(string address) => service.Get(new Uri(address).AbsolutePath);

        // The second picture replaces the first, and the first address must then lead nowhere. An
        // address thus stands for one picture and does not change its content.
        string first = await Update(0, Faces.Square(64)), second = await Update(0, Faces.Square(256));
        Assert.Equal(HttpStatusCode.NotFound, Fetch(first).Status);
        Assert.Equal(Faces.Square(256), Fetch(second).Body);

        // What follows the end is not kept, whatever it is; the picture itself is kept as it came.
        byte[] tail = new byte[300_000];
        new Random(7).NextBytes(tail);
        Assert.Equal(Faces.Square(32), Fetch(await Update(0, [.. Faces.Square(32), .. tail])).Body);
        Assert.Equal(Faces.Square(48), Fetch(await Update(0, [.. Faces.Square(48), .. "<html><body>"u8])).Body);
        Assert.Equal(Faces.Progressive, Fetch(await Update(0, [.. Faces.Progressive, .. tail[..1000]])).Body);
        // Leaves a good picture in place, whose address the checks after the refusals rely on.
        second = await Update(0, Faces.Square(256));

        clock.Now += TimeSpan.FromMinutes(15); // an account's allowance of pictures
        // Nothing at all, something that is no picture, two made by Faces, and a good picture
        // without its last 200 bytes.
        byte[][] bad = [[], "<html>"u8.ToArray(), Faces.Outline(64), Faces.Claiming(60_000), Faces.Square(64)[..^200]];
        // Each bad picture comes with a new nickname. The request must fail as a whole, so the
        // name is still Ann afterwards.
        foreach (byte[] picture in bad)
            Assert.Equal(HttpStatusCode.BadRequest,
                await ann.Try("Update_ProFile", new { NickName = "Lost", Image_Type = 0 }, picture));
        Assert.Equal("Ann", (string?)(await ann.Login())["User_Data"]!["NickName"]);

        // Type 0 without a picture keeps the one there is, at the same address. Type 1 removes it:
        // the address becomes empty and the old one is no longer served.
        Assert.Equal(second, await Update(0, null));
        Assert.Equal("", await Update(1, null));
        Assert.Equal(HttpStatusCode.NotFound, Fetch(second).Status);
    }

    [Fact]
    public async Task A_code_lapses_a_day_after_it_was_shown()
    {
        var (old, fresh) = (await Join("old"), await Join("new"));
        string code = await CodeOf(old);
        // One second past the day is too late; the second half of the test stops one second short
        // of it and is accepted.
        clock.Now += TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1);
        Assert.Equal(1, await Bind(fresh, code));

        code = await CodeOf(old);
        clock.Now += TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1);
        Assert.Equal(0, await Bind(fresh, code));
    }

    [Fact]
    public async Task A_code_moves_an_account_once()
    {
        var (old, fresh, third) = (await Join("old"), await Join("new"), await Join("third"));
        await old.Upload(0, new { Gold = 5 });
        // Asking twice replaces the first code, so shownBefore is already void when it is tried.
        string shownBefore = await CodeOf(old), code = await CodeOf(old);
        Assert.Equal((1, 2), (await Bind(fresh, shownBefore), await Bind(old, code)));

        // Case does not matter, and the same account may repeat its request and be told 0 again,
        // as when an answer was lost. For a third account the code is spent.
        Assert.Equal((0, 0, 1), (await Bind(fresh, code.ToLowerInvariant()), await Bind(fresh, code), await Bind(third, code)));
        // Sent after the move but before the new login, so it must not overwrite the save that was
        // moved. After Login the guest has the old account's id and finds its 5 gold.
        await fresh.Upload(0, new { Gold = 0 });
        await fresh.Login();
        Assert.Equal((old.Id, 5), (fresh.Id, (int)(await fresh.Download(0))!["Gold"]!));
        Assert.NotEqual(code, await CodeOf(old));
    }

    [Fact]
    public async Task Ten_different_wrong_codes_stop_a_guesser_for_a_while()
    {
        var (owner, guesser) = (await Join("owner"), await Join("guesser"));
        string code = await CodeOf(owner);
        // The same mistake twenty times counts as one wrong code. With the nine different ones
        // that follow, that makes ten.
        for (int attempt = 0; attempt < 20; attempt++) Assert.Equal(1, await Bind(guesser, "MISTYPED"));
        for (int attempt = 0; attempt < 9; attempt++) Assert.Equal(1, await Bind(guesser, $"GUESS{attempt}"));

        // The right code is refused too while the stop lasts, so the guesser learns nothing from
        // the answer. A quarter of an hour later it is accepted.
        Assert.Equal(HttpStatusCode.TooManyRequests, await guesser.Try("Set_ExChangeCode", new { Code = code }));
        clock.Now += TimeSpan.FromMinutes(15);
        Assert.Equal(0, await Bind(guesser, code));
    }

    [Fact]
    public async Task Guessers_share_one_budget_from_any_number_of_addresses_and_cannot_lock_out_the_right_code()
    {
        var owner = await Join("owner");
        string code = await CodeOf(owner);
        int heard = 0;
        for (int address = 0; address < 50; address++)
        {
            var guesser = await Guest.Join(From($"192.0.2.{address}"), $"guesser{address}");
            // Counts the guesses that were judged at all; one turned away by a limit has another
            // status and adds 0.
            for (int guess = 0; guess < 10; guess++)
                heard += await guesser.Try("Set_ExChangeCode", new { Code = $"WRONG{address}-{guess}" }) == HttpStatusCode.OK ? 1 : 0;
        }
        // Ten accounts spend the budget of a hundred; each of the forty others is heard once, having been wrong never before.
        Assert.Equal(140, heard);

        // Shares an address with the first guesser and arrives after the budget is spent. Having
        // made no wrong guess, the account must still be heard.
        var bystander = await Guest.Join(From("192.0.2.0"), "bystander");
        Assert.Equal(0, await Bind(bystander, code));
    }

    [Fact]
    public async Task A_session_unused_for_a_week_is_refused_and_a_new_login_is_not()
    {
        var ann = await Join("ann");
        // Three steps of six days make eighteen, far more than a week since the login, so it is
        // the last use that counts and each request extends the session.
        for (int week = 0; week < 3; week++)
        {
            clock.Now += TimeSpan.FromDays(6);
            Assert.Equal(HttpStatusCode.OK, await ann.Try("LoadGame_Data"));
        }
        clock.Now += TimeSpan.FromDays(7) + TimeSpan.FromSeconds(1);
        Assert.Equal(HttpStatusCode.Unauthorized, await ann.Try("LoadGame_Data"));
        await ann.Login();
        Assert.Equal(HttpStatusCode.OK, await ann.Try("Save_Gold", new { Slot = 0, Gold = 1 }));
    }

    [Fact]
    public async Task An_address_makes_a_bounded_number_of_accounts_an_hour_and_an_account_stores_a_bounded_amount()
    {
        for (int no = 0; no < 10; no++) await Guest.Join(From("198.51.100.1"), $"new{no}");
        var refused = await Assert.ThrowsAsync<HttpRequestException>(() => Guest.Join(From("198.51.100.1"), "one too many"));
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        // This device already has an account, so its login makes none and passes although the
        // address has used up its ten. Another address has an allowance of its own, and an hour
        // restores this one.
        await Guest.Join(From("198.51.100.1"), "new3");
        await Guest.Join(From("198.51.100.2"), "elsewhere");
        clock.Now += TimeSpan.FromHours(1);
        var late = await Guest.Join(From("198.51.100.1"), "one too many");

        var upload = late.Form("Save_GameData", new { Slot = 0, Data = new { Gold = 1 }, Update_DateTime = Guest.Noon });
        // Spaces between tokens mean nothing in JSON, so the padded record says the same as the
        // plain one. It is refused for its size as sent, and the plain one is then accepted.
        var padded = upload with { Cmd = upload.Cmd!.Replace("{\"Gold\"", "{" + new string(' ', 17_000) + "\"Gold\"") };
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await service.Post(padded)).Status);
        Assert.Equal(HttpStatusCode.OK, (await service.Post(upload)).Status);
    }

    /// <summary>
    /// Makes a transport that marks each post as coming from the given address, so limits by
    /// address can be tested without a network. The post handed in is copied, not changed.
    /// </summary>
    Func<FormPost, Task<Answer>> From(string address) => post => service.Post(post with { Peer = address });
}
