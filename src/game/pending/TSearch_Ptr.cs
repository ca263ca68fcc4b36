/*
 * Offers one shared object whose Hiden has no effect.
 */
namespace Reedwater.Game;

public sealed class TSearch_Ptr
{
    public static TSearch_Ptr Instance { get; } = new();
    public void Hiden() { }
}
