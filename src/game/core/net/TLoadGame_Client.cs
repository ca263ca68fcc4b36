using System.Text.Json;
using static Reedwater.Game.TEventArgs;

namespace Reedwater.Game;

/// <summary>The client of the service that mirrors the save slots and keeps the marks of an account's progress.</summary>
public sealed partial class TLoadGame_Client
{
    readonly Queue<int> FSlot_Queue = [];

    public TLoadGame_Client() => TSend_Cmd.Add_OnCmdEvent(Cmd_Id, OnCmdEvent);

    public static TLoadGame_Client Instance => Fresh<TLoadGame_Client>.Value;

    /// <summary>The slots whose copy on the server is the newer one. Whoever downloads a slot takes it out.</summary>
    public Queue<int> Slot_Queue => FSlot_Queue;

    public void Req_LoadGame_Data() => TSend_Cmd.Send_Cmd(new TReq_LoadGame_Data());

    public void Req_Load_GameData(int slot) => TSend_Cmd.Send_Cmd(new TReq_Load_GameData { Slot = slot });

    public void Req_Save_GameData(int slot, string update_DateTime, TCmd_GameData data) =>
        TSend_Cmd.Send_Cmd(new TReq_Save_GameData { Slot = slot, Data = data, Update_DateTime = update_DateTime }, lane: SlotLane(slot));

    public void Req_Del_GameData(int slot) => TSend_Cmd.Send_Cmd(new TReq_Del_GameData { Slot = slot }, lane: SlotLane(slot));

    public void Req_Set_GameFlag(string name, int value) =>
        TSend_Cmd.Send_Cmd(new TReq_Set_GameFlag { Name = name, Value = value });

    public void Req_Finish_Game()
    {
        var game = TGameData.Instance;
        TSend_Cmd.Send_Cmd(new TReq_Finish_Game
        {
            Level = game.Level,
            FSpouse_Flag_ary = game.Get_FSpouse_Flag_ary(),
            Martial_Flag = game.Martial_Flag,
            Player_Name = game.Player_Name,
            Update_DateTime = Dates.Now,
        });
    }

    public void Req_Save_Gold(int slot, int gold) =>
        TSend_Cmd.Send_Cmd(new TReq_Save_Gold { Slot = slot, Gold = gold }, lane: GoldLane(slot));

    public void Req_Load_Gold(int slot) => TSend_Cmd.Send_Cmd(new TReq_Load_Gold { Slot = slot }, lane: GoldLane(slot));

    public void Req_Clear_Gold(int slot) => TSend_Cmd.Send_Cmd(new TReq_Clear_Gold { Slot = slot }, lane: GoldLane(slot));

    public void Req_Enemy_Illustrations_Flag(int no) => TSend_Cmd.Send_Cmd(new TReq_Enemy_Illustrations_Flag { No = no });

    public TEventArgs? OnCmdEvent(string job_Id, string json) => job_Id switch
    {
        Job_Ids.TRet_LoadGame_Data => OnRet_LoadGame_Data(Json.Read<TRet_LoadGame_Data>(json)),
        Job_Ids.TRet_Load_GameData => OnRet_Load_GameData(json),
        Job_Ids.TRet_Load_Gold => OnRet_Load_Gold(Json.Read<TRet_Load_Gold>(json)),
        Job_Ids.TRet_Save_GameData => Acknowledged<TRet_Save_GameData>(json, IDs.Ret_Save_GameData),
        Job_Ids.TRet_Del_GameData => Acknowledged<TRet_Del_GameData>(json, IDs.Ret_Del_GameData),
        Job_Ids.TRet_Set_GameFlag => Acknowledged<TRet_Set_GameFlag>(json, IDs.Ret_Set_GameFlag),
        Job_Ids.TRet_Finish_Game => Acknowledged<TRet_Finish_Game>(json, IDs.Ret_Finish_Game),
        Job_Ids.TRet_Save_Gold => Acknowledged<TRet_Save_Gold>(json, IDs.Ret_Save_Gold),
        Job_Ids.TRet_Clear_Gold => Acknowledged<TRet_Clear_Gold>(json, IDs.Ret_Clear_Gold),
        Job_Ids.TRet_Enemy_Illustrations_Flag => Acknowledged<TRet_Enemy_Illustrations_Flag>(json, IDs.Ret_Enemy_Illustrations_Flag),
        _ => null,
    };

    /// <summary>A new game deletes its slot and uploads it at once; a delete that came late would erase the new copy.</summary>
    static string SlotLane(int slot) => $"slot {slot}";

    /// <summary>Asked for before it is cleared, gold that is already in a save would be paid twice.</summary>
    static string GoldLane(int slot) => $"gold {slot}";

    TEventArgs OnRet_LoadGame_Data(TRet_LoadGame_Data reply)
    {
        var game = TGameData.Instance;
        FSlot_Queue.Clear();
        foreach (var copy in reply.Update_DateTime_ary ?? [])
        {
            if (copy != null && Dates.Parse(game.Get_Slot_Update_DateTime(copy.Slot)) < Dates.Parse(copy.Update_DateTime))
                FSlot_Queue.Enqueue(copy.Slot);
        }
        UploadWhatTheServerLacks(reply);
        return new(IDs.Ret_LoadGame_Data);
    }

    /// <summary>
    /// A save whose upload was cut short, by a kill or a lost connection, is newer here than on the server, or missing
    /// there; it goes up again, so that the two copies agree and another device finds it.
    /// </summary>
    void UploadWhatTheServerLacks(TRet_LoadGame_Data reply)
    {
        var game = TGameData.Instance;
        var onServer = (reply.Update_DateTime_ary ?? []).OfType<TCmd_Update_DateTime>()
            .GroupBy(copy => copy.Slot).ToDictionary(copies => copies.Key, copies => Dates.Parse(copies.Last().Update_DateTime));
        for (int slot = 0; slot < TGameData.AdminSlots; slot++)
        {
            string savedAt = game.Get_Slot_Update_DateTime(slot);
            if (game.Is_Empty(slot) || Dates.Parse(savedAt) is not { } here) continue;
            if (onServer.GetValueOrDefault(slot) is not { } there || there < here) Req_Save_GameData(slot, savedAt, game.Encode(slot));
        }
    }

    /// <summary>
    /// A copy that cannot be read is skipped, and the player told: asked for again and again, it would keep him from
    /// playing at all. A reply that does not even say its slot is a failed attempt.
    /// </summary>
    static TEventArgs OnRet_Load_GameData(string json)
    {
        try
        {
            TGameData.Instance.Decode(Json.Read<TRet_Load_GameData>(json));
        }
        catch (JsonException)
        {
            int slot = Json.Read<SlotOnly>(json).Slot;
            Notice.Post($"伺服器上第 {slot + 1} 格的存檔無法讀取，已略過。", $"The server's copy of slot {slot + 1} cannot be read, and was skipped.");
        }
        return new(IDs.Ret_Load_GameData);
    }

    static TEventArgs OnRet_Load_Gold(TRet_Load_Gold reply) =>
        new TEventArgs(IDs.Ret_Load_Gold).Add("Slot", reply.Slot).Add("Gold", reply.Gold);

    /// <summary>The record tells nothing, but one that cannot be read is still a failed attempt.</summary>
    static TEventArgs Acknowledged<TReply>(string json, IDs id) where TReply : Acknowledgement
    {
        Json.Read<TReply>(json);
        return new(id);
    }

    /// <summary>The one member of a slot's reply that is read when the rest cannot be.</summary>
    sealed class SlotOnly
    {
        public int Slot { get; set; }
    }
}
