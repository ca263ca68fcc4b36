/*
 * Carries saved games, gold, flags and finished games between the game and the cloud save service.
 * Requests and replies come in pairs, and each constructor hands TBase_Cmd the service name and
 * its own job name, so a new record needs a constant in TLoadGame_Client.Job_Ids as well. Replies
 * that bring back nothing but success share Acknowledgement, while the others carry data. A
 * TRet_Load_GameData ends in TGameData.Decode, which writes it to the local store.
 */
namespace Reedwater.Game;

// The requests and replies of the cloud save service. Field names and order are the wire format.

/// <summary>When the server's copy of a slot was saved.</summary>
public sealed class TCmd_Update_DateTime
{
    /// <summary>
    /// The entry names its own slot, so a reader need not rely on its position in the reply's
    /// array.
    /// </summary>
    public int Slot;
    public string? Update_DateTime;
}

/// <summary>A reply that says only that the work is done. Nobody reads the error: the server refuses by HTTP status.</summary>
public abstract class Acknowledgement(string job) : TBase_Cmd(TLoadGame_Client.Cmd_Id, job)
{
    public bool Error;
    public string? Error_Message;
}

/// <summary>
/// Easily confused with TReq_Load_GameData: this one names no slot and is answered with save times,
/// while the other fetches the contents of one slot.
/// </summary>
public sealed class TReq_LoadGame_Data() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_LoadGame_Data);

public sealed class TRet_LoadGame_Data() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TRet_LoadGame_Data)
{
    /// <summary>
    /// Both the array and its entries may be null, so a reader has to check each level.
    /// </summary>
    public TCmd_Update_DateTime?[]? Update_DateTime_ary;
}

public sealed class TReq_Load_GameData() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Load_GameData)
{
    public int Slot;
}

public sealed class TRet_Load_GameData() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TRet_Load_GameData)
{
    /// <summary>
    /// Decides which slot on the device is overwritten, since TGameData.Decode takes the number
    /// from here and not from the request.
    /// </summary>
    public int Slot;
    /// <summary>
    /// When null, TGameData.Decode returns at once and the slot on the device stays as it was.
    /// </summary>
    public TLoadGame_Client.TCmd_GameData? Data;
    /// <summary>
    /// A null time is stored as SlotKeys.NeverSaved.
    /// </summary>
    public string? Update_DateTime;
    public bool Error;
    public string? Error_Message;
}

public sealed class TReq_Save_GameData() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Save_GameData)
{
    public int Slot;
    /// <summary>
    /// The same type as in the load reply, so a field added to it travels in both directions.
    /// </summary>
    public TLoadGame_Client.TCmd_GameData? Data;
    public string? Update_DateTime;
}

public sealed class TRet_Save_GameData() : Acknowledgement(TLoadGame_Client.Job_Ids.TRet_Save_GameData);

public sealed class TReq_Del_GameData() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Del_GameData)
{
    public int Slot;
}

public sealed class TRet_Del_GameData() : Acknowledgement(TLoadGame_Client.Job_Ids.TRet_Del_GameData);

public sealed class TReq_Set_GameFlag() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Set_GameFlag)
{
    public string? Name;
    public int Value;
}

public sealed class TRet_Set_GameFlag() : Acknowledgement(TLoadGame_Client.Job_Ids.TRet_Set_GameFlag);

public sealed class TReq_Finish_Game() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Finish_Game)
{
    public int Level;
    public int[]? FSpouse_Flag_ary;
    public bool Martial_Flag;
    public string? Player_Name;
    public string? Update_DateTime;
}

public sealed class TRet_Finish_Game() : Acknowledgement(TLoadGame_Client.Job_Ids.TRet_Finish_Game);

public sealed class TReq_Save_Gold() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Save_Gold)
{
    public int Slot;
    public int Gold;
}

public sealed class TRet_Save_Gold() : Acknowledgement(TLoadGame_Client.Job_Ids.TRet_Save_Gold);

public sealed class TReq_Load_Gold() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Load_Gold)
{
    public int Slot;
}

public sealed class TRet_Load_Gold() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TRet_Load_Gold)
{
    public int Slot;
    public int Gold;
}

public sealed class TReq_Clear_Gold() : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Clear_Gold)
{
    public int Slot;
}

public sealed class TRet_Clear_Gold() : Acknowledgement(TLoadGame_Client.Job_Ids.TRet_Clear_Gold);

public sealed class TReq_Enemy_Illustrations_Flag()
    : TBase_Cmd(TLoadGame_Client.Cmd_Id, TLoadGame_Client.Job_Ids.TReq_Enemy_Illustrations_Flag)
{
    public int No;
}

public sealed class TRet_Enemy_Illustrations_Flag() : Acknowledgement(TLoadGame_Client.Job_Ids.TRet_Enemy_Illustrations_Flag);
