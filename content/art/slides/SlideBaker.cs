/*
 * Pairs each story painting function from Slides with an output file of 1280 by 800, numbering the
 * files by position in two arrays.
 */
using static Reedwater.Bake.Slides;

namespace Reedwater.Bake;

/// <summary>The full-screen pictures of the opening and the closing story.</summary>
public sealed class SlideBaker : PictureBaker
{
    /// <summary>
    /// Order sets the file name: TheRiver becomes picture0.jpg and AmongReeds image5.jpg, so moving
    /// an entry renumbers the slides between its old and new places.
    /// </summary>
    static readonly Action<Painting>[]
        Opening = [TheRiver, TheSluice, TheGong, BarredDoors, BlackSails, TheOrphan],
        Closing = [SecondSinking, Lanterns, Ploughs, NewGong, Supper, AmongReeds];

    public override string Name => "slides";

    public override IEnumerable<string> Sources =>
        [.. base.Sources, "content/art/tiles", "content/art/figures", "content/art/story"];

    protected override IEnumerable<Picture> Pictures =>
    [
        .. Opening.Select((paint, number) => new Picture($"resources/opening/picture{number}.jpg", 1280, 800, paint)),
        .. Closing.Select((paint, number) => new Picture($"shipped/finish_story/image{number}.jpg", 1280, 800, paint)),
    ];

    protected override ContactSheet NewSheet() => new(560, 350, 3);
}
