/*
 * Fills one flat cache of figure frames from two sides: OnFrame loads a set per frame until the
 * preloaded sets are done, and Get_Actor_Sprite loads at once what a caller needs sooner. Both
 * fill only empty slots, so neither replaces a loaded frame. The tiles are cut once, at
 * construction.
 */
namespace Reedwater.Game;

/// <summary>Holds the tile sprites and the figures' frames across scenes.</summary>
public sealed class TAsset_Data : Component
{
    const int FigureSets = 129, PreloadedSets = 121;

    /// <summary>Where the feet stand in a frame.</summary>
    static readonly Vector2 Feet = new(0.5f, 0.125f);

    const int AtlasColumns = 16;

    readonly Sprite?[] FActor_Sprite_ary = new Sprite?[FigureSets * Figure.Frames];
    int FIndex;

    public static TAsset_Data Instance => Scenes.Find<TAsset_Data>() ?? Scenes.Keep(Templates.Build("map/Asset_Data")).Need<TAsset_Data>();

    /// <summary>
    /// The row count rounds up: 100 tiles would need 7 rows of 16, and Take would drop the 12 spare
    /// cells.
    /// </summary>
    public Sprite[] MapCell_Sprite_ary { get; } =
    [
        .. (Assets.Sprite("map/tiles") ?? throw new InvalidDataException("The picture map/tiles is missing."))
            .Cut(AtlasColumns, (Tiles.Count + AtlasColumns - 1) / AtlasColumns).Take(Tiles.Count)
            .Select((tile, number) => tile with { Name = $"MapCell_{number:000}", IsTile = true }),
    ];

    /// <param name="index">The figure's set × 9 + the frame.</param>
    public Sprite? Get_Actor_Sprite(int index) =>
        index < 0 || index >= FActor_Sprite_ary.Length ? null : FActor_Sprite_ary[index] ??= Standing(Assets.Sprite(PathOf(index)));

    /// <summary>
    /// Ordinal order equals numeric order because the numbers are padded to three digits, so 002
    /// precedes 010.
    /// </summary>
    public void Sort_MapCell_Sprite_ary() => Array.Sort(MapCell_Sprite_ary, (a, b) => string.CompareOrdinal(a.Name, b.Name));

    // One set in each frame. Not every number has a figure.
    protected override void OnFrame()
    {
        for (int index = FIndex * Figure.Frames; index < (FIndex + 1) * Figure.Frames; index++)
            FActor_Sprite_ary[index] ??= Standing(Assets.OptionalSprite(PathOf(index)));
        // Set 120 is the last one loaded here; later sets wait for a request.
        Enabled = ++FIndex < PreloadedSets;
    }

    [Template("map/Asset_Data")]
    static Node Build() => new Node("Asset_Data").With<TAsset_Data>();

    /// <summary>
    /// Index 1091 gives set 121, frame 2: actor/Actor121_02.
    /// </summary>
    static string PathOf(int index) => $"actor/Actor{index / Figure.Frames:000}_{index % Figure.Frames:00}";

    static Sprite? Standing(Sprite? frame) => frame is null ? null : frame with { Pivot = Feet };
}
