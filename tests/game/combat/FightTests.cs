using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class FightTests
{
    [Fact]
    public void A_won_fight_pays_for_every_enemy_and_gives_the_map_back()
    {
        using var play = Play.At(Maps.HomeTown, 3, game => game.Level_Up(6));
        Play.Fight.Show(3, 0, 1, 2, 3, true, true, 0);

        play.Attack(1).FightOn().UntilInControl();
        Assert.Equal((1, 23), (Play.Fight.Win_Status, State.Gold));
    }
}
