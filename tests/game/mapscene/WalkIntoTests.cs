using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class WalkIntoTests
{
    /// <summary>A stretch of Bluestone Notch's east road, with open ground for two cells south of it.</summary>
    static readonly Vector2 OnTheStreet = MapGrid.Cell * new Vector2(55.5f, 128 - 43.5f);

    /// <summary>A little off the middle of a figure, he slides round it and walks on: only a straight meeting stops him.</summary>
    [Theory]
    [InlineData("person", 0)]
    [InlineData("chest", 0)]
    [InlineData("chest", 0.14f)]
    [InlineData("gate", 0)]
    [InlineData("gate", 0.2f)]
    [InlineData("gate", -0.3f)]
    public void WhatTheHeroWalksUpIntoIsWhatHeExamines(string kind, float across)
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheStreet + new Vector2(across, -2 * MapGrid.Cell));
        MapObject thing = kind switch
        {
            "person" => Map.FActors.Get_Actor(1)!,
            "chest" => Map.FMapTreasures.Get_MapTreasure(1)!,
            _ => Map.FMapDoors.Get_Door(1)!,
        };
        thing.Position = OnTheStreet;
        thing.Init();
        game.Hold(1.5, Key.Up);

        // Stopped short of it, he stands in front of it, and it is above the point from which he looks.
        Assert.InRange(thing.Position.Y - Hero.Position.Y, MapGrid.ChestHeight.Y, MapGrid.Cell * 1.6f);
        Assert.Same(thing, TSearch_Ptr.TargetFrom(Hero.Position, Hero.Rpg_Angle));
    }

    /// <summary>
    /// Walking down at a thing from behind, he stops with his feet above all that is painted of it, so its picture is
    /// never drawn over his legs, and he can still examine it from there.
    /// </summary>
    [Theory]
    [InlineData("lamp", TMapEvent.LampOff)]
    [InlineData("lamp", TMapEvent.LampOn)]
    [InlineData("chest", 0)]
    [InlineData("open chest", 0)]
    public void FromBehindHeStopsAboveWhatIsPainted(string kind, int lampType)
    {
        // The Well's fourth lamp, with open floor for two cells north of it.
        using var game = Play.At(Maps.EightLamps, MapGrid.CenterOf(36, 98));
        var lamp = Map.FMapEvents.MapEvent_List.Single(thing => thing.Node.Active && thing.Id == 4);
        var lampPlace = lamp.Position;
        MapProp thing = lamp;
        if (kind == "lamp") lamp.Type = lampType;
        else
        {
            lamp.Hiden();
            thing = Map.FMapTreasures.Get_MapTreasure(1)!;
            thing.Position = lampPlace;
            if (kind == "open chest") State.Set_MapTreasure_Opened(1, true);
        }
        thing.Init();
        game.Hold(1.5, Key.Down);

        Assert.InRange(Hero.Position.Y, PaintedTop(thing), lampPlace.Y + MapGrid.Cell * 2);
        Assert.Same(thing, TSearch_Ptr.TargetFrom(Hero.Position, Hero.Rpg_Angle));
    }

    /// <summary>So too at the boulder across Bluestone Notch's south road, a door two cells wide.</summary>
    [Fact]
    public void FromBehindHeStopsAboveTheBoulderAcrossTheRoad()
    {
        using var game = Play.At(Maps.BluestoneNotch, MapGrid.CenterOf(39, 48));
        var boulder = Map.FMapDoors.MapDoor_List.Single(door => door.Node.Active && door.Type == TMapDoor.Boulder);
        game.Hold(1.5, Key.Down);

        Assert.InRange(Hero.Position.Y, PaintedTop(boulder), boulder.Position.Y + MapGrid.Cell * 2);
    }

    /// <summary>The world height of the highest row of a thing's picture that is more than half opaque.</summary>
    static float PaintedTop(MapObject thing)
    {
        var sprite = thing.Node.Need<SpriteView>().Sprite!;
        var area = sprite.Area;
        int row = Enumerable.Range(0, (int)area.Height).First(y =>
            Enumerable.Range(0, (int)area.Width).Any(x => sprite.Texture[(int)area.X + x, (int)area.Y + y].A > 0.5f));
        return thing.Position.Y + (sprite.Pivot.Y * area.Height - row) / Sprite.PixelsPerUnit;
    }

    /// <summary>
    /// Walking at a figure who stands still, from whichever side, he stops with their pictures apart: beside him side by
    /// side, and in front of him or behind him with the nearer one's picture, plume and all, reaching no further than the
    /// other's soles.
    /// He still talks to him from there.
    /// </summary>
    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    public void FromAnySideHeIsNotDrawnInAFigure(Key toward)
    {
        var step = MapGrid.Cell * toward switch
        {
            Key.Right => Vector2.UnitX,
            Key.Left => -Vector2.UnitX,
            Key.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        using var game = Play.At(Maps.BluestoneNotch, OnTheStreet);
        var person = Map.FActors.Get_Actor(1)!;
        person.Position = OnTheStreet + 2 * step;
        person.Init();
        game.Hold(1.5, toward);

        var apart = Vector2.Abs(person.Position - Hero.Position);
        var (hero, other) = (Painted(Hero), Painted(person));
        if (step.Y == 0) Assert.True(apart.X >= (hero.X + other.X) / 2, $"{apart.X}");
        else Assert.True(apart.Y >= (step.Y > 0 ? hero.Y : other.Y), $"{apart.Y} against a picture {hero.Y} and {other.Y} tall");
        Assert.Same(person, TSearch_Ptr.TargetFrom(Hero.Position, Hero.Rpg_Angle));
    }

    /// <summary>
    /// A little off the middle of a figure who stands in his way on open ground, he goes round him and on, up or down,
    /// so that the room that keeps him out of the figure's picture does not hold him there. So too along a row a little
    /// above or below the figure's, across the upright side of that room.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 0.1f)]
    [InlineData(Key.Down, -0.1f)]
    [InlineData(Key.Right, 0.15f)]
    [InlineData(Key.Right, -0.15f)]
    [InlineData(Key.Left, 0.15f)]
    public void OffAFiguresMiddleHeGoesRoundHim(Key toward, float across)
    {
        var way = toward switch
        {
            Key.Up => Vector2.UnitY,
            Key.Down => -Vector2.UnitY,
            Key.Right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        var side = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));
        var ground = way.Y == 0 ? OnTheStreet : MapGrid.CenterOf(37, 56);
        using var game = Play.At(Maps.BluestoneNotch, ground + across * side - 2 * MapGrid.Cell * way);
        var person = Map.FActors.Get_Actor(1)!;
        person.Position = ground;
        person.Init();
        game.Hold(1.5, toward);

        Assert.True(Vector2.Dot(Hero.Position - ground, way) > 1.5f * MapGrid.Cell, $"{Hero.Position - ground}");
    }

    /// <summary>
    /// Walking along Reed Bend's shore lane with his feet high in their row, he reaches over the edge of the reeds' row
    /// beside it; where a clump of reeds stands out of that row into his way, he goes round its corner and on, in his row.
    /// </summary>
    [Theory]
    [InlineData(54, Key.Right)]
    [InlineData(60, Key.Left)]
    public void AlongALaneHeGoesRoundACornerThatHisFeetClear(int column, Key toward)
    {
        const int Row = 49;
        var start = MapGrid.CenterOf(column, Row) + new Vector2(0, 0.1f);
        using var game = Play.At(Maps.HomeTown, start);
        game.Hold(0.5, toward);

        Assert.InRange(MathF.Abs(Hero.Position.X - start.X), 1.2f * MapGrid.Cell, 1);
        Assert.Equal(Row, MapGrid.CellAt(Hero.Position).Row);
    }

    /// <summary>
    /// From every cell he can reach, a step toward a cell drawn open takes him on, straight or round the corner of what
    /// stands beside his way, and no cell holds him.
    /// </summary>
    [Theory]
    [InlineData(Maps.HomeTown)]
    [InlineData(Maps.MoonLake)]
    [InlineData(Maps.BluestoneNotch)]
    [InlineData(Maps.EightLamps)]
    public void NoStepTowardOpenGroundStalls(int mapNo)
    {
        var result = StallSweep.Walk(mapNo);

        Assert.Empty(result.Traps);
        Assert.Empty(result.Stalls);
    }

    /// <summary>The narrow lane west of Moon Lake's smithy, walked from the north, comes out on the street south of it.</summary>
    [Fact]
    public void MoonLakesLaneBesideTheSmithyLeadsOntoTheStreet()
    {
        using var game = Play.At(Maps.MoonLake, MapGrid.CenterOf(46, 79));
        game.Hold(2.5, Key.Down);

        Assert.True(MapGrid.CellAt(Hero.Position).Row >= 85, $"{MapGrid.CellAt(Hero.Position)}");
    }

    /// <summary>A scene that walks him up beside a figure leaves him where it set him down, and pushes neither aside.</summary>
    [Fact]
    public void AScenePutsHimBesideAFigureWhereItWants()
    {
        using var game = Play.At(Maps.BluestoneNotch, OnTheStreet);
        var person = Map.FActors.Get_Actor(1)!;
        person.Position = OnTheStreet + new Vector2(MapGrid.Cell, 0);
        person.Init();
        var besideHim = person.Position - new Vector2(0.2f, 0);
        Hero.Control_Flag = false;
        Hero.MoveTo_Position(besideHim, Facing.Right);
        game.Seconds(2);

        Assert.Equal(besideHim, Hero.Position);
        Assert.Equal(OnTheStreet + new Vector2(MapGrid.Cell, 0), person.Position);
    }

    /// <summary>The width and height of the part of a figure's picture that is more than half opaque.</summary>
    static Vector2 Painted(Component figure)
    {
        var sprite = figure.Node.Need<SpriteView>().Sprite!;
        var area = sprite.Area;
        bool Opaque(int x, int y) => sprite.Texture[(int)area.X + x, (int)area.Y + y].A > 0.5f;
        int[] columns = [.. Enumerable.Range(0, (int)area.Width).Where(x => Enumerable.Range(0, (int)area.Height).Any(y => Opaque(x, y)))];
        int[] rows = [.. Enumerable.Range(0, (int)area.Height).Where(y => Enumerable.Range(0, (int)area.Width).Any(x => Opaque(x, y)))];
        return new Vector2(columns[^1] - columns[0] + 1, rows[^1] - rows[0] + 1) / Sprite.PixelsPerUnit;
    }
}
