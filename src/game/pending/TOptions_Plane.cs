/*
 * Finds its node or adds a hidden one on access. Show does not activate it, while Hide does
 * deactivate it.
 */
namespace Reedwater.Game;

public sealed class TOptions_Plane : Component
{
    public static TOptions_Plane Instance => Scenes.Find<TOptions_Plane>() ?? Scenes.Add(Build().Hidden()).Need<TOptions_Plane>();
    public static Node Build() => Group("TOptions_Plane", Whole).With<TOptions_Plane>();
    public void Show() { } public void Hide() => Node.Active = false;
}
