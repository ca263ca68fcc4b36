/*
 * Drives the opening story, the staff roll, the closing slides and the Staff gallery as a player
 * would. Nearly all setup goes through In, which logs in, gives consent, runs the optional
 * preparation and returns only once the scene is current and its curtain has opened. The tests
 * then send clicks, keys or a held pointer, let time pass with Seconds or Until, and look at the
 * current scene, the nodes shown or the requests the server has received.
 */
using static Reedwater.Game.FieldSteps;
using static Reedwater.Game.Tests.Visitor;
using static Reedwater.Testing.Rig;

namespace Reedwater.Game.Tests;

public class StorySceneTests
{
    [Fact]
    public void With_music_off_the_opening_keeps_its_cuts_and_runs_to_the_slots()
    {
        using var visitor = In(SceneNames.Introduction, () => THelper.Music_Flag = false);
        var story = Scenes.The<TIntroduction_Story_Manger>();
        // Index pairs each cut with its picture number, so picture 0 must give way between 18 and
        // 18.5 on the clock, picture 1 between 36 and 36.5, and so on.
        foreach (var (picture, cut) in new[] { 18, 36, 50, 62, 75, 83 }.Index())
        {
            visitor.Until(() => story.FDisp_Picture_Idx > picture);
            Assert.InRange(Clock.Time, cut, cut + 0.5);
            // A missing node makes the comparison false, so after the last cut Text_Image3 may be
            // either gone or faded, while after the first five it must be there and nearly opaque.
            Assert.Equal(picture < 5, Find("Text_Image3")?.Need<Image>().Color.A > 0.9f);
        }
        visitor.Reach(SceneNames.LoadGame, within: 4);
    }

    [Fact]
    public void A_held_press_changes_the_scene_once()
    {
        using var visitor = In(SceneNames.Introduction);
        // The pointer is never released here, so the press is still held when the next scene
        // appears; the three extra seconds give a second change time to show itself.
        Input.Feed.Press(Key.Pointer);
        visitor.Reach(SceneNames.LoadGame, within: 4).Seconds(3);

        Assert.Single(visitor.Server.Requests, "TReq_LoadGame_Data");
    }

    [Theory]
    [InlineData(SceneNames.Title, "LoadGame_Button", "LoadGame_Button", SceneNames.LoadGame)]
    [InlineData(SceneNames.Title, "LoadGame_Button", "LeaderBoard_Button", SceneNames.LoadGame)]
    [InlineData(SceneNames.LoadGame, "Slot_Image0", "Slot_Image0", SceneNames.Map)]
    [InlineData(SceneNames.LoadGame, "Slot_Image0", "Slot_Image1/Load_Button", SceneNames.Map)]
    public void Taps_while_the_curtain_closes_neither_repeat_nor_change_the_way(string scene, string first, string then, string next)
    {
        // Both slots hold a hero, so a late tap on Slot_Image1 has something it could wrongly
        // load.
        using var visitor = In(scene, () =>
        {
            SaveHero(1, "何晚潮");
            SaveHero(0, "柳三");
        });
        visitor.Click(first);
        for (int tap = 0; tap < 6; tap++)
        {
            visitor.Step(3);
            visitor.Click(then);
        }
        visitor.Reach(next);
        // The canvas is kept to be compared by reference: had the scene been loaded a second time,
        // another canvas would stand in its place even though the scene's name was the same.
        var arrived = Need("Canvas");
        visitor.Seconds(3);

        Assert.Same(arrived, Need("Canvas"));
        Assert.Equal(0, State.Slot);
    }

    [Fact]
    public void A_press_on_the_back_window_does_not_skip_the_opening()
    {
        using var visitor = In(SceneNames.Introduction);
        visitor.Tap(Key.Escape);
        // Two seconds pass after the window is cancelled, so that a skip set off by that click
        // would have changed the scene before the check below.
        visitor.Press("Cancel_Button").Seconds(2);
        visitor.Tap(Key.Escape);
        Assert.Equal(SceneNames.Introduction, Scenes.Current);
        visitor.Press("Back_Button").Reach(SceneNames.Title);
    }

    [Fact]
    public void With_music_off_the_staff_roll_runs_to_its_end_unskipped_and_is_remembered()
    {
        using var visitor = In(SceneNames.StaffRoll, () => THelper.Music_Flag = false);
        // Neither a click nor Escape may cut the roll short, which is why the wait for Back_Text
        // allows up to 300 seconds.
        visitor.Press("GameStaff_Plane").Tap(Key.Escape);
        visitor.Until(() => Shows("Back_Text"), within: 300);
        Assert.Equal(Vector2.Zero, Need("Text_Image6").Box.AnchoredPosition);
        Input.Feed.Press(Key.Pointer);
        visitor.Reach(SceneNames.Title);
        var title = Need("Canvas");
        visitor.Seconds(3);
        Assert.Same(title, Need("Canvas"));
        // The pointer was held through the change to the title to show that one press leaves only
        // once; it is let go before the second visit.
        Input.Feed.Release(Key.Pointer);

        visitor.LogIn();
        visitor.Load(SceneNames.StaffRoll);
        visitor.Reach(SceneNames.StaffRoll);
        // The request list is not cleared between the two visits, so one entry means that the
        // second visit did not send the flag again.
        Assert.Single(visitor.Server.Requests, "TReq_Set_GameFlag");
    }

    [Fact]
    public void The_closing_slides_step_on_by_time_by_next_and_by_skip_and_the_last_one_stays()
    {
        using var visitor = In(SceneNames.FinishStory);
        visitor.Seconds(12);
        Assert.Equal("finish_story/image1.jpg", Slide().Sprite!.Name);
        visitor.Press("Next_Button").Seconds(2);
        Assert.Equal("finish_story/image2.jpg", Slide().Sprite!.Name);
        visitor.Press("Skip_Button").Seconds(20);
        // White at full alpha shows that the last slide is neither faded nor fading after 20
        // seconds.
        Assert.Equal(("finish_story/image5.jpg", Color.White), (Slide().Sprite!.Name, Slide().Color));

        static Image Slide() => Need("Backgound_Image").Need<Image>();
    }

    [Theory]
    [InlineData(SceneNames.FinishStory, true)]
    [InlineData(SceneNames.FinishStory, false)]
    [InlineData(SceneNames.Staff, true)]
    [InlineData(SceneNames.Staff, false)]
    public void Back_and_escape_lead_from_a_gallery_to_the_title(string scene, bool byKey)
    {
        using var visitor = In(scene);
        visitor.Seconds(1);
        // Only names with a file extension count as missing pictures or sounds here; other missing
        // names are let through.
        Assert.DoesNotContain(Assets.Missing, name => Path.HasExtension(name));
        if (byKey) visitor.Tap(Key.Escape);
        else visitor.Click("Back_Button");
        visitor.Reach(SceneNames.Title);
    }
}
