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

    /// <summary>A straight jian, point first: a cinnabar tassel, a cord-bound grip, a plain guard and a bright blade.</summary>
    static void Sword(Painting p)
    {
        p.Stroke("M24 32 Q12 38 8 56 M24 32 Q16 42 18 60 M24 32 Q20 44 26 58", 3.4f, Cinnabar, Brush.Leaf with { Head = 0.3f });
        p.Fill(Shape.Disc(25, 32, 4), Cinnabar.Darker(0.2f));
        p.Cut(Shape.Oval(34, 32, 6, 7), Umber.Darker(0.2f), 1.6f);
        p.Cut(Shape.Box(38, 27, 34, 10, 3), Ink.Mix(Umber, 0.4f), 1.6f);
        p.Stroke("M42 27 L46 37 M49 27 L53 37 M56 27 L60 37 M63 27 L67 37", 1.6f, Ochre, Brush.Even);
        p.Cut("M72 20 Q78 26 80 32 Q78 38 72 44 L76 32Z", Umber.Darker(0.3f), 1.6f);
        p.Cut("M80 27 H226 L252 32 L226 37 H80Z", 0xE6ECEA, 1.8f);
        p.Stroke("M84 32 H240", 1.2f, Slate.Thin(0.7f), Brush.Even);
        p.Stroke("M96 28.6 H200", 1.4f, White.Thin(0.8f), Brush.Leaf);
    }
}
