/*
 * Loads a saved game into a map, fights there and returns, checking at each stage both which clip
 * is current and that the mixer's output is near the baked level.
 */
namespace Reedwater.Content.Tests;

public class SceneMusicTests
{
    [Fact]
    public void A_fight_takes_over_from_the_maps_tune_and_gives_it_back()
    {
        using var game = new Play(host => host with { Mixer = new() });
        game.LogIn(new() { RemoveAds = true });
        FieldSteps.State.Init(0, "阿蘆");
        FieldSteps.State.Set_Events_Flag(0, EventFlag.Done);
        FieldSteps.State.Save(0);
        game.Load(SceneNames.Map);
        game.Until(() => Play.IsInControl);
        Assert.Equal("bgm/map6", Heard(game));

        FieldSteps.Map.OnGame_Combat(bgNo: 0, combat_id: 1, cc: 1);
        game.Until(() => Play.IsFighting);
        Assert.Equal("bgm/fight0", Heard(game));

        game.FightOn().UntilInControl();
        Assert.Equal("bgm/map6", Heard(game));
    }

    /// <summary>The tune, once it has faded in; it must then be as loud as it was baked.</summary>
    static string? Heard(Play game)
    {
        // These four seconds are thrown away, so that a fade still under way does not pull down
        // the level measured next.
        game.Listen(4);
        Assert.InRange(game.Listen(3).Decibels(), Performance.Level - 6, Performance.Level + 4);
        return Music.Clip?.Name;
    }
}
