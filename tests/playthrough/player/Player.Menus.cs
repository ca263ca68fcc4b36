namespace Reedwater.Playthrough.Tests;

// Outside the map: starting and quitting the program, the title, the game-over screen, and the two puzzles.
sealed partial class Player
{
    public const string Name = "蘆生";

    bool isRunning;
    readonly Film? film = Film.FromEnvironment();

    /// <summary>The first start: he reads the privacy text, asks to be listed, watches the opening and names a hero.</summary>
    public Player BeginTheGame()
    {
        Launch();
        Game.Until(() => Rig.Shows("TPrivacyPolicy_Window"));
        Game.Seconds(2);
        var page = Rig.Need("TPrivacyPolicy_Window/Scroll View");
        while (!page.Box.OnScreen.Contains(Rig.Need("LeadBoard_Sections/Toggle").Box.OnScreen.Min)) Game.Wheel(page, -1);
        if (!TPrivacyPolicy_Window.LeadBoard_Flag) Game.Click("LeadBoard_Sections/Toggle");
        Game.Wheel(page, -100);
        Game.Click("TPrivacyPolicy_Window/Yes_Button");

        ClickUntilTheSceneChanges("StartGame_Button");
        Game.Until(() => Scenes.Current == SceneNames.LoadGame, within: 200);
        UntilTheCurtainIsOpen();
        Game.Click("Slot_Image0/New_Button");
        Game.Click("Name_InputField");
        Game.Type(new string('\b', 16) + Name);
        ClickUntilTheSceneChanges("TNew_Player_Window/OK_Button");
        return EnterTheMap();
    }

    /// <summary>Quits, starts the program again and loads his slot.</summary>
    public Player Restart()
    {
        Quit();
        Launch();
        ClickUntilTheSceneChanges("LoadGame_Button");
        ClickUntilTheSceneChanges("Slot_Image0/Load_Button");
        return EnterTheMap();
    }

    public Player Retry()
    {
        Diary.Deaths++;
        Game.Until(() => Rig.Shows("Retry_Button"));
        for (; Play.IsGameOver; Game.Seconds(0.5)) Game.Click("Retry_Button");
        return EnterTheMap();
    }

    /// <summary>Watches the staff roll to its end, and opens the leaderboard from the title.</summary>
    public TLeaderBoard_Data FindHimselfOnTheLeaderboard()
    {
        Game.Seconds(Music.Length + 120);
        Game.Click(Device.Screen.Center);
        Game.Until(() => Scenes.Current == SceneNames.Title);
        ClickUntilTheSceneChanges("LeaderBoard_Button");
        Game.Until(() => Canvas.Root!.All<Label>().Any(label => label.IsLive && label.Text.Contains(Name)));
        return TLeaderBoard_Datas.Instance.Get_By_Index(0);
    }

    void ClickUntilTheSceneChanges(string button)
    {
        UntilTheCurtainIsOpen();
        string scene = Scenes.Current;
        Game.Until(() => Rig.Shows(button));
        for (int clicks = 0; Scenes.Current == scene; clicks++, Game.Seconds(1.5))
            Game.Click(clicks < 3 ? button : throw new InvalidOperationException($"{button} leads nowhere."));
    }

    void UntilTheCurtainIsOpen() => Game.Until(() => !TCurtainScript.Instance.Node.Active);

    /// <summary>What he read in the runs of the program before this one.</summary>
    readonly List<string> heardBefore = [];

    public void Quit()
    {
        if (!isRunning) return;
        heardBefore.AddRange(Game.Heard);
        Game.FinishRequests();
        Prefs.Save();
        Diary.PlayTime += Clock.Time;
        Diary.Missing.UnionWith(Assets.Missing);
        film?.Cut();
        Game.Dispose();
        isRunning = false;
    }

    void Launch()
    {
        (Game, isRunning) = (installation.Launch(), true);
        film?.Watch(Game);
    }

    Player EnterTheMap()
    {
        Game.Until(() => Scenes.Find<TMap_Manger>() is { FGameState: TMap_Manger.TGameState.Start_Game });
        return Settle();
    }

    /// <summary>The word was told to him in a line of its own: the eight characters of the door, each once, in a row.</summary>
    void EnterTheDoorWord()
    {
        var keys = TSecret_Door_Window.Instance.Node.All<Label>().Where(label => label.Text.Length == 1).ToList();
        var door = keys.Select(label => label.Text[0]).ToHashSet();
        string word = heardBefore.Concat(Game.Heard).Reverse()
            .SelectMany(line => Enumerable.Range(0, Math.Max(0, line.Length - door.Count + 1)).Select(at => line.Substring(at, door.Count)))
            .FirstOrDefault(run => run.ToHashSet().SetEquals(door))
            ?? throw Lost("He was never told the door's word");
        foreach (char character in word)
        {
            Game.Seconds(0.9);
            Game.Click(keys.Single(label => label.Text == $"{character}").Node);
        }
    }

    void PlaceTheStones()
    {
        Game.Seconds(1.5);
        foreach (string stone in new[] { "Moon", "Sun", "Time" }) Game.Drag(Rig.Need($"{stone}_Image").Position, Rig.Need($"Home_of_{stone}_Image").Position);
    }
}
