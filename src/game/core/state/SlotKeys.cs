/*
 * Reads and writes the preferences of one save slot by putting the slot's key in front of each
 * name. The readers supply a fallback for a missing key, and some also bound the value. Write
 * stores a whole downloaded image through the private Set overloads, which turn each field into
 * one or more keys. Names used for writing must match those used for reading, since nothing but
 * the text links them.
 */
namespace Reedwater.Game;

/// <summary>One save slot's keys in the preference store. The names are a stored format, misspellings included.</summary>
/// <param name="slotKey">Every key begins with it; by itself it marks the slot as in use.</param>
readonly struct SlotKeys(string slotKey)
{
    public const string Nameless = "Player";
    public const string NeverSaved = "1991-10-25 00:00:00";

    public int Int(string name, int fallback = 0) => Prefs.GetInt(slotKey + name, fallback);

    /// <summary>A value that no play can take past its bounds, which a damaged or doctored store may hold all the same.</summary>
    public int Int(string name, int fallback, int least, int most) => Math.Clamp(Int(name, fallback), least, most);

    public float Float(string name) => Prefs.GetFloat(slotKey + name);

    /// <summary>
    /// Set stores a flag as 1 or 0; a missing key reads as false.
    /// </summary>
    public bool Flag(string name) => Int(name) != 0;

    public string Text(string name, string fallback) => Prefs.GetString(slotKey + name, fallback);

    /// <summary>A text cut to a number of characters.</summary>
    public string Text(string name, string fallback, int longest) => string.Concat(Text(name, fallback).EnumerateRunes().Take(longest));

    /// <summary>
    /// Reads the numbered keys that the array form of Set writes: entry 2 of Item_CC is Item_CC2.
    /// The array's length decides how many are read, and the fallback receives the index of each
    /// missing entry.
    /// </summary>
    public void Fill(string name, int[] entries, Func<int, int>? fallback = null)
    {
        for (int i = 0; i < entries.Length; i++) entries[i] = Int(name + i, fallback?.Invoke(i) ?? 0);
    }

    public void Set(string name, int value) => Prefs.SetInt(slotKey + name, value);

    /// <summary>Where a downloaded image lacks entries, the older ones stay; only the chests are always replaced as a whole.</summary>
    public void Write(TLoadGame_Client.TCmd_GameData image, string savedAt)
    {
        Prefs.SetInt(slotKey, 1);
        Set("MapNo", image.MapNo);
        Set("Player_Name", image.Player_Name);
        Set("Player_X", image.Player_X);
        Set("Player_Y", image.Player_Y);
        Set("Player_Dir", image.Player_Dir);
        Set("Player_SpriteNo", image.Player_SpriteNo);
        Set("Update_DateTime", savedAt);
        Set("Martial_Flag", image.Martial_Flag);
        Set("Level", image.Level);
        Set("Gold", image.Gold);
        Set("HP", image.HP);
        Set("MP", image.MP);
        Set("Max_HP", image.Max_HP);
        Set("Max_MP", image.Max_MP);
        Set("Exp", image.Exp);
        Set("Adject_MP", image.Adject_MP);
        Set("Adject_HP", image.Adject_HP);
        // The key lacks its last letter, and correcting it would orphan the value in existing
        // slots.
        Set("Adject_Attac", image.Adject_Attack);
        Set("Adject_Defense", image.Adject_Defense);
        Set("Adject_Speed", image.Adject_Speed);
        Set("Poisoning", image.Poisoning);
        Set("Get_Item28_Flag", image.Get_Item28_Flag);
        Set("Get_Arms4_Flag", image.Get_Arms4_Flag);
        Set("Map12_Lake_Flag", image.Map12_Lake_Flag);
        Set("Map38_Lake_Flag", image.Map38_Lake_Flag);
        Set("Map47_Door_Flag", image.Map47_Door_Flag);
        Set("Event10_Level", image.Event10_Level);
        Set("Event51_Pass", image.Event51_Pass);
        Set("Save_Maiden_Flag", image.Save_Maiden_Flag);
        // The stored name drops the F of the field, here and for the armour.
        Set("Used_Arms", image.FUsed_Arms);
        Set("Used_Armor", image.FUsed_Armor);
        Set("Slot_PicNo", image.Slot_PicNo);

        // Cuts both arrays to the shorter, so that no flag is stored without its sprite. With 5
        // flags and 3 sprites, 3 of each are written; if either is null, none are.
        int spouses = Math.Min(image.FSpouse_Flag_ary?.Length ?? 0, image.FSpouse_SpriteNo_ary?.Length ?? 0);
        Set("Item_CC", image.FItem_CC_ary, TGameData.Total_Item_CC);
        Set("Arms_CC", image.FArms_CC_ary, TGameData.Total_Arms_CC);
        Set("Internal_Forces_Flag", image.FInternal_Forces_Flag_ary, TGameData.Total_Internal_Forces_Flag);
        Set("Spouse_Flag", image.FSpouse_Flag_ary?[..spouses], TGameData.Total_Spouse_Flag_No);
        Set("Spouse_SpriteNo", image.FSpouse_SpriteNo_ary?[..spouses], TGameData.Total_Spouse_Flag_No);
        Set("Events_Flag", image.FEvents_Flag_ary, TGameData.Total_Events_Flag_No);
        Set("Maps_Flag", image.FMaps_Flag_ary, TGameData.Total_Maps_Flag_No);
        Set("Secret_Door", image.FSecret_Door_ary, TGameData.Total_Secret_Door);
        // Zeros are appended and the result is cut at the total, so chests opened in the older
        // save are closed again. An empty array clears them all, but a null one leaves them.
        if (image.FMapTreasure_Opened_ary is { } chests)
            Set("MapTreasure_Opened", [.. chests, .. new int[TGameData.Total_MapTreasure_CC]], TGameData.Total_MapTreasure_CC);
    }

    /// <summary>
    /// The field's type picks the overload. Changing a field from int to float would store it with
    /// SetFloat, while Int still reads it with GetInt.
    /// </summary>
    void Set(string name, float value) => Prefs.SetFloat(slotKey + name, value);

    void Set(string name, bool flag) => Set(name, flag ? 1 : 0);

    void Set(string name, string? text) => Prefs.SetString(slotKey + name, text);

    void Set(string name, int[]? entries, int atMost)
    {
        // With a null array the comparison is false and nothing is written. The limit keeps a long
        // array from the server from making keys beyond the game's own count.
        for (int i = 0; i < entries?.Length && i < atMost; i++) Set(name + i, entries[i]);
    }
}
