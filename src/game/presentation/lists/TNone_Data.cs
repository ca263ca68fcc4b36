namespace Reedwater.Game;

/// <summary>The only row of a list that has nothing to list.</summary>
public sealed class TNone_Data;
