namespace Reedwater.Platform;

/// <summary>A disc that moves by its velocity, slides along walls, pushes other bodies and sets off triggers.</summary>
public sealed class Body(float radius) : CircleCollider(radius)
{
    /// <summary>The triggers that it is in.</summary>
    internal readonly List<Collider> Contacts = new(8);

    /// <summary>The node's position before and after the last step, and the centre while a step is being solved.</summary>
    internal Vector2 Before, After, Solved;

    /// <summary>Units in a second.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>Each step divides the velocity by 1 + damping × step.</summary>
    public float Damping { get; init; }

    /// <summary>
    /// The disc that other bodies keep out of, which may be larger than the one that meets walls and triggers. It is the
    /// body's own disc unless set.
    /// </summary>
    public float RoomRadius { get => field > 0 && KeepsRoom ? field : Radius; init; }

    /// <inheritdoc cref="RoomRadius"/>
    public Vector2? RoomOffset { get; init; }

    /// <summary>
    /// How far the room's middle runs up and down from its offset: with it the room is an upright capsule, as tall as a
    /// standing figure is drawn, so that others keep farther from it above and below than beside it. None unless set.
    /// </summary>
    public float RoomReach { get => KeepsRoom ? field : 0; init; }

    /// <summary>
    /// Whether other bodies keep out of its room, or only out of its own disc: a body that is placed, not walked, need not
    /// be shoved out of the way of one that is set down beside it.
    /// </summary>
    public bool KeepsRoom { get; set; } = true;

    /// <summary>The middle of the room while a step is being solved.</summary>
    internal Vector2 SolvedRoom => Solved - Offset + (KeepsRoom ? RoomOffset ?? Offset : Offset);
}
