/*
 * Finds its node or adds a hidden one on access. Showing, hiding, shaking and the value updates
 * all leave that node as it is.
 */
namespace Reedwater.Game;

public sealed class TStatus_Plane : Component
{
    public static TStatus_Plane Instance => Scenes.Find<TStatus_Plane>() ?? Scenes.Add(Build().Hidden()).Need<TStatus_Plane>();
    public static Node Build() => Group("TStatus_Plane", Whole).With<TStatus_Plane>();
    public void Show() { } public void Hiden() { } public void Update_HP() { } public void Update_MP() { } public void Update_Gold() { } public void Show_Shake(float t) { }
}
