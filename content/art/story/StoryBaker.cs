/*
 * Turns each story moment into a JPEG, named by its number padded to three digits, so 3 becomes
 * 003.jpg. A moment is a method that paints on a 1280 by 960 frame; the baker shrinks that frame
 * to the output size and darkens the edges afterwards.
 */
using static Reedwater.Bake.StoryPictures;

namespace Reedwater.Bake;

/// <summary>
/// The pictures shown above the dialogue, by the numbers that the scripts ask for. They are composed at 1280 by 960.
/// </summary>
public sealed class StoryBaker : PictureBaker
{
    /// <summary>
    /// 1280 * 0.8 = 1024 and 960 * 0.8 = 768, the size given to each Picture; change them together.
    /// </summary>
    const float Scale = 0.8f;

    /// <summary>
    /// Numbers may have gaps. A number entered twice raises no error: the later entry replaces the
    /// earlier.
    /// </summary>
    static readonly Dictionary<int, Action<Painting>> Moments = new()
    {
        [0] = DawnOnTheJetty,
        [3] = MaskedOneOnTheRoof,
        [6] = RiverTax,
        [7] = XiaomanSeized,
        [8] = OneAgainstFour,
        [9] = Homecoming,
        [10] = MedicinePot,
        [11] = UnderThePeppers,
        [12] = BehindBars,
        [13] = FishingInCloud,
        [14] = BrokenHives,
        [15] = Honey,
        [16] = MapsForSale,
        [17] = BrideWithSpear,
        [18] = ContestStage,
        [19] = EgretsReturn,
        [20] = BronzeGeneralOpened,
        [21] = Upstream,
        [22] = ShuangLiesPale,
        [24] = PlumWindow,
        [25] = EarthfireAnvil,
        [26] = MineMouth,
        [27] = Trapdoor,
        [28] = TheFurnace,
        [29] = Unmasked,
        [30] = ShadowPool,
        [31] = TheWarden,
        [32] = TheBrokenOar,
        [33] = AtTheCrank,
        [34] = Daylight,
        [35] = Champion,
        [36] = RockBursts,
    };

    public override string Name => "story";

    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/tiles", "content/art/figures"];

    protected override IEnumerable<Picture> Pictures =>
        Moments.Select(moment => new Picture($"shipped/story/{moment.Key:000}.jpg", 1024, 768, p =>
    {
        // The scaled place closes before the vignette, which is therefore laid in output units
        // over the finished moment.
        using (p.At(0, 0, Scale)) moment.Value(p);
        p.Vignette(Palette.Umber.Darker(0.3f).Thin(0.25f));
    }));

    protected override ContactSheet NewSheet() => new(400, 300, 4);
}
