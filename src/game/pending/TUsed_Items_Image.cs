/*
 * Finds its node or adds a hidden one on access; Show ignores the type and leaves the node hidden.
 */
namespace Reedwater.Game;

public sealed class TUsed_Items_Image : Component
{
    public static TUsed_Items_Image Instance => Scenes.Find<TUsed_Items_Image>() ?? Scenes.Add(Build().Hidden()).Need<TUsed_Items_Image>();
    public static Node Build() => Group("TUsed_Items_Image", Whole).With<TUsed_Items_Image>();
    public void Show(string type) { }
}
