namespace Reedwater.Game;

public sealed class TFights_Manger : Component
{
    public static TFights_Manger Instance { get; } = new();
    public IReadOnlyList<object> Fights_Enemy_List => [];
    public void Hide() { }
}
