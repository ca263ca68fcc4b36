/*
 * Runs a visit to a shopkeeper as two nested loops. Serve repeats the greeting until the player
 * chooses to go, and each buy or sell answer hands Trade a list with a matching pair of quote and
 * deal methods. Trade polls the shared item list frame by frame, and both kinds of deal end in
 * Exchange, which moves goods and gold together.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>A shop that buys and sells. Its list lets the player confirm only what he can pay for or part with.</summary>
/// <param name="Section">The section of the keeper's lines.</param>
sealed record Shop(string Section, string BuyList, string SaleList, bool DealsInArms)
{
    enum Line { Greeting = 1, TooDear = 3, AnythingElse, Farewell, Offer, NothingToSell, Worthless, Sold, Price, Bought, InUse }

    static TItems_Image Wares => TItems_Image.Instance;

    public Routine Visit(TActor keeper) => Conversation(keeper.Actor_Info, Serve());

    async Routine Serve()
    {
        const int Buy = 0, Sell = 1, Go = 2;
        for (int answer; (answer = await Shops.Ask(Section, (int)Line.Greeting)) != Go;)
        {
            if (answer == Buy) await Trade(BuyList, QuoteToBuyer, SellToHero);
            else if (answer != Sell) continue;
            else if (DealsInArms ? State.Is_Have_Arms() : State.Is_Have_Item()) await Trade(SaleList, QuoteToSeller, BuyFromHero);
            else await Shops.Say(Section, (int)Line.NothingToSell);
        }
        await Shops.Say(Section, (int)Line.Farewell);
    }

    /// <summary>Keeps opening the list until it is cancelled. A first tap on a row gets a quote, a second makes the deal.</summary>
    async Routine Trade(string list, Action<ShopRow> quote, Action<ShopRow> deal)
    {
        while (true)
        {
            for (Wares.Show(list); Dialogue.Wait_Items_Menu_Flag; await Wait.Frame)
            {
                if (Wares.Info_Item is ShopRow tapped) quote(tapped);
                // Cleared after each look, so one tap is quoted once and not again on every frame
                // the list stays open.
                Wares.Info_Item = null;
            }
            // A list that closes with no row selected was cancelled, which is the way out of the
            // loop.
            if (Wares.Selected_Item is not ShopRow chosen) return;
            deal(chosen);
            await Typed;
            await Wait.Seconds(2);
            Show(Line.AnythingElse);
        }
    }

    void QuoteToBuyer(ShopRow row) => Show(State.Gold < row.Gold ? Line.TooDear : Line.Price, row.Name, $"${row.Gold}");

    void QuoteToSeller(ShopRow row)
    {
        // Gear in use is held back only when it is the last one: with two owned, the spare still
        // gets an offer.
        if (DealsInArms && (row.Id == State.Used_Arms || row.Id == State.Used_Armor) && State.Get_Arms_CC(row.Id) == 1)
        {
            THelper.PlaySound(Map.Used_Error_AudioClip);
            Show(Line.InUse);
        }
        else Show(row.Gold != 0 ? Line.Offer : Line.Worthless, row.Name, $"${row.Gold}");
    }

    void SellToHero(ShopRow row)
    {
        THelper.PlaySound(Map.Buy_AudioClip);
        TText_Anime_Image.Instance.Show(TText_Anime_Image.TType.Buy);
        Show(Line.Bought, DealsInArms ? $"{row.Gold}" : $"${row.Gold}");
        Exchange(row, count: 1);
    }

    void BuyFromHero(ShopRow row)
    {
        THelper.PlaySound(Map.Sale_AudioClip);
        TText_Anime_Image.Instance.Show(TText_Anime_Image.TType.Sale);
        Show(Line.Sold, $"${row.Gold}");
        Exchange(row, count: -1);
    }

    void Exchange(ShopRow row, int count)
    {
        if (DealsInArms) State.Add_Arms_CC(row.Id, count);
        else State.Add_Item_CC(row.Id, count);
        // Gold moves against the goods: at a price of 50, a count of 1 adds -50 and a count of -1
        // adds 50.
        AddGold(-count * row.Gold);
    }

    void Show(Line line, string? first = null, string? second = null) => Dialogue.Display_Shop_Text(Section, (int)line, first, second);
}
