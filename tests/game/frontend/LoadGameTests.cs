/*
 * Plays the slot screen from start to finish: making, loading and deleting heroes, syncing slots
 * between places, and losing the server. Start opens a visitor for a named place, whose
 * preferences file lies in a shared temporary folder, so reusing a name acts as a restart and a
 * new name as a second device on the same account. The hour passed to it sets the clock, which
 * decides whose save is newer. The in-process server outlives the visitors and records their
 * requests.
 */
using static Reedwater.Game.FieldSteps;
using static Reedwater.Game.Tests.Visitor;
using static Reedwater.Testing.Rig;

namespace Reedwater.Game.Tests;

public sealed class LoadGameTests : IDisposable
{
    readonly InProcessServer server = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("reedwater-");

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_new_user_makes_a_hero_and_after_a_restart_loads_and_deletes_him()
    {
        using (var first = Start("home").StartAsNewUser())
        {
            first.Wheel(Need("Scroll View"), -20);
            first.Press("Yes_Button").Reach(SceneNames.Title).Press("StartGame_Button").Reach(SceneNames.Introduction);
            first.Press("Story_Plane").Reach(SceneNames.LoadGame).Press("Slot_Image2/New_Button");
            // An empty name is refused: the slot must still be empty after OK is pressed.
            first.Enter("Name_InputField", "").Press("OK_Button");
            Assert.True(State.Is_Empty(2));
            first.Enter("Name_InputField", "何晚潮").Press("OK_Button").Reach(SceneNames.Map).Until(() => Dialogue.Node.Active);
        }

        using var second = Start("home");
        second.Load(SceneNames.Title);
        // The first press on a used slot does not enter the game; two seconds later the slot's
        // name can still be read. The second press, below, leads to the map.
        second.Reach(SceneNames.Title).Press("LoadGame_Button").Reach(SceneNames.LoadGame).Press("Slot_Image2").Seconds(2);
        Assert.Equal("何晚潮", TextOf("Slot_Image2/Name_Text"));
        second.Press("Slot_Image2").Reach(SceneNames.Map).Until(() => Dialogue.Node.Active);
        Assert.Equal(("何晚潮", 2), (State.Player_Name, State.Slot));

        second.Tap(Key.Escape);
        second.Press("TBack_Window/Back_Button").Reach(SceneNames.Title).Press("LoadGame_Button").Reach(SceneNames.LoadGame);
        // Turning down the question keeps the hero; only the OK further down deletes him.
        second.Press("Slot_Image2/Cancel_Button", "TMessage_Window/Cancel_Button").Seconds(3);
        Assert.False(State.Is_Empty(2));
        second.Press("Slot_Image2/Cancel_Button", "TMessage_Window/OK_Button").Reach(SceneNames.LoadGame);
        Assert.True(Shows("Slot_Image2/New_Button"));

        // This place has no local saves, so a copy left on the server would be downloaded and
        // shown. The New button therefore proves that the deletion reached the server.
        using var elsewhere = Start("elsewhere").AtTheSlots();
        Assert.True(Shows("Slot_Image2/New_Button"));
    }

    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    public void A_new_hero_is_offered_the_account_s_nickname_as_the_server_gave_it(DeviceLanguage language)
    {
        using var visitor = In(SceneNames.LoadGame, () =>
        {
            TLang.systemLanguage = language;
            TText_Datas.Instance.Init();
        }, server: server);
        visitor.Press("Slot_Image0/New_Button");
        // The prefix 俠客 keeps its traditional characters even when the game runs in simplified
        // Chinese, so the name is not converted on the device.
        Assert.Equal($"俠客{TUsers.Instance.Owner!.Id}", Need("Name_InputField").Need<TextField>().Text);
    }

    [Fact]
    public void Only_slots_that_are_newer_on_the_server_are_downloaded()
    {
        // Home saves slots 0, 1 and 3 at nine, and elsewhere saves 1 and 2 at ten. Back home, slot
        // 1 is newer on the server and slot 2 is missing locally, so exactly these two are
        // downloaded.
        foreach (var (place, hour, slots) in new[] { ("home", 9, new[] { 0, 1, 3 }), ("elsewhere", 10, [1, 2]) })
        {
            using var visitor = Start(place, hour);
            visitor.LogIn();
            foreach (int slot in slots) SaveHero(slot, place);
            visitor.FinishRequests();
        }
        // Drops the requests made while preparing, so that the count below covers only the last
        // visit.
        server.Requests.Clear();

        using var home = Start("home", hour: 11).AtTheSlots();
        Assert.Equal(["home", "elsewhere", "elsewhere", "home"], Enumerable.Range(0, 4).Select(i => TextOf($"Slot_Image{i}/Name_Text")));
        Assert.Equal(2, server.Requests.Count(request => request == "TReq_Load_GameData"));
    }

    [Theory]
    [InlineData(SceneNames.Title)]
    [InlineData(SceneNames.LoadGame)]
    [InlineData(SceneNames.Introduction)]
    [InlineData(SceneNames.LeaderBoard)]
    [InlineData(SceneNames.Bestiary)]
    [InlineData(SceneNames.StaffRoll)]
    [InlineData(SceneNames.Map)]
    public void Without_the_server_a_scene_ends_in_the_disconnect_window_and_the_saves_stay(string scene)
    {
        using (var before = Start("home"))
        {
            Ads.UserConsent = true;
            before.LogIn();
            SaveHero(0, "柳三");
        }
        // Takes effect only after the first visitor has saved, so a good copy exists both locally
        // and on the server.
        server.IsDown = true;
        using (var cutOff = Start("home"))
        {
            cutOff.Load(scene);
            cutOff.Until(() => TDiscount_Window.Is_Active);
            cutOff.Press("TDiscount_Window/Exit_Button").Until(() => Device.IsQuitting);
            // Writes the preferences as they stand at this point, so any harm done to the saves
            // while offline would reach the file and be seen by the next visitor.
            Prefs.Save();
        }
        server.IsDown = false;
        server.Requests.Clear();

        using var after = Start("home").AtTheSlots();
        Assert.Equal("柳三", TextOf("Slot_Image0/Name_Text"));
        // The hero must come from the local file. A download would mean that the local save had
        // been lost or had fallen behind, even if the name looked right.
        Assert.DoesNotContain("TReq_Load_GameData", server.Requests);
    }

    [Fact]
    public void Going_back_while_a_slot_is_deleted_is_not_called_off_by_the_curtain_reopening()
    {
        using var visitor = In(SceneNames.LoadGame, () => SaveHero(0, "柳三"));
        // The pause is meant to leave the deletion under way, so that its curtain reopens after
        // the player has already chosen to go back.
        visitor.Press("Slot_Image0/Cancel_Button", "TMessage_Window/OK_Button").Seconds(1.5);
        visitor.Tap(Key.Escape);
        // The time limit makes the test fail if the reopening curtain cancels the change of scene.
        visitor.Press("TBack_Window/Back_Button").Reach(SceneNames.Title, within: 5);
    }

    /// <summary>Every place has its own data folder, and all play one account.</summary>
    Visitor Start(string place, int hour = 9) => new(
        host => host with { PrefsFile = new(Path.Combine(folder.FullName, place)), StartDate = new(2026, 3, 14, hour, 0, 0) }, server);
}
