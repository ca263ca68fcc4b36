/*
 * Builds the list of numbered entries while constructing, after which a lookup scans that list by
 * number and returns null when nothing matches.
 */
namespace Reedwater.Game;

/// <summary>The list of memories, read from sections "000", "001" and on of their resource.</summary>
public sealed class TMemories
{
    readonly List<TMemorie> FItems = [];

    public TMemories()
    {
        var ini = IniFile.Parse(Assets.Text("map/data/zh_TW/memories"));
        // The loop ends at the first missing number: sections 000, 001 and 003 give two entries,
        // and 003 is never reached.
        for (int no = 0; ini.GetSection($"{no:000}") is { } section; no++)
        {
            FItems.Add(new TMemorie { No = no, Name = ini.GetValue_AsString(section.Name, "Name", section.Name) ?? "" });
            Log.Debug($"Memory {no}");
        }
    }

    public static TMemories Instance => Fresh<TMemories>.Value;

    public IReadOnlyList<TMemorie> Items => FItems;

    public TMemorie? Get_Data(int no) => FItems.Find(memory => memory.No == no);
}

/// <summary>One memory.</summary>
public sealed class TMemorie
{
    public int No;
    public string Name = "";
    public int Flag;
}
