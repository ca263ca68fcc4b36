/*
 * Lists the pictures of the front end, each with its path, size and painting action, and leaves
 * the baking to PictureBaker. Bake must run first, because it loads the texts of both languages,
 * and the list cannot even be put together without them: Lettered makes one picture for each line
 * of the opening.
 */
using Reedwater.Game;

namespace Reedwater.Bake;

/// <summary>What the title, the slots, the leaderboard and the rolls show besides their paintings. It letters the baked texts.</summary>
public sealed class FrontEndBaker : PictureBaker
{
    /// <summary>
    /// Each count needs as many numbered sections in Text.txt: Opening0 to Opening4, Staff0 to
    /// Staff6 and Finish0 to Finish5.
    /// </summary>
    const int OpeningPages = 5, Credits = 7, Slides = 6;

    static readonly string[] Languages = ["zh_TW", "zh_CN"];
    /// <summary>
    /// The position is the frame number: hero0 stands, hero1 and hero2 put one or the other foot
    /// forward.
    /// </summary>
    static readonly int[] Strides = [0, 1, -1];

    Dictionary<string, IniFile> texts = [];

    public override string Name => "frontend";

    public override int Round => 1;

    public override IEnumerable<string> Sources =>
        [.. base.Sources, "content/art/figures", "content/art/story/Staging.cs", "content/text/scrolls.ini"];

    protected override IEnumerable<Picture> Pictures =>
    [
        new("resources/frontend/switch_off.png", 224, 112, p => Trinkets.Switch(p, on: false)),
        new("resources/frontend/switch_on.png", 224, 112, p => Trinkets.Switch(p, on: true)),
        new("resources/frontend/flame.png", 96, 160, Trinkets.Flame),
        new("resources/frontend/puff.png", 128, 128, Trinkets.Puff),
        new("resources/frontend/badge0.png", 232, 232, Trinkets.WayfarerBadge),
        new("resources/frontend/badge1.png", 232, 232, Trinkets.ChampionBadge),
        .. Trinkets.Brides.Select((bride, i) =>
            new Picture($"resources/frontend/spouse{i + 1}.png", 128, 128, p => Trinkets.Token(p, bride))),
        new("resources/frontend/road.jpg", 680, 880, Posters.Road),
        new("resources/frontend/niche.jpg", 522, 705, Posters.Niche),
        .. Strides.Select((stride, frame) =>
            new Picture($"resources/frontend/hero{frame}.png", 510, 510, p => Posters.Walker(p, stride))),
        .. Posters.Company.Select((sitter, i) =>
            new Picture($"shipped/dm/dm{i}.jpg", 380, 1140, p => Posters.Poster(p, sitter, Lines("zh_TW", "Posters")[i]))),
        .. Enumerable.Range(0, Slides).Select(i =>
            new Picture($"shipped/finish_story/text{i}.png", 1440, 240, p => Inscriptions.Passage(p, Lines("zh_TW", $"Finish{i}")))),
        .. Languages.SelectMany(Lettered),
    ];

    public override void Bake(Workshop shop)
    {
        // Has to come before base.Bake: a lookup in the empty dictionary would throw. A missing
        // text file stops the bake here.
        texts = Languages.ToDictionary(language => language,
            language => IniFile.Parse(File.ReadAllText(shop.Resource($"map/text/{language}/Text.txt"))));
        base.Bake(shop);
    }

    protected override ContactSheet NewSheet() => new(260, 200, 7, Palette.Slate);

    /// <summary>
    /// The walking frames share a seed, so that chance in the brushwork falls alike in all of them
    /// and only the stride changes.
    /// </summary>
    protected override int SeedOf(Picture picture) => picture.Name.StartsWith("hero") ? 1 : base.SeedOf(picture);

    /// <summary>
    /// The first and last credits, 0 and 6, are lettered as titles.
    /// </summary>
    IEnumerable<Picture> Lettered(string language) =>
    [
        .. Enumerable.Range(0, OpeningPages).SelectMany(page => Lines(language, $"Opening{page}").Select((line, i) =>
            new Picture($"resources/frontend/{language}/opening{page}_{i}.png", 1080, 96, p => Inscriptions.Passage(p, [line])))),
        .. Enumerable.Range(0, Credits).Select(i =>
            new Picture($"resources/frontend/{language}/credit{i}.png", 720, 360,
                p => Inscriptions.Credit(p, Lines(language, $"Staff{i}"), i is 0 or Credits - 1))),
    ];

    /// <summary>
    /// A key without a value gives an empty string instead of being dropped, so later lines keep
    /// their index; the posters find their names by it.
    /// </summary>
    string[] Lines(string language, string section) => [.. texts[language].GetSection(section)!.Keys.Select(key => key.Value ?? "")];
}
