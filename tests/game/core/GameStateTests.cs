/*
 * Checks the rules of TGameData: what a new game starts with, the bounds of counts, marriages,
 * opened chests, the experience booster and the administrator's level. Every test works on the
 * shared TGameData.Instance, which the constructor has just started as a new game on map 2. Where
 * a getter would hide the stored form, the tests look at the image from Encode.
 */
namespace Reedwater.Game.Tests;

public sealed class GameStateTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the rig stands before TGameData.Instance is
    /// read.
    /// </summary>
    readonly GameRig rig = new();
    readonly TGameData game = TGameData.Instance;

    public GameStateTests() => game.Init(0, "阿蘆");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_game_keeps_nothing_of_the_one_before()
    {
        SlotFixtures.Scramble(game);
        game.Init(0, "阿蘆");

        var image = game.Encode();
        var start = TMapTag_Datas.Instance.Get(2, 3)!;
        // These bonuses are rolled for each game, so the test checks their range here and then
        // copies them into the expected image.
        Assert.All([image.Adject_MP, image.Adject_HP, image.Adject_Attack, image.Adject_Defense, image.Adject_Speed],
            bonus => Assert.InRange(bonus, 1, 9));
        Assert.Equal(Enumerable.Range(0, 8), image.FSecret_Door_ary!.Order());
        // Comparing the whole image as JSON also catches members that aren't listed, as they must
        // have their default. A new member with another starting value has to be added here.
        // FSpouse_SpriteNo_ary is copied from the image and so not checked. In FArms_CC_ary the
        // ones stand at 1 and 19, the weapon and armor in use.
        Assert.Equal(Json.Write(new TLoadGame_Client.TCmd_GameData
        {
            MapNo = 2,
            Player_Name = "阿蘆",
            Player_X = start.X,
            Player_Y = start.Y,
            Player_Dir = 4,
            Level = 1,
            HP = 20 + image.Adject_HP,
            Max_HP = 20 + image.Adject_HP,
            MP = 6 + image.Adject_MP,
            Max_MP = 6 + image.Adject_MP,
            Adject_MP = image.Adject_MP,
            Adject_HP = image.Adject_HP,
            Adject_Attack = image.Adject_Attack,
            Adject_Defense = image.Adject_Defense,
            Adject_Speed = image.Adject_Speed,
            FUsed_Arms = 1,
            FUsed_Armor = 19,
            FItem_CC_ary = new int[32],
            FArms_CC_ary = [0, 1, .. new int[17], 1, .. new int[9]],
            FInternal_Forces_Flag_ary = new int[8],
            FSpouse_Flag_ary = new int[5],
            FSpouse_SpriteNo_ary = image.FSpouse_SpriteNo_ary,
            FEvents_Flag_ary = [-1, .. new int[60]],
            FMaps_Flag_ary = new int[54],
            FSecret_Door_ary = image.FSecret_Door_ary,
            FMapTreasure_Opened_ary = new int[256],
        }), Json.Write(image));
        Assert.Equal((0, false), (game.Get_Disp_Events_CC(), game.Is_Spouse(0)));
    }

    [Fact]
    public void Counts_keep_their_bounds_and_what_is_sold_is_taken_off()
    {
        game.Add_Item_CC(3, -5);
        game.Add_Arms_CC(3, -5);
        game.Set_Item_CC(32, 1);
        game.Set_Events_Flag(-1, 1);
        // Item counts stop at 0 while arms counts may go below it. Item 32 lies just past the 32
        // entries and flag -1 before the first: writing there is ignored and doesn't throw.
        Assert.Equal((0, -5, 0, false), (game.Get_Item_CC(3), game.Get_Arms_CC(3), game.Get_Item_CC(32), game.Is_Have_Item()));

        // Armor 19 is worn from the start. Losing the only piece takes it off, and getting one
        // back doesn't put it on again. Choosing weapon 2, which isn't owned, leaves no weapon in
        // use.
        game.Add_Arms_CC(19, -1);
        game.Add_Arms_CC(19, 1);
        game.Used_Arms = 2;
        Assert.Equal((0, 0), (game.Used_Arms, game.Used_Armor));
    }

    [Fact]
    public void Each_marriage_is_recorded_once_with_its_outfit()
    {
        game.Player_SpriteNo = 2;
        game.Add_Spouse_Flag(3);
        Assert.True(game.Is_Spouse(0));
        game.Player_SpriteNo = 0;
        game.Add_Spouse_Flag(3);
        // Is_Spouse(0) goes by the outfit worn now: true in outfit 2, worn at the wedding, and
        // false in outfit 0. The second marriage to 3 adds no entry and doesn't replace the
        // recorded outfit.
        Assert.Equal((1, false, true), (game.Get_Spouse_CC(), game.Is_Spouse(0), game.Is_Spouse(3)));

        // Four places are left after spouse 3, so 1, 5, 2 and 4 fill them in order and 6 is
        // dropped.
        foreach (int spouse in (int[])[1, 5, 2, 4, 6]) game.Add_Spouse_Flag(spouse);
        Assert.Equal([3, 1, 5, 2, 4], game.Get_FSpouse_Flag_ary());
    }

    [Fact]
    public void Chests_are_remembered_by_map_until_the_list_is_full()
    {
        game.Set_MapTreasure_Opened(5, true);
        game.Set_MapTreasure_Opened(5, true);
        game.Set_MapTreasure_Opened(6, true);
        game.Set_MapTreasure_Opened(5, false);
        // 206 is chest 6 on map 2. Opening chest 5 twice took one place, and closing it left a 0
        // there without moving the rest up.
        Assert.Equal([0, 206, 0], game.Encode().FMapTreasure_Opened_ary![..3]);

        game.MapNo = 3;
        Assert.False(game.Get_MapTreasure_Opened(6));
        // One of the 256 places still holds 206, so chests 0 to 254 fill the other 255, the freed
        // one included, and chest 255 finds none.
        for (int id = 0; id < 256; id++) game.Set_MapTreasure_Opened(id, true);
        Assert.Equal((true, false), (game.Get_MapTreasure_Opened(254), game.Get_MapTreasure_Opened(255)));
    }

    [Fact]
    public void The_booster_runs_on_from_its_end_or_from_now()
    {
        game.Exp_Booster_DateTime = "2001-01-01 00:00:00";
        Assert.Equal(0, game.Exp_Booster_Day);
        game.Add_Exp_Booster_DateTime(1);
        game.Add_Exp_Booster_DateTime(0.5);
        // Despite its name the property counts seconds. The end in the past counts as 0, the first
        // day runs from now, and the half day is added to that end: 129,600 in all.
        Assert.Equal(1.5 * 86_400, game.Exp_Booster_Day);
    }

    [Fact]
    public void An_administrators_level_keeps_the_old_bonus_in_the_maxima_only()
    {
        // Read before the call, which sets Adject_HP to 0 but leaves the old bonus inside the
        // health.
        int bonus = game.Adject_HP;
        game.Admin_Level_Up(11);
        Assert.Equal((120 + bonus, 0, 1700, 100_000), (game.HP, game.Adject_HP, game.Exp, game.Gold));
    }
}
