namespace Reedwater.Game;

/// <summary>The way a figure faces. Scripts and saves use the codes of <see cref="Facing"/> instead.</summary>
public enum Direction { Up, Down, Left, Right }
