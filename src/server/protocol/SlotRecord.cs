using System.Text.Json;

namespace Reedwater.Server;

/// <summary>
/// The slot record as the game writes it. The server keeps its bytes as they came and hands them out as they are, so it
/// checks them at the upload: a record that the game cannot read would keep its player from the game.
/// </summary>
static class SlotRecord
{
    /// <summary>In bytes. A slot late in the game takes some six kilobytes.</summary>
    public const int LargestImage = 16 * 1024;

    const int LastMap = 52;

    enum Kind { Number, Fraction, Flag, Text, Numbers }

    /// <summary>Each member, with its kind and its bounds: a number's least and most, an array's or a text's longest.</summary>
    static readonly Dictionary<string, (Kind Kind, int Least, int Most)> Members = Bounds();

    /// <summary>
    /// Refuses anything but the record: a member that it lacks keeps the older value where the game reads it, but a member
    /// of another name, of another kind or out of bounds is refused.
    /// </summary>
    public static void Check(JsonElement record)
    {
        if (record.ValueKind != JsonValueKind.Object || record.GetPropertyCount() == 0) throw Refusal.Bad("Data");
        foreach (var member in record.EnumerateObject())
        {
            if (!Members.TryGetValue(member.Name, out var bounds) || !Fits(member.Value, bounds))
                throw Refusal.Bad($"Data.{member.Name}");
        }
    }

    /// <summary>Whether bytes are one JSON object, which can go into a reply as it is.</summary>
    public static bool IsWhole(byte[] image)
    {
        var reader = new Utf8JsonReader(image);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            reader.Skip();
            return !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static Dictionary<string, (Kind Kind, int Least, int Most)> Bounds()
    {
        Dictionary<string, (Kind, int, int)> members = new()
        {
            ["MapNo"] = (Kind.Number, 0, LastMap),
            ["Player_Name"] = (Kind.Text, 0, Limits.NameLength),
            ["Player_X"] = (Kind.Fraction, 0, 0),
            ["Player_Y"] = (Kind.Fraction, 0, 0),
            ["Level"] = (Kind.Number, 1, Limits.TopLevel),
            ["FItem_CC_ary"] = (Kind.Numbers, 0, 32),
            ["FArms_CC_ary"] = (Kind.Numbers, 0, 29),
            ["FInternal_Forces_Flag_ary"] = (Kind.Numbers, 0, 8),
            ["FSpouse_Flag_ary"] = (Kind.Numbers, 0, Limits.Spouses),
            ["FSpouse_SpriteNo_ary"] = (Kind.Numbers, 0, Limits.Spouses),
            ["FEvents_Flag_ary"] = (Kind.Numbers, 0, 61),
            ["FMaps_Flag_ary"] = (Kind.Numbers, 0, LastMap + 2),
            ["FSecret_Door_ary"] = (Kind.Numbers, 0, 8),
            ["FMapTreasure_Opened_ary"] = (Kind.Numbers, 0, 256),
        };
        string[] flags = ["Martial_Flag", "Get_Item28_Flag", "Map12_Lake_Flag", "Map38_Lake_Flag", "Map47_Door_Flag", "Save_Maiden_Flag"];
        foreach (string flag in flags) members[flag] = (Kind.Flag, 0, 0);
        string[] numbers =
        [
            "Player_Dir", "Player_SpriteNo", "Gold", "HP", "MP", "Max_HP", "Max_MP", "Exp", "Adject_MP", "Adject_HP",
            "Adject_Attack", "Adject_Defense", "Adject_Speed", "Poisoning", "Get_Arms4_Flag", "Event10_Level", "Event51_Pass",
            "FUsed_Arms", "FUsed_Armor", "Slot_PicNo",
        ];
        foreach (string number in numbers) members[number] = (Kind.Number, int.MinValue, int.MaxValue);
        return members;
    }

    static bool Fits(JsonElement value, (Kind Kind, int Least, int Most) bounds) => bounds.Kind switch
    {
        Kind.Number => IsNumber(value, bounds.Least, bounds.Most),
        Kind.Fraction => value.ValueKind == JsonValueKind.Number && double.IsFinite(value.GetDouble()),
        Kind.Flag => value.ValueKind is JsonValueKind.True or JsonValueKind.False,
        Kind.Text => value.ValueKind == JsonValueKind.String && value.GetString()!.EnumerateRunes().Count() <= bounds.Most,
        _ => value.ValueKind == JsonValueKind.Array && value.GetArrayLength() <= bounds.Most
            && value.EnumerateArray().All(entry => IsNumber(entry, int.MinValue, int.MaxValue)),
    };

    static bool IsNumber(JsonElement value, int least, int most) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) && number >= least && number <= most;
}
