namespace Reedwater.Game;

/// <summary>The trees and peaks of one row of cells, which take their place in the drawing order among the figures.</summary>
/// <param name="pictures">By name and variant; shared by all rows.</param>
/// <param name="signposts">By <see cref="Dressing.Signposts"/>: their lettered pictures.</param>
public sealed class StandingRow(TMapCells cells, int row, Dictionary<(string, int), Sprite?> pictures, Sprite?[] signposts)
    : DressingView(cells)
{
    /// <summary>The most pixels by which a picture strays sideways, which keeps a wood from looking planted.</summary>
    const int Stray = 8;

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var (left, right, top, bottom) = Window;
        if (row < top || row > bottom) return;
        // The row is drawn over the hero if its middle lies south of his feet, as the figures are ordered.
        var player = Scenes.Find<TPlayer>();
        bool over = player is { Node.ActiveInScene: true } && player.Position.Y > MapGrid.CenterOf(0, row).Y;
        knees = over ? player!.Position + Knees : null;
        hero = over ? player!.Node.Need<SpriteView>() : null;
        foreach (bool landmarks in (ReadOnlySpan<bool>)[false, true])
            for (int column = left; column <= right; column++)
                if ((Dressing.StandingOn(TileAt(column, row)) ?? Outcrop(column)) is { } standing
                    && standing.IsLandmark == landmarks)
                    DrawOne(list, toScreen, tint, standing, column);
        for (int column = left; column <= right; column++)
            if (SignpostAt(signposts, column, row) is { } signpost)
                DrawStanding(list, toScreen, tint, signpost, MapGrid.CenterOf(column, row) - new Vector2(0, Cell / 2), 0);
    }

    void DrawOne(DrawList list, in Matrix3x2 toScreen, Color tint, Dressing.Standing standing, int column)
    {
        int whim = standing.IsLandmark ? 0 : Whim(column, row), stray = standing.IsLandmark ? 0 : whim % (2 * Stray + 1) - Stray;
        var own = standing.IsLandmark
            ? MapMarks.Instance.At(MapMarks.Kind.Landmark, TileAt(column, row), TGameData.Instance.MapNo, column, row)
            : null;
        var picture = own is { } place ? Landmark(place.Name)
            : Dressing.PictureOf(standing, TilesAt, column, row) is { } name ? Picture(name, whim % Dressing.Variants)
            : null;
        if (picture is null) return;
        float scale = 1;
        if (Dressing.OpenSides(standing, TilesAt, column, row) is var (west, east) && (west || east))
        {
            // Off open ground: the picture's margin beyond its foot goes to the side that is mountain too, or, with open
            // ground on both sides, it is drawn as wide as its foot and a little.
            float width = standing.Cells * Cell * Sprite.PixelsPerUnit, beyond = MathF.Max(0, picture.Area.Size.X - width) / 2;
            (stray, scale) = (west, east) switch
            {
                (true, false) => ((int)beyond, 1f),
                (false, true) => (-(int)beyond, 1f),
                _ => (0, MathF.Min(1, (width + 2 * FitMargin) / picture.Area.Size.X)),
            };
        }
        var foot = MapGrid.CenterOf(column, row) + new Vector2(standing.Cells - 1, -1) * Cell / 2;
        DrawStanding(list, toScreen, tint, picture, foot, stray, scale);
        if (hero is not null && ShownThrough(picture, foot, stray, scale) is > 0 and var shown && Camera.Main is { } camera)
            camera.DrawAgain(hero, list, tint.WithAlpha(tint.A * shown));
    }

    /// <summary>Where the hero's body is judged to be hidden: his knees, from his feet.</summary>
    static readonly Vector2 Knees = new(0, 0.06f);

    /// <summary>How far, in pixels, his knees go in behind a picture before he shows through it as much as he will, and how
    /// much that is.</summary>
    const float FadeDepth = 24, MostShown = 0.45f;

    /// <summary>The hero's knees and his picture while this row is drawn over him, else none.</summary>
    Vector2? knees;

    SpriteView? hero;

    /// <summary>
    /// How much of the hero to draw again over a tree, a peak or a landmark that stands in front of him: where its picture
    /// hides him to the knees he shows through it, the more the deeper he goes in behind it, while the picture itself stays
    /// whole. So he reads as behind the tree, neither lost behind it nor standing on its crown.
    /// </summary>
    float ShownThrough(Sprite picture, Vector2 foot, int stray, float scale)
    {
        if (knees is not { } at) return 0;
        var size = picture.Area.Size * scale / Sprite.PixelsPerUnit;
        float left = foot.X + (stray / Sprite.PixelsPerUnit) - size.X / 2, bottom = foot.Y - Dressing.FootPixels * scale / Sprite.PixelsPerUnit;
        float inside = MathF.Min(MathF.Min(at.X - left, left + size.X - at.X), MathF.Min(at.Y - bottom, bottom + size.Y - at.Y));
        float margin = FitMargin / Sprite.PixelsPerUnit;
        return MostShown * Maths.Clamp01((inside - margin) * Sprite.PixelsPerUnit / FadeDepth);
    }

    /// <summary>The clear pixels round a mountain's picture, which may lie over the open ground beside it.</summary>
    const float FitMargin = 12;

    /// <summary>A picture whose foot, a few pixels above its lower edge, stands at a point, at a scale.</summary>
    static void DrawStanding(DrawList list, in Matrix3x2 toScreen, Color tint, Sprite picture, Vector2 foot, int stray,
        float scale = 1)
    {
        var size = picture.Area.Size * scale;
        var corner = foot + new Vector2(stray - size.X / 2, -Dressing.FootPixels * scale) / Sprite.PixelsPerUnit;
        list.Add(picture, Rect.Between(corner, corner + size / Sprite.PixelsPerUnit), toScreen, tint);
    }

    Dressing.Standing? Outcrop(int column)
    {
        int tile = TileAt(column, row);
        if (Dressing.OutcropOf(tile) is not var (picture, rarity) || Whim(column, row) / Dressing.Variants % rarity != 0)
            return null;
        return Dressing.OutcropFits(TilesAt, column, row) ? new(picture, tile) : null;
    }

    /// <summary>A place's own picture where the world map shows its way in, kept beside the others as variant -1.</summary>
    Sprite? Landmark(string name) => pictures.TryGetValue((name, -1), out var picture)
        ? picture
        : pictures[(name, -1)] = Assets.Sprite($"map/landmarks/{name}");

    Sprite? Picture(string name, int variant) => pictures.TryGetValue((name, variant), out var picture)
        ? picture
        : pictures[(name, variant)] = Assets.Sprite($"map/standing/{name}{variant}");
}
