namespace Reedwater.Game;

/// <summary>What a house is roofed with. One row of map/roofs each.</summary>
public enum RoofKind { GreyTile, Thatch, Weathered, Glazed, Lacquered }
