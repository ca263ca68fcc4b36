/*
 * Looks itself up in the scenes; Pre_Selected_Item is always null and OnClick_Item does nothing.
 */
namespace Reedwater.Game;

public sealed class TFights_Items_Image : Component
{
    public static TFights_Items_Image Instance => Scenes.The<TFights_Items_Image>();
    public object? Pre_Selected_Item => null;
    public void OnClick_Item(object row) { }
}
