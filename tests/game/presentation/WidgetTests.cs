/*
 * Tests small interface pieces on a bare Rig, without starting a game: each is added to the scene,
 * stepped for a known time and then judged by what its nodes show.
 */
namespace Reedwater.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void AValueFlashesOnlyWhenItChanges()
    {
        using var rig = new Rig();
        var row = Scenes.Add(TValue_Image.Build("Row", Layout.Whole)).Need<TValue_Image>();
        // Looks for the flash straight after Show, then waits 1.1 seconds so that it is over
        // before the next call. The first value has nothing to differ from and does not flash.
        bool Flashes(string value)
        {
            row.Show("氣血", value);
            bool flashes = Rig.Shows("Background_Image");
            rig.Seconds(1.1);
            return flashes;
        }

        Assert.Equal([false, false, true, false], [Flashes("12"), Flashes("12"), Flashes("13"), Flashes("13")]);
    }

    /// <summary>A panel that opens while the last one's dimming lifts is left over the clear map when the lifting ends.</summary>
    [Fact]
    public void ADimmingBetweenTwoPanelsRunsBeforeTheUndimmingThatWasUnderWay()
    {
        using var rig = new Rig();
        var frame = Scenes.Add(TMap_Contect.Build()).Need<TMap_Contect>();
        frame.FaderIn();
        var backdrop = frame.Node.Part<Image>("Frame_Bg_Image");
        rig.Seconds(0.5);
        frame.FaderOut();
        rig.Seconds(0.1);
        frame.FaderIn();
        rig.Seconds(0.26);
        // The second dimming has reached its full 0.5 here. The interrupted undimming then
        // resumes, and 0.2 seconds later the backdrop is off.
        Assert.Equal((true, 0.5f), (backdrop.Node.Active, backdrop.Color.A));

        rig.Seconds(0.2);
        Assert.False(backdrop.Node.Active);
    }

    [Fact]
    public void ATurnAboutXForeshortensAndATurnAboutZRotates()
    {
        using var rig = new Rig();
        var flipping = Scenes.Add(new Node("Flipping").With<TRed_rotateThis>());
        var spinning = Scenes.Add(new Node("Spinning").With(new TRed_rotateThis { rotationSpeedX = 0, rotationSpeedZ = 90 }));

        // Twenty steps are two thirds of a second, which at 90 degrees a second makes 60 degrees.
        // About Z that is the rotation itself, while about X it shows as a height of cos 60 = 0.5.
        rig.Step(20);

        Assert.Equal(0.5f, flipping.Scale.Y, 0.001f);
        Assert.Equal(60, spinning.Rotation, 0.01f);
        Assert.Equal(1, spinning.Scale.Y, 0.001f);
    }

    [Fact]
    public void ThePageButtonsAreDeadUnderTheirMask()
    {
        using var rig = new Rig();
        Scenes.Add(Canvas.Of(TFunc_Group.Build()));
        rig.Step();

        rig.Click("Tips_Button");
        // The Tips page was opened by a working button, so its staying open shows that the Arena
        // click was ignored.
        TFunc_Group.Instance.Interactable = false;
        rig.Click("Arena_Button");

        Assert.Equal(TFunc_Group.TPage_Ids.Tips_Page, TFunc_Group.Instance.Page_Id);
    }
}
