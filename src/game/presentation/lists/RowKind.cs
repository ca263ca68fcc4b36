namespace Reedwater.Game;

/// <summary>How a list shows rows of one type: with which cell template, and how tall.</summary>
public sealed record RowKind(Type Row, string Template, float Height);
