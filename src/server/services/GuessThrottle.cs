namespace Reedwater.Server;

/// <summary>Counts the different wrong guesses that each guesser made lately. Only writes use it, and they take turns.</summary>
sealed class GuessThrottle<TGuesser>(int limit) where TGuesser : notnull
{
    static readonly TimeSpan Memory = TimeSpan.FromMinutes(15);

    readonly Dictionary<TGuesser, HashSet<int>> guesses = [];
    readonly Queue<(TGuesser Guesser, DateTimeOffset First)> oldestFirst = [];

    public bool IsSpent(TGuesser guesser, DateTimeOffset now)
    {
        while (oldestFirst.TryPeek(out var oldest) && now - oldest.First >= Memory) guesses.Remove(oldestFirst.Dequeue().Guesser);
        return guesses.GetValueOrDefault(guesser)?.Count >= limit;
    }

    public void Record(TGuesser guesser, string guess, DateTimeOffset now)
    {
        if (guesses.TryAdd(guesser, [])) oldestFirst.Enqueue((guesser, now));
        guesses[guesser].Add(guess.GetHashCode());
    }
}
