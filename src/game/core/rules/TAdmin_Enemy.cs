namespace Reedwater.Game;

/// <summary>A group of up to three enemies (0 is an empty place), named after the first, with its fight music.</summary>
public sealed class TAdmin_Enemy
{
    public int Id;
    public string Name = "";
    public int Enemy_No_0;
    public int Enemy_No_1;
    public int Enemy_No_2;
    public int Bgm_No;
}
