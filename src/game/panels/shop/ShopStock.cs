namespace Reedwater.Game;

/// <summary>What the shops of each map sell, and what they pay.</summary>
static class ShopStock
{
    /// <summary>Shares of the base price.</summary>
    public const float PaidForArms = 0.3f, PaidForItems = 0.5f;

    public static int[] ArmsOf(int map) => map switch
    {
        Maps.HomeTown => [1, 5, 19, 20],
        Maps.InnVillage => [2, 6, 21, 22],
        Maps.SecondTown => [8, 12, 23, 24],
        Maps.ThirdTown => [9, 10, 11, 25],
        Maps.HarbourTown => [3, 7, 15, 26],
        Maps.LakeTown => [13, 14, 17, 27],
        _ => [],
    };

    /// <summary>Each item with the factor on its base price.</summary>
    public static (int Item, float Rate)[] ItemsOf(int map) => map switch
    {
        Maps.HomeTown => [(Items.SmallHeal, 1), (Items.MediumHeal, 1), (Items.FullHeal, 1.2f), (Items.Bomb, 1.1f)],
        Maps.InnVillage => [(Items.Antidote, 0.9f), (Items.MediumHeal, 0.9f), (Items.FullHeal, 1.2f), (Items.Escape, 0.9f)],
        Maps.SecondTown => [(Items.MediumHeal, 1.1f), (Items.FullHeal, 1.2f), (Items.Bomb, 1.1f), (Items.Antidote, 1.1f)],
        Maps.ThirdTown => [(Items.MediumHeal, 1.2f), (Items.FullHeal, 1.2f), (Items.Escape, 1.2f), (Items.Teleport, 1.2f)],
        Maps.HarbourTown => [(Items.MediumHeal, 1.2f), (Items.FullHeal, 1.5f), (Items.Bomb, 1.1f), (Items.Teleport, 1.5f)],
        Maps.LakeTown => [(Items.MediumHeal, 1.25f), (Items.FullHeal, 1.25f), (Items.Escape, 1.25f), (Items.EnergyElixir, 4)],
        Maps.Tournament => [(Items.MediumHeal, 1), (Items.FullHeal, 1), (Items.Bomb, 1), (Items.EnergyElixir, 3)],
        _ => [],
    };
}
