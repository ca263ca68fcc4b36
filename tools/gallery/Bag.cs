using Reedwater.Server;
using static Reedwater.Gallery.Stages;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Gallery;

/// <summary>The bag's pages, the shop's lists and the event log, for a hero who has a good deal of everything.</summary>
static class Bag
{
    static readonly Grant Everything = new() { Admin = true, SaveAnywhere = true, RemoveAds = true };

    static readonly string[] Pages = ["arms", "armor", "items", "forces", "status", "enemies", "slots"];

    public static readonly Family Family = new("bag", () =>
    [
        new("empty", () => Page(0, grant: new() { RemoveAds = true }, prepare: null)),
        .. Pages.Index().Select(page => new Scene($"page{page.Index}-{page.Item}", () => Page(page.Index))),
        .. Pages.Index().Select(page => new Scene($"page{page.Index}-{page.Item}-chosen", () => Chosen(Page(page.Index)))),
        new("page2-items-end", () => Scrolled(Page(2))),
        new("page4-status-end", () => Scrolled(Page(4))),
        new("page3-forces-end", () => Scrolled(Page(3))),
        .. Shop.Lists.Select(list => new Scene($"shop-{list}", () => Shop.Open(list))),
        .. Shop.Lists.Select(list => new Scene($"shop-{list}-asked", () => Shop.Asked(Shop.Open(list)))),
        new("log", Log),
        new("log-chosen", () => Chosen(Log())),
        new("log-admin", () => Log(Everything)),
    ]);

    static ListView List => Rig.Need("Scroller").Need<ListView>();

    static Play Page(int page, Grant? grant = null, Action<TGameData>? prepare = null)
    {
        var play = OnMap(prepare: prepare ?? WellStocked, grant: grant ?? Everything).Wait(1);
        play.Click("Used_Items_Button");
        play.Click($"Menu_Button{page}");
        return play.Wait(1);
    }

    static Play Chosen(Play play)
    {
        play.Click(List.VisibleCells[Math.Min(1, List.VisibleCells.Count - 1)].Node);
        return play.Wait(1);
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

    static class Shop
    {
        public static readonly string[] Lists = [TItems_Image.Buy_Item, TItems_Image.Sale_Item, TItems_Image.Buy_Arms, TItems_Image.Sale_Arms];

        public static Play Open(string list)
        {
            var play = OnMap(prepare: WellStocked, grant: new() { RemoveAds = true }).Wait(1);
            Dialogue.Display_Shop_Text(list.EndsWith("Arms") ? "Arms_Shop" : "Item_Shop", 1);
            TItems_Image.Instance.Show(list);
            return play.Wait(1);
        }

        /// <summary>Two taps on a row: the shop asks whether to deal.</summary>
        public static Play Asked(Play play)
        {
            var row = List.VisibleCells[0].Node;
            play.Click(row);
            play.Wait(0.3).Click(row);
            return play.Wait(2);
        }
    }
}
