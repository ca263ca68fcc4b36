/*
 * Finds its window or adds a hidden one on access. Show does not activate it, and Input_Status
 * stays 1.
 */
namespace Reedwater.Game;

public sealed class TMoonSunTime_Window : Component
{
    public static TMoonSunTime_Window Instance => Scenes.Find<TMoonSunTime_Window>() ?? Scenes.Add(Build().Hidden()).Need<TMoonSunTime_Window>();
    public static Node Build() => Group("TMoonSunTime_Window", Whole).With<TMoonSunTime_Window>();
    public int Input_Status => 1; public void Show() { }
}
