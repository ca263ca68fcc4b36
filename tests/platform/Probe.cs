/*
 * Appends a line to the caller's list for each lifecycle or trigger call, so that probes sharing a
 * list show their order.
 */
namespace Reedwater.Platform.Tests;

/// <summary>A component that writes down what happens to it.</summary>
sealed class Probe(List<string> log, string name = "") : Component
{
    public Action? Frame { get; set; }
    public bool LogsSteps { get; init; }

    protected override void OnCreate() => Note("create");
    protected override void OnStart() => Note("start");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnTriggerEnter(Collider other) => Note("enter");
    protected override void OnTriggerStay(Collider other) => Note("stay");
    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnFixedStep()
    {
        if (LogsSteps) Note("fixed");
    }

    protected override void OnFrame()
    {
        // Noted before Frame runs, so the line stands even if Frame throws.
        if (LogsSteps) Note("frame");
        Frame?.Invoke();
    }

    /// <summary>
    /// Trim drops the leading space of a nameless probe, giving "start".
    /// </summary>
    void Note(string what) => log.Add($"{name} {what}".Trim());
}
