/*
 * Groups the big map and dungeon images under one node, which is found or added hidden on access.
 * Hiden deactivates the whole group; the other instance methods do nothing.
 */
namespace Reedwater.Game;

public sealed class TUsed_Items_Plane : Component
{
    public static TUsed_Items_Plane Instance => Scenes.Find<TUsed_Items_Plane>() ?? Scenes.Add(Build().Hidden()).Need<TUsed_Items_Plane>();
    public static Node Build() => Group("TUsed_Items_Plane", Whole, TBigmap_Image.Build(), TDungeons_Image.Build()).With<TUsed_Items_Plane>();
    public void Show() { } public void Hiden() => Node.Active = false; public void Off() { } public void Show_Dungeons_Image(bool type) { } public void Off_Dungeons_Image() { }
}
