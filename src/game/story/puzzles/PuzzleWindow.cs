namespace Reedwater.Game;

/// <summary>
/// A puzzle over the map, made on first use. The caller shows it, waits while it is active, and then reads
/// <see cref="Input_Status"/>. In the last second of a result its board swells if solved, shrinks if not, and fades away.
/// </summary>
public abstract class PuzzleWindow : Component
{
    /// <summary>The values of <see cref="Input_Status"/>.</summary>
    public const int Undecided = 0, Solved = 1, Failed = -1;

    protected const float ResultSeconds = 2, LastSecond = 1;
    const float SolvedScale = 3;

    Node board = null!;
    Countdown FFinish_Time;
    bool isLeaving;

    /// <summary>Still undecided after the window has closed means cancelled.</summary>
    public int Input_Status { get; private set; }

    /// <summary>The name of the picture that carries the puzzle's parts.</summary>
    protected abstract string BoardName { get; }

    protected static T InstanceOf<T>(string template) where T : PuzzleWindow =>
        Scenes.Find<T>() ?? Templates.Spawn(template, TMap_Contect.Instance.Node.Parent).Need<T>();

    /// <summary>The shade is light, so that the camera's effects show through it.</summary>
    protected static Node Lay(string name, Node board) =>
        Cover(name, Skin.Shade.WithAlpha(0.3f), board, CloseButton(At(Anchor.Center, 370, 290, 80, 80)));

    protected void Open()
    {
        Input_Status = Undecided;
        FFinish_Time = default;
        board.Scale = Vector2.One;
        Node.Box.Tint = Color.White;
        Node.Box.Stretch(top: THelper.AD_Height);
        Node.ShowInFront();
    }

    protected void Finish(bool solved, float seconds = ResultSeconds)
    {
        Input_Status = solved ? Solved : Failed;
        FFinish_Time = new(seconds);
        isLeaving = false;
    }

    /// <summary>Once, as the last second of a result begins.</summary>
    protected abstract void OnLeaving(bool solved);

    protected override void OnCreate()
    {
        board = Node.Part(BoardName);
        Node.OnClick("Cancel_Button", OnClick_Cancel);
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!FFinish_Time.Tick() || FFinish_Time.Left > LastSecond) return;
        if (!isLeaving) OnLeaving(Input_Status == Solved);
        isLeaving = true;
        board.Scale = new(Maths.Lerp(Input_Status == Solved ? SolvedScale : 0, 1, FFinish_Time.Left));
        Node.Box.Tint = Color.White.WithAlpha(FFinish_Time.Left);
        Node.Active = FFinish_Time.IsRunning;
    }

    void OnClick_Cancel()
    {
        if (Input_Status == Undecided) Node.Active = false;
    }
}
