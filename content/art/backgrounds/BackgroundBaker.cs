using static Reedwater.Bake.Backgrounds;

namespace Reedwater.Bake;

/// <summary>The places where fights happen, by background number.</summary>
public sealed class BackgroundBaker : PictureBaker
{
    const float Zoom = 0.92f;

    static readonly Action<Painting>[] Places =
    [
        Riverbank, Paddies, AutumnRoad, Upland, RedRocks, AbbeyGarden, MarketStreet, Gorge, FlowerVale, ReedMarsh, LotusPond,
        MineGallery, Foundry, MineShaft, BambooGrove, PineWood, MapleWood, Bog, MoonlitFen, Cave, Grotto, RockHall, Undercroft,
    ];

    public override string Name => "backgrounds";

    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/tiles"];

    protected override IEnumerable<Picture> Pictures =>
        Places.Select((paint, number) => new Picture($"shipped/background/{number:000}.jpg", 1280, 800, p =>
        {
            // Enemies stand with their feet 465 pixels down, above the fight's log: the ground has to begin above that.
            using (p.At(640 * (1 - Zoom), -52, Zoom)) paint(p);
        }));

    protected override ContactSheet NewSheet() => new(480, 300, 4);
}
