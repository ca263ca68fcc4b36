namespace Reedwater.Platform;

/// <summary>A part of a texture, ready to be shown. Vary one with <c>with { Pivot = … }</c>.</summary>
/// <param name="Area">In pixels from the texture's top left.</param>
public sealed record Sprite(Texture Texture, Rect Area)
{
    /// <summary>In the world, this many pixels make a unit, so that a sprite is drawn pixel for pixel at 1280 × 800.</summary>
    public const float PixelsPerUnit = Device.ScreenWidth / Camera.Width;

    public Sprite(Texture texture) : this(texture, new(0, 0, texture.Width, texture.Height)) { }

    /// <summary>Plain white, for an image that shows only its colour.</summary>
    public static Sprite Blank { get; } = new(new Texture(1, 1) { [0, 0] = Color.White });

    public string Name { get; init; } = "";

    /// <summary>The point that stands at the node's position, in fractions from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The width in pixels of the rim that an image does not stretch; it is drawn at half that width.</summary>
    public float Border { get; init; }

    /// <summary>Tiles are widened to whole pixels of the window, which leaves no crack between neighbours.</summary>
    public bool IsTile { get; init; }

    /// <summary>Cuts the picture into equal cells, row by row from the top.</summary>
    public Sprite[] Cut(int columns, int rows = 1)
    {
        var atlas = Texture.WithGutters(columns, rows);
        int width = Texture.Width / columns, height = Texture.Height / rows;
        return
        [
            .. Enumerable.Range(0, columns * rows).Select(i => this with
            {
                Texture = atlas,
                Area = new(i % columns * (width + 2) + 1, i / columns * (height + 2) + 1, width, height),
            }),
        ];
    }
}
