using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The title screen's painting, and the sword that points at its menu.</summary>
public sealed class TitleBaker : PictureBaker
{
    public override string Name => "title";

    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/tiles", "content/art/figures", "content/art/story"];

    protected override IEnumerable<Picture> Pictures =>
        [new("resources/title/backdrop.jpg", 1280, 800, CampAtDusk.Paint), new("resources/title/sword.png", 256, 64, Sword)];

    protected override ContactSheet NewSheet() => new(1280, 800, 1);

    static void Sword(Painting p)
    {
        p.Stroke("M22 32 Q8 36 8 58 M22 32 Q16 44 19 60", 7, Cinnabar, Brush.Leaf with { Head = 0.3f });
        p.Cut("M78 23 H224 L252 32 L224 41 H78Z", 0xE2E8E6, 2.4f);
        p.Stroke("M82 32 H240", 1.6f, Slate);
        p.Cut(Shape.Box(28, 26, 44, 12, 3), Umber, 2.4f);
        p.Stroke("M36 27 L41 37 M46 27 L51 37 M56 27 L61 37", 2, Gold);
        p.Cut((Shape)"M68 32 Q66 16 76 8 Q84 14 80 24 L88 32 L80 40 Q84 50 76 56 Q66 48 68 32Z" + Shape.Disc(24, 32, 8),
            Gold, 2.4f);
    }
}
