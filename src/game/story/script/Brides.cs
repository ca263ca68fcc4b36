namespace Reedwater.Game;

/// <summary>The spouse numbers. Wife n lives in the hero's house as character 20 + n.</summary>
public static class Brides
{
    public const int Hongjiao = 1, Caiping = 2, Chisu = 3, Yanhui = 4, Shuang = 5;
}
