/*
 * Covers how a slot is written to local preferences, sent to and read from the server, and kept in
 * step between the two. Encode turns the game state into an image, Decode stores a server copy
 * under its slot, and Save and Load work on the local keys, which start with UserKey, the user and
 * the slot. Sync tests hand a reply straight to OnCmdEvent and then look at the requests sent and
 * at Slot_Queue. The rig's clock gives saves the time 2026-03-14 09:30:00, against which copies
 * are judged.
 */
using System.Globalization;

namespace Reedwater.Game.Tests;

public sealed class SlotTests : IDisposable
{
    readonly GameRig rig = new();
    readonly TGameData game = TGameData.Instance;
    readonly TLoadGame_Client cloud = TLoadGame_Client.Instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Scramble gives each bool field one bit in turn. Read across the three masks, the six bits
    /// have six different patterns, for example 1,0,0 for the lowest and 0,1,0 for the next, so
    /// swapping two of these flags fails at least one case.
    /// </summary>
    [Theory]
    [InlineData(0b010101)]
    [InlineData(0b100110)]
    [InlineData(0b111000)]
    public void A_slot_survives_the_store_and_the_wire_field_for_field(int flags)
    {
        SlotFixtures.Scramble(game, flags);
        var image = game.Encode();
        // Guards the fixture: a field that is null or an integer 0 was not scrambled and would
        // prove nothing. A false bool passes, since it does not equal the integer 0.
        foreach (var field in image.GetType().GetFields()) Assert.NotEqual(0, field.GetValue(image) ?? 0);
        game.Save(1);
        // Slot 1 goes through the local store and slot 3 through JSON as a server copy, so both
        // routes are compared with the same image.
        game.Decode(Json.Read<TRet_Load_GameData>(Json.Write(new TRet_Load_GameData { Slot = 3, Data = image, Update_DateTime = "then" })));

        foreach (int slot in (int[])[1, 3])
        {
            // Wipes the state first, so values left in memory cannot pass for loaded ones.
            game.Init(0, "Other");
            game.Load(slot);
            Assert.Equal(Json.Write(image), Json.Write(game.Encode()));
        }
        // The stored key really ends in Adject_Attac, shorter than the field's name; existing
        // saves depend on that spelling. The time is that of slot 3, which was loaded last.
        Assert.Equal((image.Adject_Attack, "then"), (Prefs.GetInt("UserKey0-1Adject_Attac"), game.Update_DateTime));
    }

    [Fact]
    public void Slots_belong_to_their_user_and_a_deleted_one_loads_as_a_new_game()
    {
        game.Save(2);
        rig.FinishRequests();
        rig.LogIn();
        // The slot was saved before login under another user's keys, so the user now logged in
        // finds it empty.
        Assert.True(game.Is_Empty(2));

        game.Init(2, "阿蘆");
        game.Level = 7;
        game.Save(2);
        game.Init(0, "Other");
        // Load(-1) returns to slot 2, the one last saved, although Init has since chosen slot 0.
        game.Load(-1);
        Assert.Equal(("阿蘆", $"{game.Get_Map_Data(2).Name} Lv7 <size='16'>0 seconds ago</size>"),
            (game.Player_Name, game.Get_Slot_Name(2)));

        game.Delete_Slot(2);
        game.Load(2);
        // The level still reads 7 after the deletion, so it cannot tell whether a slot is in use;
        // the name and Is_Empty can.
        Assert.Equal(("Player", "Empty", 7), (game.Player_Name, game.Get_Slot_Name(2), game.Get_Slot_Level(2)));
    }

    [Fact]
    public void Missing_keys_load_as_their_defaults()
    {
        // This key alone marks the slot as used, leaving its fields without keys. The map number
        // then keeps its current value of 9, while the others take fixed defaults.
        Prefs.SetInt("UserKey0-0", 1);
        game.MapNo = 9;
        game.Load(0);
        Assert.Equal((9, 1, 1, 16, 16, 7), (game.MapNo, game.Level, game.Gold, game.Max_HP, game.Max_MP, game.Get_Secret_Door(7)));
    }

    [Theory]
    [InlineData("the local store")]
    [InlineData("a server copy")]
    public void Values_that_no_play_reaches_are_brought_within_range_where_a_slot_is_read(string from)
    {
        var image = game.Encode();
        (image.HP, image.Max_HP, image.Level, image.Gold, image.Exp) = (-4, 0, 2_000_000_000, -1, int.MaxValue);
        image.Player_Name = new string('蘆', 15_000);
        if (from == "a server copy") game.Decode(new() { Slot = 0, Data = image, Update_DateTime = "then" });
        else
        {
            game.Save(0);
            // Writes the bad numbers straight to the keys, past anything Save might do to them, so
            // that it is Load that has to correct them.
            foreach (var field in typeof(TLoadGame_Client.TCmd_GameData).GetFields())
            {
                if (field.GetValue(image) is int number) Prefs.SetInt($"UserKey0-0{field.Name}", number);
            }
            Prefs.SetString("UserKey0-0Player_Name", image.Player_Name);
        }

        game.Load(0);
        // HP -4 and Max_HP 0 rise to 1, level drops to 99, gold -1 becomes 0 and experience stops
        // at 99,999,999.
        Assert.Equal((1, 1, 99, 0, 99_999_999), (game.HP, game.Max_HP, game.Level, game.Gold, game.Exp));
        Assert.Equal((new string('蘆', 10), 99), (game.Player_Name, game.Get_Slot_Level(0)));
        Assert.Equal(game.Player_Name, game.Get_Slot_Player_Name(0));
    }

    [Fact]
    public void Slots_that_are_newer_here_or_missing_on_the_server_go_up_again_and_no_others()
    {
        rig.LogIn();
        foreach (int slot in (int[])[0, 1, 2]) game.Save(slot);
        rig.FinishRequests();
        rig.Server.Requests.Clear();

        (int Slot, string Time)[] copies = [(0, "2026-03-14 09:30:00"), (2, "2026-03-14 09:29:59"), (3, "2026-03-14 09:31:00")];
        // Slot 0 is equally old on both sides and stays put. Slot 1 is missing from the reply and
        // slot 2 is a second older there, so both go up. Slot 3 exists only on the server and is
        // queued for download.
        var reply = new TRet_LoadGame_Data
        {
            Update_DateTime_ary = [.. copies.Select(copy => new TCmd_Update_DateTime { Slot = copy.Slot, Update_DateTime = copy.Time })],
        };
        cloud.OnCmdEvent(reply.Job_Id, Json.Write(reply));
        rig.FinishRequests();

        Assert.Equal(["TReq_Save_GameData", "TReq_Save_GameData"], rig.Server.Requests);
        Assert.Equal([3], cloud.Slot_Queue);
    }

    [Fact]
    public void A_server_copy_that_cannot_be_read_is_skipped_and_the_player_is_told()
    {
        game.Save(0);
        string saved = game.Get_Slot_Update_DateTime(0);
        const string Doctored = """{"Slot":0,"Data":{"MapNo":"ninety","Level":[1],"Player_Name":5},"Update_DateTime":"2099-01-01 00:00:00"}""";

        Assert.Equal(TEventArgs.IDs.Ret_Load_GameData, cloud.OnCmdEvent(TLoadGame_Client.Job_Ids.TRet_Load_GameData, Doctored)?.ID);
        // The notice counts slots from 1, so Slot 0 is reported as slot 1.
        Assert.Contains("slot 1 cannot be read", Assert.Single(rig.Notices));
        Assert.Equal(saved, game.Get_Slot_Update_DateTime(0));
        // With the slot number itself unreadable there is no slot to report, so the exception
        // reaches the caller.
        Assert.ThrowsAny<System.Text.Json.JsonException>(
            () => cloud.OnCmdEvent(TLoadGame_Client.Job_Ids.TRet_Load_GameData, """{"Slot":"first"}"""));
    }

    [Fact]
    public void A_partial_download_leaves_older_entries_except_for_chests()
    {
        SlotFixtures.Scramble(game);
        var before = game.Encode();
        game.Save(0);
        // A reply without Data must store nothing, which the check on slot 1 confirms at the end.
        game.Decode(new() { Slot = 1 });
        game.Decode(new()
        {
            Data = new() { FItem_CC_ary = [1, 2], FSpouse_Flag_ary = [1], FMapTreasure_Opened_ary = [305], FSecret_Door_ary = new int[9] },
        });
        game.Load(0);

        var after = game.Encode();
        // The two items sent replace the first two and the rest stay. The single spouse entry
        // changes nothing, the chest list is replaced outright and padded with zeros to 256, and
        // the ninth secret door gets no key.
        Assert.Equal([1, 2, .. before.FItem_CC_ary![2..]], after.FItem_CC_ary!);
        Assert.Equal(before.FSpouse_Flag_ary, after.FSpouse_Flag_ary);
        Assert.Equal([305, .. new int[255]], after.FMapTreasure_Opened_ary!);
        Assert.False(!game.Is_Empty(1) || Prefs.HasKey("UserKey0-0Secret_Door8"));
    }

    [Fact]
    public void Saving_reports_the_first_play_once_and_clears_the_gold_of_the_slot_that_was_loaded()
    {
        rig.LogIn(new() { Gold = 50, Slot = 0 });
        cloud.Req_Save_Gold(1, 70);
        game.Load(0);
        // Slot 0 is the one loaded, so saving into slot 1 empties the gold of slot 0 and leaves
        // the 70 in slot 1. The later save to slot 2 must not report the first play again.
        game.Save(1);
        cloud.Req_Load_Gold(0);
        cloud.Req_Load_Gold(1);
        game.Save(2);
        rig.FinishRequests();

        Assert.Single(rig.Server.Requests, "TReq_Set_GameFlag");
        Assert.Equal([(0, 0), (1, 70)],
            rig.Events.Where(e => e.ID == TEventArgs.IDs.Ret_Load_Gold).Select(e => (e.Get_int("Slot"), e.Get_int("Gold"))).Order());
    }

    [Fact]
    public void Only_newer_server_copies_are_queued_under_any_calendar()
    {
        var culture = CultureInfo.CurrentCulture;
        // This culture uses the Persian calendar, in which the date falls in the year 1404; stored
        // times must stay Gregorian or comparisons with the server break.
        CultureInfo.CurrentCulture = new("fa-IR");
        try
        {
            game.Save(0);
            game.Save(1);
            Assert.Equal("2026-03-14 09:30:00", game.Update_DateTime);

            (int Slot, string Time)[] copies =
                [(3, "2020-01-01 00:00:00"), (2, "never"), (1, "2026-03-14 09:30:00"), (0, "2026-03-14 09:30:01")];
            var times = copies.Select(copy => new TCmd_Update_DateTime { Slot = copy.Slot, Update_DateTime = copy.Time });
            var reply = new TRet_LoadGame_Data { Update_DateTime_ary = [.. times] };
            // A leftover entry, which the reply must clear out.
            cloud.Slot_Queue.Enqueue(9);
            cloud.OnCmdEvent(reply.Job_Id, Json.Write(reply));
            // Slot 3 has no local save, so even a copy from 2020 counts as newer, and slot 0 is
            // ahead by one second. The unreadable time and the equal one are passed over.
            Assert.Equal([3, 0], cloud.Slot_Queue);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
