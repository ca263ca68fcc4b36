/*
 * Drives the message, busy, back, disconnect and game-over windows, the toasts and the poison
 * frame inside a running game, and checks what shows, what can be clicked and whether the hero is
 * back in control. Each test opens its own `Play` on the home town, shows a window through its
 * static instance, and then moves game time on with `Step`, `Seconds` or `Until` before it looks,
 * since fades and queued toasts only advance with time. Names given to `Click` and `Rig` are node
 * names or paths, so renaming a node breaks these tests.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class WindowTests
{
    [Fact]
    public void AMessageShowsOnlyItsLabelledButtonsAndShieldsWhatIsBehindIt()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        string answers = "";
        TMessage_Window.Instance.Show(Texts.Get_Menu_Text(162), "好", () => answers += "ok", "不", () => answers += "cancel");
        // This button lies behind the message. The click must be swallowed, and the check below
        // that control is back would fail if it had opened something.
        play.Click("Used_Items_Button");
        play.Screenshot("screens/message");
        play.Click("TMessage_Window/Cancel_Button");
        Assert.Equal(("cancel", false, true), (answers, TMessage_Window.Is_Active, Play.IsInControl));

        // With one label and no callbacks the second button hides, and `answers` keeps its old
        // "cancel", so the callbacks of the first message do not run again.
        TMessage_Window.Instance.Show("只有一個按鈕", "好");
        play.Step();
        Assert.False(Rig.Shows("TMessage_Window/Cancel_Button"));
        play.Click("TMessage_Window/OK_Button");
        Assert.Equal(("cancel", false), (answers, TMessage_Window.Is_Active));
    }

    [Fact]
    public void TheBusyWindowLeavesTheBannerFreeAndGivesWayToTheOthers()
    {
        using var play = Play.At(Maps.HomeTown, 1, grant: new());
        TBusy_Window.Instance.Show();
        play.Step();
        play.Screenshot("screens/busy");
        // The window's far edge and the banner's near edge meet at 748, so the two touch without
        // overlapping.
        Assert.Equal((748, 748), (TBusy_Window.Instance.Node.Box.OnScreen.Max.Y, TAD_Image.Instance.Node.Box.OnScreen.Y));

        play.Tap(Key.Escape);
        play.Screenshot("screens/back");
        Assert.Equal((true, false), (TBack_Window.Is_Active, TBusy_Window.Is_Active));
        play.Click("TBack_Window/Cancel_Button");

        TBusy_Window.Instance.Show();
        TDiscount_Window.Instance.Show();
        play.Step();
        play.Screenshot("screens/disconnected");
        Assert.Equal((false, false, true), (TBack_Window.Is_Active, TBusy_Window.Is_Active, TDiscount_Window.Is_Active));
    }

    [Fact]
    public void TheDisconnectWindowStaysAboveAGameOverThatComesAfterIt()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        TDiscount_Window.Instance.Show();
        TGameOver_Image.Instance.Show();
        play.Seconds(4);

        play.Click("Exit_Button");

        Assert.False(TDiscount_Window.Is_Active);
    }

    [Fact]
    public void ToastsTakeTurnsAndControlComesBackAfterTheLast()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        string ended = "";
        TMessage_Toast.Add_Toast("得到 500 文錢。", () =>
        {
            ended += 1;
            TMessage_Toast.Add_Toast("三", () => ended += 3);
        });
        // Queued before the first toast ends, so it comes ahead of the one which that toast's
        // callback adds. The order is therefore 1, 2, 3.
        TMessage_Toast.Add_Toast("二", () => ended += 2);
        play.Seconds(4.5);
        Assert.Equal("", ended);
        play.Seconds(3);
        play.Screenshot("screens/toast");
        Assert.Equal(("1", "二", false), (ended, Rig.TextOf("Message_Toast/Message_Text"), Play.IsInControl));

        play.Until(() => Play.IsInControl);

        Assert.Equal("123", ended);
    }

    [Fact]
    public void GameOverOffersItsButtonsLateAndRetryReloadsTheSlot()
    {
        using var play = Play.At(Maps.HomeTown, 1, game => game.Gold = 77);
        State.Gold = 0;
        Map.Next(TMap_Manger.TGameState.GameOver);
        play.Seconds(1);
        Assert.False(Rig.Shows("Retry_Button"));
        play.Seconds(3);
        play.Screenshot("screens/game-over");

        play.Click("GameOver_Image/Back_Button");
        Assert.True(Rig.Shows("Back_Image") && !Rig.Shows("Retry_Image"));
        play.Click("Retry_Button");
        // The marker stood on Back, so this first click only moves it to Retry, and the second one
        // confirms.
        Assert.False(TCurtainScript.Is_Active);
        play.Click("Retry_Button");
        play.Seconds(3);

        Assert.Equal((77, false, true), (State.Gold, Rig.Shows("GameOver_Image"), Play.IsInControl));
    }

    [Fact]
    public void PoisonDuringTheFadeOutFadesInAgainWhileTheFadeOutEnds()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        var poison = TBlood_Image.Instance;
        poison.Show();
        play.Seconds(1);
        play.Screenshot("screens/poison");
        Assert.Equal(Color.Red, Assert.Single(poison.Node.Children, frame => frame.Active).Need<Image>().Color);

        poison.Hide(immediately: false);
        play.Step(2);
        poison.Show();
        play.Seconds(0.3);
        // The earlier fade-out still runs to its end and switches the node off, although `Show`
        // was called two steps into it.
        Assert.False(poison.Node.Active);
    }
}
