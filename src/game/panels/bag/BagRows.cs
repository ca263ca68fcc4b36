namespace Reedwater.Game;

/// <summary>A move on the bag's page of internal forces.</summary>
public sealed class TUsed_Internal_Forces : NamedRow
{
    /// <summary>Its cost in MP.</summary>
    public int Value { get; init; }
}

/// <summary>Opens the group of one internal force's moves.</summary>
public sealed class TUsed_Internal_Forces_Title : NamedRow;

/// <summary>Closes the group of one internal force's moves.</summary>
public sealed class TUsed_Internal_Forces_Foot;

/// <summary>One line of the status page.</summary>
public sealed class TPlayer_Status : NamedRow
{
    public string Value { get; init; } = "";
}

/// <summary>A save slot and its summary.</summary>
public sealed class TAdmin_LoadSave : NamedRow;
