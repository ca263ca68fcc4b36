namespace Reedwater.Game;

/// <summary>What the records of all seven map layers share: an id, unique in its file, and a place in world units.</summary>
public abstract class LayerRecord
{
    public int Id;
    public float X;
    public float Y;

    public Vector2 Position => new(X, Y);

    /// <summary>Names each field's key, in the order of the file. One list serves both reading and writing.</summary>
    internal abstract void Exchange(LayerSection section);
}
