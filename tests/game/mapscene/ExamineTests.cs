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
}
