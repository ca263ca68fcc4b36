/*
 * Gives callers one shared map object. The game, item and move calls here return without effect,
 * both clips are null, and Check_In_MapArea_Type answers false whatever the type, so branches that
 * depend on it are not taken.
 */
namespace Reedwater.Game;

public sealed partial class TMap_Manger
{
    public static TMap_Manger Instance { get; } = new();
    public AudioClip? Press_Key_AudioClip => null;
    public AudioClip? Used_Error_AudioClip => null;
    public void PlayBgm(float fade) { }
    public void OnGame_Retry() { }
    public void OnGame_Load(int slot) { }
    public void OnGame_Save(int slot) { }
    public void OnGame_Combat(int bgNo, int combat_id, int cc) { }
    public void OnRpg_Used_Item(int item) { }
    public void OnRpg_Used_Moves(int move) { }
    public void OnRpg_Moves11_MoveTo(bool dir) { }
    public bool Check_In_MapArea_Type(int type) => false;
    public void Test_Event(int eventId) { }
}
