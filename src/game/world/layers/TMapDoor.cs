namespace Reedwater.Game;

/// <summary>A door, which blocks the way until it has opened and faded. It is back at the next build of its map.</summary>
public sealed class TMapDoor : MapProp
{
    public const int Plain = 0, Gate = 1, TwoHandled = 2, Boulder = 3, Sluice = 4;

    /// <summary>
    /// The box stands out below the door's two cells, so that a hero who walks up to the door stops where he sees it from
    /// either end, and above them as high as the tallest door is painted, so that one who walks at it from behind stops
    /// with his feet above all of it, as at a boulder across a road. Units.
    /// </summary>
    static readonly Vector2 Apron = new(0, 0.08f), Lift = new(0, 0.1f);

    /// <summary>For each kind, the closed door and then its opening.</summary>
    readonly Sprite?[][] Door_Sprite_ary = [.. Enumerable.Range(Plain, Sluice + 1).Select(kind => Pictures($"door{kind}", 5))];

    Countdown FOpen_Time;

    public int Type { get; set; }

    bool IsKnownKind => Type is >= Plain and <= Sluice;

    public override void Init()
    {
        FOpen_Time = default;
        FSelf_SpriteRenderer.Color = Color.White;
        if (IsKnownKind) ShowFrame(Door_Sprite_ary[Type], 0);
        base.Init();
    }

    public void Open() => FOpen_Time = new(1);

    protected override void OnFrame()
    {
        if (!FOpen_Time.Tick()) return;
        ShowFrame(Door_Sprite_ary[IsKnownKind ? Type : Plain], FOpen_Time.Progress);
        FSelf_SpriteRenderer.Color = Color.White.WithAlpha(MathF.Min(1, FOpen_Time.Left * 4));
        if (!FOpen_Time.IsRunning) Hiden();
    }

    [Template("map/MapDoor")]
    static Node Build() => Build<TMapDoor>("MapDoor", new Vector2(2 * MapGrid.Cell, MapGrid.Cell) + Apron + Lift, (Lift - Apron) / 2);
}
