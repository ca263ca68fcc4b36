using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class ExamineTests
{
    [Theory]
    [InlineData(Maps.HomeTown, "person", 15)]
    [InlineData(Maps.QuestionsPeak, "gate", 3)]
    [InlineData(Maps.Library, "object", 2)]
    [InlineData(Maps.World, "object", 3)]
    public void AnExamineThatStartsNothingLeavesThePointerPutAway(int mapNo, string kind, int id)
    {
        using var game = Play.At(mapNo, 1);
        MapObject thing = kind switch
        {
            "person" => Map.FActors.Get_Actor(1)!,
            "gate" => Map.FMapDoors.Get_Door(1)!,
            _ => Map.FMapEvents.MapEvent_List.First(thing => thing.Node.Active && thing.Id == 1),
        };
        int own = thing.Id;
        thing.Id = id;
        game.Examine(thing);
        game.Seconds(0.5);
        Assert.Equal((false, true), (TSearch_Ptr.Instance.Node.Active, Play.IsInControl));

        // Had the pointer stayed out, this one would not even begin.
        thing.Id = own;
        game.Examine(thing);
        Assert.True(Dialogue.Node.Active);
    }

    /// <summary>The first chest of the game stands against the east wall of the hero's room, and he meets it from the north.</summary>
    [Fact]
    public void AChestAgainstAWallIsSeenFromInFrontOfIt()
    {
        using var game = Play.At(Maps.HomeTown, 3);
        var chest = Map.FMapTreasures.Get_MapTreasure(1)!;
        Hero.RpgDir = Facing.Down;
        Assert.All(new[] { 0.3f, 0.6f, 0.9f, 1.2f }, away =>
            Assert.Same(chest, TSearch_Ptr.TargetFrom(chest.Position + new Vector2(0, away), Hero.Rpg_Angle)));

        // A wall still hides what lies behind it.
        Assert.Null(TSearch_Ptr.TargetFrom(chest.Position + new Vector2(MapGrid.Cell * 2, 0), Hero.Rpg_Angle - 90));
    }

    /// <summary>At the River Meet the merchant stands four cells from the Abbess, and the hero walks up to him from above.</summary>
    [Theory]
    [InlineData(0.19f, 0.19f)]
    [InlineData(0.27f, 0.35f)]
    [InlineData(0.35f, 0.43f)]
    public void TheOneTheHeroFacesCloseByAnswersBeforeOneFartherOff(float left, float above)
    {
        using var game = Play.At(Maps.Tournament, 1, state => state.Set_Events_Flag(53, EventFlag.Open));
        var (merchant, abbess) = (Map.FActors.Get_Actor(10)!, Map.FActors.Get_Actor(5)!);
        Hero.RpgDir = Facing.Right;
        var feet = merchant.Position + new Vector2(-left, above);

        Assert.Same(merchant, TSearch_Ptr.TargetFrom(feet, Hero.Rpg_Angle));
        Assert.Same(abbess, TSearch_Ptr.TargetFrom(merchant.Position + new Vector2(0.4f, 0), Hero.Rpg_Angle));
    }
}
