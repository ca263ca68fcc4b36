using System.Buffers;
using System.Text.Json;

namespace Reedwater.Server;

/// <summary>A reply record. Members are numbers, flags, texts, records, arrays of those, or bytes that are JSON already.</summary>
sealed class Reply
{
    [ThreadStatic]
    static ArrayBufferWriter<byte>? scratch;

    readonly List<(string Name, object? Value)> members = [];

    /// <summary>The reply of a change that has nothing to tell.</summary>
    public static Reply Done => new() { ["Error"] = false, ["Error_Message"] = "" };

    public object? this[string name]
    {
        set => members.Add((name, value));
    }

    /// <summary>Names the record, and puts it in its envelope and that in a zlib stream.</summary>
    public byte[] Pack(string service, string name)
    {
        var envelope = Done;
        this["Cmd_Id"] = envelope["Cmd_Id"] = service;
        this["Job_Id"] = envelope["Job_Id"] = name;
        envelope["Cmd"] = this;

        var text = scratch ??= new ArrayBufferWriter<byte>();
        text.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(text)) Write(json, envelope);
        return StoredZlib.Wrap(text.WrittenSpan);
    }

    static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case byte[] written:
                json.WriteRawValue(written, skipInputValidation: true);
                break;
            case Array entries:
                json.WriteStartArray();
                foreach (object entry in entries) Write(json, entry);
                json.WriteEndArray();
                break;
            case Reply record:
                json.WriteStartObject();
                foreach (var member in record.members)
                {
                    json.WritePropertyName(member.Name);
                    Write(json, member.Value);
                }
                json.WriteEndObject();
                break;
            default:
                json.WriteStringValue((string?)value);
                break;
        }
    }
}
