using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class BedsideTests
{
    const int Shuang = 7, Standing = 15, TheThrall = 1;

    static readonly Vector2 BeforeTheThrall = new(0.32f * 78.5f, 0.32f * (128 - 84.5f));

    /// <summary>Her father fells her from behind while the hero runs: she lies where she stood until they carry her home.</summary>
    [Fact]
    public void TheThrallFallsWhereSheIsStruckAndLiesThereTillSheIsCarriedAway()
    {
        using var game = Play.At(Maps.ThrallsCavern, BeforeTheThrall, hero => hero.Set_Events_Flag(28, EventFlag.Open));
        game.Hold(1, Key.Up);
        game.ReadUntil(() => Play.IsFighting, 120);
        game.Escape();

        game.ReadUntil(() => Says("別過去"), 60);
        var stood = Thrall().Position;
        Assert.Equal(Standing, Thrall().SprNo);
        foreach (string line in new[] { "敲昏", "搭把手" })
        {
            game.ReadUntil(() => Says(line), 60);
            Assert.Equal((Figure.OnGround + Standing, stood), (Thrall().SprNo, Thrall().Position));
        }
        Assert.NotNull(TAsset_Data.Instance.Get_Actor_Sprite(Thrall().SprNo * Figure.Frames));

        static TActor Thrall() => Map.FActors.Get_Actor(TheThrall)!;

        static bool Says(string words) => Dialogue.Node.Active && Dialogue.Text_Image.Node.Part<Label>("Text_Text").Text.Contains(words);
    }

    /// <summary>Her father says she will not last the night: she lies in her bed while he speaks and through the morning after, and stands as a wife.</summary>
    [Fact]
    public void ShuangIsCarriedHomeToHerBedAndStandsThereOnceMarried()
    {
        using (var game = Play.At(Maps.ThrallsCavern, BeforeTheThrall, hero => hero.Set_Events_Flag(28, EventFlag.Open)))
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
