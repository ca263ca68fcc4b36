namespace Reedwater.Content.Tests;

/// <summary>Where a crowd stands, the hero walks round it or between its people, and never wedges among them.</summary>
public class CrowdTests
{
    /// <summary>
    /// Cells between the feet of two figures: nearer than the first, they stand shoulder to shoulder; further than the
    /// second, the hero walks between them freely. Between the two lies a gap just his width, where he sticks.
    /// </summary>
    const float Touching = 1.2f, Clear = 1.95f;

    [Theory]
    [InlineData(34)]
    public void NoTwoPeopleStandJustTheHerosWidthApart(int map)
    {
        var people = Ground.All[map].People.Values.ToList();
        Faults.NoneOf(
            from a in people
            from b in people
            where a.Id < b.Id
            let apart = Vector2.Distance(a.Position, b.Position) / Ground.Cell
            where apart is > Touching and < Clear
            select $"characters {a.Id} and {b.Id}, {apart:0.0} cells apart");
    }

    /// <summary>Where a scene sets the hero down among people, none of them stands so close in front that he is drawn inside them.</summary>
    [Theory]
    [InlineData(Maps.BluestoneNotch, 12, 27.36f)]
    public void NoOneStandsInTheHeroWhereAScenePutsHimDown(int map, float x, float y) => Faults.NoneOf(
        from person in Ground.All[map].People.Values
        let apart = Vector2.Distance(person.Position, new(x, y)) / Ground.Cell
        where apart < Touching + 0.4f
        select $"character {person.Id}, {apart:0.0} cells from him");
}
