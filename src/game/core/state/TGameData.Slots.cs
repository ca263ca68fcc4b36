namespace Reedwater.Game;

// The save slots. Each user has his own, so an account brought from another device never meets the old one's.
public sealed partial class TGameData
{
    /// <summary>How many slots a player has, and how many an administrator.</summary>
    public const int PlayerSlots = 4, AdminSlots = 8;

    // Far beyond what play reaches, and far enough below the largest integer that no reward or sum of stats overflows.
    const int MostGoldOrExp = 99_999_999;
    const int MostStat = 999_999;

    public string UserKey => $"UserKey{TUsers.Instance.Owner?.Id ?? 0}";

    /// <summary>The slot that was last loaded or saved.</summary>
    public int Slot { get => Prefs.GetInt(UserKey + "Slot"); set => Prefs.SetInt(UserKey + "Slot", value); }

    public string Get_Slot_Key(int slot) => $"{UserKey}-{slot}";

    public bool Is_Empty(int slot) => !Prefs.HasKey(Get_Slot_Key(slot));

    public string Get_Slot_Player_Name(int slot) => Keys(slot).Text("Player_Name", SlotKeys.Nameless, FrontLayout.NameLength);

    public string Get_Slot_Map_Name(int slot) => Get_Map_Data(Keys(slot).Int("MapNo")).Name;

    public int Get_Slot_Level(int slot) => Keys(slot).Int("Level", 1, 1, TopLevel);

    public string Get_Slot_Update_DateTime(int slot) => Keys(slot).Text("Update_DateTime", SlotKeys.NeverSaved);

    public int Get_Slot_PicNo(int slot) => Keys(slot).Int("Slot_PicNo");

    public string Get_Slot_Name(int slot) => Is_Empty(slot)
        ? "Empty"
        : $"{Get_Slot_Map_Name(slot)} Lv{Get_Slot_Level(slot)} "
            + $"<size='16'>{THelper.Print_DateTime(Get_Slot_Update_DateTime(slot))}</size>";

    /// <summary>Writes the game in play to a slot, and starts its upload.</summary>
    public void Save(int slot)
    {
        var cloud = TLoadGame_Client.Instance;
        if (!Played_Flag) cloud.Req_Set_GameFlag(nameof(Played_Flag), 1);
        Played_Flag = true;

        int previous = Slot;
        Slot = slot;
        Update_DateTime = Dates.Now;
        var image = Encode();
        Keys(slot).Write(image, Update_DateTime);
        Prefs.Save();

        // The gold that the server held for this game was credited when it was loaded, so it is in the save now.
        cloud.Req_Clear_Gold(previous);
        cloud.Req_Save_GameData(slot, Update_DateTime, image);
    }

    /// <summary>Only the mark goes. The old save time stays, which keeps the server's copy from looking newer meanwhile.</summary>
    public void Delete_Slot(int slot)
    {
        Prefs.DeleteKey(Get_Slot_Key(slot));
        TLoadGame_Client.Instance.Req_Del_GameData(slot);
    }

    /// <summary>Loads a slot; -1 means the one last used. An empty slot gives a new game.</summary>
    public void Load(int slot)
    {
        if (slot >= 0) Slot = slot;
        if (Is_Empty(Slot)) Init(Slot, SlotKeys.Nameless);
        else Read(Keys(Slot));
    }

    /// <summary>A stored slot, as an upload carries it. The game in play is not touched.</summary>
    public TLoadGame_Client.TCmd_GameData Encode(int slot)
    {
        var stored = new TGameData();
        stored.Read(Keys(slot));
        return stored.Encode();
    }

    SlotKeys Keys(int slot) => new(Get_Slot_Key(slot));

    void Read(SlotKeys keys)
    {
        MapNo = keys.Int("MapNo", MapNo);
        Player_Name = keys.Text("Player_Name", SlotKeys.Nameless, FrontLayout.NameLength);
        Player_X = keys.Float("Player_X");
        Player_Y = keys.Float("Player_Y");
        Player_Dir = keys.Int("Player_Dir");
        Player_SpriteNo = keys.Int("Player_SpriteNo");
        Update_DateTime = keys.Text("Update_DateTime", SlotKeys.NeverSaved);
        Martial_Flag = keys.Flag("Martial_Flag");
        Level = keys.Int("Level", 1, 1, TopLevel);
        Gold = keys.Int("Gold", 1, 0, MostGoldOrExp);
        Max_HP = keys.Int("Max_HP", 16, 1, MostStat);
        Max_MP = keys.Int("Max_MP", 16, 0, MostStat);
        HP = keys.Int("HP", 0, 1, Max_HP);
        MP = keys.Int("MP", 0, 0, Max_MP);
        Exp = keys.Int("Exp", 0, 0, MostGoldOrExp);
        Adject_MP = keys.Int("Adject_MP", 0, -MostStat, MostStat);
        Adject_HP = keys.Int("Adject_HP", 0, -MostStat, MostStat);
        Adject_Attack = keys.Int("Adject_Attac", 0, -MostStat, MostStat);
        Adject_Defense = keys.Int("Adject_Defense", 0, -MostStat, MostStat);
        Adject_Speed = keys.Int("Adject_Speed", 0, -MostStat, MostStat);
        Poisoning = keys.Int("Poisoning");
        Get_Item28_Flag = keys.Flag("Get_Item28_Flag");
        Get_Arms4_Flag = keys.Int("Get_Arms4_Flag");
        Map12_Lake_Flag = keys.Flag("Map12_Lake_Flag");
        Map38_Lake_Flag = keys.Flag("Map38_Lake_Flag");
        Map47_Door_Flag = keys.Flag("Map47_Door_Flag");
        Event10_Level = keys.Int("Event10_Level");
        Event51_Pass = keys.Int("Event51_Pass");
        Save_Maiden_Flag = keys.Flag("Save_Maiden_Flag");
        FUsed_Arms = keys.Int("Used_Arms");
        FUsed_Armor = keys.Int("Used_Armor");
        Slot_PicNo = keys.Int("Slot_PicNo");

        keys.Fill("Item_CC", FItem_CC_ary);
        keys.Fill("Arms_CC", FArms_CC_ary);
        keys.Fill("Internal_Forces_Flag", FInternal_Forces_Flag_ary);
        keys.Fill("Spouse_Flag", FSpouse_Flag_ary);
        keys.Fill("Spouse_SpriteNo", FSpouse_SpriteNo_ary);
        keys.Fill("Events_Flag", FEvents_Flag_ary);
        keys.Fill("Maps_Flag", FMaps_Flag_ary);
        keys.Fill("Secret_Door", FSecret_Door_ary, fallback: place => place);
        keys.Fill("MapTreasure_Opened", FMapTreasure_Opened_ary);
    }
}
