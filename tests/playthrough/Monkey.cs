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

    /// <summary>How often the romps ended on the title, and the program had to be started again, before the player went on.</summary>
    public (int Titles, int Restarts) Departures { get; private set; }

    /// <summary>How often the player went on through a way out to another map, and by opening and closing the bag.</summary>
    public (int Walks, int Bags) GoingsOn { get; private set; }

    static bool IsOnTheMap => Scenes.Current == SceneNames.Map && !TCurtainScript.Instance.IsLeaving && !Device.IsQuitting;

    /// <summary>Plays from the save for a number of frames. The game goes on from wherever the monkey has left it.</summary>
    public Monkey Romp(int frames)
    {
        var folder = Directory.CreateTempSubdirectory("reedwater-");
        string file = Path.Combine(folder.FullName, "preferences");
        File.WriteAllBytes(file, save);
        game = Launch(file, SceneNames.Map);
        try
        {
            for (int played = 0; played < frames; played += FramesInARomp)
            {
                if (!IsOnTheMap) ComeBack(file);
                RompOnce();
            }
        }
        catch (Exception error)
        {
            game.Screenshot($"playthrough/monkey-{seed}");
            throw new InvalidOperationException($"Monkey {seed}, frame {Clock.Frame} of {Scenes.Current}, map {State.MapNo}", error);
        }
        finally
        {
            game.Dispose();
            folder.Delete(recursive: true);
        }
        return this;
    }

    Play Launch(string file, string scene)
    {
        var launched = new Play(host => host with { PrefsFile = new(file), Seed = random.Next() });
        launched.Load(scene);
        launched.Seconds(2);
        return launched;
    }

    /// <summary>Back on the title, or with the program closed, he starts it again and loads his game where it was saved.</summary>
    void ComeBack(string file)
    {
        if (Device.IsQuitting || Scenes.Current == SceneNames.Exit)
        {
            Departures = Departures with { Restarts = Departures.Restarts + 1 };
            Prefs.Save();
            game.Dispose();
            game = Launch(file, SceneNames.Title);
        }
        else Departures = Departures with { Titles = Departures.Titles + 1 };

        // The title's entries lead through the opening story, which a tap skips, to the slots; the ending leads through the staff
        // roll, which a tap ends once it has been watched.
        for (float limit = Clock.Time + 1800; Scenes.Current != SceneNames.Map; game.Seconds(1.5))
        {
            if (Clock.Time > limit) throw new TimeoutException($"{Scenes.Current} does not lead back to the map.");
            if (TCurtainScript.Instance.Node.Active) continue;
            if (Scenes.Current == SceneNames.Title) game.Click(Rig.Shows("LoadGame_Button") ? "LoadGame_Button" : "StartGame_Button");
            else if (Scenes.Current != SceneNames.LoadGame) game.Click(Device.Screen.Center);
            else if (Enumerable.Range(0, TGameData.PlayerSlots).FirstOrDefault(slot => !State.Is_Empty(slot), -1) is >= 0 and var slot)
                game.Click($"Slot_Image{slot}/Load_Button");
            else if (Rig.Shows("TNew_Player_Window")) game.Click("TNew_Player_Window/OK_Button");
            else game.Click("Slot_Image0/New_Button");
        }
        game.Until(() => Scenes.Find<TMap_Manger>() is { FGameState: TMap_Manger.TGameState.Start_Game }, within: 60);
        GetGoing();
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
        for (int end = Clock.Frame + FramesInARomp; Clock.Frame < end && IsOnTheMap;) Act();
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

    /// <summary>A sensible player takes over: he sees through whatever is going on, and then goes on with his game.</summary>
    void GetGoing()
    {
        const int MostTries = 10;
        for (int tries = 0; IsOnTheMap; tries++)
        {
            if (tries == MostTries) throw new TimeoutException("The player cannot go on.");
            UntilFree();
            if (!IsOnTheMap) return;
            if (random.Next(2) == 1 && WalksToAnotherMap() is { } walked)
            {
                if (!walked) continue;
                GoingsOn = GoingsOn with { Walks = GoingsOn.Walks + 1 };
                return;
            }
            if (!OpensAndClosesTheBag()) continue;
            GoingsOn = GoingsOn with { Bags = GoingsOn.Bags + 1 };
            return;
        }
    }

    static bool IsFree => Play.IsInControl && !Play.IsFighting && !Rig.Shows("TUsed_Items_Plane") && !ModalWindows.AnyIsOpen;

    void UntilFree()
    {
        for (float limit = Clock.Time + 1800; IsOnTheMap && !IsFree; game.Step(3))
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

    bool OpensAndClosesTheBag()
    {
        game.Click("Used_Items_Button");
        game.Seconds(0.5);
        if (!Rig.Shows("TUsed_Items_Plane")) return false;
        game.Click("TUsed_Items_Plane/Menu_Image/Cancel_Button");
        game.Seconds(0.5);
        return IsFree;
    }

    /// <summary>Whether he got through the nearest way out; null when none can be reached from where he stands.</summary>
    bool? WalksToAnotherMap()
    {
        const float Near = 0.04f, Reach = 60;
        var warps = Map.FActTags.ActTag_List.FindAll(warp => warp.Node.Active);
        var way = new Terrain(zone => zone is TActTag, _ => false, mayPlayScenes: false)
            .WayTo(feet => warps.Exists(warp => Terrain.Touches(warp.Outline, feet, -0.07f)));
        if (way is null) return null;

        float visit = Map.MapTop_Time;
        var pad = Scenes.Find<TControl_Plane>()!.Node.Find("DirPad_Image")!;
        for (int next = 0, idle = 0; next < way.Count && idle < 20 && IsFree; idle++)
        {
            var direction = way[next] - Hero.Position;
            Input.Feed.MovePointer(pad.Position + Reach * (direction == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(direction)));
            Input.Feed.Press(Key.Pointer);
            game.Step();
            for (; next < way.Count && Vector2.Distance(way[next], Hero.Position) < Near; next++) idle = 0;
        }
        Input.Feed.ReleaseAll();

        // Through a way out the wipe closes, and the next map is built before he has control again.
        for (float end = Clock.Time + 10; Clock.Time < end && Map.MapTop_Time == visit && IsOnTheMap && !IsFree;) game.Step();
        return Map.MapTop_Time != visit || !IsOnTheMap;
    }
}
