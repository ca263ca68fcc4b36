namespace Reedwater.Server;

/// <summary>The leaderboard's order, kept in memory because SQL reaches row n only by walking past the rows before it.</summary>
sealed class Ranking(List<Place> listed)
{
    readonly Lock gate = new();
    readonly List<Place> order = [.. listed.Order()];
    readonly Dictionary<int, Place> places = listed.ToDictionary(place => place.Account);

    public int Count
    {
        get
        {
            lock (gate) return order.Count;
        }
    }

    public int? AccountAt(int index)
    {
        lock (gate) return index < order.Count ? order[index].Account : null;
    }

    /// <summary>From 1; 0 for an account that is not on the list.</summary>
    public int RankOf(int account)
    {
        lock (gate) return places.TryGetValue(account, out var place) ? order.BinarySearch(place) + 1 : 0;
    }

    /// <summary>Moves the account to where the running transaction puts it, once that is on disk.</summary>
    public void Follow(Database database, int account)
    {
        var place = database.FindAccount(account)!.Listed ? database.FindFinish(account)?.Place : null;
        database.AfterCommit(() => Move(account, place));
    }

    void Move(int account, Place? to)
    {
        lock (gate)
        {
            if (places.Remove(account, out var from)) order.RemoveAt(order.BinarySearch(from));
            if (to is not { } place) return;
            places.Add(account, place);
            order.Insert(~order.BinarySearch(place), place);
        }
    }
}

/// <summary>Sorts the higher score first, and among equals the one that the server heard of earlier.</summary>
readonly record struct Place(int Score, DateTimeOffset Since, int Account) : IComparable<Place>
{
    public int CompareTo(Place other) => (other.Score, Since, Account).CompareTo((Score, other.Since, other.Account));
}
