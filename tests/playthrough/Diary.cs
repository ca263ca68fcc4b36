namespace Reedwater.Playthrough.Tests;

/// <summary>What a playthrough notes on its way.</summary>
sealed class Diary
{
    readonly List<string> lines = [];

    public SortedSet<string> Missing { get; } = [];

    /// <summary>Seconds, over all starts of the program.</summary>
    public double PlayTime { get; set; }

    public int Fights { get; set; }

    /// <summary>The fights that ended without his win: lost, or run from.</summary>
    public int LostFights { get; set; }

    /// <summary>The fights that he sought only to grow stronger.</summary>
    public int TrainingFights { get; set; }

    public int Deaths { get; set; }

    public void Note(string what) =>
        lines.Add($"{TimeSpan.FromSeconds(PlayTime + Clock.Time):hh\\:mm}  level {State.Level,2}  fights {Fights,3}  {what}");

    public override string ToString() =>
        string.Join('\n', [.. lines, $"{Fights} fights, {TrainingFights} of them only to train; {Deaths} deaths."]);
}
