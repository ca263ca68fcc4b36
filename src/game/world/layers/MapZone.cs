namespace Reedwater.Game;

/// <summary>An invisible outline that notices the hero.</summary>
public abstract class MapZone : MapObject
{
    public PolygonCollider Outline => Node.Need<PolygonCollider>();

    public static Node Build<T>() where T : MapZone, new() => new Node("Zone").With(new PolygonCollider { IsTrigger = true }).With<T>();
}
