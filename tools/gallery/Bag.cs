using Reedwater.Server;
using static Reedwater.Gallery.Stages;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Gallery;

/// <summary>The bag's pages, the shop's lists and the event log, for a hero who has a good deal of everything.</summary>
static class Bag
{
    static readonly Grant Everything = new() { Admin = true, SaveAnywhere = true, RemoveAds = true };

    static readonly string[] Pages = ["items", "arms", "armor", "forces", "status", "trial-fights", "slots"];

    public static readonly Family Family = new("bag", () =>
    [
        new("empty", () => Page(0, grant: new() { RemoveAds = true }, prepare: _ => { })),
        .. Pages.Index().Select(page => new Scene($"page{page.Index}-{page.Item}", () => Page(page.Index))),
        .. Pages.Index().Select(page => new Scene($"page{page.Index}-{page.Item}-chosen", () => Chosen(Page(page.Index)))),
        new("page0-items-end", () => Scrolled(Page(0))),
        new("page0-items-refused", () => Used(Items.Caltrop)),
        new("picker-teleport", () => Used(Items.Teleport)),
        new("picker-escape", () => Used(Items.Escape, Maps.BanditDen)),
        new("move-refused", () => Used(Moves.SmallHeal, page: 3, prepare: game => { WellStocked(game); game.MP = 0; })),
        new("page4-status-end", () => Scrolled(Page(4))),
        new("page4-status-long-name", () => Page(4, prepare: game => { WellStocked(game); game.Player_Name = LongName; })),
        new("page3-forces-end", () => Scrolled(Page(3))),
        new("shop-greeting", () => Shop.Greeted(3)),
        .. Shop.Lists.Select(list => new Scene($"shop-{list.Name}", () => Shop.Open(list.Keeper, list.Answer))),
        .. Shop.Lists.Select(list => new Scene($"shop-{list.Name}-quoted", () => Shop.Tapped(Shop.Open(list.Keeper, list.Answer), 1))),
        .. Shop.Lists.Select(list => new Scene($"shop-{list.Name}-dealt", () => Shop.Tapped(Shop.Open(list.Keeper, list.Answer), 2))),
        new("log", Log),
        new("log-chosen", () => Chosen(Log())),
        new("log-admin", () => Log(Everything)),
    ]);

    static ListView List => Rig.Need("Scroller").Need<ListView>();

    static Play Page(int page, Grant? grant = null, Action<TGameData>? prepare = null, int map = Maps.HomeTown)
    {
        var play = OnMap(map, prepare: prepare ?? WellStocked, grant: grant ?? Everything).Wait(1);
        play.Click("Used_Items_Button");
        play.Click($"Menu_Button{page}");
        return play.Wait(1);
    }

    static Play Chosen(Play play)
    {
        play.Click(List.VisibleCells[Math.Min(1, List.VisibleCells.Count - 1)].Node);
        return play.Wait(1);
    }

    /// <summary>Two taps on an item or a move: what it opens, or why it cannot be used here.</summary>
    static Play Used(int id, int map = Maps.HomeTown, int page = 0, Action<TGameData>? prepare = null)
    {
        var play = Page(page, new() { RemoveAds = true }, prepare, map);
        play.TapRow("Used_Items_Image", row => row is NamedRow named && named.Id == id && row is TUsed_Item or TUsed_Internal_Forces);
        return play.Wait(1.5);
    }

    static Play Scrolled(Play play)
    {
        play.Wheel(List.Node, -99);
        return play.Wait(1);
    }

    static Play Log() => Log(new() { RemoveAds = true });

    static Play Log(Grant grant)
    {
        var play = OnMap(prepare: WellStocked, grant: grant).Wait(1);
        play.Click("Tips_Button");
        return play.Wait(1);
    }

    /// <summary>The keepers of the home town's shops, by the answer that opens each list.</summary>
    static class Shop
    {
        const int ItemKeeper = 3, ArmsKeeper = 6, Buy = 0, Sell = 1;

        public static readonly (string Name, int Keeper, int Answer)[] Lists =
            [("items-buy", ItemKeeper, Buy), ("items-sell", ItemKeeper, Sell), ("arms-buy", ArmsKeeper, Buy), ("arms-sell", ArmsKeeper, Sell)];

        public static Play Greeted(int keeper)
        {
            var play = OnMap(prepare: WellStocked, grant: new() { RemoveAds = true }).Wait(1);
            play.TalkTo(keeper).ReadOn();
            return play.Wait(1);
        }

        public static Play Open(int keeper, int answer)
        {
            var play = Greeted(keeper).Choose(answer);
            play.Until(() => Dialogue.Wait_Items_Menu_Flag);
            return play.Wait(1);
        }

        /// <summary>One tap on a row gets a quote; a second makes the deal.</summary>
        public static Play Tapped(Play play, int taps)
        {
            for (int tap = 0; tap < taps; tap++) play.Wait(0.3).Click(List.VisibleCells[1].Node);
            return play.Wait(2);
        }
    }
}
