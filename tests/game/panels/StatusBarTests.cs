/*
 * Checks how the status bar animates, by starting a game in HomeTown, writing new values to State,
 * calling the matching Update_ method and reading back the texts, fills and positions after some
 * stepped time. State has to be written before the Update_ call, which then moves the display
 * towards the new value.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class StatusBarTests
{
    static float Fill(string path) => Rig.Need(path).Need<Image>().FillAmount;

    [Fact]
    public void ChangesTakeASecondAndShowEndsThemAtOnce()
    {
        using var play = Play.At(Maps.HomeTown, 1, game => (game.Max_HP, game.HP, game.Gold) = (1000, 1000, 100));
        (State.HP, State.Gold) = (-5, 600);
        Status.Update_HP();
        Status.Update_Gold();
        play.Seconds(0.5);
        play.Screenshot("screens/status");
        Assert.Equal((1, 300), (Fill("HP_Bar/Bar_Image0"), Rig.Need("HP_Bar").Box.Size.X));
        // Half a second is half the change: the fill is midway from 1 to 0, since an HP of -5
        // counts as 0, and gold stands near 100 + 500 / 2 = 350.
        Assert.Equal(0.5f, Fill("HP_Bar/Bar_Image1"), 0.01f);
        Assert.InRange(int.Parse(Rig.TextOf("Gold_Text/Value_Text")[1..]), 340, 360);
        play.Seconds(0.6);
        Assert.Equal(("0/1000", "$600"), (Rig.TextOf("HP_Bar/Value_Text"), Rig.TextOf("Gold_Text/Value_Text")));

        State.Gold = 9;
        Status.Update_Gold();
        Status.Show();
        play.Step();
        Assert.Equal("$9", Rig.TextOf("Gold_Text/Value_Text"));
    }

    [Theory]
    [InlineData(2, 9, 0.5f)]
    [InlineData(99, 0, 1)]
    public void TheLevelBarShowsTheWayToTheNextLevel(int level, int further, float fill)
    {
        using var play = Play.At(Maps.HomeTown, 1, game => (game.Level, game.Exp) = (level, game.Get_Level_Exp(level) + further));

        Assert.Equal(($"Lv{level}", fill), (Rig.TextOf("Level_Text/Value_Text"), Fill("Level_Text/Bar_Image1")));
    }

    [Fact]
    public void AShakeEndsWhereItBegan()
    {
        using var play = Play.At(Maps.HomeTown, 1);
        var bar = Rig.Need("MP_Bar").Box;
        var rest = bar.AnchoredPosition;
        Status.Show_Shake(2);
        // The later shake replaces the longer one: if the 2 seconds still counted, the bar would
        // not be at rest after 0.6.
        Status.Show_Shake(0.5f);
        play.Seconds(0.4);
        Assert.NotEqual(rest, bar.AnchoredPosition);
        play.Seconds(0.2);
        Assert.Equal(rest, bar.AnchoredPosition);
    }
}
