namespace Reedwater.Game;

/// <summary>An entry of <see cref="TEnemys"/>.</summary>
public sealed record TEnemy(int No, string Name)
{
    public int Flag { get; set; }
}
