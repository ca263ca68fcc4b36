namespace Reedwater.Game;

public static class EffectTables
{
    public static IReadOnlyList<Func<Node>> Map { get; } = [.. Enumerable.Repeat(() => new Node("Effect"), 32)];
}
