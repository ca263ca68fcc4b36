namespace Reedwater.Game.Tests;

/// <summary>Gives the rolls that a test names, in order, and fails on any further one.</summary>
sealed class LoadedDice(params int[] rolls) : Random
{
    readonly Queue<int> left = new(rolls);

    public bool IsUsedUp => left.Count == 0;

    public override int Next(int minValue, int maxValue)
    {
        Assert.InRange(left.Peek(), minValue, maxValue - 1);
        return left.Dequeue();
    }

    /// <summary>A draw of a fraction, which the test gives in percent.</summary>
    public override int Next(int maxValue) => (int)((maxValue - 1L) * left.Dequeue() / 100);
}
