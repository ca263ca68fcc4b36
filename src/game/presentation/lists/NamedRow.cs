namespace Reedwater.Game;

/// <summary>A row that stands for something with a number and a name. Rows are compared as objects, never by their values.</summary>
public abstract class NamedRow
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
}
