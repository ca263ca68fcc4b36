/*
 * Builds a list of pictures, each a file name, a size and a painting function, for the
 * PictureBaker base class. Single entries come first; the flags, vignettes and poison frames are
 * then generated from the tables and the count in Emblems, Roundels and Misfortunes, so adding an
 * entry there adds an output file here.
 */
namespace Reedwater.Bake;

/// <summary>The pictures of the curtain, the game-over screen, the shop animations, the poison frame and the users.</summary>
public sealed class ScreenBaker : PictureBaker
{
    public override string Name => "screens";

    /// <summary>The user's portrait is the hero himself, painted from the figures.</summary>
    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/figures", "content/art/story"];

    protected override ContactSheet NewSheet() => new(300, 220, 6, Palette.Slate);

    protected override IEnumerable<Picture> Pictures =>
    [
        new("resources/ui/logo.png", 960, 400, Lettering.Logo),
        new("resources/ui/logo_seal.png", 192, 192, Lettering.Seal),
        new("resources/ui/game_over_words.png", 960, 300, Lettering.GameOver),
        new("resources/ui/game_over.jpg", 1280, 800, Misfortunes.GameOver),
        new("resources/ui/spoke.png", 192, 192, p => p.Dab(96, 56, 52, -90, 15, Palette.White, 0.16f)),
        new("resources/ui/profile.png", 200, 200, Emblems.Stranger),
        new("resources/ui/profile_frame.png", 216, 216, Emblems.PortraitFrame),
        .. Emblems.Flags.Select(flag => new Picture($"resources/flags/{flag.Code}.png", 120, 84, p => Emblems.Flag(p, flag.Paint))),
        .. Roundels.Scenes.Select(scene =>
            new Picture($"resources/vignettes/{scene.Name}.png", 450, 450, p => Roundels.Paint(p, scene.Paint))),
        .. Roundels.Props.Select(prop => new Picture($"resources/vignettes/{prop.Name}.png", 100, 100, prop.Paint)),
        .. Enumerable.Range(0, Misfortunes.PoisonFrames).Select(frame =>
            new Picture($"resources/poison/{frame:00}.png", 480, 300, p => Misfortunes.Poison(p, frame))),
    ];

    /// <summary>
    /// Poison frames share seed 5, so that random marks start alike in each one and the frame
    /// number alone sets them apart; other pictures keep the seed from the base class.
    /// </summary>
    protected override int SeedOf(Picture picture) => picture.File.Contains("/poison/") ? 5 : base.SeedOf(picture);
}
