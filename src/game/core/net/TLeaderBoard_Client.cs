/*
 * Requests the leaderboard's summary and its single rows, and stores the replies in
 * TLeaderBoard_Datas and TUsers. TLeaderBoard_Datas.Get_By_Index calls Req_LeaderBoard_Data when a
 * row is first wanted; the reply returns through OnCmdEvent, and Decode_Data fills that row.
 */
using static Reedwater.Game.TEventArgs;

namespace Reedwater.Game;

/// <summary>The client of the leaderboard service: a summary first, then each row as it comes into view.</summary>
public sealed partial class TLeaderBoard_Client
{
    public TLeaderBoard_Client() => TSend_Cmd.Add_OnCmdEvent(Cmd_Id, OnCmdEvent);

    public static TLeaderBoard_Client Instance => Fresh<TLeaderBoard_Client>.Value;

    public void Req_LeaderBoard_Datas() => TSend_Cmd.Send_Cmd(new TReq_LeaderBoard_Datas());

    public void Req_LeaderBoard_Data(TLeaderBoard_Data row) => TSend_Cmd.Send_Cmd(new TReq_LeaderBoard_Data { Index = row.Index });

    public TEventArgs? OnCmdEvent(string job_Id, string json) => job_Id switch
    {
        Job_Ids.TRet_LeaderBoard_Datas => OnRet_LeaderBoard_Datas(Json.Read<TRet_LeaderBoard_Datas>(json)),
        Job_Ids.TRet_LeaderBoard_Data => OnRet_LeaderBoard_Data(Json.Read<TRet_LeaderBoard_Data>(json)),
        _ => null,
    };

    static TEventArgs OnRet_LeaderBoard_Datas(TRet_LeaderBoard_Datas reply)
    {
        TLeaderBoard_Datas.Instance.Total_CC = reply.Total_CC;
        // A new summary drops the rows already fetched, so each is requested again when next
        // wanted.
        TLeaderBoard_Datas.Instance.Clear();

        var users = TUsers.Instance;
        users.Owner_Rank = reply.Owner_Rank;
        users.Owner_Level = reply.Owner_Level;
        users.Owner_Player_Name = reply.Owner_Player_Name ?? "";
        users.Owner_Status = reply.Owner_Status;
        users.Owner_Spouse = reply.Owner_Spouse;
        users.Owner_Rank_Update_DateTime = reply.Owner_Rank_Update_DateTime ?? "";
        return new(IDs.Ret_LeaderBoard_Datas);
    }

    /// <summary>
    /// The event carries only the index. Decode_Data has marked the row as filled by then, so a
    /// listener can get it from the table by that index without causing another request.
    /// </summary>
    static TEventArgs OnRet_LeaderBoard_Data(TRet_LeaderBoard_Data reply) =>
        new TEventArgs(IDs.Ret_LeaderBoard_Data).Add("Index", TLeaderBoard_Datas.Instance.Decode_Data(reply).Index);
}
