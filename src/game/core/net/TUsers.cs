namespace Reedwater.Game;

/// <summary>The users that replies have described, and the standing of the one who is playing.</summary>
public sealed class TUsers
{
    public bool VIP;

    /// <summary>Null until the first login.</summary>
    public TUser? Owner;

    /// <summary>1 when the owner wants to be listed on the leaderboard.</summary>
    public int Privacy_Policy;

    // The owner's row on the leaderboard; rank 0 means that there is none.
    public int Owner_Rank, Owner_Level, Owner_Status, Owner_Spouse;
    public string Owner_Player_Name = "";
    public string Owner_Rank_Update_DateTime = "";

    readonly List<TUser> FItems = [];

    public static TUsers Instance => Fresh<TUsers>.Value;

    public void Clear() => FItems.Clear();

    public TUser? Get(int id) => FItems.Find(user => user.Id == id);

    /// <summary>The user with that id, who is made if he is new.</summary>
    public TUser Add(int id)
    {
        if (Get(id) is not { } user) FItems.Add(user = new TUser { Id = id });
        return user;
    }

    public TUser Decode_Data(TCmd_User_Data data)
    {
        var user = Add(data.Id);
        user.NickName = data.NickName ?? "";
        user.Image_Url = data.Image_Url ?? "";
        user.Country = data.Country ?? "";
        user.Login_DateTime = data.Login_DateTime ?? "";
        return user;
    }

    /// <summary>A known user; for a new one, null while the server is asked.</summary>
    public TUser? Get_From_WWW(int id)
    {
        if (id == 0) return null;
        if (Get(id) is { } known) return known;
        Add(id);
        TClient.Instance.Req_User_Data(id);
        return null;
    }

    public string Get_User_Key(string key) => $"User_{Owner?.Id ?? 0}_{key}";
}
