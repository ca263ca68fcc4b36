/*
 * Finds its node or adds a hidden one on access. Show ignores its arguments and only calls Map_On,
 * while Win_Status stays 1 and the enemy list empty.
 */
namespace Reedwater.Game;

public sealed class TFights_Manger : Component
{
    public static TFights_Manger Instance => Scenes.Find<TFights_Manger>() ?? Scenes.Add(Build().Hidden()).Need<TFights_Manger>();
    public static Node Build() => Group("TFights_Manger", Whole).With<TFights_Manger>();
    public IReadOnlyList<object> Fights_Enemy_List => []; public int Win_Status => 1; public void Hide() { }
    public void Show(int bg, int bgm, int enemy0, int enemy1, int enemy2, bool canEscape, bool canGameOver, int addLevel) => TMap_Manger.Instance.Map_On();
}
