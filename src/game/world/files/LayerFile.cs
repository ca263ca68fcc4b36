namespace Reedwater.Game;

/// <summary>The records of one layer of one map, as kept in the resource "map/{layer}/{map number}".</summary>
public abstract class LayerFile<T>(string layer) where T : LayerRecord, new()
{
    readonly OrderedDictionary<int, T> FDict = [];

    /// <summary>The records by id, in the order of the file.</summary>
    public OrderedDictionary<int, T> Dict => FDict;

    /// <summary>A map without the file has nothing on this layer.</summary>
    public void Load(int mapNo) => Read(Assets.Text($"map/{layer}/{mapNo}"));

    /// <summary>Replaces the records by those of a file's text. Of two records with one id the first holds.</summary>
    public void Read(string? text)
    {
        var ini = IniFile.Parse(text);
        FDict.Clear();
        for (int i = 0, count = ini.GetValue_AsInt("Data", "Count"); i < count; i++)
        {
            var record = new T();
            record.Exchange(new LayerSection(ini, i, writing: false));
            FDict.TryAdd(record.Id, record);
        }
    }

    /// <param name="resources">The folder to write under; the authoring folder when none is given.</param>
    public void Save(int mapNo, string? resources = null)
    {
        var ini = new IniFile();
        ini.SetKeyValue("Data", "Count", $"{FDict.Count}");
        foreach (var (i, record) in FDict.Values.Index()) record.Exchange(new LayerSection(ini, i, writing: true));
        ini.Save(AuthoringFolder.Prepare($"map/{layer}/{mapNo}.txt", resources));
    }
}
