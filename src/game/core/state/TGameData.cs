namespace Reedwater.Game;

/// <summary>
/// The one game state: the account's flags, and the hero, place and story of the slot in play. Everybody changes it in place;
/// only <see cref="Init"/> and <see cref="Load"/> replace the slot as a whole.
/// </summary>
public sealed partial class TGameData
{
    const int StartingPoint = 3;
    const int AdminGold = 100_000;
    const int AdminSpareExp = 1000;

    // The account. These come with each login and are never saved in a slot.
    public bool Admin_Flag;
    public bool Played_Flag;
    public bool GameStaff_Flag;
    public string Exp_Booster_DateTime = "";

    /// <summary>Unused: the right to save anywhere is <see cref="THelper.AnyTime_Save_Flag"/>.</summary>
    public bool AnyTime_Save_Flag;

    // The slot's card.
    public string Update_DateTime = "";
    public int Slot_PicNo;

    // The hero. The "Adject" values are his own bonuses on top of the level curves.
    public string Player_Name = "";
    public int Level, Gold, Exp;
    public int Max_HP, HP, Max_MP, MP;
    public int Adject_MP, Adject_HP, Adject_Attack, Adject_Defense, Adject_Speed;
    public int Player_SpriteNo;

    /// <summary>The poison's strength; 0 when he is well.</summary>
    public int Poisoning;

    /// <summary>His speed gauge during a fight; never saved.</summary>
    public float Fight_Speed;

    // The place: world units and a facing code.
    public int MapNo;
    public float Player_X, Player_Y;
    public int Player_Dir;

    // What the story remembers besides its event flags.
    public bool Martial_Flag, Get_Item28_Flag, Map12_Lake_Flag, Map38_Lake_Flag, Map47_Door_Flag, Save_Maiden_Flag;
    public int Get_Arms4_Flag, Event10_Level, Event51_Pass;

    public static TGameData Instance => Fresh<TGameData>.Value;

    /// <summary>The language of the texts. Until the player chooses, it is the Chinese script that suits the device.</summary>
    public DeviceLanguage systemLanguage
    {
        get => TLang.Stored ?? (systemLanguage =
            Device.Language == DeviceLanguage.ChineseSimplified ? DeviceLanguage.ChineseSimplified : DeviceLanguage.ChineseTraditional);
        set => TLang.systemLanguage = value;
    }

    public string LanguageFolder => systemLanguage == DeviceLanguage.ChineseSimplified ? "zh_CN" : "zh_TW";

    /// <summary>Seconds, not days, left on the experience booster; 0 when there is none.</summary>
    public double Exp_Booster_Day => Dates.Parse(Exp_Booster_DateTime) is { } end ? Math.Max((end - Clock.Now).TotalSeconds, 0) : 0;

    public void Add_Exp_Booster_DateTime(double days)
    {
        var now = Clock.Now;
        Exp_Booster_DateTime = Dates.Print((Dates.Parse(Exp_Booster_DateTime) is { } end && end > now ? end : now).AddDays(days));
    }

    /// <summary>Starts a new game in memory. No slot is written, whichever is named.</summary>
    public void Init(int slot, string name)
    {
        var start = TMapTag_Datas.Instance.Get(Maps.HomeTown, StartingPoint)
            ?? throw new InvalidDataException($"Map {Maps.HomeTown} lacks arrival point {StartingPoint}, where a new game begins.");

        (Player_Name, Update_DateTime) = (name, Dates.Now);
        (Adject_MP, Adject_HP, Adject_Attack, Adject_Defense, Adject_Speed) = (Bonus(), Bonus(), Bonus(), Bonus(), Bonus());
        (MapNo, Player_X, Player_Y, Player_Dir) = (Maps.HomeTown, start.X, start.Y, Facing.Down);
        Level_Up(1);
        Player_SpriteNo = Gold = Exp = Poisoning = Slot_PicNo = Get_Arms4_Flag = Event10_Level = Event51_Pass = 0;
        Martial_Flag = Get_Item28_Flag = Map12_Lake_Flag = Map38_Lake_Flag = Map47_Door_Flag = Save_Maiden_Flag = false;

        int[][] progress =
        [
            FItem_CC_ary, FArms_CC_ary, FInternal_Forces_Flag_ary, FSpouse_Flag_ary, FEvents_Flag_ary, FMaps_Flag_ary,
            FMapTreasure_Opened_ary,
        ];
        foreach (int[] entries in progress) Array.Clear(entries);
        ShuffleSecretDoor();
        FArms_CC_ary[Arms.StartingWeapon] = FArms_CC_ary[Arms.StartingArmor] = 1;
        (FUsed_Arms, FUsed_Armor) = (Arms.StartingWeapon, Arms.StartingArmor);
        Set_Events_Flag(0, EventFlag.Open);

        static int Bonus() => Dice.Play.Range(1, 10);
    }

    /// <summary>Sets the level, with full health and energy.</summary>
    public void Level_Up(int level)
    {
        Level = level;
        HP = Max_HP = Get_Level_HP(level) + Adject_HP;
        MP = Max_MP = Get_Level_MP(level) + Adject_MP;
    }

    public void Admin_Level_Up(int level)
    {
        Gold = AdminGold;
        Level_Up(level);
        Adject_MP = Adject_HP = Adject_Attack = Adject_Defense = Adject_Speed = 0;
        ShuffleSecretDoor();
        Log.Debug($"Experience before: {Exp}");
        Exp = Get_Level_Exp(level) + AdminSpareExp;
        Log.Debug($"Experience after: {Exp}");
    }

    void ShuffleSecretDoor()
    {
        var left = Enumerable.Range(0, FSecret_Door_ary.Length).ToList();
        for (int place = 0; place < FSecret_Door_ary.Length; place++) left.Remove(FSecret_Door_ary[place] = Dice.Play.Pick(left));
    }
}
