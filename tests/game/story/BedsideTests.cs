using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class BedsideTests
{
    const int Shuang = 7, Standing = 15, TheThrall = 1;

    static readonly Vector2 BeforeTheThrall = new(0.32f * 78.5f, 0.32f * (128 - 84.5f));
    static readonly Vector2 BelowTheBeating = new(0.32f * 78f, 0.32f * (128 - 68.5f));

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
    }

    /// <summary>His brother begs him not to get up: the hero lies in the street from the beating till the boy is led away.</summary>
    [Fact]
    public void TheHeroLiesInTheStreetFromTheBeatingTillHisBrotherIsLedAway()
    {
        using var game = Play.At(Maps.HomeTown, BelowTheBeating, hero => hero.Set_Events_Flag(0, EventFlag.Open));
        game.UntilInControl();
        Hero.Position = BelowTheBeating;
        game.Hold(1, Key.Up);
        game.ReadUntil(() => Play.IsFighting, 120);
        game.Escape();

        game.ReadUntil(() => Says("別起來了"), 60);
        Assert.True(Shows(Figure.OnGround));
        game.UntilInControl().Seconds(0.2);
        Assert.True(Shows(0));

        static bool Shows(int set) =>
            Enumerable.Range(set * Figure.Frames, Figure.Frames).Select(TAsset_Data.Instance.Get_Actor_Sprite)
                .Contains(Hero.Node.Need<SpriteView>().Sprite);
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

    static bool Says(string words) => Dialogue.Node.Active && Dialogue.Text_Image.Node.Part<Label>("Text_Text").Text.Contains(words);
}
