/*
 * Finds its node or adds a hidden one on access. Hide deactivates it, but Show does not activate
 * it.
 */
namespace Reedwater.Game;

public sealed class TTips_Plane : Component
{
    public static TTips_Plane Instance => Scenes.Find<TTips_Plane>() ?? Scenes.Add(Build().Hidden()).Need<TTips_Plane>();
    public static Node Build() => Group("TTips_Plane", Whole).With<TTips_Plane>();
    public void Show() { } public void Hide() => Node.Active = false;
}
