/*
 * Keeps the arrival points of all maps in one ordered dictionary, keyed by map number and id.
 * Instance gives the set that Shared has loaded; Read swaps in decoded points and Save encodes the
 * current ones. The queries by map filter the whole dictionary on each call and return new arrays
 * in its order.
 */
namespace Reedwater.Game;

/// <summary>The arrival points of all maps.</summary>
public sealed class TMapTag_Datas
{
    const string Resource = "map/MapTags";

    OrderedDictionary<string, TMapTag_Data> FDict = [];

    public static TMapTag_Datas Instance => Fresh<Shared>.Value.FInstance;

    public OrderedDictionary<string, TMapTag_Data> Dict => FDict;

    public TMapTag_Data? Get(int mapNo, int id) => FDict.GetValueOrDefault(Key(mapNo, id));

    public TMapTag_Data[] Get_MapTag_ary(int mapNo) => [.. FDict.Values.Where(point => point.MapNo == mapNo)];

    public int Get_MapTag_Count(int mapNo) => Get_MapTag_ary(mapNo).Length;

    public string[] Get_MapTag_Name_ary(int mapNo) => [.. Get_MapTag_ary(mapNo).Select(point => $"{point.Id}:{point.Name}")];

    public int[] Get_MapTag_Id_ary(int mapNo) => [.. Get_MapTag_ary(mapNo).Select(point => point.Id)];

    public TMapTag_Data Add(int mapNo, int id, string name, float x, float y)
    {
        // A known point is changed in place: it keeps its position in the order, and whoever holds
        // it sees the new values.
        var point = FDict[Key(mapNo, id)] = Get(mapNo, id) ?? new TMapTag_Data { MapNo = mapNo, Id = id };
        (point.Name, point.X, point.Y) = (name, x, y);
        return point;
    }

    public void Clear() => FDict.Clear();

    public void Load() => Read(Assets.Bytes(Resource));

    /// <summary>Replaces the points by those of a stream; no stream gives no points.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged.</exception>
    public void Read(byte[]? stream)
    {
        Clear();
        // The reader's dictionary replaces the old one, so a Dict fetched earlier stays empty and
        // must be fetched again.
        if (stream != null) FDict = ArrivalPointReader.Read(stream, Resource);
    }

    /// <param name="resources">The folder to write under; the authoring folder when none is given.</param>
    public void Save(string? resources = null) =>
        File.WriteAllBytes(AuthoringFolder.Prepare($"{Resource}.bytes", resources), ArrivalPointWriter.Write(FDict));

    /// <summary>
    /// The colon keeps map 1, id 23 ("1:23") apart from map 12, id 3 ("12:3").
    /// </summary>
    static string Key(int mapNo, int id) => FormattableString.Invariant($"{mapNo}:{id}");

    sealed class Shared
    {
        public readonly TMapTag_Datas FInstance = new();

        public Shared() => FInstance.Load();
    }
}
