using static Reedwater.Gallery.Stages;

namespace Reedwater.Gallery;

/// <summary>Every scene of the front end, with its windows.</summary>
static class Front
{
    public static readonly Family Family = new("front", () =>
    [
        new("title-first-start", FirstStart),
        new("title", () => Front(SceneNames.Title, AllEntries).Wait(2)),
        new("title-privacy", () => Front(SceneNames.Title).Press("Policy_Button").Wait(1)),
        new("title-options", () => Front(SceneNames.Title).Press("Options_Button").Wait(1)),
        new("title-face-maker", () => Front(SceneNames.Title).Press("Options_Button", "Sheet/ProFile_Image").Wait(2)),
        new("title-face-made", () => Front(SceneNames.Title).Press("Options_Button", "Sheet/ProFile_Image").Wait(2).Press("Female_Button").Wait(1)),
        new("title-transfer", () => Front(SceneNames.Title).Press("ExChange_Button").Wait(1)),
        new("title-transfer-code", () => Front(SceneNames.Title).Press("ExChange_Button", "Get_Code_Button").Wait(1)),
        new("title-transfer-enter", () => Front(SceneNames.Title).Press("ExChange_Button", "Input_Code_Page_Button").Wait(1)),
        new("title-exit", () => Front(SceneNames.Title).Press("Exit_Game_Button").Wait(1)),
        new("loadgame-empty", () => Front(SceneNames.LoadGame).Wait(1)),
        new("loadgame-filled", () => Front(SceneNames.LoadGame, ThreeHeroes).Wait(1)),
        new("loadgame-long-names", () => Front(SceneNames.LoadGame, LongNames).Wait(1)),
        new("loadgame-name", () => Front(SceneNames.LoadGame, ThreeHeroes).Press("Slot_Image2/New_Button").Wait(1)),
        new("loadgame-delete", () => Front(SceneNames.LoadGame, ThreeHeroes).Press("Slot_Image0/Cancel_Button").Wait(1)),
        new("loadgame-options", () => Front(SceneNames.LoadGame).Press("Options_Button").Wait(1)),
        .. new[] { 1.0, 5, 12, 24 }.Select(at => new Scene($"introduction-{at:00}s", () => Front(SceneNames.Introduction).Wait(at))),
        new("bestiary", () => Front(SceneNames.Bestiary, MetMany).Wait(1)),
        new("bestiary-chosen", () => Chosen(Front(SceneNames.Bestiary, MetMany))),
        new("bestiary-further", () => Scrolled(Front(SceneNames.Bestiary, MetMany))),
        new("leaderboard-empty", () => Front(SceneNames.LeaderBoard).Wait(1)),
        new("leaderboard", () => Board()),
        new("leaderboard-further", () => Scrolled(Board())),
        .. new[] { 2.0, 10, 30 }.Select(at => new Scene($"staff-roll-{at:00}s", () => Front(SceneNames.StaffRoll).Wait(at))),
        new("exit-game", () => Front(SceneNames.Exit).Wait(1)),
        .. new[] { 1.5, 4, 9 }.Select(at => new Scene($"finish-story-{at:0.0}s", () => Front(SceneNames.FinishStory).Wait(at))),
        new("finish-story-second-slide", () => Front(SceneNames.FinishStory).Wait(4).Press("Next_Button").Wait(3)),
        new("staff-posters", () => Front(SceneNames.Staff).Wait(2)),
    ]);

    static TGameData State => TGameData.Instance;

    /// <summary>A new user on a new device, before he has agreed to anything.</summary>
    static GameRig FirstStart()
    {
        var rig = new GameRig();
        Language.Apply();
        rig.Load(SceneNames.Title);
        rig.Until(() => TPrivacyPolicy_Window.Is_Active);
        return rig.Wait(1);
    }

    static void AllEntries(GameRig rig) => (State.Played_Flag, State.GameStaff_Flag) = (true, true);

    static void ThreeHeroes(GameRig rig)
    {
        SaveHero(0, "柳三", level: 12, picture: 3);
        SaveHero(1, "何晚潮", level: 45, picture: 17);
    }

    static void LongNames(GameRig rig)
    {
        SaveHero(0, LongName, level: 99, picture: 34);
        SaveHero(1, "ＷＷＷＷＷＷＷＷＷＷ", level: 1);
    }

    static void MetMany(GameRig rig)
    {
        for (int no = 1; no <= 40; no += no % 3 == 0 ? 2 : 1) State.Set_Enemy_Illustrations_Flag(no, true, need_update: false);
    }

    static Rig Chosen(GameRig rig)
    {
        var row = Rig.Need("Scroller").Need<ListView>().VisibleCells[0].Node;
        rig.Click(row.Part("Enemy_Background_Image1"));
        return rig.Wait(1);
    }

    static Rig Scrolled(GameRig rig)
    {
        rig.Wheel(Rig.Need("Scroller"), -3);
        return rig.Wait(1);
    }

    static GameRig Board()
    {
        var server = new InProcessServer();
        string[] names = ["無名", "柳三", "何晚潮", "一二三四五六七八九十", "蘆", "江上客", "夜行人"];
        foreach (var (i, name) in names.Index())
        {
            var finisher = new GameRig(host => host with { DeviceId = $"d{i}" }, server: server);
            Ads.UserConsent = true;
            finisher.LogIn();
            GameRig.Finish(name, 10 + 7 * i, champion: i % 2 == 0, spouses: [.. new[] { 2, 5, 6 }.Take(i % 4)]);
            finisher.FinishRequests();
            finisher.Dispose();
        }
        return Front(SceneNames.LeaderBoard, server: server).Wait(2);
    }
}
