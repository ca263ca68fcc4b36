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

    /// <summary>
    /// Whatever cannot be read as a store is set aside under another name, the spare copy serves and takes the store's place,
    /// and the player is told once.
    /// </summary>
    /// <exception cref="IOException">Something that cannot be read could not be set aside either.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of permission.</exception>
    public Dictionary<string, object> Read()
    {
        var (values, trouble) = ReadOrSetAside(path);
        if (values is not null) return values;
        var (spare, _) = ReadOrSetAside(Spare);
        if (spare is not null) AtomicFile.Write(path, File.ReadAllBytes(Spare));
        if (trouble is { } what)
        {
            Notice.Post(
                $"{what.Chinese}，{(spare is null ? "且沒有備份" : "改用備份")}。",
                $"The save file {what.English} and has been set aside; {(spare is null ? "there is no good copy" : "its last good copy is in use")}.");
        }
        return spare ?? [];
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

    /// <summary>The store in the file; or nothing, and if something was there, what it was, once it has been set aside.</summary>
    static (Dictionary<string, object>? Values, (string Chinese, string English)? Trouble) ReadOrSetAside(string file)
    {
        (string, string)? trouble;
        if (Directory.Exists(file)) trouble = ("存檔的位置是一個資料夾", "was a folder");
        else if (!File.Exists(file)) return default;
        else
        {
            try
            {
                if (Parse(File.ReadAllBytes(file)) is { } values) return (values, null);
                trouble = ("存檔已損壞", "was damaged");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                trouble = ("存檔無法讀取", "could not be read");
            }
        }

        string aside = $"{file}.damaged-{DateTime.UtcNow.Ticks}";
        if (Directory.Exists(file)) Directory.Move(file, aside);
        else File.Move(file, aside);
        return (null, trouble);
    }

    /// <summary>The entries, or null when the bytes are anything but a whole store: a good checksum is not proof of that.</summary>
    static Dictionary<string, object>? Parse(byte[] bytes)
    {
        int length = bytes.Length - SHA256.HashSizeInBytes;
        if (length <= 0 || !SHA256.HashData(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length))) return null;
        using var reader = new BinaryReader(new MemoryStream(bytes, 0, length));
        try
        {
            if (reader.ReadString() != Signature) return null;
            Dictionary<string, object> values = [];
            for (int count = reader.ReadInt32(); count > 0; count--)
            {
                string key = reader.ReadString();
                // An entry of a type that this version does not know, say one that a later version wrote, cannot be
                // skipped, since its length is unknown: the store is not whole to this version.
                object? value = (TypeCode)reader.ReadByte() switch
                {
                    TypeCode.Int32 => reader.ReadInt32(),
                    TypeCode.Single => reader.ReadSingle(),
                    TypeCode.String => reader.ReadString(),
                    _ => null,
                };
                if (value is null) return null;
                values[key] = value;
            }
            return reader.BaseStream.Position == length ? values : null;
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentException or InvalidDataException)
        {
            // A length or a count that runs past the end, or a text that is not one.
            return null;
        }
    }
}
