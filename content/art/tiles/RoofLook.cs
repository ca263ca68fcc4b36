using Reedwater.Game;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;

namespace Reedwater.Bake;

/// <summary>The colours of one kind of roof.</summary>
/// <param name="Tiles">The slopes.</param>
/// <param name="Eaves">The band along the eaves.</param>
/// <param name="Ridge">The ridge's body.</param>
/// <param name="Cap">The ridge's top and the tile ends along the eaves.</param>
/// <param name="Tail">The upswept ends of the ridge.</param>
/// <param name="Thatched">Straw, with a bound ridge and no tails.</param>
/// <param name="Lichen">Old tile, spotted with moss.</param>
/// <param name="Posts">The posts and beams that show in the house's whitewashed face, if any.</param>
/// <param name="Daub">A wash over that face: earth, or weathering.</param>
public sealed record RoofLook(Pigment Tiles, Pigment Eaves, Pigment Ridge, Pigment Cap, Pigment Tail, bool Thatched = false,
    bool Lichen = false, Pigment? Posts = null, Pigment? Daub = null)
{
    public static readonly RoofLook Grey = new(RoofTiles, RoofTiles.Darker(0.3f), RoofTiles.Darker(0.35f),
        RoofTiles.Lighter(0.3f), RoofTiles.Darker(0.25f));

    public static RoofLook Of(RoofKind kind) => kind switch
    {
        RoofKind.GreyTile => Grey,
        RoofKind.Thatch => new(Straw.Mix(Umber, 0.12f), Straw.Mix(Umber, 0.4f), Straw.Mix(Umber, 0.5f), Straw.Lighter(0.15f),
            Umber, Thatched: true, Posts: Timber, Daub: Ochre.Thin(0.32f)),
        RoofKind.Weathered => new(RoofTiles.Mix(Ink, 0.42f), RoofTiles.Mix(Ink, 0.6f), RoofTiles.Mix(Ink, 0.65f),
            RoofTiles.Mix(Ink, 0.15f), RoofTiles.Mix(Ink, 0.6f), Lichen: true, Posts: Timber.Darker(0.35f),
            Daub: Umber.Thin(0.14f)),
        RoofKind.Glazed => new(Malachite.Mix(RoofTiles, 0.35f), Malachite.Mix(Ink, 0.35f), Malachite.Mix(Ink, 0.2f),
            Plaster, Plaster.Darker(0.1f)),
        RoofKind.Lacquered => new(Indigo.Mix(RoofTiles, 0.55f), Lacquer, RoofTiles.Darker(0.4f), Gold.Lighter(0.1f), Gold, Posts: Lacquer),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind of roof has no look: give it one here."),
    };
}
