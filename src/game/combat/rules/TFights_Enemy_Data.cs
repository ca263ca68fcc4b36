namespace Reedwater.Game;

/// <summary>One enemy as he stands in this fight. Id 0 is an empty slot.</summary>
public sealed class TFights_Enemy_Data
{
    public int Id, Level;
    public string Name = "";
    public int Max_HP, HP, Max_MP, MP;
    public int Attack, Defense, Speed;

    /// <summary>His speed gauge; see <see cref="TurnOrder"/>.</summary>
    public float Fight_Speed;

    /// <summary>The number of the line that describes his attack.</summary>
    public int Moves_No;

    public int Poisoning;

    /// <summary>The damage of the current hit, given or taken; 0 is a miss.</summary>
    public int Hit_Point;

    /// <summary>The effect of the current hit; see <see cref="HitEffects"/>.</summary>
    public int Hit_FX;

    /// <summary>The current hit is a finishing blow.</summary>
    public bool Die_Hit;

    /// <summary>How many more throws of each item are sure to hit him.</summary>
    public int Item5_CC, Item6_CC;
}
