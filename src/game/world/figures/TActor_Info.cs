namespace Reedwater.Game;

/// <summary>The speech badge over a figure, which hides itself when its animation ends.</summary>
public sealed class TActor_Info : Component
{
    static readonly Vector2 HeadCorner = new(0.2f, 0.42f), Stem = new(0.2f, 0.05f);

    /// <summary>World units: a figure nearer than this, beside the speaker or behind him, stands where the badge would go.</summary>
    const float Near = 0.6f;

    SpriteView FSelf_SpriteRenderer => field ??= Node.Need<SpriteView>();
    ClipPlayer FSelf_Animator => field ??= Node.Need<ClipPlayer>();

    public int sortingOrder
    {
        get => FSelf_SpriteRenderer.Order;
        set => FSelf_SpriteRenderer.Order = value;
    }

    /// <summary>
    /// The badge springs from a top corner of the head, leaning out, so that it covers neither this face nor the face of
    /// someone who stands a cell to the north. It leans right unless the one spoken to stands there (see <see cref="LeanAway"/>).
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
        LeanAway();
        Node.Active = true;
        FSelf_Animator.Play(trigger);

        // The bubble now marks the speaker; the examine ring resting on him would only cover a face.
        if (trigger == "Talk_Info" && Scenes.Find<TSearch_Ptr>() is { } pointer) pointer.Hiden();
    }

    /// <summary>
    /// Leans the badge to the side of the head away from the nearest figure that stands close beside the speaker or behind
    /// him, where the badge would otherwise sit on that figure's head: the hero for anyone else, anyone else for the hero.
    /// </summary>
    void LeanAway()
    {
        if (Node.Parent is not { } owner) return;
        var feet = owner.Position;
        Vector2? nearest = null;
        foreach (var other in Neighbours(owner))
        {
            var offset = other - feet;
            bool inTheWay = MathF.Abs(offset.X) < Near && offset.Y > -MapGrid.Cell / 2 && offset.Y < Near * 2;
            if (inTheWay && (nearest is not { } best || offset.LengthSquared() < (best - feet).LengthSquared())) nearest = other;
        }
        bool left = nearest is { } near && near.X >= feet.X - 0.01f;
        Node.LocalPosition = new(left ? -HeadCorner.X : HeadCorner.X, HeadCorner.Y);
        FSelf_SpriteRenderer.FlipX = left;
    }

    static IEnumerable<Vector2> Neighbours(Node owner)
    {
        if (owner.Get<TPlayer>() is null)
        {
            if (Scenes.Find<TPlayer>() is { } hero) yield return hero.Position;
            yield break;
        }
        if (Scenes.Find<TActors>() is not { } actors) yield break;
        foreach (var actor in actors.Actor_List)
            if (actor.Node.ActiveInScene) yield return actor.Position;
    }
}
