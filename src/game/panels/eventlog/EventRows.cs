namespace Reedwater.Game;

/// <summary>One of the two or three rows that an event has in the log.</summary>
public abstract class EventRow
{
    /// <summary>The event's number.</summary>
    public int Id { get; init; }
}

/// <summary>What there is to do, or what was done.</summary>
public sealed class TTips_Title : EventRow
{
    public string Title { get; init; } = "";

    /// <summary>The <see cref="EventFlag"/> when the log was opened.</summary>
    public int Flag { get; init; }
}

/// <summary>How the event went.</summary>
public sealed class TTips : EventRow
{
    public string Doc { get; init; } = "";
}

/// <summary>Where the event takes place.</summary>
public sealed class TTips_Foot : EventRow
{
    public string Map_Name { get; init; } = "";
}
