using System.Text.RegularExpressions;

namespace Reedwater.Content.Tests;

/// <summary>The baked words, in both scripts. That the scenes find their lines is checked by playing them.</summary>
public sealed partial class TextTableTests : IDisposable
{
    const int Row = 32;

    readonly Rig rig = new();

    public static TheoryData<string> Languages => ["zh_TW", "zh_CN"];

    public void Dispose() => rig.Dispose();

    [Theory, MemberData(nameof(Languages))]
    public void EverythingHasItsNameAndEveryEventItsLogEntry(string language)
    {
        var table = Table(language);
        (string Section, int First, int Last)[] lists =
            [("Map_Data", 0, 52), ("Item_Name", 1, 31), ("Arms_Name", 0, 28), ("Internal_Forces", 1, 7), ("Moves", 1, 13),
             ("Player_Moves", 1, 15), ("Enemy_Name", 0, 63), ("Player_Status", 0, 30)];
        var enemyMoves = Enumerable.Range(0, TGameData.Total_Enemy_CC).Select(TGameData.Instance.Get_Enemy_Moves_No);
        var wanted = lists
            .SelectMany(list => Enumerable.Range(list.First, list.Last - list.First + 1).Select(no => (list.Section, $"{no}")))
            .Concat(enemyMoves.Select(no => ("Enemy_Moves", $"{no}")))
            .Concat(Enumerable.Range(0, TGameData.Total_Events_Flag_No)
                .SelectMany(no => new[] { "Name0", "Name1", "Doc", "Map" }.Select(key => ($"Event{no}", key))));

        Assert.DoesNotContain(wanted, entry => string.IsNullOrEmpty(table.GetValue_AsString(entry.Item1, entry.Item2)));
    }

    [Fact]
    public void EveryoneWhoCanBeSpokenToHasWords()
    {
        const int FirstShopFigure = 21, LastShopFigure = 24;

        // Their lines stand under an event or another character, or they give no answer at all.
        (int Map, int Id)[] excused =
            [(4, 7), (10, 9), (12, 15), (13, 1), (17, 3), (34, 2), (44, 1), (44, 2), (44, 3), (47, 1), (51, 7), (51, 21)];
        var sections = Lines("zh_TW").Select(line => line.Section).ToHashSet();

        Faults.NoneOf(
            from map in Ground.All
            from person in map.People.Values
            where !person.Event && person.SprNo is < FirstShopFigure or > LastShopFigure
            where !excused.Contains((map.Number, person.Id)) && !sections.Contains($"Map{map.Number}_{person.Id:000}")
            select $"map {map.Number}: character {person.Id}");
    }

    [Theory, MemberData(nameof(Languages))]
    public void NoLineOverflowsItsBoxAndNoColonIsTakenForASpeaker(string language)
    {
        foreach (var (section, key, line) in Lines(language))
        {
            string text = Placeholder().Replace(Markup.Strip(line), "六個字的名字");
            if (section is "Fight" or "Player_Moves" or "Enemy_Moves" || key is "Name0" or "Name1" or "Map")
            {
                Assert.True(text.Length <= Row, $"[{section}] {key} is longer than a row");
            }
            else if (Spoken().IsMatch(section))
            {
                int colon = text.IndexOfAny([':', '：']);
                Assert.True(colon <= 6, $"[{section}] {key} would show half a sentence as its speaker");

                // Two characters to spare: punctuation never begins a row, and takes the character before it along.
                Assert.True(text.Length - (colon + 1) <= 3 * Row - 2, $"[{section}] {key} is longer than the dialogue box");
            }
        }
    }

    /// <summary>
    /// Money in the lines is counted in 文, as the chests, the inn and the ferries count it: never in silver taels, nor
    /// with a written "$" (the shops put that before the prices that they fill in).
    /// </summary>
    [Theory, MemberData(nameof(Languages))]
    public void EveryLineCountsMoneyInWen(string language) => Faults.NoneOf(
        from line in Lines(language)
        let text = Markup.Strip(line.Text)
        where OtherMoney().IsMatch(text)
        select $"[{line.Section}] {line.Key}: {OtherMoney().Match(text).Value}");

    [Theory, MemberData(nameof(Languages))]
    public void TheFontHasEveryCharacter(string language) =>
        Assert.DoesNotContain(Lines(language).SelectMany(line => line.Text.EnumerateRunes()).Distinct(), rune => !Font.Has(rune.Value));

    static IniFile Table(string language) => IniFile.Parse(Assets.Text($"map/text/{language}/Text"));

    static IEnumerable<(string Section, string Key, string Text)> Lines(string language) =>
        Table(language).Sections.SelectMany(section => section.Keys.Select(key => (section.Name, key.Name, key.Value ?? "")));

    /// <summary>A number of taels (but not "a day or two"), silver, copper cash, or a sum written with a dollar sign.</summary>
    [GeneratedRegex(@"(?<![$\d])[一二三四五六七八九十百千萬\d]+[兩两](?![個个天年步句次人三])|銀子|銀兩|银子|银两|銅錢|铜钱|\$\d{2,}")]
    private static partial Regex OtherMoney();

    [GeneratedRegex(@"\$(player|\d)")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^(Event\d+|Map\d+_\d+|Info|\w+_Shop)$")]
    private static partial Regex Spoken();
}
