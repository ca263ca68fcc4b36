namespace Reedwater.Game;

/// <summary>The dial of the three stones. They lie on it in a random turn, and each must be dragged into its own hollow.</summary>
public sealed class TMoonSunTime_Window : PuzzleWindow
{
    const string Template = "Window/TMoonSunTime_Window";
    const float HomeRadius = 176, StartRadius = 200, FirstStartDegrees = 28.8f;

    /// <summary>A stone that is dropped nearer to a home than the first snaps to it; one nearer than the second lies in it.</summary>
    const float SnapDistance = 100, AtHomeDistance = 5;

    /// <summary>The homes lie between the places at which the stones start.</summary>
    static readonly Stone[] Stones =
    [
        new("Moon_Image", "moon", Items.MoonStone, Maths.Heading(210) * HomeRadius),
        new("Sun_Image", "sun", Items.SunStone, Maths.Heading(90) * HomeRadius),
        new("Time_Image", "stars", Items.TimeStone, Maths.Heading(330) * HomeRadius),
    ];

    Node[] pieces = [];

    public static TMoonSunTime_Window Instance => InstanceOf<TMoonSunTime_Window>(Template);

    protected override string BoardName => "MoonSunTime_Image";

    static AudioClip? Show_MoonSunTime_AudioClip => Assets.Clip("sfx/stone_dial_hum");
    static AudioClip? Success0_AudioClip => Assets.Clip("sfx/stone_dial_click");
    static AudioClip? Success1_AudioClip => Assets.Clip("sfx/puzzle_solved");
    static AudioClip? Fault_AudioClip => Assets.Clip("sfx/puzzle_failed");

    public void Show()
    {
        TCameraFilter.Instance.Show_Distortion_Dream2(1);
        THelper.PlaySound(Show_MoonSunTime_AudioClip);
        int turn = Dice.Play.Range(0, Stones.Length);
        foreach (var (i, piece) in pieces.Index())
        {
            piece.Active = TGameData.Instance.Has_Item(Stones[i].Item);
            piece.Box.AnchoredPosition = Maths.Heading(FirstStartDegrees + (turn + i) * 360f / Stones.Length) * StartRadius;
        }
        Open();
    }

    public void Hiden() => Node.Active = false;

    /// <summary>Decides the puzzle once all three stones lie in homes, even if two share one.</summary>
    public void OnPlaceStone(TMoonSunTime_Image stone)
    {
        if (HomeNear(stone.Node, SnapDistance) is { } near) stone.Node.Box.AnchoredPosition = near.Home;
        var homes = pieces.Select(piece => HomeNear(piece, AtHomeDistance)).ToArray();
        int matched = homes.Zip(Stones).Count(pair => pair.First == pair.Second);
        Log.Debug($"{matched}");
        if (homes.Contains(null)) return;
        TCameraFilter.Instance.Show_FX_Funk(0.5f);
        THelper.PlaySound(Success0_AudioClip);
        Finish(solved: matched == Stones.Length);
    }

    protected override void OnLeaving(bool solved)
    {
        THelper.PlaySound(solved ? Success1_AudioClip : Fault_AudioClip);
        if (solved) TCameraFilter.Instance.Show_FX_EarthQuake(LastSecond);
        else TCameraFilter.Instance.Show_Distortion_Flag(LastSecond);
    }

    protected override void OnCreate()
    {
        pieces = [.. Stones.Select(stone => Node.Part(stone.Name))];
        base.OnCreate();
    }

    [Template(Template)]
    static Node Build() => Lay(nameof(TMoonSunTime_Window), Board()).With<TMoonSunTime_Window>();

    static Node Board() => Picture("MoonSunTime_Image", Middle(680, 680), Assets.Sprite("puzzles/dial"),
    [
        .. Stones.Select(stone => Picture($"Home_of_{stone.Name}", stone.Place(156), Assets.Sprite($"puzzles/hollow_{stone.Sign}"))),
        Group("Stones", Whole,
            [.. Stones.Select(stone =>
                Panel(stone.Name, stone.Place(140), Assets.Sprite($"puzzles/stone_{stone.Sign}")).With<TMoonSunTime_Image>())]),
    ]);

    static Stone? HomeNear(Node piece, float distance) =>
        Array.Find(Stones, stone => Vector2.Distance(stone.Home, piece.Box.AnchoredPosition) < distance);

    /// <param name="Sign">What is carved on the stone and in its hollow.</param>
    /// <param name="Home">From the middle of the dial.</param>
    sealed record Stone(string Name, string Sign, int Item, Vector2 Home)
    {
        public Place Place(float size) => At(Anchor.Center, Home.X, Home.Y, size, size);
    }
}
