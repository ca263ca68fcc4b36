using System.Security.Cryptography;

namespace Reedwater.Platform;

/// <summary>
/// The preference store on disk: typed entries behind a checksum. Every write goes to a new file that then takes the old
/// one's name, first for the store and then for its spare copy, so a kill at any moment leaves the old state or the new.
/// </summary>
public sealed class PrefsFile(string path)
{
    const string Signature = "Reedwater preferences 1";

    string Spare => path + ".spare";

    /// <summary>A damaged file is set aside under another name, the spare copy serves instead, and the player is told.</summary>
    public Dictionary<string, object> Read()
    {
        bool existed = File.Exists(path) || File.Exists(Spare);
        if (ReadOrSetAside(path) is { } values) return values;
        if (ReadOrSetAside(Spare) is { } spare)
        {
            Notice.Post("存檔已損壞，改用備份。", "The save file was damaged and has been set aside; its last good copy is in use.");
            return spare;
        }
        if (existed) Notice.Post("存檔已損壞，且沒有備份。", "The save file was damaged and has been set aside; there is no good copy.");
        return [];
    }

    public void Write(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write(Signature);
        writer.Write(values.Count);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            writer.Write((byte)Type.GetTypeCode(value.GetType()));
            if (value is int number) writer.Write(number);
            else if (value is float fraction) writer.Write(fraction);
            else writer.Write((string)value);
        }
        writer.Write(SHA256.HashData(buffer.ToArray()));
        AtomicFile.Write(path, buffer.ToArray());
        AtomicFile.Write(Spare, buffer.ToArray());
    }

    static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        if (Parse(File.ReadAllBytes(file)) is { } values) return values;
        File.Move(file, $"{file}.damaged-{DateTime.UtcNow.Ticks}");
        return null;
    }

    static Dictionary<string, object>? Parse(byte[] bytes)
    {
        int length = bytes.Length - SHA256.HashSizeInBytes;
        if (length <= 0 || !SHA256.HashData(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length))) return null;
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (reader.ReadString() != Signature) return null;
        Dictionary<string, object> values = [];
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            values[reader.ReadString()] = (TypeCode)reader.ReadByte() switch
            {
                TypeCode.Int32 => reader.ReadInt32(),
                TypeCode.Single => reader.ReadSingle(),
                _ => (object)reader.ReadString(),
            };
        }
        return values;
    }
}
