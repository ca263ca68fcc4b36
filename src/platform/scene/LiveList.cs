using System.Runtime.InteropServices;

namespace Reedwater.Platform;

/// <summary>Components in the order of their creation, which may come and go while the list is being walked.</summary>
sealed class LiveList<T> where T : Component
{
    readonly List<T> members = new(256), snapshot = new(256);

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        int index = Search(member);
        if (index < 0) members.Insert(~index, member);
    }

    public void Remove(T member)
    {
        int index = Search(member);
        if (index >= 0) members.RemoveAt(index);
    }

    /// <summary>Those who leave during the walk are skipped; those who join wait for the next.</summary>
    public void Call(Action<Component> step)
    {
        snapshot.AddRange(members);
        foreach (var member in snapshot)
            if (member.IsLive) member.Guard(step);
        snapshot.Clear();
    }

    int Search(T member) => Members.BinarySearch(new BySerial(member.Serial));

    readonly struct BySerial(int serial) : IComparable<T>
    {
        public int CompareTo(T? other) => serial - other!.Serial;
    }
}
