using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class BedsideTests
{
    const int Shuang = 7, Standing = 15;

    /// <summary>Her father says she will not last the night: she lies in her bed while he speaks and through the morning after, and stands as a wife.</summary>
    [Fact]
    public void ShuangIsCarriedHomeToHerBedAndStandsThereOnceMarried()
    {
        var beforeTheThrall = new Vector2(0.32f * 78.5f, 0.32f * (128 - 84.5f));
        using (var game = Play.At(Maps.ThrallsCavern, beforeTheThrall, hero => hero.Set_Events_Flag(28, EventFlag.Open)))
        {
            game.Hold(1, Key.Up);
            game.ReadUntil(() => Play.IsFighting, 120);
            game.Escape();
            game.ReadUntil(() => State.MapNo == Maps.Sluicegate && Dialogue.Node.Active, 200);
            Assert.Equal(Figure.InBed + Standing, Map.FActors.Get_Actor(Shuang)!.SprNo);

            // He gives her half his energy; by morning she speaks again, still lying down.
            game.Choose(0).ReadUntil(() => Play.IsAsked);
            Assert.Equal(Figure.InBed + Standing, Map.FActors.Get_Actor(Shuang)!.SprNo);
        }

        using var married = Play.At(Maps.Sluicegate, 1, hero => hero.Add_Spouse_Flag(Brides.Shuang));
        Assert.Equal(Standing, Map.FActors.Get_Actor(Shuang)!.SprNo);
    }
}
