namespace Reedwater.Game;

/// <summary>A searchable object. To change its look, set <see cref="Type"/> and call <see cref="Init"/>.</summary>
public sealed class TMapEvent : MapProp
{
    public const int Nothing = 0, SealedRock = 1, Dial = 2, Cloak = 3, LampOff = 4, LampOn = 5, Urn = 6;

    /// <summary>How high the flame of a lit lamp rises over its place; the dial and the cloak stand about as high.</summary>
    const float LitLampTop = 0.27f;

    readonly Sprite?[] Event_Sprite_ary = Pictures("event", Urn + 1);

    public int Type { get; set; }

    public override void Init()
    {
        if (Type >= 0 && Type < Event_Sprite_ary.Length) FSelf_SpriteRenderer.Sprite = Event_Sprite_ary[Type];
        Node.Need<BoxCollider>().Enabled = Type != Nothing;
        base.Init();
    }

    [Template("map/MapEvent")]
    static Node Build() => Standing<TMapEvent>("MapEvent", LitLampTop);
}
