/*
 * Opens the event log from the map and checks where it scrolls, which rows it marks, and what an
 * administrator may change. Event flags are set before play starts, because the log builds its
 * rows from them when opened. Rows reads the cells in view, so the expected rows depend on the
 * scroll position.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class EventLogTests
{
    [Fact]
    public void TheLogOpensAtTheLastOpenEventUntilThePlayerScrolls()
    {
        using var play = Play.At(Maps.HomeTown, 1, game =>
        {
            // Events 2 and 5 are open and the rest done, so the log must start at 5, the later
            // one, and not at 2.
            for (int no = 1; no <= 8; no++) game.Set_Events_Flag(no, no is 2 or 5 ? EventFlag.Open : EventFlag.Done);
        });
        play.Click("Tips_Button");
        Assert.Equal(7 * 3 + 2 * 2, TTips_Items_Image.Instance.FItems.Count);
        Assert.Equal(Markup.Strip(Texts.Get_Event_Name0(5)), Rows.Texts[0]);

        play.Click(Rows.Named(Markup.Strip(Texts.Get_Event_Doc(6))));
        play.Seconds(0.3);
        play.Screenshot("screens/log");
        Assert.Equal(6, TTips_Items_Image.Instance.Selected_Item?.Id);
        // Tapping one row of event 6 marks all three of its rows in view.
        Assert.Equal(3, Rows.List.VisibleCells.Count(cell => cell.Node.Find("Background_Image") is not null));
        Assert.False(Rig.Shows("Admin_Group"));

        play.Wheel(Rows.List.Node, 99);
        play.Click("TTips_Plane/Cancel_Button");
        Assert.True(Play.IsInControl);
        play.Click("Tips_Button");
        // Once the player has scrolled to the top, reopening keeps position 0 and does not jump
        // back to event 5.
        Assert.Equal(0, Rows.List.ScrollPosition);
    }

    [Fact]
    public void AnAdministratorSeesEveryEventAndSetsItsFlag()
    {
        using var play = Play.At(Maps.HomeTown, 1, game => game.Set_Events_Flag(1, EventFlag.NotMet), new() { Admin = true });
        play.Click("Tips_Button");
        Assert.Equal(61, TTips_Items_Image.Instance.FItems.OfType<TTips_Title>().Count());
        // The cell's node is kept, so the colours checked after the click are those of the same
        // buttons: green for the flag now set, white for the one left.
        var place = Rows.List.VisibleCells.OfType<TTips_Foot_CellView>().Single(cell => cell.FData.Id == 1).Node;

        play.Click(place.Part("Status_OK_Button"));
        play.Seconds(0.3);
        play.Screenshot("screens/log-admin");

        Assert.Equal((EventFlag.Done, Color.Green), (Flag(1), place.Part<Image>("Status_OK_Button").Color));
        Assert.Equal(Color.White, place.Part<Image>("Status_None_Button").Color);
    }
}
