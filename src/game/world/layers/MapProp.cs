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

    protected static Sprite?[] Pictures(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(number => Assets.Sprite($"map/objects/{name}_{number}"))];

    protected void ShowFrame(Sprite?[] frames, float progress) =>
        FSelf_SpriteRenderer.Sprite = frames[(int)Maths.Lerp(0, frames.Length - 1, progress)];
}
