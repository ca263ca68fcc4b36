/*
 * Tests the options window and the face maker inside it, on the title screen, at the slots and on
 * the map. Settings are checked twice where it matters: at once, in the running game, and after a
 * restart that reads the same preferences file or logs in again. The last two tests look at
 * pixels, first of finished faces and then of Draw_Texture, which places one layer on a canvas.
 */
using static Reedwater.Game.FieldSteps;
using static Reedwater.Game.Tests.Visitor;
using static Reedwater.Testing.Rig;

namespace Reedwater.Game.Tests;

public class OptionsTests
{
    static string PictureAddress => TUsers.Instance.Owner!.Image_Url;

    [Fact]
    public void Language_volumes_and_frame_rate_take_effect_and_are_kept()
    {
        string file = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        using (var visitor = new Visitor(host => host with { PrefsFile = new(file) }).AtTheSlots())
        {
            visitor.Press("Options_Button", "Music_Button");
            Assert.Equal((0, true), (Music.Volume, Shows("Music_Disabled_Image")));
            // Pressing a slider sets it to its middle, 0.5, and the music slider also ends the
            // muting from before. Sound is then muted by its button, so its volume is 0 although
            // its slider was just set.
            visitor.Press("Music_Slider", "Sound_Slider", "Sound_Button");
            visitor.Press("Frame_60_Button", "zh_CN_Button", "TOptions_Window/Cancel_Button");
            Assert.Equal((0.5f, 0, 60), (Music.Volume, THelper.Sound_Volume, Device.TargetFrameRate));
            Assert.Equal("尚无纪录", TextOf("Empty_Text"));
            visitor.Seconds(10);
        }

        using var again = new Visitor(host => host with { PrefsFile = new(file) }).AtTheSlots().Press("Options_Button");
        // The sound slider still stands at 0.5 while Sound_Flag is false: level and mute are kept
        // separately, so unmuting can restore the old level.
        Assert.Equal((0.5f, 0.5f), (Need("Music_Slider").Need<Slider>().Value, Need("Sound_Slider").Need<Slider>().Value));
        // The chosen rate of 60 survives the restart, but the device itself runs at 30 here; the
        // setting and the current rate are two different values.
        Assert.Equal((true, false, 60, 30), (THelper.Music_Flag, THelper.Sound_Flag, THelper.Screen_FrameRate, Device.TargetFrameRate));
        Assert.Equal("尚无纪录", TextOf("Empty_Text"));
        File.Delete(file);
    }

    [Theory]
    [InlineData("Music_Button")]
    [InlineData("Music_Slider")]
    public void Music_switched_on_again_carries_on_with_the_tune_it_silenced_until_another_is_asked_for(string control)
    {
        using var play = Play.At(Maps.HomeTown, 3);
        var home = Music.Clip;
        THelper.Music_Flag = false;
        // Silences the home tune before the move, so the new map's tune is not started on arrival.
        THelper.ApplyMusicSettings();
        Map.OnRpg_MoveTo(Maps.World, WorldGates.NearShore, Facing.Up);
        play.UntilInControl();
        play.Click("Options_Button");
        play.Click(control);

        // Makes sure that the two maps have different tunes; otherwise the next check could not
        // tell them apart.
        Assert.NotSame(Assets.Clip($"bgm/map{Map.Map_Data.Bgm_No}"), home);
        Assert.Same(home, Music.Clip);
        Assert.True(Music.IsPlaying && Music.Volume > 0);
    }

    [Fact]
    public void A_language_takes_effect_even_if_the_scene_is_left_with_the_options_open()
    {
        using var visitor = In(SceneNames.LoadGame).Press("Options_Button", "zh_CN_Button");
        // Leaves the scene without closing the options window, so the language cannot depend on
        // its Cancel button.
        visitor.Tap(Key.Escape);
        visitor.Press("TBack_Window/Back_Button").Reach(SceneNames.Title);

        Assert.Equal("设置", TextOf("Options_Button/Text"));
    }

    [Fact]
    public void A_nickname_typed_on_the_map_also_renames_the_hero_and_an_empty_one_is_ignored()
    {
        using var play = Play.At(Maps.HomeTown, 3);
        play.Click("Options_Button");
        foreach (string typed in new[] { "柳三", "" })
        {
            play.Click("NickName_InputField");
            // Ten backspaces empty the field before typing, since a name holds at most ten
            // characters. On the second round nothing follows them, which leaves an empty name to
            // be refused.
            play.Type(new string('\b', 10) + typed);
            play.Tap(Key.Enter);
        }
        play.Click("TOptions_Plane/Cancel_Button");
        play.FinishRequests();
        // Logging in again fetches the nickname from the server, which shows that it was sent and
        // not just changed locally.
        play.LogIn();

        Assert.Equal(("柳三", "柳三", true), (State.Player_Name, TUsers.Instance.Owner!.NickName, Play.IsInControl));
    }

    [Fact]
    public void Only_a_new_face_or_the_default_changes_the_picture()
    {
        using var visitor = In(SceneNames.Title).Press("Options_Button");
        visitor.OpenFaceMaker().Press("Female_Button", "OK_Button");
        string made = PictureAddress;
        Assert.NotEmpty(made);

        visitor.Load(SceneNames.Title);
        // Pressing OK without having made a face must not upload or clear anything.
        visitor.Reach(SceneNames.Title).Press("Options_Button").OpenFaceMaker().Press("OK_Button");
        Assert.Equal(made, PictureAddress);

        // A face that was made but cancelled is discarded: opening the window again and pressing
        // OK must not bring it back.
        visitor.OpenFaceMaker().Press("Male_Button", "TFaceImage_Window/Cancel_Button").OpenFaceMaker().Press("OK_Button");
        Assert.Equal(made, PictureAddress);

        // Default overrides the face made just before it, and accepting it leaves the address
        // empty.
        visitor.OpenFaceMaker().Press("Male_Button", "Default_Button", "OK_Button");
        Assert.Empty(PictureAddress);
    }

    [Fact]
    public void Every_face_is_mounted_over_the_middle_of_its_background_and_leaves_the_rim()
    {
        using var visitor = In(SceneNames.Title).Press("Options_Button").OpenFaceMaker();
        for (int i = 0; i < 60; i++)
        {
            var face = TFaceImage_Window.Instance.Make_Face(male: i % 2 == 0).Texture;
            // The corner stands for the background colour, so the middle has to differ from it.
            Assert.NotEqual(face[0, 0], face[64, 70]);
            // A layer of 100 by 120 on a 128 by 128 canvas covers x 14 to 113 and y 8 to 127. The
            // three points lie one pixel above, left and right of that area.
            Assert.All([face[64, 7], face[13, 127], face[114, 127]], rim => Assert.Equal(face[0, 0], rim));
        }
    }

    [Fact]
    public void A_layer_lands_on_the_lower_middle_without_its_key_colour()
    {
        Texture canvas = new(128, 128) { [15, 8] = Color.Blue };
        // The first pixel lands at ((128 - 100) / 2, 128 - 120), which is (14, 8). The second has
        // the key colour and would land on (15, 8), where the blue must show through.
        Texture layer = new(100, 120) { [0, 0] = Color.Red, [1, 0] = Color.Hex(0xFF55FF) };
        TFaceImage_Window.Draw_Texture(canvas, layer);

        Assert.Equal((Color.Red, Color.Blue), (canvas[14, 8], canvas[15, 8]));
    }
}
