/*
 * Looks up sound clips by path through Assets.Clip, so that the map's routines need not know the
 * paths themselves. The lookup runs again at each read, since no clip is held in a field here. A
 * result may be null, and whoever plays the clip has to allow for that. In this class, the travel
 * methods hand two of the clips to Vanish, which stops the music before it plays them.
 */
namespace Reedwater.Game;

// The sounds that the map's routines share.
public sealed partial class TMap_Manger
{
    public AudioClip? Poisoning_Die_AudioClip => Assets.Clip("sfx/poison_death");
    public AudioClip? CombatStart_AudioClip => Assets.Clip("sfx/combat_start");
    /// <summary>
    /// OnGame_Used_Item9_or_24 passes this to VanishTo, so it is heard only if the target's tag
    /// exists on the world map.
    /// </summary>
    public AudioClip? Item9_24_AudioClip => Assets.Clip("sfx/teleport");
    /// <summary>
    /// Shared by both overloads of OnGame_Used_Item7_or_20. The one that takes a position goes
    /// straight to Vanish, with no tag to look up first.
    /// </summary>
    public AudioClip? Item7_20_AudioClip => Assets.Clip("sfx/dungeon_escape");
    public AudioClip? Use_Key_AudioClip => Assets.Clip("sfx/use_key");
    public AudioClip? Open_Door_AudioClip => Assets.Clip("sfx/door_open");
    public AudioClip? Open_Door2_AudioClip => Assets.Clip("sfx/gate_rattle");
    public AudioClip? Search_Info_AudioClip => Assets.Clip("sfx/examine");
    public AudioClip? Talk_Menu_AudioClip => Assets.Clip("sfx/question");
    public AudioClip? Open_Treasure_AudioClip => Assets.Clip("sfx/chest_open");
    public AudioClip? Event55_0_AudioClip => Assets.Clip("sfx/barrier_hum");
    public AudioClip? Event55_1_AudioClip => Assets.Clip("sfx/barrier_break");
    public AudioClip? Event55_2_AudioClip => Assets.Clip("sfx/barrier_strike");
    public AudioClip? Get_Item28_AudioClip => Assets.Clip("sfx/rare_find");
    public AudioClip? EarthQuake_AudioClip => Assets.Clip("sfx/earthquake");
    public AudioClip? FindGood_AudioClip => Assets.Clip("sfx/good_find");
    public AudioClip? Owl_AudioClip => Assets.Clip("sfx/owl");
    public AudioClip? Ans_Pass_AudioClip => Assets.Clip("sfx/answer_right");
    public AudioClip? Ans_Wrong_AudioClip => Assets.Clip("sfx/answer_wrong");
    public AudioClip? Noice_Voice_AudioClip => Assets.Clip("sfx/crowd_noise");
    public AudioClip? Jump_AudioClip => Assets.Clip("sfx/jump");
    public AudioClip? Jump1_AudioClip => Assets.Clip("sfx/landing");
    public AudioClip? Dream_AudioClip => Assets.Clip("sfx/dream");
    public AudioClip? Press_Key_AudioClip => Assets.Clip("sfx/press_key");
    public AudioClip? Sale_AudioClip => Assets.Clip("sfx/sell");
    public AudioClip? Buy_AudioClip => Assets.Clip("sfx/buy");
    public AudioClip? Hotel_AudioClip => Assets.Clip("sfx/inn_night");
    public AudioClip? OpenTop_AudioClip => Assets.Clip("sfx/roof_enter");
    public AudioClip? CloseTop_AudioClip => Assets.Clip("sfx/roof_leave");
    public AudioClip? Used_Error_AudioClip => Assets.Clip("sfx/refusal");
    public AudioClip? HaHaHa_AudioClip => Assets.Clip("sfx/laughter");
    public AudioClip? Run_AudioClip => Assets.Clip("sfx/running_wind");
}
