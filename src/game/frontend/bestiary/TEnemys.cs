namespace Reedwater.Game;

/// <summary>The enemies' names as a list of their own, in traditional Chinese. The screens take theirs from the text tables.</summary>
public sealed class TEnemys
{
    public TEnemys()
    {
        var file = IniFile.Parse(Assets.Text("map/data/zh_TW/enemys"));
        for (int no = 1; file.GetSection($"{no:00}") is { } section; no++)
            Items.Add(new(no, file.GetValue_AsString(section.Name, "Name", section.Name) ?? section.Name));
    }

    public static TEnemys Instance => Fresh<TEnemys>.Value;

    public List<TEnemy> Items { get; } = [];

    public TEnemy? Get_Data(int no) => Items.Find(enemy => enemy.No == no);
}
