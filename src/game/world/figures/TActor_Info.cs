namespace Reedwater.Game;

/// <summary>The speech badge over a figure, which hides itself when its animation ends.</summary>
public sealed class TActor_Info : Component
{
    static readonly Vector2 HeadCorner = new(0.16f, 0.42f), Stem = new(0.2f, 0.05f);

    SpriteView FSelf_SpriteRenderer => field ??= Node.Need<SpriteView>();
    ClipPlayer FSelf_Animator => field ??= Node.Need<ClipPlayer>();

    public int sortingOrder
    {
        get => FSelf_SpriteRenderer.Order;
        set => FSelf_SpriteRenderer.Order = value;
    }

    /// <summary>
    /// The badge springs from the top right of the head, leaning out, so that it covers neither this face nor the face of
    /// someone who stands a cell to the north.
    /// </summary>
    public static Node OverHead() => Templates.Build("map/Actor_Info").At(HeadCorner.X, HeadCorner.Y);

    public void Display_Talk_Info() => Display("Talk_Info");
    public void Display_Exclamation_Info() => Display("Exclamation_Info");
    public void Display_Question_Info() => Display("Question_Info");
    public void Display_Loser_Info() => Display("Loser_Info");
    public void OnAnime_Idle() => Hiden();
    public void Hiden() => Node.Active = false;

    protected override void OnCreate() => FSelf_Animator.Ended += OnAnime_Idle;

    [Template("map/Actor_Info")]
    static Node Build() => new Node("Actor_Info")
        .With(new SpriteView { Layer = SortingLayer.FX })
        .With(new ClipPlayer(
            Badge("Talk_Info", "talk", seconds: 6, sway: 4, beats: 1),
            Badge("Exclamation_Info", "exclamation", seconds: 1.5f, sway: 9, beats: 5),
            Badge("Question_Info", "question", seconds: 3, sway: 12, beats: 1.2f),
            Badge("Loser_Info", "loser", seconds: 3, sway: 16, beats: 0.8f)))
        .With<TActor_Info>();

    /// <summary>Pops up, sways by so many degrees so many times a second, and shrinks away.</summary>
    static Clip Badge(string trigger, string picture, float seconds, float sway, float beats)
    {
        const float Pop = 0.2f;
        var sprite = Assets.Sprite("map/badges/" + picture) is { } found ? found with { Pivot = Stem } : null;
        return new(trigger, seconds, (node, time) =>
        {
            node.Need<SpriteView>().Sprite = sprite;
            node.Scale = new(Ease.OutBack.At(Maths.Clamp01(MathF.Min(time, seconds - time) / Pop)));
            node.Rotation = sway * MathF.Sin(time * beats * MathF.Tau);
        });
    }

    void Display(string trigger)
    {
        Node.Active = true;
        FSelf_Animator.Play(trigger);
    }
}
