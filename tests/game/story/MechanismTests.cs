/*
 * Sets off map mechanisms by their trigger and checks the live map and hero rather than only the
 * saved state. A `Telling` builds a map in a given state, `Start` fires a trigger such as `area 5`
 * or `object 3`, and `Through` plays the scene with the listed answers. Where a change must last,
 * the test calls `Map.Builder_Map` and looks again.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

/// <summary>The maze, the lamps, the bridge and the mist, on their real maps.</summary>
public class MechanismTests
{
    /// <summary>
    /// Each row is a fork, the state before it, the answer given and the arrival point where the
    /// hero must then stand. At area 11, answer 2 leads to point 4 and answer 1 to point 19.
    /// </summary>
    [Theory]
    [InlineData("area 1", "", "2", 17)]
    [InlineData("area 6", "", "0", 9)]
    [InlineData("area 11", "", "2", 4)]
    [InlineData("area 11", "", "1", 19)]
    [InlineData("area 11", "item15=1", "0", 6)]
    public void AForkLeadsOnOrOut(string fork, string given, string turn, int point)
    {
        using var telling = new Telling(Maps.Maze, given).Start(fork).Through(turn);

        Assert.True(Vector2.Distance(ArrivalPoint(Maps.Maze, point), Hero.Position) < 0.1f);
    }

    [Fact]
    public void ALampOutOfTurnPutsAllOutAndAllEightMakeTheFifthWellSafe()
    {
        using var telling = new Telling(11);
        int Burning() => Map.FMapEvents.MapEvent_List.Count(lamp => lamp is { Node.Active: true, Type: TMapEvent.LampOn });
        void Light(params int[] lamps) => Array.ForEach(lamps, lamp => telling.Start($"object {lamp}").Through("0"));

        Light(1, 2, 3);
        // Answer 1 at a burning lamp puts out that lamp alone, so three become two. Lamp 4 then
        // comes out of turn, as 3 is dark, and the count falls to 0.
        telling.Start("object 3").Through("1");
        Assert.Equal(2, Burning());
        Light(4);
        Assert.Equal(0, Burning());

        Light(1, 2, 3, 4, 5, 6, 7, 8);
        telling.Start("area 5").Game.Seconds(3);
        Assert.True(Play.IsInControl);
        // Area 1 still kills with all eight lamps lit, so they protect area 5 and not the whole
        // map.
        telling.Start("area 1").Game.Until(() => Play.IsGameOver);
    }

    [Fact]
    public void TheBridgeRisesAndStays()
    {
        using var telling = new Telling(38, "e59=1");
        static bool IsLaid() => TMapCells.Map38_Bridge_Tbl.All(at => !Map.FMapCells.MapCell_Tbl[at.Column, at.Row].IsSolid);
        Assert.False(IsLaid());

        telling.Start("area 1").Game.Seconds(1.5);
        Assert.True(IsLaid());
        Map.Builder_Map();
        Assert.True(IsLaid());
    }

    [Theory]
    [InlineData("item30=1", false)]
    [InlineData("", true)]
    public void WalkingOutOfTheMistKillsUnlessTheLanternWasRaised(string given, bool dies)
    {
        using var telling = new Telling(40, $"e59=1 {given}").Start("area 1").Through("0");

        Hero.Position += new Vector2(0, 3);
        telling.Game.Seconds(4);

        Assert.Equal(dies, Play.IsGameOver);
    }

    /// <summary>
    /// The mist's question is the narrator's, and the hero's bubble marks only his own line after it: one over him while
    /// the voices ask for the boat reads as his.
    /// </summary>
    [Fact]
    public void TheMistsVoicesSpeakWithNoBubbleOverTheHero()
    {
        using var telling = new Telling(Maps.FortressGate, $"e59=1 item{Items.SoulLantern}=1");
        // Both flags only ever turn true, so a bubble seen at a single look is remembered after
        // the line has passed.
        bool bubbledOnTheVoices = false, bubbledOnHisLine = false;
        telling.Watch = () =>
        {
            string line = Dialogue.Text_Image.Node.Part<Label>("Text_Text").Text;
            bool bubbled = Hero.Actor_Info.Node.ActiveInScene;
            bubbledOnTheVoices |= bubbled && line.Contains("船來了嗎");
            bubbledOnHisLine |= bubbled && line.Contains("來晚了");
        };

        telling.Start("area 1").Through("0");

        Assert.Equal((false, true), (bubbledOnTheVoices, bubbledOnHisLine));
    }

    [Fact]
    public void TheEgretCloakIsFoundOnce()
    {
        using var telling = new Telling(Maps.World);
        // The coroutine is started directly and not by a trigger, so the current event has to be
        // set by hand first.
        Map.FMapEvent = Map.FMapEvents.MapEvent_List.Find(thing => thing.Id == TMapEvents.CloakId);

        Map.Start(Map.OnCoroutine_Disp_Arms28());
        telling.Game.Step(3);
        telling.Through("0");

        Assert.Equal("arms28=1", telling.Changes);
        Map.Builder_Map();
        Assert.DoesNotContain(Map.FMapEvents.MapEvent_List, thing => thing is { Id: TMapEvents.CloakId, Node.Active: true });
    }
}
