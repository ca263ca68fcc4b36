namespace Reedwater.Game;

/// <summary>An arrival point: where a map change puts the hero, in world units.</summary>
public sealed class TMapTag_Data
{
    public int MapNo;
    public int Id;
    public string Name = "";
    public float X;
    public float Y;

    public Vector2 Position => new(X, Y);
}
