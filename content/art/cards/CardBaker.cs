using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The paintings on the trade cards that stand where ads would.</summary>
public sealed class CardBaker : PictureBaker
{
    const int Width = 880, Height = 440;

    public override string Name => "cards";

    protected override IEnumerable<Picture> Pictures => new Action<Painting>[] { Ferry, Inn, Bookshop }
        .Select((paint, no) => new Picture($"resources/cards/{no}.jpg", Width, Height, paint));

    protected override ContactSheet NewSheet() => new(Width, Height, columns: 2);

    static void Ferry(Painting p)
    {
        p.Paper();
        p.Wash(Shape.Disc(640, 110, 42), Cinnabar.Thin(0.75f));
        p.Range(230, 130, Azurite.Thin(0.3f), to: 940);
        p.Mountain(130, 260, 420, 210, Malachite.Thin(0.7f));
        p.Mist(250, 50);
        p.Wash(Shape.Box(-40, 262, 960, 220), River.Thin(0.45f));
        p.Ripples(275, 430, 40, Azurite.Thin(0.6f), to: 900);
        p.Geese(430, 80, 5, 12, Ink.Thin(0.7f));
        p.Sampan(690, 285, 110, dusk: 0.3f);
        p.Sampan(420, 365, 340);
        p.Reeds(60, 450, 90, 230, 14, Ink);
        p.Egret(790, 425, 130);
    }

    static void Inn(Painting p)
    {
        p.Paper();
        p.Wash(Shape.Box(-40, -40, 960, 330), Indigo.Thin(0.35f));
        p.Wash(Shape.Disc(150, 90, 38), Shell);
        p.Range(290, 150, Indigo.Thin(0.4f), to: 940);
        p.Mist(310, 60);
        p.Wash(Shape.Blob(500, 420, 460, 50, seed: 3), Ochre.Thin(0.4f));
        p.Cottage(250, 380, 150);
        p.House(520, 395, 300, storeys: 2, window: Gold);
        p.Lantern(385, 315, 22);
        p.Lantern(655, 315, 22);
        p.Banner(725, 405, 250, Cinnabar, "宿");
        p.PlumTree(80, 445, 260);
    }

    static void Bookshop(Painting p)
    {
        p.Paper();
        p.Range(250, 120, Azurite.Thin(0.25f), to: 940);
        p.Crag(760, 320, 200, 280, Slate.Thin(0.6f));
        p.Mist(300, 60);
        p.Wash(Shape.Blob(420, 420, 470, 45, seed: 5), Willow.Thin(0.5f));
        p.House(300, 385, 320, roof: Pine);
        p.Banner(50, 400, 300, Indigo, "書");
        Pigment[] covers = [Indigo, Ochre, Azurite, Plum, Cinnabar];
        for (int book = 0; book < covers.Length; book++)
        {
            using var placed = p.At(620 + p.Any(-14, 14), 415 - book * 30, degrees: p.Any(-3, 3));
            p.Part("M-90 0 L90 0 L92 -28 L-88 -28Z", covers[book]);
            p.Part("M-62 -6 L90 -6 L91 -22 L-62 -22Z", Shell);
            p.Seam("M-56 -11 L84 -11 M-56 -17 L84 -17 M-76 -2 L-75 -26");
        }
        p.Egret(620, 268, 120);
    }
}
