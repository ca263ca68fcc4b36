/*
 * Number codes for equipment: weapons run from 1 to 18 and armour from 19 to 28, so a number alone
 * tells which kind it is.
 */
namespace Reedwater.Game;

/// <summary>Weapons and armour share one range of numbers.</summary>
public static class Arms
{
    public const int None = 0;
    public const int FirstWeapon = 1;
    public const int LastWeapon = 18;
    public const int FirstArmor = 19;
    public const int LastArmor = 28;

    public const int StartingWeapon = 1;
    public const int StartingArmor = 19;
    public const int ForgedSword = 4;
    public const int BeakDagger = 13;
    public const int HiddenArmor = 28;
}
