/*
 * Holds the stock and price factors that TItems_Image uses to fill its lists. The map's number
 * selects what is for sale, while the shares paid to the hero are the same on every map. Prices
 * are cut to whole numbers there: arms with a base price of 55 bring 16 at 0.3.
 */
namespace Reedwater.Game;

/// <summary>What the shops of each map sell, and what they pay.</summary>
static class ShopStock
{
    /// <summary>Shares of the base price.</summary>
    public const float PaidForArms = 0.3f, PaidForItems = 0.5f;

    /// <summary>
    /// Arms ids, sold at the full base price. A map without an entry gets an empty list, not an
    /// error; the Tournament map, for one, sells items but no arms.
    /// </summary>
    public static int[] ArmsOf(int map) => map switch
    {
        Maps.HomeTown => [1, 5, 19, 20],
        Maps.XinMarket => [2, 6, 21, 22],
        Maps.MulberryQuay => [8, 12, 23, 24],
        Maps.Inkbrook => [9, 10, 11, 25],
        Maps.NineSails => [3, 7, 15, 26],
        Maps.MoonLake => [13, 14, 17, 27],
        _ => [],
    };

    /// <summary>Each item with the factor on its base price.</summary>
    public static (int Item, float Rate)[] ItemsOf(int map) => map switch
    {
        Maps.HomeTown => [(Items.SmallHeal, 1), (Items.MediumHeal, 1), (Items.FullHeal, 1.2f), (Items.Caltrop, 1.1f)],
        Maps.XinMarket => [(Items.Antidote, 0.9f), (Items.MediumHeal, 0.9f), (Items.FullHeal, 1.2f), (Items.Escape, 0.9f)],
        Maps.MulberryQuay => [(Items.MediumHeal, 1.1f), (Items.FullHeal, 1.2f), (Items.Caltrop, 1.1f), (Items.Antidote, 1.1f)],
        Maps.Inkbrook => [(Items.MediumHeal, 1.2f), (Items.FullHeal, 1.2f), (Items.Escape, 1.2f), (Items.Teleport, 1.2f)],
        Maps.NineSails => [(Items.MediumHeal, 1.2f), (Items.FullHeal, 1.5f), (Items.Caltrop, 1.1f), (Items.Teleport, 1.5f)],
        Maps.MoonLake => [(Items.MediumHeal, 1.25f), (Items.FullHeal, 1.25f), (Items.Escape, 1.25f), (Items.EnergyElixir, 4)],
        Maps.Tournament => [(Items.MediumHeal, 1), (Items.FullHeal, 1), (Items.Caltrop, 1), (Items.EnergyElixir, 3)],
        _ => [],
    };
}
