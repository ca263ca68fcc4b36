namespace Reedwater.Playthrough.Tests;

/// <summary>Presses and clicks at random. After each romp a sensible player takes over, who must be able to get going again.</summary>
sealed class Monkey(byte[] save, int seed)
{
    const int FramesInARomp = 2500;

    /// <summary>What a player presses to be rid of something, the least drastic first.</summary>
    static readonly string[] WaysOut = ["Cancel_Button", "Close_Button", "No_Button", "Retry_Button", "OK_Button"];

    static readonly Key[] Directions = [Key.Up, Key.Down, Key.Left, Key.Right];

    readonly Random random = new(seed);
    Play game = null!;

    static bool IsOnTheMap => Scenes.Current == SceneNames.Map && !TCurtainScript.Instance.IsLeaving && !Device.IsQuitting;

    public void Romp(int frames)
    {
        var folder = Directory.CreateTempSubdirectory("reedwater-");
        for (int played = 0; played < frames; played += Clock.Frame)
        {
            string file = Path.Combine(folder.FullName, "preferences");
            File.WriteAllBytes(file, save);
            using (game = new Play(host => host with { PrefsFile = new(file), Seed = random.Next() }))
            {
                game.Load(SceneNames.Map);
                game.Seconds(2);
                try
                {
                    do RompOnce();
                    while (IsOnTheMap && played + Clock.Frame < frames);
                }
                catch (Exception error)
                {
                    game.Screenshot($"playthrough/monkey-{seed}");
                    throw new InvalidOperationException($"Monkey {seed}, frame {Clock.Frame} of {Scenes.Current}, map {State.MapNo}", error);
                }
            }
        }
        folder.Delete(recursive: true);
    }

    /// <summary>The buttons that a click in their middle would reach.</summary>
    static List<Button> ButtonsInReach() =>
    [
        .. Canvas.Root?.All<Button>().Where(button =>
            button is { IsLive: true, Interactable: true } && Canvas.Hit(button.Node.Box.OnScreen.Center)?.Above<Button>() == button) ?? [],
    ];

    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Device.Screen.Size;

    T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    void RompOnce()
    {
        // Left to itself it would seldom get out of the town, so now and then it is set down where the story goes on.
        int[] open = [.. Enumerable.Range(0, TGameData.Total_Events_Flag_No).Where(IsOpen)];
        if (Play.IsInControl && open.Length > 0 && random.Next(2) == 0) Map.Test_Event(OneOf(open));

        for (int end = Clock.Frame + FramesInARomp; Clock.Frame < end && !Device.IsQuitting;) Act();
        Input.Feed.ReleaseAll();
        GetGoing();
    }

    void Act()
    {
        switch (random.Next(100))
        {
            case < 22:
                game.Hold(random.NextDouble(), OneOf(Directions), OneOf(Directions), Key.Z);
                break;
            case < 34:
                game.Tap(Key.X);
                break;
            case < 52:
                game.Tap(Key.Space);
                break;
            case < 62:
                game.Click(Anywhere);
                break;
            case < 86 when ButtonsInReach() is [_, ..] buttons:
                // Leaving for the title ends the fun, so it is rare.
                var button = OneOf(buttons).Node;
                if (button.Name == "Back_Button" && random.Next(10) > 0) break;
                for (int clicks = random.Next(1, 4); clicks > 0 && !button.IsDestroyed; clicks--) game.Click(button);
                break;
            case < 90:
                game.Drag(Anywhere, Anywhere);
                break;
            case < 92:
                Input.Feed.TurnWheel(random.Next(-9, 10));
                game.Type(OneOf(["蘆", "<b>", "$0{1}", "\b"]));
                break;
            case 92 when random.Next(5) == 0:
                game.Tap(Key.Escape);
                break;
            default:
                Input.Feed.Press(OneOf(Enum.GetValues<Key>().Where(key => key != Key.Escape).ToArray()));
                game.Step(random.Next(20));
                break;
        }
    }

    void GetGoing()
    {
        for (float limit = Clock.Time + 1800; IsOnTheMap && !CanWalk(); game.Step(3))
        {
            if (Clock.Time > limit) throw new TimeoutException("The player can do nothing.");
            var buttons = ButtonsInReach();
            if (Play.IsHisTurn && !TBack_Window.Is_Active && !TMessage_Window.Is_Active) _ = random.Next(3) == 0 ? game.Escape() : game.Attack();
            else if (WaysOut.Select(name => buttons.Find(button => button.Node.Name == name)).FirstOrDefault(way => way is not null) is { } way)
                game.Click(way.Node);
            else if (Play.IsAsked) game.Tap(OneOf([Key.Down, Key.Down, Key.Space]));
            // Typing cannot be hurried, and a Space let go as a menu opens would answer it unread.
            else if (Dialogue.Text_Image.Status_Flag == TText_Image.Typing) game.Step(3);
            else game.Tap(Key.Space);
        }
    }

    bool CanWalk()
    {
        if (!Play.IsInControl || Play.IsFighting || Rig.Shows("TUsed_Items_Plane")) return false;
        var before = Hero.Position;
        game.Hold(0.2, OneOf(Directions));
        return IsOnTheMap && Vector2.Distance(before, Hero.Position) > 0.1f;
    }
}
