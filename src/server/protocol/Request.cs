using System.Runtime.InteropServices;
using System.Text.Json;

namespace Reedwater.Server;

/// <summary>A request record. Each getter refuses the request unless its member is there, of the right kind and in range.</summary>
sealed class Request : IDisposable
{
    readonly JsonDocument document;

    public Request(string? json)
    {
        if (json?.Length > Limits.CommandLength) throw Refusal.TooLarge("Cmd");
        try
        {
            document = JsonDocument.Parse(json ?? "");
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw Refusal.Bad("Cmd");
        }
    }

    public int Slot => Number("Slot", 0, Limits.LastSlot);

    public int Number(string name, int least, int most) => Read(name, member => InRange(name, member, least, most));

    public int[] Numbers(string name, int least, int most) =>
        Read(name, member => member.EnumerateArray().Select(entry => InRange(name, entry, least, most)).ToArray());

    public bool Flag(string name) => Read(name, member => member.GetBoolean());

    /// <summary>An absent text is null on the wire, and empty here.</summary>
    public string Text(string name) => Read(name, member => member.GetString() ?? "");

    /// <summary>A date of the player's clock: it may be behind the server's, but not further ahead than any time zone is.</summary>
    public string Date(string name, TimeProvider time) =>
        Text(name) is var text && Dates.Parse(text) is { } date && date <= Dates.Now(time) + Dates.ClockSlack ? text : throw Refusal.Bad(name);

    /// <summary>A name that other players will see, made fit to be seen.</summary>
    public string Name(string name) => Names.Clean(Text(name));

    /// <summary>A slot record, as the UTF-8 text in which it came.</summary>
    public byte[] SlotImage(string name) => Read(name, member =>
    {
        SlotRecord.Check(member);
        byte[] image = JsonMarshal.GetRawUtf8Value(member).ToArray();
        return image.Length <= SlotRecord.LargestImage ? image : throw Refusal.TooLarge(name);
    });

    public void Dispose() => document.Dispose();

    static int InRange(string name, JsonElement member, int least, int most) =>
        member.TryGetInt32(out int number) && number >= least && number <= most ? number : throw Refusal.Bad(name);

    T Read<T>(string name, Func<JsonElement, T> convert)
    {
        try
        {
            return document.RootElement.TryGetProperty(name, out var member) ? convert(member) : throw Refusal.Bad(name);
        }
        catch (InvalidOperationException)
        {
            // How the JSON reader reports a value of another kind, or half a surrogate pair.
            throw Refusal.Bad(name);
        }
    }
}
