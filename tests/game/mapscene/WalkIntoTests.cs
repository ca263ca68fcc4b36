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
}
