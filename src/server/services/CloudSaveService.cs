namespace Reedwater.Server;

/// <summary>Save slots, pending gold and the marks of an account's progress.</summary>
sealed class CloudSaveService(Ranking ranking) : IService
{
    public string Name => "TLoadGame_Service";

    public Operation[] Operations =>
    [
        new("LoadGame_Data", Access.Read, ListSlots),
        new("Load_GameData", Access.Read, Download),
        new("Load_Gold", Access.Read, PendingGold),
        Change("Save_GameData", Upload),
        Change("Del_GameData", call => call.Database.DeleteSlot(call.AccountId, call.Request.Slot)),
        Change("Save_Gold", call => SetGold(call, call.Request.Number("Gold", 0, Limits.PendingGold))),
        Change("Clear_Gold", call => SetGold(call, 0)),
        Change("Set_GameFlag", SetFlag),
        Change("Enemy_Illustrations_Flag", MeetEnemy),
        Change("Finish_Game", RecordFinish),
    ];

    static Operation Change(string name, Action<Call> change) => new(name, Access.Write, call =>
    {
        change(call);
        return Reply.Done;
    });

    static Reply ListSlots(Call call) => new()
    {
        ["Update_DateTime_ary"] = call.Database.SlotTimes(call.AccountId)
            .Select(slot => new Reply { ["Slot"] = slot.Slot, ["Update_DateTime"] = slot.SavedAt }).ToArray(),
    };

    /// <summary>An empty slot comes without data, not refused: another device may just have deleted it.</summary>
    static Reply Download(Call call)
    {
        int slot = call.Request.Slot;
        var saved = call.Database.FindSlot(call.AccountId, slot);
        if (saved is { IsKept: false } && !SlotRecord.IsWhole(saved.Image))
        {
            // Only this server's uploads are kept as blobs, and each was checked. Anything else that was put there, put into
            // the reply as it is, could spoil the reply, and the game would ask for it again and again.
            call.Log.WriteLine($"The database holds a damaged copy of slot {slot} of account {call.AccountId}; it is answered as empty.");
            saved = null;
        }
        return new Reply
        {
            ["Slot"] = slot,
            ["Data"] = saved?.Image,
            ["Update_DateTime"] = saved?.SavedAt ?? "",
            ["Error"] = false,
            ["Error_Message"] = "",
        };
    }

    static void Upload(Call call) => call.Database.SetSlot(
        call.AccountId, call.Request.Slot, new(call.Request.SlotImage("Data"), call.Request.Date("Update_DateTime", call.Time)));

    static Reply PendingGold(Call call) =>
        new() { ["Slot"] = call.Request.Slot, ["Gold"] = call.Database.Gold(call.AccountId, call.Request.Slot) };

    static void SetGold(Call call, int gold) => call.Database.SetGold(call.AccountId, call.Request.Slot, gold);

    static void SetFlag(Call call)
    {
        bool value = call.Request.Number("Value", int.MinValue, int.MaxValue) != 0;
        call.Database.Update(call.Request.Text("Name") switch
        {
            "Played_Flag" => call.Account with { Played = value },
            "GameStaff_Flag" => call.Account with { SawStaffRoll = value },
            _ => throw Refusal.Bad("Name"),
        });
    }

    static void MeetEnemy(Call call)
    {
        var account = call.Account;
        call.Database.Update(account with { Bestiary = account.Bestiary | 1L << call.Request.Number("No", 0, Limits.Enemies - 1) });
    }

    /// <summary>An account keeps its best finish, so a repeated report changes nothing.</summary>
    void RecordFinish(Call call)
    {
        var request = call.Request;
        var finish = new Finish(
            call.AccountId,
            request.Number("Level", 1, Limits.TopLevel),
            request.Flag("Martial_Flag"),
            request.Numbers("FSpouse_Flag_ary", 0, Limits.Spouses).Where(no => no > 0).Aggregate(0, (bits, no) => bits | 1 << no - 1),
            request.Name("Player_Name") is var hero && Names.IsFor(hero, call.AccountId) ? hero : call.Account.NickName,
            request.Date("Update_DateTime", call.Time),
            call.Time.GetUtcNow());
        if (call.Database.FindFinish(call.AccountId)?.Place.Score >= finish.Place.Score) return;
        call.Database.SetFinish(finish);
        ranking.Follow(call.Database, call.AccountId);
    }
}
