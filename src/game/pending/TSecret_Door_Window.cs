/*
 * Finds its window or adds a hidden one on access. Show leaves it hidden, and Input_Status reads 1
 * throughout.
 */
namespace Reedwater.Game;

public sealed class TSecret_Door_Window : Component
{
    public static TSecret_Door_Window Instance => Scenes.Find<TSecret_Door_Window>() ?? Scenes.Add(Build().Hidden()).Need<TSecret_Door_Window>();
    public static Node Build() => Group("TSecret_Door_Window", Whole).With<TSecret_Door_Window>();
    public int Input_Status => 1; public void Show() { }
}
