/*
 * Follows the two screen transitions, the curtain and the iris wipe, by stepping the game through
 * closing and opening and checking what is visible, when the callback runs and what state
 * survives. The shake and control flags are shared with the rest of the game, so the wipe has to
 * hand them back.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class CurtainTests
{
    [Fact]
    public void TheCurtainClosesOnThePointerAndShowsItsSealOnlyTheFirstTime()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        int calls = 0;
        Input.Feed.MovePointer(new(1000, 200));
        play.Step();
        TCurtainScript.Instance.FaderIn(() => calls++);
        play.Seconds(0.7);
        var closing = play.Screenshot("screens/curtain-closing");
        // The corner is dark while the spot at x 1000 is still bright: the dark comes in from the
        // edges.
        Assert.True(closing[1000, 600].G > 0.15f && closing[5, 5].G < 0.1f);

        play.Seconds(0.4);
        Assert.Equal((0, true), (calls, Rig.Shows("TCurtainScript/Seal_Image")));
        play.Seconds(0.3);
        Assert.Equal(1, calls);
        Assert.True(play.Screenshot("screens/curtain")[1000, 600].G < 0.1f);

        TCurtainScript.Instance.FaderIn("");
        play.Seconds(2);
        // The count stays at 1 because a later closing must not run the earlier callback again.
        Assert.Equal((1, true, false), (calls, Rig.Shows("TCurtainScript/Title_Image"), Rig.Shows("TCurtainScript/Seal_Image")));
        TCurtainScript.Instance.FaderOut();
        play.Seconds(1.5);
        Assert.False(TCurtainScript.Is_Active);
    }

    [Fact]
    public void ClosingAgainBeforeTheCurtainHasOpenedStillLoadsTheScene()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        var curtain = TCurtainScript.Instance;
        curtain.FaderOut();
        play.Seconds(1);

        curtain.FaderIn(SceneNames.Map);
        play.Seconds(1.5);

        // The scene load takes the old curtain's node with it, so a destroyed node proves that the
        // load happened.
        Assert.True(curtain.Node.IsDestroyed);
    }

    [Fact]
    public void TheWipeRestsALastingEarthquakeAndALoadEndsIt()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        Filter.EarthQuake_Flag = true;
        Controls.Hiden();

        Iris.FaderIn(Hero.Position, 0.5f);
        // Closing twice must not lose the earthquake: a second call that noted the already rested
        // state would leave nothing to bring back.
        Iris.FaderIn(Hero.Position, 0.5f);
        play.Seconds(1);
        Assert.False(Filter.Is_Busy());
        Iris.FaderOut(Hero.Position, 0.5f);
        play.Seconds(0.6);

        Assert.True(Filter.FFilter_FX_EarthQuake.Enabled && !Filter.Distortion_Dream2_Flag && Play.IsInControl);

        Map.OnGame_Load(0);
        play.UntilInControl();
        Assert.False(Filter.EarthQuake_Flag || Filter.Is_Busy());
    }
}
