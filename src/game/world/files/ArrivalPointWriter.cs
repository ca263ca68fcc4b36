/*
 * Lays out a dictionary of arrival points record by record, as the binary format orders them.
 * Graph drives it: header and library, the root table, its comparer, the array of pairs, then the
 * points that the pairs refer to. Instance, Text and Record write the pieces, sharing the counter
 * of ids and the list of types already described. Since nothing is buffered for reordering, the
 * order of calls is the order in the stream.
 */
using System.Formats.Nrbf;

namespace Reedwater.Game;

/// <summary>Writes the arrival points as an MS-NRBF stream whose root is a dictionary from keys to points.</summary>
sealed class ArrivalPointWriter(Stream output) : BinaryWriter(output)
{
    const string Library = "Reedwater.Game";
    const string Point = $"{Library}.{nameof(TMapTag_Data)}";
    const string Arguments = $"[[System.String, mscorlib],[{Point}, {Library}]]";
    const string Table = $"System.Collections.Generic.Dictionary`2{Arguments}";
    const string Pair = $"System.Collections.Generic.KeyValuePair`2{Arguments}";
    const string Comparer = "System.Collections.Generic.GenericEqualityComparer`1[[System.String, mscorlib]]";
    const int RootId = 1, LibraryId = 2;
    const byte Int32Code = 8, SingleCode = 11;

    /// <summary>
    /// From a type's name to the id of its first object, which later objects of the type cite
    /// instead of a description.
    /// </summary>
    readonly Dictionary<string, int> described = [];
    /// <summary>
    /// The last id given out; new ones are taken by raising it first, so they begin at 3.
    /// </summary>
    int lastId = LibraryId;

    /// <summary>The standard's numbers for the kinds of member.</summary>
    enum Kind : byte { Primitive, String, Object, SystemClass, Class }

    /// <summary>
    /// Code counts only for a Primitive, Type only for a SystemClass or Class.
    /// </summary>
    readonly record struct Member(string Name, Kind Kind, byte Code = 0, string Type = "");

    public static byte[] Write(OrderedDictionary<string, TMapTag_Data> points)
    {
        var bytes = new MemoryStream();
        // The writer is disposed before the bytes are taken, so all is flushed; ToArray still
        // works on the closed stream.
        using (var writer = new ArrivalPointWriter(bytes)) writer.Graph(points);
        return bytes.ToArray();
    }

    void Graph(OrderedDictionary<string, TMapTag_Data> points)
    {
        Record(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(Library);

        // The points' ids are set aside now because the pairs name them before they are written.
        // With two points the comparer is 3, the pairs' array 4 and the points 5 and 6; the first
        // pair then takes -7 and its key 8.
        int comparerId = ++lastId, pairsId = ++lastId, firstPointId = lastId + 1;
        lastId += points.Count;
        // The four values written next must keep the order of these members.
        Instance(RootId, Table, new("Version", Kind.Primitive, Int32Code), new("Comparer", Kind.SystemClass, Type: Comparer),
            new("HashSize", Kind.Primitive, Int32Code), new("KeyValuePairs", Kind.SystemClass, Type: $"{Pair}[]"));
        Write(points.Count);
        Record(SerializationRecordType.MemberReference, comparerId);
        Write(points.Count);
        Record(SerializationRecordType.MemberReference, pairsId);
        Instance(comparerId, Comparer);

        ArrayOfPairs(pairsId, points.Count);
        foreach (var (i, key) in points.Keys.Index())
        {
            // Values stored inside their array take negative ids.
            Instance(-++lastId, Pair, new("key", Kind.String), new("value", Kind.Class, Type: Point));
            Text(key);
            Record(SerializationRecordType.MemberReference, firstPointId + i);
        }
        // Keys and Values run in the same order, so each index yields the id that the pair has
        // already cited.
        foreach (var (i, point) in points.Values.Index()) OnePoint(firstPointId + i, point);
        Record(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// Writes only the array's head; the caller must follow it with exactly as many pairs as length
    /// says.
    /// </summary>
    void ArrayOfPairs(int id, int length)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Record(SerializationRecordType.BinaryArray, id);
        Write(SingleDimension);
        Write(Rank);
        Write(length);
        Write((byte)Kind.SystemClass);
        Write(Pair);
    }

    void OnePoint(int id, TMapTag_Data point)
    {
        Instance(id, Point, new("MapNo", Kind.Primitive, Int32Code), new("Id", Kind.Primitive, Int32Code),
            new("Name", Kind.String), new("X", Kind.Primitive, SingleCode), new("Y", Kind.Primitive, SingleCode));
        Write(point.MapNo);
        Write(point.Id);
        Text(point.Name);
        Write(point.X);
        Write(point.Y);
    }

    /// <summary>Begins an object; its members' values follow. Only the first object of a type describes the type.</summary>
    void Instance(int id, string type, params Member[] members)
    {
        if (!described.TryAdd(type, id))
        {
            // The second of two pairs, for example, writes its own id -9 and then -7, that of the
            // first; its members are not looked at.
            Record(SerializationRecordType.ClassWithId, id, described[type]);
            return;
        }
        // Only the point type belongs to our library; the others are system classes, whose records
        // carry no library id at the end.
        bool ours = type == Point;
        Record(ours ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        Write(type);
        Write(members.Length);
        foreach (var member in members) Write(member.Name);
        foreach (var member in members) Write((byte)member.Kind);
        // The extra details come in a third pass, after all names and all kinds. A String has none
        // and writes nothing here.
        foreach (var member in members)
        {
            if (member.Kind is Kind.Primitive) Write(member.Code);
            if (member.Kind is Kind.SystemClass or Kind.Class) Write(member.Type);
            if (member.Kind is Kind.Class) Write(LibraryId);
        }
        if (ours) Write(LibraryId);
    }

    /// <summary>
    /// Each call takes a fresh id, so equal texts are written out again, not shared.
    /// </summary>
    void Text(string text)
    {
        Record(SerializationRecordType.BinaryObjectString, ++lastId);
        Write(text);
    }

    void Record(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        Write((byte)type);
        foreach (int number in numbers) Write(number);
    }
}
