/*
 * Describes logins, profiles and the leaderboard consent as they pass between the game and the
 * user service. Replies about a user share TCmd_User_Data, which TUsers.Decode_Data copies into
 * the TUser with the same id, making him if he is new.
 */
namespace Reedwater.Game;

// The requests and replies of the login and user service. Field names and order are the wire format.

/// <summary>A user as replies describe one.</summary>
public sealed class TCmd_User_Data
{
    /// <summary>
    /// The key by which TUsers finds the user, so a second description of the same id updates the
    /// existing object.
    /// </summary>
    public int Id;
    /// <summary>
    /// This and the other texts may be null; TUsers.Decode_Data turns null into an empty string, so
    /// it also wipes an older value.
    /// </summary>
    public string? NickName;
    public string? Image_Url;
    public string? Login_DateTime;
    public string? Country;
}

public sealed class TReq_Login() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TReq_Login)
{
    public string? Device_Id;
    public string? Binding_Account;
    public string? Binding_UID;
    public string? Binding_NickName;
    public string? Binding_Image_Url;
    public string? Admob_Banners_Id;
    public string? Admob_Intersrisials_Id;
}

public sealed class TRet_Login() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TRet_Login)
{
    public string? Session_Id;
    public TCmd_User_Data? User_Data;
    public int Admin_Flag;
    public int Played_Flag;
    public int GameStaff_Flag;
    public int Remove_AD_Flag;
    public string? Exp_Booster_DateTime;
    public int AnyTime_Save_Flag;
    public int[]? Enemy_Illustrations_Flag_ary;
    /// <summary>
    /// Has the meaning of TUsers.Privacy_Policy, where 1 lists the owner on the leaderboard.
    /// </summary>
    public int Privacy_Policy;
}

public sealed class TReq_User_Data() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TReq_User_Data)
{
    /// <summary>
    /// TUsers.Get_From_WWW starts this lookup for an unknown id but never for 0. It adds a blank
    /// user before asking, so a second call finds that user and does not ask again.
    /// </summary>
    public int UId;
}

public sealed class TRet_User_Data() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TRet_User_Data)
{
    public TCmd_User_Data? User_Data;
}

public sealed class TReq_Update_Login() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TReq_Update_Login)
{
    public string? Device_Id;
    public string? Binding_Account;
    public string? Binding_UID;
    public string? Binding_NickName;
    public string? Binding_Image_Url;
}

public sealed class TRet_Update_Login() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TRet_Update_Login)
{
    public string? Session_Id;
    public TCmd_User_Data? User_Data;
    public int Owner_Chip;
    public int Free_Chip;
    public int Zelbri_Chip;
    public int Pelnoq_Chip;
    public bool Zelbri_Chip_Flag;
    public bool Pelnoq_Chip_Flag;
    public int[]? Contacts_ary;
    public int[]? Blocks_ary;
}

public sealed class TReq_Update_ProFile() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TReq_Update_ProFile)
{
    public string? NickName;
    public int Image_Type;
}

public sealed class TRet_Update_ProFile() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TRet_Update_ProFile)
{
    public TCmd_User_Data? User_Data;
}

public sealed class TReq_Update_PrivacyPolicy() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TReq_Update_PrivacyPolicy)
{
    public int Privacy_Policy;
}

public sealed class TRet_Update_PrivacyPolicy() : TBase_Cmd(TClient.Cmd_Id, TClient.Job_Ids.TRet_Update_PrivacyPolicy)
{
    /// <summary>
    /// The reply carries a value of its own beside the one in the request.
    /// </summary>
    public int Privacy_Policy;
}
