/*
 * Gives each client class the service name and the job names that its records pass to TBase_Cmd.
 * Cmd_Id picks the service and a constant in Job_Ids picks the record, with TReq_ marking requests
 * and TRet_ replies. Each job constant is the nameof of itself, so its text equals its identifier:
 * TReq_Login holds "TReq_Login". Renaming a constant therefore changes what is sent, even though
 * the program still compiles.
 */
namespace Reedwater.Game;

// The names under which services and records travel.

public sealed partial class TClient
{
    /// <summary>
    /// A literal, unlike the job names, so renaming the class leaves the service name as it is.
    /// </summary>
    public const string Cmd_Id = "TClient_Service";

    /// <summary>
    /// Inside this class nameof finds the constant, not the record type of the same name. Renaming
    /// only the record type therefore leaves the text on the wire unchanged.
    /// </summary>
    public static class Job_Ids
    {
        public const string TReq_Login = nameof(TReq_Login);
        public const string TRet_Login = nameof(TRet_Login);
        public const string TReq_User_Data = nameof(TReq_User_Data);
        public const string TRet_User_Data = nameof(TRet_User_Data);
        public const string TReq_Update_Login = nameof(TReq_Update_Login);
        public const string TRet_Update_Login = nameof(TRet_Update_Login);
        public const string TReq_Update_ProFile = nameof(TReq_Update_ProFile);
        public const string TRet_Update_ProFile = nameof(TRet_Update_ProFile);
        public const string TReq_Update_PrivacyPolicy = nameof(TReq_Update_PrivacyPolicy);
        public const string TRet_Update_PrivacyPolicy = nameof(TRet_Update_PrivacyPolicy);
    }
}

public sealed partial class TLoadGame_Client
{
    /// <summary>
    /// The service name is not the class name with an ending added: TLoadGame_Client goes with
    /// "TLoadGame_Service", while TClient goes with "TClient_Service".
    /// </summary>
    public const string Cmd_Id = "TLoadGame_Service";

    public static class Job_Ids
    {
        /// <summary>
        /// Differs from TReq_Load_GameData only in where the underscore stands. Swapping the two
        /// compiles, but sends the request for save times under the name of the request for one
        /// slot, or the reverse.
        /// </summary>
        public const string TReq_LoadGame_Data = nameof(TReq_LoadGame_Data);
        public const string TRet_LoadGame_Data = nameof(TRet_LoadGame_Data);
        public const string TReq_Load_GameData = nameof(TReq_Load_GameData);
        public const string TRet_Load_GameData = nameof(TRet_Load_GameData);
        public const string TReq_Save_GameData = nameof(TReq_Save_GameData);
        public const string TRet_Save_GameData = nameof(TRet_Save_GameData);
        public const string TReq_Del_GameData = nameof(TReq_Del_GameData);
        public const string TRet_Del_GameData = nameof(TRet_Del_GameData);
        public const string TReq_Set_GameFlag = nameof(TReq_Set_GameFlag);
        public const string TRet_Set_GameFlag = nameof(TRet_Set_GameFlag);
        public const string TReq_Finish_Game = nameof(TReq_Finish_Game);
        public const string TRet_Finish_Game = nameof(TRet_Finish_Game);
        public const string TReq_Save_Gold = nameof(TReq_Save_Gold);
        public const string TRet_Save_Gold = nameof(TRet_Save_Gold);
        public const string TReq_Load_Gold = nameof(TReq_Load_Gold);
        public const string TRet_Load_Gold = nameof(TRet_Load_Gold);
        public const string TReq_Clear_Gold = nameof(TReq_Clear_Gold);
        public const string TRet_Clear_Gold = nameof(TRet_Clear_Gold);
        public const string TReq_Enemy_Illustrations_Flag = nameof(TReq_Enemy_Illustrations_Flag);
        public const string TRet_Enemy_Illustrations_Flag = nameof(TRet_Enemy_Illustrations_Flag);
    }
}

public sealed partial class TLeaderBoard_Client
{
    public const string Cmd_Id = "TLeaderBoard_Service";

    public static class Job_Ids
    {
        /// <summary>
        /// One letter separates this from TReq_LeaderBoard_Data, which asks for a single row by its
        /// index.
        /// </summary>
        public const string TReq_LeaderBoard_Datas = nameof(TReq_LeaderBoard_Datas);
        public const string TRet_LeaderBoard_Datas = nameof(TRet_LeaderBoard_Datas);
        public const string TReq_LeaderBoard_Data = nameof(TReq_LeaderBoard_Data);
        public const string TRet_LeaderBoard_Data = nameof(TRet_LeaderBoard_Data);
    }
}

public sealed partial class TTitle_Client
{
    public const string Cmd_Id = "TTitle_Service";

    public static class Job_Ids
    {
        /// <summary>
        /// Get and Set are separate jobs with opposite payloads: the reply to Get carries a code,
        /// while for Set the request carries it and the reply holds an error number.
        /// </summary>
        public const string TReq_Get_ExChangeCode = nameof(TReq_Get_ExChangeCode);
        public const string TRet_Get_ExChangeCode = nameof(TRet_Get_ExChangeCode);
        public const string TReq_Set_ExChangeCode = nameof(TReq_Set_ExChangeCode);
        public const string TRet_Set_ExChangeCode = nameof(TRet_Set_ExChangeCode);
    }
}
