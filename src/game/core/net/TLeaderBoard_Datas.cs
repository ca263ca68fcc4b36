namespace Reedwater.Game;

/// <summary>The leaderboard's rows, each fetched when it is first wanted.</summary>
public sealed class TLeaderBoard_Datas
{
    /// <summary>How many rows the server has.</summary>
    public int Total_CC;
    public string Update_DateTime = "";

    readonly Dictionary<int, TLeaderBoard_Data> FDict = [];

    public static TLeaderBoard_Datas Instance => Fresh<TLeaderBoard_Datas>.Value;

    public void Clear() => FDict.Clear();

    /// <summary>The row, which is empty until the server has answered.</summary>
    public TLeaderBoard_Data Get_By_Index(int index)
    {
        if (!FDict.TryGetValue(index, out var row)) FDict[index] = row = new TLeaderBoard_Data { Index = index };
        if (row.Flag == TLeaderBoard_Data.NotRequested)
        {
            row.Flag = TLeaderBoard_Data.Requested;
            TLeaderBoard_Client.Instance.Req_LeaderBoard_Data(row);
        }
        return row;
    }

    /// <summary>Fills the row of the reply's index. A row that the table had lost since it was asked for is asked for once more.</summary>
    public TLeaderBoard_Data Decode_Data(TRet_LeaderBoard_Data reply)
    {
        var row = Get_By_Index(reply.Index);
        row.Flag = TLeaderBoard_Data.Filled;
        row.UId = reply.UId;
        row.Player_Name = reply.Player_Name ?? "";
        row.Rank = reply.Rank;
        row.Level = reply.Level;
        row.Status = reply.Status;
        row.Spouse = reply.Spouse;
        row.Image_Url = reply.Image_Url ?? "";
        row.Country = reply.Country ?? "";
        row.Update_DateTime = reply.Update_DateTime ?? "";
        return row;
    }
}
