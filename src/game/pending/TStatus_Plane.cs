namespace Reedwater.Game;

public sealed class TStatus_Plane
{
    public static TStatus_Plane Instance { get; } = new();
    public void Show() { }
    public void Hiden() { }
}
