namespace Reedwater.Game;

/// <summary>The log of a fight. Messages queue up and enter one at a time, so that each can be read.</summary>
public sealed class TFights_Text_Image : TShake_RectTransform
{
    const float SecondsBetweenMessages = 0.5f;

    /// <summary>As many filled messages as a long fight says are kept, so that what is said again makes no new text.</summary>
    const int KeptMessages = 512;

    readonly Queue<string> FText_Queue = [];
    readonly List<TFights_Text> FItems = [];
    readonly List<TFights_Text> made = [];
    readonly List<object> shown = [];
    readonly Dictionary<(string, string?, string?, string?, string?), string> filled = [];
    RowList list = null!;
    Countdown FAdd_Queue_Time;
    bool FJump_Bottom;

    public static TFights_Text_Image Instance => Scenes.The<TFights_Text_Image>();

    /// <summary>The messages of this page that have entered, oldest first.</summary>
    public IEnumerable<string> Lines => FItems.Select(row => row.Text);

    public static Node Build(Place place) =>
        Panel("Fights_Text_Image", place, Skin.Paper, List(Inset(40, 20, 24, 20))).With<TFights_Text_Image>();

    public void Show() => Restart(active: true);

    public void Hiden() => Restart(active: false);

    /// <summary>Queues a message, with "$0" to "$3" filled in.</summary>
    /// <param name="clear">Begin a new page. Messages that are still queued enter on it first.</param>
    public void Add_Text(bool clear, string str, string? str0 = null, string? str1 = null, string? str2 = null, string? str3 = null)
    {
        if (clear)
        {
            FItems.Clear();
            FAdd_Queue_Time = default;
        }

        var key = (str, str0, str1, str2, str3);
        if (!filled.TryGetValue(key, out string? message))
        {
            if (filled.Count == KeptMessages) filled.Clear();
            filled.Add(key, message = TypedText.Fill(str, str0, str1, str2, str3));
        }
        FText_Queue.Enqueue(message);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        list = new(Node, TFights_Text_CellView.Kind);
    }

    protected override void OnFrame()
    {
        if (FJump_Bottom) list.Scroller.ScrollPosition = list.Scroller.Range.Y;
        FJump_Bottom = false;

        FAdd_Queue_Time.Tick();
        if (FAdd_Queue_Time.IsRunning || !FText_Queue.TryDequeue(out string? message)) return;
        // The lines of the page are always the first of those made, which are given new messages in turn.
        if (made.Count == FItems.Count) made.Add(new(message));
        FItems.Add(made[FItems.Count].Renew(message));
        shown.Clear();
        foreach (var row in FItems) shown.Add(row);
        list.Show(shown, list.Scroller.ScrollPosition);
        FJump_Bottom = true;
        FAdd_Queue_Time = new(SecondsBetweenMessages);
    }

    void Restart(bool active)
    {
        FItems.Clear();
        shown.Clear();
        list.Show(shown);
        Node.Active = active;
    }
}
