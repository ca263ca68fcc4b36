/*
 * Converts between the game in play, the image that travels and the slots on the device. Encode
 * copies the current fields and spreads each array into a new one, so later play does not alter an
 * image already taken. Decode goes only as far as the preference store, through SlotKeys.
 */
namespace Reedwater.Game;

public sealed partial class TGameData
{
    /// <summary>A copy of the game in play, as a slot holds it.</summary>
    public TLoadGame_Client.TCmd_GameData Encode() => new()
    {
        MapNo = MapNo,
        Player_Name = Player_Name,
        Player_X = Player_X,
        Player_Y = Player_Y,
        Player_Dir = Player_Dir,
        Player_SpriteNo = Player_SpriteNo,
        Martial_Flag = Martial_Flag,
        Level = Level,
        Gold = Gold,
        HP = HP,
        MP = MP,
        Max_HP = Max_HP,
        Max_MP = Max_MP,
        Exp = Exp,
        Adject_MP = Adject_MP,
        Adject_HP = Adject_HP,
        Adject_Attack = Adject_Attack,
        Adject_Defense = Adject_Defense,
        Adject_Speed = Adject_Speed,
        Poisoning = Poisoning,
        Get_Item28_Flag = Get_Item28_Flag,
        Get_Arms4_Flag = Get_Arms4_Flag,
        Map12_Lake_Flag = Map12_Lake_Flag,
        Map38_Lake_Flag = Map38_Lake_Flag,
        Map47_Door_Flag = Map47_Door_Flag,
        Event10_Level = Event10_Level,
        Event51_Pass = Event51_Pass,
        Save_Maiden_Flag = Save_Maiden_Flag,
        FUsed_Arms = FUsed_Arms,
        FUsed_Armor = FUsed_Armor,
        Slot_PicNo = Slot_PicNo,
        FItem_CC_ary = [.. FItem_CC_ary],
        FArms_CC_ary = [.. FArms_CC_ary],
        FInternal_Forces_Flag_ary = [.. FInternal_Forces_Flag_ary],
        FSpouse_Flag_ary = [.. FSpouse_Flag_ary],
        FSpouse_SpriteNo_ary = [.. FSpouse_SpriteNo_ary],
        FEvents_Flag_ary = [.. FEvents_Flag_ary],
        FMaps_Flag_ary = [.. FMaps_Flag_ary],
        FSecret_Door_ary = [.. FSecret_Door_ary],
        FMapTreasure_Opened_ary = [.. FMapTreasure_Opened_ary],
    };

    /// <summary>Stores a downloaded slot on this device. The game in play is not touched.</summary>
    public void Decode(TRet_Load_GameData reply)
    {
        // Leaves before any key is touched, so a reply without data cannot damage the slot.
        if (reply.Data is not { } image) return;
        var keys = Keys(reply.Slot);
        // The time comes from the reply, so the local slot bears the server's time of saving and
        // not that of the download.
        keys.Write(image, reply.Update_DateTime ?? SlotKeys.NeverSaved);
        // Write does not store this count. Without chests in the image it becomes 0, although
        // Write leaves the older chest entries in place.
        keys.Set("MapTreasure_CC", image.FMapTreasure_Opened_ary is null ? 0 : Total_MapTreasure_CC);
    }
}
