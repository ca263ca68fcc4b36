/*
 * Finds its full-size node or adds a hidden one on access; Hide deactivates that node.
 */
namespace Reedwater.Game;

public sealed class TFights_Plane : Component
{
    public static TFights_Plane Instance => Scenes.Find<TFights_Plane>() ?? Scenes.Add(Build().Hidden()).Need<TFights_Plane>();
    public static Node Build() => Group("TFights_Plane", Whole).With<TFights_Plane>();
    public void Hide() => Node.Active = false;
}
