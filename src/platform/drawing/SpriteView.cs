/*
 * Queues a sprite as one quad, sized in world units and placed by its pivot.
 */
namespace Reedwater.Platform;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteView : WorldVisual
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Sprite is not { } sprite) return;
        var size = sprite.Area.Size / Sprite.PixelsPerUnit;
        // Flipping comes before toScreen, so the picture mirrors about its pivot, not its centre.
        var matrix = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * toScreen : toScreen;
        // Size 1 × 2 with pivot (0.5, 0) gives corner (-0.5, 0).
        var corner = -sprite.Pivot * size;
        list.Add(sprite, new(corner.X, corner.Y, size.X, size.Y), matrix, Color * tint, Effect.On(Node), Additive);
    }
}
