namespace Reedwater.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class TLeaderBoard_Data
{
    // The values of Flag.
    public const int NotRequested = 0;
    public const int Requested = -1;
    public const int Filled = 1;

    public int Index;
    public int Flag;
    public int UId;
    public string Player_Name = "";
    public int Rank;
    public int Level;

    /// <summary>The badge: 0 for one who finished the road, 1 for one who also won the tournament.</summary>
    public int Status;

    /// <summary>Bit n - 1 is set for spouse n.</summary>
    public int Spouse;

    public string Image_Url = "";
    public string Country = "";
    public string Update_DateTime = "";
}
