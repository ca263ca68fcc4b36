namespace Reedwater.Game;

/// <summary>Something that a layer places on the map. It is pooled, and stands for another thing on the next map.</summary>
public abstract class MapObject : Component
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Shows it as its fields say.</summary>
    public virtual void Init()
    {
        Node.Name = $"{Id}:{Name}";
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;
}
