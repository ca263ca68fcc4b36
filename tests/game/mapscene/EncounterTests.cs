using System.Globalization;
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

    /// <summary>
    /// Big Ge sends the hero to walk circles in the wild ground north of the road, out of the notch's east mouth, and a
    /// player who leaves by the gully finds himself in the pocket before the den. A fight must come to either within
    /// the longest stretch that the world's zone round Reed Bend draws (factor 1, so 30 units), without his having to
    /// pass a gate, which would draw the stretch afresh.
    /// </summary>
    [Theory]
    [InlineData(17, "Right 2, Up 1.2, Right 2.5, Left 2.5", 1)]
    [InlineData(17, "Right 2, Up 1.2, Right 2.5, Left 2.5", 2)]
    [InlineData(17, "Right 2, Up 1.2, Right 2.5, Left 2.5", 3)]
    [InlineData(18, "Up 0.6, Left 0.6, Right 1.2, Left 0.6, Down 0.5", 1)]
    [InlineData(18, "Up 0.6, Left 0.6, Right 1.2, Left 0.6, Down 0.5", 2)]
    [InlineData(18, "Up 0.6, Left 0.6, Right 1.2, Left 0.6, Down 0.5", 3)]
    public void WhereTheTrainingHintSendsHimOutsideTheNotchAFightComes(int outside, string circle, int seed)
    {
        using var game = Play.From(hero =>
        {
            var start = ArrivalPoint(Maps.World, outside);
            (hero.MapNo, hero.Player_X, hero.Player_Y) = (Maps.World, start.X, start.Y);
            hero.Set_Events_Flag(0, EventFlag.Done);
            hero.Set_Events_Flag(1, EventFlag.Done);
        }, seed: seed);
        var legs = circle.Split(", ").Select(leg => leg.Split(' ')).Select(leg => (Enum.Parse<Key>(leg[0]), double.Parse(leg[1], CultureInfo.InvariantCulture))).ToArray();
        // The first two legs of the way from the east mouth lead into the wild ground; after that it goes to and fro.
        int lead = outside == 17 ? 2 : 0;
        float walked = 0;
        var last = Hero.Position;
        game.AfterStep = () => (walked, last) = (walked + Vector2.Distance(last, Hero.Position), Hero.Position);
        for (int leg = 0; Hero.Control_Flag && walked < 40; leg++)
        {
            var (key, seconds) = legs[leg < lead ? leg : lead + (leg - lead) % (legs.Length - lead)];
            game.Hold(seconds, key);
        }
        game.AfterStep = null;
        game.Until(() => Play.IsFighting);
        Assert.Equal(Maps.World, State.MapNo);
        Assert.InRange(walked, 15, 30.2f);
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
