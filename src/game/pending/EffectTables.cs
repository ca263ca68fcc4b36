/*
 * Holds three fixed-length tables of node factories, with 32, 94 and 18 entries; each call of an
 * entry builds a new node.
 */
namespace Reedwater.Game;

public static class EffectTables
{
    public static IReadOnlyList<Func<Node>> Map { get; } = [.. Enumerable.Repeat(() => new Node("Effect"), 32)];
    public static IReadOnlyList<Func<Node>> Hits { get; } = [.. Enumerable.Repeat(() => new Node("Effect"), 94)];
    public static IReadOnlyList<Func<Node>> Moves { get; } = [.. Enumerable.Repeat(() => new Node("Effect").With<Particles>(), 18)];
}
