namespace Reedwater.Desktop;

/// <summary>A reason why the game cannot run here, as one plain sentence for the player.</summary>
public sealed class CannotStartException(string sentence) : Exception(sentence);
