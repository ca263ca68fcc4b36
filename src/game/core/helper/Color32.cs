namespace Reedwater.Game;

/// <summary>A colour of four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);
