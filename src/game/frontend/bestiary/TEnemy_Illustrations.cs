namespace Reedwater.Game;

/// <summary>One row of the bestiary: three enemies by number, where 0 leaves the place empty.</summary>
public sealed record TEnemy_Illustrations(int Id0, int Id1, int Id2)
{
    public const int Places = 3;

    public int this[int place] => place switch { 0 => Id0, 1 => Id1, _ => Id2 };
}
