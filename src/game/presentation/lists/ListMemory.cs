namespace Reedwater.Game;

/// <summary>What one of the lists that share a window remembers from one opening to the next.</summary>
sealed class ListMemory
{
    public TwoTaps<object> Choice { get; } = new();
    public float ScrollPosition { get; set; }
}
