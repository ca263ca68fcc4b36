namespace Reedwater.Game;

/// <summary>Marks a node as a map, with its number and its place among others.</summary>
public sealed class TMap : Component
{
    public int X, Y, No;
}
