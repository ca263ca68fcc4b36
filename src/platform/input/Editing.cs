namespace Reedwater.Platform;

/// <summary>
/// The editing keys, as they come among the typed characters so that they keep their order with them. They are the
/// control characters that line editors have long used for the same moves.
/// </summary>
public static class Editing
{
    public const char Home = '\u0001', Left = '\u0002', Delete = '\u0004', End = '\u0005', Right = '\u0006', RubOut = '\b';
}
