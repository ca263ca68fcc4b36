/*
 * Builds a full-size group whose Status_Flag stays 0. Show and Hiden do nothing, so neither of
 * them touches Info_Item or Selected_Item.
 */
namespace Reedwater.Game;

public sealed class TItems_Image : Component
{
    public int Status_Flag => 0;
    public static Node Build() => Group("Items_Image", Whole).With<TItems_Image>();
    public void Hiden() { }
    public static TItems_Image Instance => Scenes.The<TItems_Image>();
    public ShopRow? Info_Item, Selected_Item;
    public void Show(string type) { }
}

public record ShopRow(int Id, string Name, int Gold);
