/*
 * Checks the shop's ware list apart from the keepers: stock and prices by town, the two taps of a
 * deal, and the colours of rows. The first tap fills Info_Item; the second fills Selected_Item and
 * ends the dialogue's wait if the deal is possible. Nothing here moves gold or goods by itself, so
 * a test that needs a finished deal changes State and calls Show again.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class ShopListTests
{
    static TItems_Image Wares => TItems_Image.Instance;

    /// <summary>
    /// Items are written as id:price and arms as bare ids, in list order. Map 34 sells items but no
    /// arms, and map 13 sells nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "1:50 3:200 4:960 6:110", "1 5 19 20")]
    [InlineData(4, "3:220 4:960 6:110 2:55", "8 12 23 24")]
    [InlineData(6, "3:240 4:960 7:960 9:1200", "9 10 11 25")]
    [InlineData(10, "3:240 4:1200 6:110 9:1500", "3 7 15 26")]
    [InlineData(12, "3:250 4:1000 7:1000 10:24000", "13 14 17 27")]
    [InlineData(34, "3:200 4:800 6:100 10:18000", "")]
    [InlineData(48, "2:45 3:180 4:960 7:720", "2 6 21 22")]
    [InlineData(13, "", "")]
    public void EachTownHasItsStockAndPrices(int map, string items, string arms)
    {
        using var rig = new Rig();
        Scenes.Add(Canvas.Of(TItems_Image.Build()));
        // Stock depends on the map, so it is set before Show; a bare rig with just the list is
        // enough here.
        State.MapNo = map;

        Wares.Show(TItems_Image.Buy_Item);
        Assert.Equal(items, string.Join(' ', Wares.Rows.Select(row => $"{row.Id}:{row.Gold}")));
        Wares.Show(TItems_Image.Buy_Arms);
        Assert.Equal(arms, string.Join(' ', Wares.Rows.Select(row => row.Id)));
    }

    /// <summary>
    /// A null price marks goods he cannot afford with 50 gold or cannot spare. They are greyed but
    /// still answer the first tap.
    /// </summary>
    [Theory]
    [InlineData(TItems_Image.Buy_Item, "荷葉飯", 50)]
    [InlineData(TItems_Image.Buy_Item, "跌打酒", null)]
    [InlineData(TItems_Image.Sale_Item, "跌打酒", 100)]
    [InlineData(TItems_Image.Sale_Item, "辣椒雷", null)]
    [InlineData(TItems_Image.Sale_Arms, "竹篙", null)]
    public void AFirstTapAlwaysAsksButASecondDealsOnlyInWhatCanBePaidOrSpared(string list, string goods, int? price)
    {
        using var play = Open(list);
        play.Click(Rows.Named(goods));
        play.Seconds(0.3);
        Assert.Equal(goods, (Wares.Info_Item as ShopRow)?.Name);
        Assert.Equal(price is null ? Skin.Unavailable : Color.White, Rows.Named(goods).Part<Label>("Name_Text").Color);
        play.Screenshot($"screens/shop-{list}");

        play.Click(Rows.Named(goods));

        // After a refused second tap nothing is selected and the dialogue goes on waiting.
        Assert.Equal((price, price is null), ((Wares.Selected_Item as ShopRow)?.Gold, Dialogue.Wait_Items_Menu_Flag));
    }

    [Fact]
    public void ASpareCanBeSoldAndTheHighlightStaysOnItUntilCancel()
    {
        using var play = Open(TItems_Image.Sale_Arms);
        play.TapTwice("粗布衫");
        // Arms fetch three tenths of their price, and the cast drops any fraction.
        Assert.Equal((int)(State.Get_Arms_Gold(19) * 0.3f), Assert.IsType<TSale_Arms>(Wares.Selected_Item).Gold);

        Wares.Show(TItems_Image.Sale_Arms);
        play.Seconds(0.3);
        Assert.Equal(Color.Red, Rows.Named("粗布衫").Need<Image>().Color);
        play.Click("Items_Image/Cancel_Button");

        Assert.Equal((null, false), (Wares.Selected_Item, Dialogue.Wait_Items_Menu_Flag));
    }

    [Fact]
    public void AfterADealTheListGreysWhatCanNoLongerBePaid()
    {
        using var play = Open(TItems_Image.Buy_Item);
        play.TapTwice("荷葉飯");
        // Spends all 50 gold, and the list shows the change once Show is called again.
        State.Gold -= Assert.IsType<TBuy_Item>(Wares.Selected_Item).Gold;

        Wares.Show(TItems_Image.Buy_Item);
        play.Seconds(0.3);

        Assert.Equal(Skin.Unavailable, Rows.Named("荷葉飯").Part<Label>("Name_Text").Color);
    }

    /// <summary>
    /// Gold is 50, the exact price of one 荷葉飯, and of the two starting armours one is worn and one
    /// can be spared. The shop's line is displayed before the list is shown over it.
    /// </summary>
    static Play Open(string list)
    {
        var play = Play.At(Maps.HomeTown, 1, game =>
        {
            game.Gold = 50;
            game.Set_Item_CC(Items.MediumHeal, 3);
            game.Set_Item_CC(Items.PepperBomb, 1);
            game.Set_Arms_CC(Arms.StartingArmor, 2);
        });
        Dialogue.Display_Shop_Text("Item_Shop", 1);
        Wares.Show(list);
        play.Seconds(1);
        return play;
    }
}
