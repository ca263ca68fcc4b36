/*
 * Routes the four press callbacks of IPressable to five events, running whatever actions Add has
 * joined to each.
 */
namespace Reedwater.Game;

public enum PointerEvent { Enter, Exit, Down, Up, Click }

/// <summary>Runs actions on the pointer events of its node.</summary>
public sealed class PointerTrigger : Component, IPressable
{
    readonly Dictionary<PointerEvent, Action?> entries = [];

    /// <summary>
    /// Joins delegates, so a second action for one event runs after the first instead of replacing
    /// it.
    /// </summary>
    public void Add(PointerEvent type, Action action) => entries[type] = entries.GetValueOrDefault(type) + action;

    void IPressable.OnPointerDown() => Raise(PointerEvent.Down);
    void IPressable.OnPointerUp() => Raise(PointerEvent.Up);
    void IPressable.OnClick() => Raise(PointerEvent.Click);
    void IPressable.OnHover(bool over) => Raise(over ? PointerEvent.Enter : PointerEvent.Exit);

    void Raise(PointerEvent type) => entries.GetValueOrDefault(type)?.Invoke();
}
