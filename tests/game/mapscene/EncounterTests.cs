using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class EncounterTests
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(30, 3)]
    public void InTheSnakeCaveAFightComesEveryTwelveToTwentyFourUnitsWithMoreFoesForAStrongerHero(int level, int mostFoes)
    {
        using var game = Play.At(Maps.SerpentCave, 1, hero => hero.Level_Up(level));
        var foes = new List<int>();
        for (int fight = 0; fight < 6; fight++)
        {
            var here = Hero.Position;
            float walked = 0;
            for (int pace = 0; Hero.Control_Flag; pace++)
            {
                Hero.Position = here + new Vector2(pace % 2 * 0.1f, 0);
                walked += pace == 0 ? 0 : 0.1f;
                game.Step();
            }
            Assert.InRange(walked, 12, 24.1f);
            game.Until(() => Play.IsFighting);
            foes.Add(Play.Fight.Fights_Enemy_List.Count);
            (State.HP, State.MP) = (State.Max_HP, State.Max_MP);
            game.Step();
            TFights_Manger.Instance.Hide();
            Map.Map_On();
            game.Step();
        }
        Assert.Equal((1, mostFoes), (foes.Min(), foes.Max()));
    }

    [Fact]
    public void TheBagCannotBeOpenedInTheHalfSecondBeforeAFight()
    {
        using var game = Play.At(Maps.SerpentCave, 1);
        Map.OnGame_Combat(0, 1, 1);
        game.Step();
        Assert.False(Rig.Shows("Used_Items_Button"));
        game.Until(() => Play.IsFighting);
        Assert.False(Rig.Shows("TUsed_Items_Plane") || Hero.Control_Flag);
    }
}
