using System.Globalization;

namespace Reedwater.Game;

/// <summary>A document in the INI dialect of the text tables and map layers. Names ignore case; reading never fails.</summary>
public sealed partial class IniFile
{
    readonly OrderedDictionary<string, IniSection> m_sections = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyCollection<IniSection> Sections => m_sections.Values;

    /// <summary>Reads a document from a resource's text. A missing resource gives an empty document.</summary>
    public static IniFile Parse(string? text)
    {
        var ini = new IniFile();
        ini.Load(new StringReader(text ?? ""));
        return ini;
    }

    public void Load(string path, bool merge = false)
    {
        using var file = File.OpenText(path);
        Load(file, merge);
    }

    public void Load(TextReader text, bool merge = false)
    {
        if (!merge) RemoveAllSections();
        IniSection? section = null;
        while (text.ReadLine() is { } line)
        {
            var trimmed = line.AsSpan().Trim();
            if (trimmed is [] or ['#', ..]) continue;

            if (HeaderName(trimmed) is { } name) section = AddSection(name);
            else if (line.IndexOf('=') is >= 0 and var sign) section?.AddKey(FirstWord(line[..sign]))?.SetValue(line[(sign + 1)..]);
            else section?.AddKey(line);
        }
    }

    /// <summary>Writes the document so that it reads back as it is: "name=" is the empty value, a bare name no value.</summary>
    public void Save(string path)
    {
        using var file = File.CreateText(path);
        file.NewLine = "\n";
        foreach (var section in Sections)
        {
            file.WriteLine($"[{section.Name}]");
            foreach (var key in section.Keys) file.WriteLine(key.Value is null ? key.Name : $"{key.Name}={key.Value}");
        }
    }

    public IniSection? GetSection(string name) => m_sections.GetValueOrDefault(name.Trim());

    /// <summary>The raw value, which is null for a bare key; the fallback only when the key does not exist.</summary>
    public string? GetValue_AsString(string section, string key, string? fallback = "") =>
        GetSection(section)?.GetKey(key) is { } found ? found.Value : fallback;

    public int GetValue_AsInt(string section, string key, int fallback = 0) =>
        int.TryParse(GetValue_AsString(section, key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetValue_Asfloat(string section, string key, float fallback = 0) =>
        float.TryParse(GetValue_AsString(section, key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value) ? value : fallback;

    public bool GetValue_AsBool(string section, string key, bool fallback = false) =>
        bool.TryParse(GetValue_AsString(section, key), out bool value) ? value : fallback;

    public IniSection AddSection(string name)
    {
        name = name.Trim();
        return GetSection(name) ?? (m_sections[name] = new IniSection(this, name));
    }

    public bool SetKeyValue(string section, string key, string? value)
    {
        if (string.IsNullOrWhiteSpace(key)) return false;
        AddSection(section).AddKey(key)?.SetValue(value);
        return true;
    }

    public bool RemoveSection(string name) => m_sections.Remove(name.Trim());

    public bool RemoveSection(IniSection? section) =>
        section != null && GetSection(section.Name) == section && RemoveSection(section.Name);

    public bool RemoveAllSections()
    {
        m_sections.Clear();
        return true;
    }

    public bool RenameSection(string name, string newName) => GetSection(name)?.SetName(newName) ?? false;

    public bool RenameKey(string section, string key, string newName) =>
        GetSection(section)?.GetKey(key)?.SetName(newName) ?? false;

    /// <summary>The name between the brackets. It takes two characters to make a header: "[A]" is a bare key.</summary>
    static string? HeaderName(ReadOnlySpan<char> line) =>
        line is ['[', .. var inside, ']'] && inside.Trim() is [not '[', .., not ']'] and var name ? name.ToString() : null;

    static string FirstWord(string text) => text.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("");

    /// <summary>Files an entry under a new name, unless that name is empty or belongs to another entry.</summary>
    static bool Rename<T>(OrderedDictionary<string, T> table, T entry, ref string name, string newName) where T : class
    {
        newName = newName.Trim();
        if (newName.Length == 0 || table.TryGetValue(newName, out var holder) && holder != entry) return false;
        if (table.GetValueOrDefault(name) == entry) table.Remove(name);
        table[name = newName] = entry;
        return true;
    }
}
