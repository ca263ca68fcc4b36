/*
 * Offers one shared object whose Show and Hiden change nothing.
 */
namespace Reedwater.Game;

public sealed class TControl_Plane
{
    public static TControl_Plane Instance { get; } = new();
    public void Show() { }
    public void Hiden() { }
}
