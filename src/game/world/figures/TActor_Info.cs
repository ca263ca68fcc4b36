namespace Reedwater.Game;

/// <summary>The speech badge over a figure, which hides itself when its animation ends.</summary>
public sealed class TActor_Info : Component
{
    static readonly Vector2 HeadCorner = new(0.2f, 0.42f), Stem = new(0.2f, 0.05f);

    /// <summary>World units from a figure's feet: the box of its head and shoulders, which a badge should leave clear.</summary>
    static readonly Vector2 FaceLow = new(-0.16f, 0.18f), FaceHigh = new(0.16f, 0.5f);

    /// <summary>The box over a sleeper in the bed, pillow to foot, from the place where he stands.</summary>
    static readonly Vector2 SleeperLow = new(-0.3f, 0.24f), SleeperHigh = new(0.3f, 0.52f);

    /// <summary>World units over the head box: the room over a figure where a bubble would be taken for his.</summary>
    const float CrownHeight = 0.3f;

    /// <summary>How far below a standing figure's the head lies, for one who lies on the ground.</summary>
    public float Lowered { get; set; }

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

    static readonly Dictionary<string, string> Pictures = new()
    {
        ["Talk_Info"] = "talk",
        ["Exclamation_Info"] = "exclamation",
        ["Question_Info"] = "question",
        ["Loser_Info"] = "loser",
    };

    public void Display_Talk_Info() => Display("Talk_Info");
    public void Display_Exclamation_Info() => Display("Exclamation_Info");
    public void Display_Question_Info() => Display("Question_Info");
    public void Display_Loser_Info() => Display("Loser_Info");
    public void OnAnime_Idle() => Hiden();
    public void Hiden() => Node.Active = false;

    protected override void OnCreate() => FSelf_Animator.Ended += OnAnime_Idle;

    /// <summary>The badge on show, where its owner stood when it was set on his head, and where he stood a frame ago.</summary>
    Sprite? shown;

    Vector2 placedAt, lastSeen;

    /// <summary>
    /// One who speaks while he walks, as one who runs up with news, gets his badge set again when he comes to rest
    /// elsewhere: the corner that was clear where he set off may lie over a face where he stops.
    /// </summary>
    protected override void OnFrame()
    {
        if (Node.Parent is not { } owner) return;
        var at = owner.Position;
        if (at == lastSeen && Vector2.DistanceSquared(at, placedAt) > Resettle * Resettle) LeanAway(shown);
        lastSeen = at;
    }

    /// <summary>How far, in world units, the owner walks before his badge is set again where he stops.</summary>
    const float Resettle = 0.1f;

    [Template("map/Actor_Info")]
    static Node Build() => new Node("Actor_Info")
        .With(new SpriteView { Layer = SortingLayer.FX })
        .With(new ClipPlayer(
            Badge("Talk_Info", "talk", seconds: null, sway: 4, beats: 1),
            Badge("Exclamation_Info", "exclamation", seconds: 1.5f, sway: 9, beats: 5),
            Badge("Question_Info", "question", seconds: 3, sway: 12, beats: 1.2f),
            Badge("Loser_Info", "loser", seconds: 3, sway: 16, beats: 0.8f)))
        .With<TActor_Info>();

    /// <summary>
    /// Pops up, sways by so many degrees so many times a second, and after so many seconds shrinks away. Without them
    /// it stays until it is hidden: the speech bubble marks its speaker for as long as the line is read, however slowly.
    /// </summary>
    static Clip Badge(string trigger, string picture, float? seconds, float sway, float beats)
    {
        const float Pop = 0.2f;
        var sprite = Assets.Sprite("map/badges/" + picture) is { } found ? found with { Pivot = Stem } : null;
        return new(trigger, seconds ?? Pop, (node, time) =>
        {
            node.Need<SpriteView>().Sprite = sprite;
            float grown = seconds is { } length ? MathF.Min(time, length - time) : time;
            node.Scale = new(Ease.OutBack.At(Maths.Clamp01(grown / Pop)));
            node.Rotation = sway * MathF.Sin(time * beats * MathF.Tau);
        }, Holds: seconds is null);
    }

    void Display(string trigger)
    {
        shown = Assets.Sprite("map/badges/" + Pictures[trigger]);
        LeanAway(shown);
        Node.Active = true;
        FSelf_Animator.Play(trigger);

        // The bubble now marks the speaker; the examine ring resting on him would only cover a face, and the name of a
        // map just entered, across the top of the screen, the bubble itself.
        if (trigger != "Talk_Info") return;
        if (Scenes.Find<TSearch_Ptr>() is { } pointer) pointer.Hiden();
        if (Scenes.Find<TMapName>() is { } mapName) mapName.Hiden();
    }

    /// <summary>
    /// Sets the badge on the corner of the head where it covers the fewest faces of the figures round the speaker, the
    /// hero among them: the right one, else the left one, else low beside his face, else farther out and higher, else
    /// straight over the crown. The speaker's own face is never covered.
    /// A badge that would be cut off by the screen's edge, or lie under the status panel or the strip across the top, counts what is lost as twice so
    /// much face covered: a speaker at the edge of the view still shows whose line it is.
    /// </summary>
    void LeanAway(Sprite? badge)
    {
        if (Node.Parent is not { } owner) return;
        var feet = placedAt = lastSeen = owner.Position;
        var size = badge is null ? new Vector2(0.3f) : badge.Area.Size / Sprite.PixelsPerUnit;
        var down = new Vector2(0, Lowered);
        GatherOthers(owner);
        var (bestPlace, bestLeft, bestCover, bestCrowding, bestRank) = (HeadCorner - down, false, float.MaxValue, 0f, -1);
        for (int i = 0; i < Corners.Length; i++)
        {
            var (candidate, left) = Corners[i];
            // The last place is straight over the head, its stem at the crown, for a speaker with neighbours on both sides.
            var place = (candidate == Vector2.Zero ? new(Stem.X * size.X - size.X / 2, FaceHigh.Y + 0.02f) : candidate) - down;
            var corner = place - Stem * size;
            if (left) corner.X = place.X - (size.X - Stem.X * size.X);
            float cover = Cover(feet + corner, size) + 2 * Unseen(feet + corner, size);
            float crowding = Crowding(feet + corner + size / 2);
            // Between the two sides of one place that cover alike, the one farther from the nearest faces; a place farther
            // out is only taken for covering less than those nearer the head.
            bool better = cover < bestCover - Alike || (i / 2 == bestRank && cover < bestCover + Alike && crowding < bestCrowding);
            if (better) (bestPlace, bestLeft, bestCover, bestCrowding, bestRank) = (place, left, cover, crowding, i / 2);
        }
        Node.LocalPosition = bestPlace;
        FSelf_SpriteRenderer.FlipX = bestLeft;
    }

    /// <summary>
    /// Low beside the speaker's own face, for one who speaks up to someone a step behind him: there the corners of his head
    /// lie over the other's face, and the places above them beside it, where the line would read as the other's.
    /// </summary>
    static readonly Vector2 BesideTheFace = new(0.24f, 0.2f);

    static readonly (Vector2 Place, bool Left)[] Corners =
    [
        (HeadCorner, false), (new(-HeadCorner.X, HeadCorner.Y), true),
        (BesideTheFace, false), (new(-BesideTheFace.X, BesideTheFace.Y), true),
        (new(HeadCorner.X + 0.12f, HeadCorner.Y + 0.16f), false), (new(-HeadCorner.X - 0.12f, HeadCorner.Y + 0.16f), true),
        (Vector2.Zero, false),
    ];

    /// <summary>Covers that differ by less than this, in square world units, are alike.</summary>
    const float Alike = 1e-5f;

    /// <summary>Within this distance, in world units, another's face crowds a badge: the nearer, the more.</summary>
    const float Reach = 0.9f;

    /// <summary>How near the faces of the figures round the owner come to a badge with this middle.</summary>
    static float Crowding(Vector2 middle)
    {
        var face = (FaceLow + FaceHigh) / 2;
        float crowding = 0;
        foreach (var (place, _) in Others) crowding += MathF.Max(0, Reach - Vector2.Distance(middle, place + face));
        return crowding;
    }

    /// <summary>Where the figures round the owner of the badge being set stand, the hero among them, and who of them is abed.</summary>
    static readonly List<(Vector2 Place, bool InBed)> Others = [];

    static void GatherOthers(Node owner)
    {
        Others.Clear();
        if (Scenes.Find<TPlayer>() is { } hero && hero.Node != owner) Others.Add((hero.Position, false));
        if (Scenes.Find<TActors>() is { } actors)
            foreach (var actor in actors.Actor_List)
                if (actor.Node != owner && actor.Node.ActiveInScene) Others.Add((actor.Position, Figure.IsInBed(actor.SprNo)));
    }

    /// <summary>
    /// How much of a badge with this lower left corner, in square world units, the screen, the status panel or the strip
    /// across the top hides.
    /// </summary>
    static float Unseen(Vector2 corner, Vector2 size)
    {
        if (Camera.Main is not { } camera) return 0;
        var box = Rect.Between(camera.WorldToScreen(corner), camera.WorldToScreen(corner + size));
        float unseen = Area(box) - Area(box.Intersect(Device.Screen));
        if (Scenes.Find<TStatus_Plane>() is { } status && status.Node.ActiveInScene)
            foreach (var bar in status.Node.Children)
                if (bar.ActiveInScene) unseen += Area(box.Intersect(THelper.GetScreenRect(bar)));
        if (Scenes.Find<TAD_Image>() is { } strip && strip.Node.ActiveInScene) unseen += Area(box.Intersect(THelper.GetScreenRect(strip.Node)));
        return unseen / (Sprite.PixelsPerUnit * Sprite.PixelsPerUnit);

        static float Area(Rect rect) => MathF.Max(rect.Width, 0) * MathF.Max(rect.Height, 0);
    }

    /// <summary>
    /// How much of the faces of the figures near the owner a badge with this lower left corner would hide, of the room
    /// over their heads and of their bodies.
    /// </summary>
    static float Cover(Vector2 corner, Vector2 size)
    {
        float cover = 0;
        foreach (var (place, inBed) in Others) cover += inBed ? Sleeper(place) : Hidden(place);
        return cover;

        // A sleeper lies along the bed north of where he stands: a bubble anywhere on it reads as his.
        float Sleeper(Vector2 other) => Overlap(other + SleeperLow, other + SleeperHigh);

        // Over another's crown, where a bubble would read as his line, counts half as much as over his face, and over
        // his body below it a quarter: a bubble on someone's legs reads as his too.
        float Hidden(Vector2 other) => Overlap(other + FaceLow, other + FaceHigh)
            + Overlap(other + new Vector2(FaceLow.X, FaceHigh.Y), other + new Vector2(FaceHigh.X, FaceHigh.Y + CrownHeight)) / 2
            + Overlap(other + new Vector2(FaceLow.X, 0), other + new Vector2(FaceHigh.X, FaceLow.Y)) / 4;

        float Overlap(Vector2 min, Vector2 max)
        {
            float w = MathF.Min(max.X, corner.X + size.X) - MathF.Max(min.X, corner.X);
            float h = MathF.Min(max.Y, corner.Y + size.Y) - MathF.Max(min.Y, corner.Y);
            return w > 0 && h > 0 ? w * h : 0;
        }
    }
}
