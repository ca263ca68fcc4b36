/*
 * Moves one record's fields to or from its INI section, in the direction fixed when the struct is
 * made. A record's Exchange calls the methods here in turn, and each either stores a field under
 * its key or overwrites the field with the file's value. LayerFile numbers the sections from 0, so
 * the third record is in S2.
 */
using System.Globalization;

namespace Reedwater.Game;

/// <summary>One record's section of a layer file, being either read into the record's fields or written from them.</summary>
readonly struct LayerSection(IniFile ini, int index, bool writing)
{
    readonly string name = $"S{index}";

    /// <summary>
    /// Text without exactly two parts gives (0, 0), while "1.5,x" gives (1.5, 0), since each part
    /// is parsed alone.
    /// </summary>
    public static Vector2 DecodePoint(string? text) => text?.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : default;

    public void Key(string key, ref string value)
    {
        if (writing) ini.SetKeyValue(name, key, value);
        else value = ini.GetValue_AsString(name, key) ?? "";
    }

    public void Key(string key, ref int value)
    {
        if (writing) ini.SetKeyValue(name, key, value.ToString(CultureInfo.InvariantCulture));
        else value = ini.GetValue_AsInt(name, key);
    }

    public void Key(string key, ref float value)
    {
        if (writing) ini.SetKeyValue(name, key, value.ToString(CultureInfo.InvariantCulture));
        else value = ini.GetValue_Asfloat(name, key);
    }

    public void Key(string key, ref bool value)
    {
        int number = value ? 1 : 0;
        Key(key, ref number);
        value = number != 0;
    }

    public void Position(LayerRecord record)
    {
        Key("X", ref record.X);
        Key("Y", ref record.Y);
    }

    /// <summary>A list is its count, then one key for each point: the prefix and the point's number.</summary>
    public void Points(string countKey, char prefix, List<Vector2> points)
    {
        // When reading, the file's count replaces this one and the points are appended, so the
        // list must start empty, as it does in a new record.
        int count = points.Count;
        Key(countKey, ref count);
        for (int i = 0; i < count; i++)
        {
            string key = $"{prefix}{i}";
            if (writing) ini.SetKeyValue(name, key, FormattableString.Invariant($"{points[i].X},{points[i].Y}"));
            else points.Add(DecodePoint(ini.GetValue_AsString(name, key)));
        }
    }

    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0;
}
