/*
 * Offers one shared object whose two fader methods return at once.
 */
namespace Reedwater.Game;

public sealed class TMap_Contect
{
    public static TMap_Contect Instance { get; } = new();
    public void FaderIn() { }
    public void FaderOut() { }
}
