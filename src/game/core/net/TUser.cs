namespace Reedwater.Game;

/// <summary>What the game knows of an account.</summary>
public sealed class TUser
{
    /// <summary>What the server calls a new account, before its number. It writes the traditional script.</summary>
    const string ServerGuestName = "俠客";

    const int GuestNameText = 255;

    public int Id;
    public bool Error;
    public string NickName = "";
    public string Image_Url = "";
    public string Country = "";
    public string Login_DateTime = "";
    public int Flag;

    /// <summary>The nickname, with the name that the server gave a new account put in the words of the game's language.</summary>
    public string Shown_NickName => NickName == $"{ServerGuestName}{Id}"
        ? TText_Datas.Instance.Get_Menu_Text(GuestNameText).Replace("{0}", $"{Id}")
        : NickName;
}
