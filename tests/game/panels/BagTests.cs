/*
 * Drives the bag window as a player would: opens it over a running map, switches pages by their
 * buttons, taps rows, and checks the rows, the message line and State. Open does the shared setup,
 * and its prepare action fills the game data before play starts. Rows reads whichever list is
 * showing, so a page must be opened before its rows are asked for. The message line tells the
 * outcome where an action leaves the bag open.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class BagTests
{
    /// <summary>
    /// These numbers are the suffixes of the Menu_Button nodes, so they must keep the order of the
    /// buttons.
    /// </summary>
    const int ItemPage = 0, ArmsPage = 1, ArmorPage = 2, ForcesPage = 3, StatusPage = 4, EnemyPage = 5, SlotPage = 6;

    static string Message => Rig.TextOf("Used_Items_Text_Image/Text_Text");

    /// <summary>
    /// Five pages are open to all. SaveAnywhere adds the slot page, with 4 rows; Admin adds both
    /// the enemy page and the slot page, with 8 rows.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(false, true, 6)]
    [InlineData(true, false, 7)]
    public void TheLastTwoPagesNeedTheirRights(bool admin, bool saveAnywhere, int pages)
    {
        using var play = Open(ItemPage, grant: new() { Admin = admin, SaveAnywhere = saveAnywhere });

        Assert.Equal(pages, Rig.Need("Menu_Content").Children.Count(button => button.Active));
        Assert.Equal(admin, Rig.Shows("Add_Level_Button"));
        // With five pages there is no slot button to click.
        if (pages == 5) return;
        play.Click($"Menu_Button{SlotPage}");
        Assert.Equal(admin ? 8 : 4, TUsed_Items_Image.Instance.FItems.Count);
    }

    [Fact]
    public void EveryPageRemembersWhereItWasAndTheBagReopensOnTheLast()
    {
        using var play = Open(ItemPage, grant: new() { Admin = true });
        for (int page = ItemPage; page <= SlotPage; page++)
        {
            play.Click($"Menu_Button{page}");
            play.Click(Rows.List.VisibleCells[1].Node);
            play.Seconds(1);
            play.Screenshot($"screens/bag-{page}");
            // Each page is scrolled by a different amount, from -1 on the first page to -2 on the
            // status page, so that a position remembered for the wrong page would show.
            play.Wheel(Rows.List.Node, -1 - page / 4f);
        }
        for (int page = ItemPage; page <= StatusPage; page++)
        {
            play.Click($"Menu_Button{page}");
            // One notch moves the list by 78, so page 2, wheeled by 1.5, must come back at 117.
            Assert.Equal(78 * (1 + page / 4f), Rows.List.ScrollPosition);
        }

        play.Click("Menu_Image/Cancel_Button");
        Assert.True(Play.IsInControl && Status.Node.Active);
        play.Click("Used_Items_Button");
        // The loop above ended on the status page, wheeled by 2 notches: 2 * 78 = 156.
        Assert.Equal((TUsed_Items_Plane.TPageId.Status_Page, 156), (TUsed_Items_Plane.Instance.PageId, Rows.List.ScrollPosition));
    }

    [Fact]
    public void AnEmptyBagSaysSoAndTheStatusPageListsTheWives()
    {
        using var play = Open(ItemPage, game => game.Add_Spouse_Flag(2));
        play.Screenshot("screens/bag-empty");
        Assert.Equal([Texts.Get_Menu_Text(5)], Rows.Texts);

        play.Click($"Menu_Button{StatusPage}");
        Assert.Equal(["姓名|阿蘆", "名號|無名小卒", "等級|Lv1"], Rows.Texts[..3]);
        // Far more notches than the list has, to bring its last rows into view.
        play.Wheel(Rows.List.Node, -99);
        Assert.Equal(["護甲|粗布衫", "妻子|游採蘋"], Rows.Texts[^2..]);
    }

    [Fact]
    public void TwoTapsChangeEquipmentAndSayWhatDifferenceItMakes()
    {
        using var play = Open(ArmsPage, game => game.Set_Arms_CC(2, 2));
        int pole = State.Get_Arms_Attack(1), sword = State.Get_Arms_Attack(2);
        Assert.Equal(["無|", $"竹篙|+{pole}", $"青鋼劍 x 2|+{sword}"], Rows.Texts);

        // The first tap just marks the row red and leaves weapon 1 in his hand; the second one
        // changes it.
        play.Click(Rows.Named("青鋼劍"));
        Assert.Equal((1, Color.Red), (State.Used_Arms, Rows.Named("青鋼劍").Need<Image>().Color));
        play.Click(Rows.Named("青鋼劍"));
        play.Seconds(1);
        // The message gives the difference between the two weapons, not the sword's own attack.
        // Taking armour off below loses its full defence, as nothing replaces it.
        Assert.Equal((2, $"拿起了青鋼劍，攻擊 +{sword - pole}。"), (State.Used_Arms, Message));
        Assert.Equal(Rows.Named("青鋼劍"), Rig.Need("Checked_Image").Parent);
        Assert.Equal("青鋼劍", Rig.TextOf("Arms_Image/Value_Text"));

        play.Click($"Menu_Button{ArmorPage}");
        play.TapTwice("無");
        play.Seconds(1);
        Assert.Equal((0, $"脫下了粗布衫，防禦 -{State.Get_Armor_Defense(19)}。"), (State.Used_Armor, Message));
    }

    /// <summary>
    /// Two are carried. An ordinary item leaves 1 once used, a lasting one leaves 2, and either way
    /// the bag closes for the window the item opens.
    /// </summary>
    [Theory]
    [InlineData(Items.SmallHeal, Maps.HomeTown, 1, "TText_Plane")]
    [InlineData(Items.Escape, Maps.BanditDen, 1, "TDungeons_Image")]
    [InlineData(Items.LastingEscape, Maps.BanditDen, 2, "TDungeons_Image")]
    [InlineData(Items.Teleport, Maps.HomeTown, 1, "TBigmap_Image")]
    [InlineData(Items.LastingTeleport, Maps.World, 2, "TBigmap_Image")]
    public void AnItemThatCanBeUsedGivesTheScreenAway(int item, int map, int left, string opens)
    {
        using var play = Open(ItemPage, game => game.Set_Item_CC(item, 2), map);
        State.HP = 1;

        play.TapTwice(Texts.Get_Item_Name(item));
        play.Until(() => Rig.Shows(opens), within: 5);

        Assert.Equal((left, false), (State.Get_Item_CC(item), Rig.Shows("Used_Items_Image")));
    }

    /// <summary>
    /// These do not suit the map he stands on or cannot be used from the bag, so both stay and the
    /// message names the item.
    /// </summary>
    [Theory]
    [InlineData(Items.Caltrop, Maps.HomeTown, 25)]
    [InlineData(Items.Escape, Maps.World, 27)]
    [InlineData(Items.Teleport, Maps.BanditDen, 27)]
    [InlineData(Items.DoorKey, Maps.HomeTown, 27)]
    public void AnItemThatIsRefusedIsKept(int item, int map, int menuText)
    {
        using var play = Open(ItemPage, game => game.Set_Item_CC(item, 2), map);

        play.TapTwice(Texts.Get_Item_Name(item));
        play.Seconds(1);

        Assert.Equal((2, Texts.Get_Menu_Text(menuText).Replace("$0", Texts.Get_Item_Name(item))), (State.Get_Item_CC(item), Message));
    }

    /// <summary>
    /// A null refusal means the move is performed, and such a row gives exactly its cost, so MP
    /// must end at 0. The small heal costs 4: with 3 it is refused with text 59. Leap in the town
    /// is refused with 58 even at 0 MP, so the place is judged before the cost; on the world map 4
    /// MP gives 59, and 5 gives 58 and is kept.
    /// </summary>
    [Theory]
    [InlineData(Forces.Strength, Moves.SmallHeal, Maps.HomeTown, 4, null)]
    [InlineData(Forces.Strength, Moves.SmallHeal, Maps.HomeTown, 3, 59)]
    [InlineData(Forces.Swordplay, Moves.RareWeapon, Maps.HomeTown, 50, 113)]
    [InlineData(Forces.Lightness, Moves.Leap, Maps.HomeTown, 0, 58)]
    [InlineData(Forces.Lightness, Moves.Leap, Maps.World, 4, 59)]
    [InlineData(Forces.Lightness, Moves.Leap, Maps.World, 5, 58)]
    public void AMoveCostsMPOnlyWhenItIsPerformed(int force, int move, int map, int mp, int? refusal)
    {
        using var play = Open(ForcesPage, game => game.Set_Internal_Forces_Flag(force, true), map);
        State.MP = mp;

        play.TapTwice(Texts.Get_Moves_Name(move));
        play.Seconds(1);

        Assert.Equal(refusal is null ? 0 : mp, State.MP);
        if (refusal is { } text) Assert.Equal(Texts.Get_Menu_Text(text).Replace("$0", Texts.Get_Moves_Name(move)), Message);
    }

    [Fact]
    public void AnAdministratorChangesLevelSavesAndListsEveryEnemyGroup()
    {
        using var play = Open(EnemyPage, grant: new() { Admin = true });
        Assert.Equal(64, TUsed_Items_Image.Instance.FItems.Count);
        play.Click("Sub_Level_Button");
        // Level 1 is the lowest: lowering it changes nothing and leaves the enemy page open.
        Assert.Equal((1, TUsed_Items_Plane.TPageId.Admin_Enemy_Page), (State.Level, TUsed_Items_Plane.Instance.PageId));
        play.Click("Add_Level_Button");
        // Raising the level also sets the experience to 7, and the level row is now third in view,
        // as on the status page.
        Assert.Equal((2, 7, "等級|Lv2"), (State.Level, State.Exp, Rows.Texts[2]));

        play.Click($"Menu_Button{SlotPage}");
        // An empty slot cannot be loaded. Saving takes game time, so the test polls for up to 5
        // seconds until the slot is filled.
        Assert.False(Rows.Named("1:").Part<Button>("Load_Button").Interactable);
        play.Click(Rows.Named("1:").Part("Save_Button"));
        play.Until(() => !State.Is_Empty(1), within: 5);
        Assert.Equal(2, State.Get_Slot_Level(1));
    }

    /// <summary>
    /// Arrival point 1 serves for the other maps, but the world map is entered at the home town's
    /// teleport gate. The closing second lets the page settle before rows are read.
    /// </summary>
    static Play Open(int page, Action<TGameData>? prepare = null, int map = Maps.HomeTown, Server.Grant? grant = null)
    {
        var play = Play.At(map, map == Maps.World ? WorldGates.TeleportTag(Maps.HomeTown) : 1, prepare, grant);
        play.Click("Used_Items_Button");
        play.Click($"Menu_Button{page}");
        play.Seconds(1);
        return play;
    }
}
