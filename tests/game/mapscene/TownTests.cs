/*
 * Plays through what a town offers: inn, shops, record keeper, the rewarded video, and medicines
 * used on the map. Most tests start with Play.At, talk to an actor by number, pick answers by
 * index from 0, and compare State once control returns. State is shared by the running game and
 * the test, so gold, HP or items are set to telling values beforehand. SaveWithTheKeeper and
 * TapTwice work the slot list and the ware list, and TapTwice needs the ware list to have been
 * opened by an earlier answer.
 */
using Reedwater.Server;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class TownTests
{
    /// <summary>
    /// Actor numbers in the home town alone; the innkeepers of other towns have their own, such as
    /// 9 or 15.
    /// </summary>
    const int Innkeeper = 2, Grocer = 3, RecordKeeper = 5, Smith = 6;

    /// <summary>
    /// The night costs 3 here. With 3 gold and answer 0 he pays and is healed from 1 HP; with 2 he
    /// keeps both coins and goes unhealed; answer 1 declines, so his 3 stay.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, true)]
    [InlineData(2, 0, 2, false)]
    [InlineData(3, 1, 3, false)]
    public void TheInnHealsThoseWhoStayAndPay(int gold, int answer, int goldLeft, bool rested)
    {
        using var game = Play.At(Maps.HomeTown, 1, hero => (hero.Gold, hero.HP) = (gold, 1));
        game.TalkTo(Innkeeper).Choose(answer).UntilInControl();
        Assert.Equal((goldLeft, rested), (State.Gold, State.HP == State.Max_HP));
    }

    [Theory]
    [InlineData(Maps.HomeTown, Innkeeper, 3)]
    [InlineData(Maps.MulberryQuay, 9, 10)]
    [InlineData(Maps.Inkbrook, 9, 16)]
    [InlineData(Maps.NineSails, 15, 24)]
    [InlineData(Maps.MoonLake, 12, 36)]
    [InlineData(Maps.XinMarket, 11, 5)]
    public void EachInnAsksItsTownsPriceAndTheLastCoinPaysForTheNight(int mapNo, int innkeeper, int price)
    {
        // He carries exactly the price and no MP, so ending with 0 gold and full MP proves both
        // the charge and the rest.
        using var game = Play.At(mapNo, 1, hero => (hero.Gold, hero.MP) = (price, 0));
        game.TalkTo(innkeeper).ReadUntil(() => Play.IsAsked);
        Assert.Contains($"{price}", Play.Line);
        game.Choose(0).UntilInControl();
        Assert.Equal((0, State.Max_MP), (State.Gold, State.MP));
    }

    /// <summary>
    /// The second number is added to the experience the next level asks. At -1 he is one short and
    /// hears "1"; at 40 over he hears "-40", the surplus as a negative need. At the top level there
    /// is no number, and a null replacement just removes $0.
    /// </summary>
    [Theory]
    [InlineData(98, -1, 1, "1")]
    [InlineData(98, 0, 6, "0")]
    [InlineData(5, 40, 6, "-40")]
    [InlineData(TGameData.TopLevel, 0, 4, null)]
    public void TheRecordKeeperTellsWhatTheNextLevelStillNeeds(int level, int moreThanNeeded, int line, string? needed)
    {
        using var game = Play.At(Maps.HomeTown, 1, hero =>
            (hero.Level, hero.Exp) = (level, hero.Get_Level_Exp(level + 1) + moreThanNeeded));
        game.TalkTo(RecordKeeper).ReadUntil(() => Play.IsAsked);
        string said = Markup.Strip(Texts.Get_Shop_Text("Record_Shop", line).Replace("$0", needed));
        // Play.Line lacks the part up to the full-width colon, so that is cut from the expected
        // text. Without a colon IndexOf gives -1, the cut starts at 0, and the text stays whole.
        Assert.Equal(said[(said.IndexOf('：') + 1)..], Play.Line);
        game.Choose(1).UntilInControl();
    }

    [Fact]
    public void AShopSellsOnlyWhatHeCanPayForAndBuysItBackAtHalf()
    {
        // He can pay for exactly one, so the second attempt to buy must leave gold at 0 and the
        // count at 1.
        using var game = Play.At(Maps.HomeTown, 1, hero =>
        {
            hero.Gold = hero.Get_Item_Gold(Items.SmallHeal);
            hero.Set_Item_CC(Items.SmallHeal, 0);
        });
        int price = State.Gold;
        game.TalkTo(Grocer).Choose(0);
        TapTwice(game, Items.SmallHeal);
        TapTwice(game, Items.SmallHeal);
        game.Screenshot("mapscene/shop");
        Assert.Equal((0, 1), (State.Gold, State.Get_Item_CC(Items.SmallHeal)));

        game.Click("Items_Image/Cancel_Button");
        game.Choose(1);
        TapTwice(game, Items.SmallHeal);
        game.ReadOn().Click("Items_Image/Cancel_Button");
        game.Choose(2).UntilInControl();
        // Integer division rounds the half down for an odd price.
        Assert.Equal((price / 2, 0), (State.Gold, State.Get_Item_CC(Items.SmallHeal)));
    }

    [Fact]
    public void TheOnlyWeaponInHisHandCannotBeSold()
    {
        using var game = Play.At(Maps.HomeTown, 1);
        game.TalkTo(Smith).Choose(1);
        TapTwice(game, State.Used_Arms);
        Assert.Equal(1, State.Get_Arms_CC(Arms.StartingWeapon));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 7)]
    public void TheRecordKeeperSaysTruthfullyWhetherTheGameWasSaved(bool diskWorks, int line)
    {
        // The save file gets a folder of its own, so that deleting the folder before the save
        // makes the write fail without touching anything else.
        var folder = Directory.CreateTempSubdirectory("reedwater-");
        using var game = new Play(host => host with { PrefsFile = new(Path.Combine(folder.FullName, "prefs")) });
        game.Load(SceneNames.Map);
        game.Seconds(2);
        game.UntilInControl();
        State.Gold = 77;
        if (!diskWorks) folder.Delete(recursive: true);

        SaveWithTheKeeper(game, slot: 2);
        // The expected text must end with the line on screen, which allows for a speaker's name in
        // front of it.
        Assert.EndsWith(Play.Line, Markup.Strip(Texts.Get_Shop_Text("Record_Shop", line)));

        // Gold is cleared so that 77 can come from nowhere but the slot. This holds in the failed
        // case too: the slot can still be loaded within the running game though the disk write
        // failed.
        State.Gold = 0;
        State.Load(2);
        Assert.Equal(77, State.Gold);
        if (diskWorks) folder.Delete(recursive: true);
    }

    [Fact]
    public void WaitingGoldIsAnnouncedAndIsPaidUntilItIsInASave()
    {
        using var game = Play.At(Maps.HomeTown, 1);
        TLoadGame_Client.Instance.Req_Save_Gold(0, 300);
        // The retry announces the waiting 300 in a toast. Gold is still 0 while the toast shows
        // and is paid after it has gone.
        Map.OnGame_Retry();
        game.Until(() => Rig.Shows("Message_Toast"));
        game.Seconds(2);
        Assert.Equal(0, State.Gold);
        game.Until(() => !Rig.Shows("Message_Toast"));
        game.UntilInControl();
        Assert.Equal(300, State.Gold);

        SaveWithTheKeeper(game, slot: 2);
        game.UntilInControl();
        Map.OnGame_Load(0);
        game.Seconds(10);
        // Had the 300 still been waiting after the save, this load would have paid it again and
        // gold would not be 0.
        Assert.Equal(0, State.Gold);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void TheVideoPaysWhetherOrNotItIsWatchedToTheEnd(double watched)
    {
        const int paid = 500;
        using var game = Play.From(hero => (hero.Gold, hero.MapNo) = (0, Maps.MulberryQuay), new Grant());
        THelper.Init_Admob_InterstitialAd();
        game.Click("Shop_Button");
        game.Click("TMessage_Window/OK_Button");
        game.Seconds(watched);
        // If the card is still up after the given seconds, its last button closes it; the pay must
        // be 500 either way.
        if (Ads.IsShowing) game.Click(Scenes.The<HouseCard>().Node.All<Button>().Last().Node);
        game.Seconds(8);
        Assert.Equal((paid, false), (State.Gold, Ads.IsShowing));
    }

    /// <summary>
    /// Healing stops at Max_HP, here 100, and a small heal is used up even at full health. Ten HP
    /// becomes 43 with the small heal. The lasting antidote and the outfits stay in the bag.
    /// </summary>
    [Theory]
    [InlineData(false, Items.SmallHeal, 10, 43, 0)]
    [InlineData(false, Items.SmallHeal, 100, 100, 0)]
    [InlineData(false, Items.MediumHeal, 60, 100, 0)]
    [InlineData(false, Items.FullHeal, 1, 100, 0)]
    [InlineData(false, Items.Antidote, 10, 10, 0, true)]
    [InlineData(false, Items.LastingAntidote, 10, 10, 1, true)]
    [InlineData(false, Items.Outfits, 10, 10, 1)]
    [InlineData(true, Moves.MediumHeal, 10, 60, 1)]
    [InlineData(true, Moves.CurePoison, 10, 10, 1, true)]
    public void MedicinesAndMovesWorkOnTheMap(bool isMove, int id, int hp, int hpAfter, int itemsLeft, bool cures = false)
    {
        using var game = Play.At(Maps.HomeTown, 1, hero =>
        {
            (hero.Max_HP, hero.HP, hero.Poisoning) = (100, hp, 10);
            // For a move the id is a move's number, so the count of 1 merely shows that no item of
            // the same number was used up.
            hero.Set_Item_CC(id, 1);
        });
        game.Click("Used_Items_Button");
        if (isMove) Map.OnRpg_Used_Moves(id);
        else Map.OnRpg_Used_Item(id);
        game.UntilInControl();
        Assert.Equal((hpAfter, itemsLeft, cures), (State.HP, State.Get_Item_CC(id), State.Poisoning == 0));
        Assert.Equal(id == Items.Outfits ? 1 : 0, State.Player_SpriteNo);
    }

    /// <summary>
    /// Returns while the keeper's answer is still on screen, so that a caller can read Play.Line or
    /// go on until control returns.
    /// </summary>
    static void SaveWithTheKeeper(Play game, int slot)
    {
        game.TalkTo(RecordKeeper).Choose(0).ReadOn().Seconds(0.5);
        game.Click($"LoadGame_Image{slot}");
        game.Click($"LoadGame_Image{slot}");
        game.Until(() => Scenes.The<TWait_Image>().IsLive);
    }

    /// <summary>
    /// Reads away any open line and waits half a second first, so that the list is ready when the
    /// row is looked up by its ware's id.
    /// </summary>
    static void TapTwice(Play game, int id)
    {
        game.ReadOn().Seconds(0.5);
        game.TapRow("Items_Image", row => row is ShopRow ware && ware.Id == id);
    }
}
