/*
 * Sorts live components into lists by the steps their type overrides. A component that goes live
 * for the first time waits in a queue until StartNewcomers runs its OnStart and, if it is still
 * live, enlists it; later returns to life enlist it directly. Discharge takes it out when it stops
 * being live.
 */
using System.Reflection;

namespace Reedwater.Platform;

/// <summary>Who is due which step. Only live components are listed, so inactive ones cost nothing.</summary>
sealed class Roster
{
    static readonly Dictionary<Type, (bool Frame, bool Fixed, bool Arrange)> StepsByType = [];

    readonly Queue<Component> newcomers = new(1024);
    int serial;

    public LiveList<Component> FrameSteppers { get; } = new();
    public LiveList<Component> FixedSteppers { get; } = new();
    public LiveList<Component> Arrangers { get; } = new();

    /// <summary>Frame time that physics has not yet simulated.</summary>
    public double StepDebt { get; set; }

    /// <summary>
    /// Numbers rise from 1 without repeats, which LiveList relies on for its binary search.
    /// </summary>
    public int NextSerial() => ++serial;

    public void Welcome(Component component) => newcomers.Enqueue(component);

    /// <summary>
    /// Newcomers queued by a start step are started in the same call. One that is no longer live is
    /// dropped, and Refresh queues it again when it revives.
    /// </summary>
    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component)) component.StartOnce();
    }

    public void Enlist(Component component)
    {
        var steps = StepsOf(component.GetType());
        if (steps.Frame) FrameSteppers.Add(component);
        if (steps.Fixed) FixedSteppers.Add(component);
        if (steps.Arrange) Arrangers.Add(component);
    }

    /// <summary>
    /// May come before the component was ever enlisted; LiveList ignores a member it does not hold.
    /// </summary>
    public void Discharge(Component component)
    {
        var steps = StepsOf(component.GetType());
        if (steps.Frame) FrameSteppers.Remove(component);
        if (steps.Fixed) FixedSteppers.Remove(component);
        if (steps.Arrange) Arrangers.Remove(component);
    }

    static (bool Frame, bool Fixed, bool Arrange) StepsOf(Type type)
    {
        if (StepsByType.TryGetValue(type, out var steps)) return steps;
        return StepsByType[type] = (
            Overrides(type, nameof(Component.OnFrame)),
            Overrides(type, nameof(Component.OnFixedStep)),
            Overrides(type, nameof(Component.OnArrange)));
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override inherited from an intermediate
    /// class counts too.
    /// </summary>
    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
