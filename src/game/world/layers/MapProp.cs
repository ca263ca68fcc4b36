namespace Reedwater.Game;

/// <summary>A solid thing with a picture, which the hero can examine.</summary>
public abstract class MapProp : MapObject
{
    protected SpriteView FSelf_SpriteRenderer => field ??= Node.Need<SpriteView>();

    public override void Init()
    {
        FSelf_SpriteRenderer.Order = MapGrid.DrawOrder(Position.Y);
        base.Init();
    }

    protected static Node Build<T>(string name, Vector2 size, Vector2 offset = default) where T : MapProp, new() =>
        new Node(name).With<SpriteView>().With(new BoxCollider(size) { Offset = offset }).With<T>();

    /// <summary>
    /// A thing one cell wide that stands on its cell and whose picture rises to <paramref name="top"/> above its place.
    /// Its box reaches as high as the picture, so the hero who walks at it from behind stops with his feet above all
    /// that is painted of it, and it is never drawn over his legs.
    /// </summary>
    protected static Node Standing<T>(string name, float top) where T : MapProp, new()
    {
        const float Width = 0.3f, Floor = -0.15f;
        return Build<T>(name, new(Width, top - Floor), new(0, (top + Floor) / 2));
    }

    protected static Sprite?[] Pictures(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(number => Assets.Sprite($"map/objects/{name}_{number}"))];

    protected void ShowFrame(Sprite?[] frames, float progress) =>
        FSelf_SpriteRenderer.Sprite = frames[(int)Maths.Lerp(0, frames.Length - 1, progress)];
}
