namespace Reedwater.Game;

/// <summary>What a scene does before its first line.</summary>
[Flags]
enum Cue
{
    None = 0,
    HidePointer = 1,

    /// <summary>The area that started the scene goes, so that it cannot fire again during this visit.</summary>
    HideArea = 2,

    /// <summary>The exclamation mark over the hero.</summary>
    Startle = 4,
    HideControls = 8,
}
