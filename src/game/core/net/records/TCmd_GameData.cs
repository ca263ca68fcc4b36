/*
 * Holds one saved game in a form that can be sent, filled by TGameData.Encode from the game in
 * play and unpacked by SlotKeys.Write into the preference store. A new field has to be added in
 * both of those methods, or it is lost on the way.
 */
namespace Reedwater.Game;

public sealed partial class TLoadGame_Client
{
    /// <summary>The contents of a save slot as they travel to the server and back.</summary>
    public sealed class TCmd_GameData
    {
        public int MapNo;
        public string? Player_Name;
        public float Player_X;
        public float Player_Y;
        public int Player_Dir;
        public int Player_SpriteNo;
        public bool Martial_Flag;
        public int Level;
        public int Gold;
        public int HP;
        public int MP;
        public int Max_HP;
        public int Max_MP;
        public int Exp;
        public int Adject_MP;
        public int Adject_HP;
        public int Adject_Attack;
        public int Adject_Defense;
        public int Adject_Speed;
        public int Poisoning;
        public bool Get_Item28_Flag;
        public int Get_Arms4_Flag;
        public bool Map12_Lake_Flag;
        public bool Map38_Lake_Flag;
        public bool Map47_Door_Flag;
        public int Event10_Level;
        public int Event51_Pass;
        public bool Save_Maiden_Flag;
        public int FUsed_Arms;
        public int FUsed_Armor;
        public int Slot_PicNo;
        /// <summary>
        /// A null or short array leaves the remaining entries of the slot untouched when it is
        /// written.
        /// </summary>
        public int[]? FItem_CC_ary;
        public int[]? FArms_CC_ary;
        public int[]? FInternal_Forces_Flag_ary;
        /// <summary>
        /// Runs parallel to FSpouse_SpriteNo_ary: SlotKeys.Write stores only as many entries as
        /// both have.
        /// </summary>
        public int[]? FSpouse_Flag_ary;
        public int[]? FSpouse_SpriteNo_ary;
        public int[]? FEvents_Flag_ary;
        public int[]? FMaps_Flag_ary;
        public int[]? FSecret_Door_ary;
        public int[]? FMapTreasure_Opened_ary;
    }
}
