/*
 * Fetches the leaderboard in two steps: one exchange returns a total and the owner's own standing,
 * the other returns a single row for the index asked.
 */
namespace Reedwater.Game;

// The requests and replies of the leaderboard service. Field names and order are the wire format.

public sealed class TReq_LeaderBoard_Datas()
    : TBase_Cmd(TLeaderBoard_Client.Cmd_Id, TLeaderBoard_Client.Job_Ids.TReq_LeaderBoard_Datas);

public sealed class TRet_LeaderBoard_Datas()
    : TBase_Cmd(TLeaderBoard_Client.Cmd_Id, TLeaderBoard_Client.Job_Ids.TRet_LeaderBoard_Datas)
{
    public int Total_CC;
    /// <summary>
    /// TUsers has fields of the same names for the owner's row, where rank 0 means that there is
    /// none.
    /// </summary>
    public int Owner_Rank;
    public int Owner_Level;
    public int Owner_Status;
    public int Owner_Spouse;
    public string? Owner_Player_Name;
    public string? Owner_Rank_Update_DateTime;
}

public sealed class TReq_LeaderBoard_Data()
    : TBase_Cmd(TLeaderBoard_Client.Cmd_Id, TLeaderBoard_Client.Job_Ids.TReq_LeaderBoard_Data)
{
    public int Index;
}

public sealed class TRet_LeaderBoard_Data()
    : TBase_Cmd(TLeaderBoard_Client.Cmd_Id, TLeaderBoard_Client.Job_Ids.TRet_LeaderBoard_Data)
{
    /// <summary>
    /// Repeats the request's index, so a reply can be matched to its row.
    /// </summary>
    public int Index;
    public int UId;
    public string? Player_Name;
    public int Rank;
    public int Level;
    public int Status;
    public int Spouse;
    public string? Image_Url;
    public string? Country;
    public string? Update_DateTime;
}
