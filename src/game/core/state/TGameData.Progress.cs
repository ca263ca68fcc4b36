namespace Reedwater.Game;

// What the hero owns and has done. An index out of range reads as nothing and is not written.
public sealed partial class TGameData
{
    public const int Total_Item_CC = 32;
    public const int Total_Arms_CC = 29;
    public const int Total_Internal_Forces_Flag = 8;
    public const int Total_Spouse_Flag_No = 5;
    public const int Total_Events_Flag_No = 61;
    public const int Total_Maps_Flag_No = 54;
    public const int Total_MapTreasure_CC = 256;
    public const int Total_Enemy_CC = 64;
    public const int Total_Secret_Door = 8;

    const int ChestIdsPerMap = 100;

    readonly int[] FItem_CC_ary = new int[Total_Item_CC];
    readonly int[] FArms_CC_ary = new int[Total_Arms_CC];
    readonly int[] FInternal_Forces_Flag_ary = new int[Total_Internal_Forces_Flag];
    readonly int[] FSpouse_Flag_ary = new int[Total_Spouse_Flag_No];
    readonly int[] FSpouse_SpriteNo_ary = new int[Total_Spouse_Flag_No];
    readonly int[] FEvents_Flag_ary = new int[Total_Events_Flag_No];
    readonly int[] FMaps_Flag_ary = new int[Total_Maps_Flag_No];
    readonly int[] FSecret_Door_ary = new int[Total_Secret_Door];
    readonly int[] FMapTreasure_Opened_ary = new int[Total_MapTreasure_CC];
    readonly int[] FEnemy_Illustrations_Flag_ary = new int[Total_Enemy_CC];
    int FUsed_Arms, FUsed_Armor;

    /// <summary>The equipped weapon. Reading takes off one that he no longer owns.</summary>
    public int Used_Arms { get => KeepIfOwned(ref FUsed_Arms); set => FUsed_Arms = value; }

    /// <summary>The equipped armour. Reading takes off one that he no longer owns.</summary>
    public int Used_Armor { get => KeepIfOwned(ref FUsed_Armor); set => FUsed_Armor = value; }

    public int Get_Item_CC(int no) => At(FItem_CC_ary, no);

    public void Set_Item_CC(int no, int cc) => Put(FItem_CC_ary, no, cc);

    public void Add_Item_CC(int no, int inc) => Set_Item_CC(no, Math.Max(Get_Item_CC(no) + inc, 0));

    public bool Has_Item(int no) => Get_Item_CC(no) > 0;

    public bool Is_Have_Item() => FItem_CC_ary.Any(count => count > 0);

    public int Get_Arms_CC(int no) => At(FArms_CC_ary, no);

    public void Set_Arms_CC(int no, int cc)
    {
        Put(FArms_CC_ary, no, cc);
        if (Get_Arms_CC(FUsed_Arms) == 0) FUsed_Arms = Arms.None;
        if (Get_Arms_CC(FUsed_Armor) == 0) FUsed_Armor = Arms.None;
    }

    /// <summary>Unlike an item's count, this one can go below zero.</summary>
    public void Add_Arms_CC(int no, int inc) => Set_Arms_CC(no, Get_Arms_CC(no) + inc);

    public bool Is_Have_Arms() => FArms_CC_ary.Any(count => count > 0);

    public int Get_Secret_Door(int idx) => At(FSecret_Door_ary, idx);

    public void Set_Secret_Door(int idx, int no) => Put(FSecret_Door_ary, idx, no);

    public bool Get_Internal_Forces_Flag(int no) => At(FInternal_Forces_Flag_ary, no) == 1;

    public void Set_Internal_Forces_Flag(int no, bool flag) => Put(FInternal_Forces_Flag_ary, no, flag ? 1 : 0);

    /// <summary>The spouse of his first, second... marriage; 0 for none.</summary>
    public int Get_Spouse_Flag(int idx) => At(FSpouse_Flag_ary, idx);

    public int Get_Spouse_CC() => FSpouse_Flag_ary.TakeWhile(spouse => spouse != 0).Count();

    public int[] Get_FSpouse_Flag_ary() => [.. FSpouse_Flag_ary];

    /// <summary>Records a marriage, with the outfit that he wears to it.</summary>
    public void Add_Spouse_Flag(int actor)
    {
        int place = FSpouse_Flag_ary.AsSpan().IndexOfAny(actor, 0);
        if (place < 0 || FSpouse_Flag_ary[place] == actor) return;
        (FSpouse_Flag_ary[place], FSpouse_SpriteNo_ary[place]) = (actor, Player_SpriteNo);
    }

    /// <summary>Whether he has married that spouse; for 0, whether he has married anybody in the outfit that he wears now.</summary>
    public bool Is_Spouse(int actor) => actor > 0
        ? FSpouse_Flag_ary.Contains(actor)
        : FSpouse_Flag_ary.Where((spouse, place) => spouse > 0 && FSpouse_SpriteNo_ary[place] == Player_SpriteNo).Any();

    /// <summary>One of <see cref="EventFlag"/>.</summary>
    public int Get_Events_Flag(int idx) => At(FEvents_Flag_ary, idx);

    public void Set_Events_Flag(int idx, int flag) => Put(FEvents_Flag_ary, idx, flag);

    /// <summary>How many events are open, the prologue aside.</summary>
    public int Get_Disp_Events_CC() => FEvents_Flag_ary.AsSpan(1).Count(EventFlag.Open);

    public bool Get_Maps_Flag(int idx) => At(FMaps_Flag_ary, idx) != 0;

    public void Set_Maps_Flag(int idx, bool flag) => Put(FMaps_Flag_ary, idx, flag ? 1 : 0);

    /// <summary>Whether that chest of the current map is open.</summary>
    public bool Get_MapTreasure_Opened(int id) => FMapTreasure_Opened_ary.Contains(ChestKey(id));

    public void Set_MapTreasure_Opened(int id, bool flag)
    {
        int entry = Array.LastIndexOf(FMapTreasure_Opened_ary, ChestKey(id));
        if (entry < 0 && flag)
        {
            entry = Array.IndexOf(FMapTreasure_Opened_ary, 0);
            Log.Debug($"Opened chest in entry {entry}");
        }
        Put(FMapTreasure_Opened_ary, entry, flag ? ChestKey(id) : 0);
    }

    public bool Get_Enemy_Illustrations_Flag(int no) => At(FEnemy_Illustrations_Flag_ary, no) != 0;

    /// <param name="need_update">Tell the server, if this is the first meeting.</param>
    public void Set_Enemy_Illustrations_Flag(int no, bool flag, bool need_update)
    {
        if (no is < 0 or >= Total_Enemy_CC) return;
        if (flag && need_update && !Get_Enemy_Illustrations_Flag(no)) TLoadGame_Client.Instance.Req_Enemy_Illustrations_Flag(no);
        FEnemy_Illustrations_Flag_ary[no] = flag ? 1 : 0;
    }

    int ChestKey(int id) => MapNo * ChestIdsPerMap + id;

    int KeepIfOwned(ref int equipped) => equipped = Get_Arms_CC(equipped) > 0 ? equipped : Arms.None;

    static T? At<T>(T[] table, int index) => (uint)index < table.Length ? table[index] : default;

    static void Put(int[] table, int index, int value)
    {
        if ((uint)index < table.Length) table[index] = value;
    }
}
