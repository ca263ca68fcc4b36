namespace Reedwater.Platform;

/// <summary>The debug log, which is off unless the host asks for it, and the report of faults, which is always on.</summary>
public static class Log
{
    /// <summary>Ask before composing a line in code that runs every frame.</summary>
    public static bool IsOn => Stage.Host.DebugLog is not null;

    public static void Debug(string line) => Stage.Host.DebugLog?.WriteLine(line);

    /// <summary>Reports an exception that must not end the game.</summary>
    public static void Fault(Exception error) => Stage.Host.OnFault(error);
}
