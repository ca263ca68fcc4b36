/*
 * Turns a serialized dictionary into arrival points, kept in the order of its pairs. Read decodes
 * the bytes, Points walks from the root to the pairs and copies the values out, and IsPointTable
 * judges the root by its type names. A root of another kind gives an empty result, while damage
 * ends in an InvalidDataException that names the file.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Reedwater.Game;

/// <summary>Reads the arrival points from an MS-NRBF stream as plain records: no type that it names is ever created.</summary>
static class ArrivalPointReader
{
    public static OrderedDictionary<string, TMapTag_Data> Read(byte[] stream, string file)
    {
        try
        {
            return Points(NrbfDecoder.Decode(new MemoryStream(stream)), most: stream.Length);
        }
        catch (Exception fault) when (fault is SerializationException or IOException or NotSupportedException
            or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            throw new InvalidDataException($"The arrival points in \"{file}\" are damaged: {fault.Message}", fault);
        }
    }

    static OrderedDictionary<string, TMapTag_Data> Points(SerializationRecord root, int most)
    {
        OrderedDictionary<string, TMapTag_Data> points = [];
        // HasMember must come before GetArrayRecord, which throws for an absent member.
        if (root is not ClassRecord table || !IsPointTable(table.TypeName) || !table.HasMember("KeyValuePairs")) return points;
        if (table.GetArrayRecord("KeyValuePairs") is not SZArrayRecord<SerializationRecord> pairs) return points;

        // A few bytes can claim an array of two thousand million nulls.
        if (pairs.Length > most) throw new SerializationException("There are more pairs than the stream can hold.");
        foreach (var pair in pairs.GetArray().OfType<ClassRecord>())
        {
            // Only a null key or value skips its pair; a missing member throws and fails the whole
            // read.
            if (pair.GetString("key") is not { } key || pair.GetClassRecord("value") is not { } value) continue;
            // A repeated key takes the later point but keeps its first place in the order.
            points[key] = new TMapTag_Data
            {
                MapNo = value.GetInt32("MapNo"),
                Id = value.GetInt32("Id"),
                Name = value.GetString("Name") ?? "",
                X = value.GetSingle("X"),
                Y = value.GetSingle("Y"),
            };
        }
        return points;
    }

    /// <summary>
    /// The key type must match by full name, the point type by its short name alone, so its
    /// namespace and assembly may differ.
    /// </summary>
    static bool IsPointTable(TypeName type) =>
        type.IsConstructedGenericType
        && type.GetGenericTypeDefinition().FullName == typeof(Dictionary<,>).FullName
        && type.GetGenericArguments() is [{ FullName: "System.String" }, { Name: nameof(TMapTag_Data) }];
}
