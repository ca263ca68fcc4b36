/*
 * Sends the login, user and profile requests through TSend_Cmd and applies their replies to
 * TGameData, THelper and TUsers. The constructor registers OnCmdEvent with the channel, which
 * calls it with a reply's job id and JSON and queues the returned event for the scenes. A null
 * return counts as a failed attempt, so the channel posts the request again, up to 11 attempts in
 * all. Both login replies pass through BeginSession, which stores the session id that later
 * requests carry.
 */
using static Reedwater.Game.TEventArgs;

namespace Reedwater.Game;

/// <summary>The client of the login and user service.</summary>
public sealed partial class TClient
{
    public const string GUESTPLAYER = "GuestPlayer";
    public const string GOOGLEPLAYER = "GooglePlayer";
    public const string FACEBOOKPLAYER = "FacebookPlayer";
    public const string APPLEPLAYER = "ApplePlayer";

    // The image types of a profile update.
    public const int KeepOrReplacePicture = 0;
    public const int RemovePicture = 1;

    public string Binding_Image_Url = "";
    public string Binding_UID = "";
    public string Binding_NickName = "";

    readonly Dictionary<string, Sprite> FUrl_Sprite_Dict = [];
    string FBinding_Account = "";

    /// <summary>
    /// The channel keeps handlers in a dictionary and uses Add, so registering a second client with
    /// the same channel state would throw.
    /// </summary>
    public TClient() => TSend_Cmd.Add_OnCmdEvent(Cmd_Id, OnCmdEvent);

    public static TClient Instance => Fresh<TClient>.Value;

    public string Binding_Account
    {
        // Reads Prefs on first use and keeps the result. An empty field means not loaded yet, and
        // a device with no stored value counts as a guest.
        get => FBinding_Account != "" ? FBinding_Account : FBinding_Account = Prefs.GetString("Binding_Account", GUESTPLAYER);
        set => Prefs.SetString("Binding_Account", FBinding_Account = value);
    }

    public Sprite? Get_Url_Sprite(string url) => FUrl_Sprite_Dict.GetValueOrDefault(THelper.MD5Hash(url));

    public void Add_Url_Sprite(string url, Sprite sprite) => FUrl_Sprite_Dict[THelper.MD5Hash(url)] = sprite;

    public void Req_Login() => TSend_Cmd.Send_Cmd(new TReq_Login
    {
        Device_Id = THelper.Get_Device_ID(),
        Binding_Account = Binding_Account,
        Binding_UID = Binding_UID,
        Binding_NickName = Binding_NickName,
        Binding_Image_Url = Binding_Image_Url,
        Admob_Banners_Id = THelper.ADMOB_BANNERS_AD_UNIT_ID,
        Admob_Intersrisials_Id = THelper.ADMOB_INTERSTISIALS_AD_UNIT_ID,
    });

    public void Req_Update_Login()
    {
        // Must come before the send, which copies the current session id into the form at once.
        // Until the reply arrives, Is_Login is false.
        TSend_Cmd.Session_Id = "";
        TSend_Cmd.Send_Cmd(new TReq_Update_Login
        {
            Device_Id = THelper.Get_Device_ID(),
            Binding_Account = Binding_Account,
            Binding_UID = Binding_UID,
            Binding_NickName = Binding_NickName,
            Binding_Image_Url = Binding_Image_Url,
        });
    }

    public void Req_User_Data(int uid) => TSend_Cmd.Send_Cmd(new TReq_User_Data { UId = uid });

    /// <summary>
    /// The picture travels as a file beside the JSON, not inside it; with null the form has no
    /// file.
    /// </summary>
    public void Req_Update_ProFile(string nickName, int image_Type, byte[]? jpeg = null) =>
        TSend_Cmd.Send_Cmd(new TReq_Update_ProFile { NickName = nickName, Image_Type = image_Type }, jpeg);

    /// <param name="value">1 to be listed on the leaderboard, 0 not to be.</param>
    public void Req_Update_PrivacyPolicy(int value)
    {
        // Takes effect here before the server answers; the reply then overwrites it with the
        // server's value.
        TUsers.Instance.Privacy_Policy = value;
        TSend_Cmd.Send_Cmd(new TReq_Update_PrivacyPolicy { Privacy_Policy = value });
    }

    public TEventArgs? OnCmdEvent(string job_Id, string json) => job_Id switch
    {
        Job_Ids.TRet_Login => OnRet_Login(Json.Read<TRet_Login>(json)),
        Job_Ids.TRet_Update_Login => OnRet_Update_Login(Json.Read<TRet_Update_Login>(json)),
        Job_Ids.TRet_User_Data => OnRet_User_Data(Json.Read<TRet_User_Data>(json)),
        Job_Ids.TRet_Update_ProFile => OnRet_Update_ProFile(Json.Read<TRet_Update_ProFile>(json)),
        Job_Ids.TRet_Update_PrivacyPolicy => OnRet_Update_PrivacyPolicy(Json.Read<TRet_Update_PrivacyPolicy>(json)),
        _ => null,
    };

    static TEventArgs? OnRet_Login(TRet_Login reply)
    {
        // Comes first, so that a reply without its user leaves the flags below untouched.
        if (!BeginSession(reply.Session_Id, reply.User_Data)) return null;

        var game = TGameData.Instance;
        game.GameStaff_Flag = reply.GameStaff_Flag != 0;
        game.Played_Flag = reply.Played_Flag != 0;
        game.Admin_Flag = reply.Admin_Flag != 0;
        game.Exp_Booster_DateTime = reply.Exp_Booster_DateTime ?? "";
        THelper.AnyTime_Save_Flag = reply.AnyTime_Save_Flag != 0;
        THelper.Remove_AD_Flag = reply.Remove_AD_Flag != 0;
        int[] met = reply.Enemy_Illustrations_Flag_ary ?? [];
        // Runs over the game's enemies, not the reply's entries, so a missing or short array is
        // read as zeros: with [1, 0, 1], enemies 0 and 2 are set as met and all others as not met.
        for (int no = 0; no < TGameData.Total_Enemy_CC; no++)
            game.Set_Enemy_Illustrations_Flag(no, met.ElementAtOrDefault(no) != 0, need_update: false);
        TUsers.Instance.Privacy_Policy = reply.Privacy_Policy;
        return new(IDs.Ret_Login);
    }

    /// <summary>
    /// Renews only the session and the owner; the flags from the full login stay as they were.
    /// </summary>
    static TEventArgs? OnRet_Update_Login(TRet_Update_Login reply) =>
        BeginSession(reply.Session_Id, reply.User_Data) ? new(IDs.Ret_Update_Login) : null;

    static TEventArgs? OnRet_User_Data(TRet_User_Data reply) =>
        Remember(reply.User_Data) is { } user ? new TEventArgs(IDs.Ret_User_Data).Add("UId", user.Id).Add("Data", user) : null;

    static TEventArgs? OnRet_Update_ProFile(TRet_Update_ProFile reply) =>
        Remember(reply.User_Data) is { } user ? new TEventArgs(IDs.Ret_Update_ProFile).Add("UId", user.Id) : null;

    static TEventArgs OnRet_Update_PrivacyPolicy(TRet_Update_PrivacyPolicy reply)
    {
        TUsers.Instance.Privacy_Policy = reply.Privacy_Policy;
        return new(IDs.Ret_Update_PrivacyPolicy);
    }

    /// <summary>A reply without its user begins nothing, or the game would count as logged in with nobody's slots.</summary>
    static bool BeginSession(string? sessionId, TCmd_User_Data? data)
    {
        // The user is decoded before the session id is stored, so a failure here keeps the old
        // session and owner.
        if (Remember(data) is not { } owner) return false;
        TSend_Cmd.Session_Id = sessionId;
        TUsers.Instance.Owner = owner;
        return true;
    }

    static TUser? Remember(TCmd_User_Data? data) => data is null ? null : TUsers.Instance.Decode_Data(data);
}
