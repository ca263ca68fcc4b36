namespace Reedwater.Game;

/// <summary>The bag and the fight share their rows. A cell asks here which of the two lists it is in.</summary>
static class ListOnScreen
{
    public static TUsed_Items_Image? Bag => IsActive<TUsed_Items_Plane>() ? TUsed_Items_Image.Instance : null;
    public static TFights_Items_Image? Picker => IsActive<TFights_Plane>() ? TFights_Items_Image.Instance : null;
    public static bool IsFighting => IsActive<TFights_Manger>();

    static bool IsActive<T>() where T : Component => Scenes.Find<T>() is { Node.Active: true };
}
