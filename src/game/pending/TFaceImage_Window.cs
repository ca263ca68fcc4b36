/*
 * Finds its window in the scenes or, when there is none, adds a hidden one; Off changes nothing.
 */
namespace Reedwater.Game;

public sealed class TFaceImage_Window : Component
{
    public static TFaceImage_Window Instance => Scenes.Find<TFaceImage_Window>() ?? Scenes.Add(Build().Hidden()).Need<TFaceImage_Window>();
    public static Node Build() => Group("TFaceImage_Window", Whole).With<TFaceImage_Window>();
    public static void Off() { }
}
