namespace Reedwater.Game;

/// <summary>What the game knows of an account.</summary>
public sealed class TUser
{
    public int Id;
    public bool Error;
    public string NickName = "";
    public string Image_Url = "";
    public string Country = "";
    public string Login_DateTime = "";
    public int Flag;
}
