/*
 * Photographs windows and dialogue by opening them directly over a running map, without playing up
 * to them. Most scenes pass an action to On, which starts the map, runs the action and waits
 * before the picture is taken. Scenes that need a key, a click, a changed save or a routine build
 * their play themselves. The windows are reached through static members, so a map must be started
 * before they are shown.
 */
using static Reedwater.Gallery.Stages;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Gallery;

/// <summary>The windows that every scene shares, and the dialogue panel, over the home town.</summary>
static class SharedWindows
{
    const int Fisherman = 1, Doctor = 10;

    /// <summary>
    /// InEachLanguage keeps its default of true, so each scene is staged once for each script. The
    /// waits are part of the picture: "line-typing" and "line-long" show the same text, after 0.4
    /// and 3 seconds.
    /// </summary>
    public static readonly Family Family = new("windows", () =>
    [
        new("map", () => OnMap().Wait(1)),
        new("map-with-banner", () => OnMap(grant: new()).Wait(3)),
        new("map-poisoned", () => OnMap(prepare: game => game.Poisoning = 30).Wait(3)),
        new("message", () => On(() => TMessage_Window.Instance.Show(Texts.Get_Menu_Text(162), Texts.Get_Menu_Text(44), null,
            Texts.Get_Menu_Text(45), null))),
        new("message-one-button", () => On(() => TMessage_Window.Instance.Show(Texts.Get_Menu_Text(152), Texts.Get_Menu_Text(151)))),
        new("toast", () => On(() => TMessage_Toast.Add_Toast(Texts.Get_Menu_Text(153), null), seconds: 1.5)),
        new("busy", () => On(() => TBusy_Window.Instance.Show())),
        new("back", () => OnMap().Wait(1).Tapped(Key.Escape)),
        new("disconnect", () => On(() => TDiscount_Window.Instance.Show())),
        new("game-over", () => On(() => Map.Next(TMap_Manger.TGameState.GameOver), seconds: 4)),
        new("options", () => { var play = OnMap().Wait(1); play.Click("Options_Button"); return play.Wait(1); }),
        new("line", () => On(() => Dialogue.Display_Actor_Text(Doctor, 1), seconds: 3)),
        new("line-long", () => On(() => Dialogue.Display_Actor_Text(Fisherman, 1), seconds: 3)),
        new("line-typing", () => On(() => Dialogue.Display_Actor_Text(Fisherman, 1), seconds: 0.4)),
        new("line-full-box", () => On(() =>
        {
            Dialogue.Display_Actor_Text(Doctor, 7);
            // Replaces the words just asked for with 96 wide characters, to fill the box. The call
            // before it brings up the panel with the doctor as speaker.
            Dialogue.Text_Image.Show("甲：", new string('字', 96));
        }, seconds: 3)),
        new("question", Question),
        new("shop-question", ShopQuestion),
        new("slot-choice", () => On(() =>
        {
            Dialogue.Display_Shop_Text("Record_Shop", 4);
            Dialogue.Display_LoadGame_Menu();
        })),
        new("story-picture", () => On(() =>
        {
            Dialogue.Display_Picture(3);
            Dialogue.Display_Event_Text(0, 1);
        }, seconds: 2)),
        .. new[] { 7, 29 }.Select(picture => new Scene($"story-picture-{picture:000}", () => On(() =>
        {
            // The number is padded to three digits in the name, so picture 7 gives
            // "story-picture-007".
            Dialogue.Display_Picture(picture);
            Dialogue.Display_Event_Text(0, 1);
        }, seconds: 2))),
        new("story-picture-long-name", () =>
        {
            // The name is set while the save is prepared, before the map begins, so On, which
            // takes no prepare step, can't be used here.
            var play = OnMap(prepare: game => game.Player_Name = LongName).Wait(1);
            Dialogue.Display_Picture(3);
            Dialogue.Display_Event_Text(0, 1);
            return play.Wait(2);
        }),
        .. Enum.GetValues<TText_Anime_Image.TType>().Select(type =>
            new Scene($"vignette-{type}", () => On(() => TText_Anime_Image.Instance.Show(type), seconds: 0.5))),
        new("poison", () => On(() => TBlood_Image.Instance.Show())),
    ]);

    /// <summary>
    /// The action runs a second after the map starts, and the default wait gives a window one more
    /// second to appear. A shorter or longer wait picks another moment of an animation.
    /// </summary>
    static Play On(Action show, double seconds = 1)
    {
        var play = OnMap().Wait(1);
        show();
        return play.Wait(seconds);
    }

    static Play Tapped(this Play play, Key key)
    {
        play.Tap(key);
        return play.Wait(1);
    }

    static Play Question()
    {
        // The line gets three seconds to be written out before the menu of answers is put up over
        // it.
        var play = On(() => Dialogue.Display_Actor_Text(Doctor, 7), seconds: 3);
        Dialogue.Display_Talk_Menu(0, Texts.Get_Menu_Text(44), Texts.Get_Menu_Text(45), Texts.Get_Menu_Text(39));
        return play.Wait(1);
    }

    static Play ShopQuestion()
    {
        var play = OnMap().Wait(1);
        // The menu is opened from a routine that the map runs, and Ask goes on waiting while the
        // menu's flag is set. Nothing here answers it, so the picture is taken after three seconds
        // with the question still pending.
        Map.Start(Ask());
        return play.Wait(3);

        static async Routine Ask()
        {
            Dialogue.Display_Shop_Menu("Record_Shop", 1, 2, "77");
            await Wait.While(() => Dialogue.Wait_Shop_Menu_Flag);
        }
    }
}
