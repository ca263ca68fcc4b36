using System.Text.RegularExpressions;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

/// <summary>
/// Plays one scene on its real map. States are written as "e4=-1 item22=1 wife1=1": an event flag, an item count, a
/// marriage, and so on through <see cref="Facts"/>. Every line that comes up must have its text.
/// </summary>
sealed partial class Telling : IDisposable
{
    /// <summary>Outside every area and warp, so that nothing starts before the test says so.</summary>
    static readonly Vector2 Corner = new(0.5f, 0.5f);

    static readonly Dictionary<string, (int Count, Func<int, int> Get, Action<int, int> Set)> Facts = new()
    {
        ["e"] = (TGameData.Total_Events_Flag_No, no => State.Get_Events_Flag(no), (no, flag) => State.Set_Events_Flag(no, flag)),
        ["item"] = (TGameData.Total_Item_CC, no => State.Get_Item_CC(no), (no, count) => State.Set_Item_CC(no, count)),
        ["arms"] = (TGameData.Total_Arms_CC, no => State.Get_Arms_CC(no), (no, count) => State.Set_Arms_CC(no, count)),
        ["force"] = (8, no => State.Get_Internal_Forces_Flag(no) ? 1 : 0, (no, _) => State.Set_Internal_Forces_Flag(no, true)),
        ["wife"] = (6, no => no > 0 && State.Is_Spouse(no) ? 1 : 0, (no, _) => State.Add_Spouse_Flag(no)),
        ["map"] = (0, _ => State.MapNo, (_, no) => State.MapNo = no),
        ["gold"] = (0, _ => State.Gold, (_, gold) => State.Gold = gold),
        ["level"] = (0, _ => State.Level, (_, level) => State.Level_Up(level)),
        ["hp"] = (0, _ => State.HP, (_, hp) => State.HP = hp),
        ["poison"] = (0, _ => State.Poisoning, (_, strength) => State.Poisoning = strength),
        ["outfit"] = (0, _ => State.Player_SpriteNo, (_, no) => State.Player_SpriteNo = no),
        ["demand"] = (0, _ => State.Event10_Level, (_, level) => State.Event10_Level = level),
        ["forge"] = (0, _ => State.Get_Arms4_Flag, (_, stage) => State.Get_Arms4_Flag = stage),
        ["gate"] = (0, _ => State.Event51_Pass, (_, gate) => State.Event51_Pass = gate),
        ["saved"] = (0, _ => State.Save_Maiden_Flag ? 1 : 0, (_, _) => State.Save_Maiden_Flag = true),
        ["champion"] = (0, _ => State.Martial_Flag ? 1 : 0, (_, _) => State.Martial_Flag = true),
        ["island"] = (0, _ => State.Map12_Lake_Flag ? 1 : 0, (_, _) => State.Map12_Lake_Flag = true),
        ["bridge"] = (0, _ => State.Map38_Lake_Flag ? 1 : 0, (_, _) => State.Map38_Lake_Flag = true),
    };

    /// <summary>What any fight may change: wounds, spoils and drops.</summary>
    static readonly string[] FortunesOfWar = ["gold", "level", "hp", "poison", "item1", "item2", "item3", "item4", "item10"];

    readonly Dictionary<string, int> before;
    bool hasFought;

    public Telling(int mapNo, string given = "")
    {
        Game = Play.At(mapNo, Corner, game =>
        {
            game.Level_Up(60);
            game.Exp = game.Get_Level_Exp(game.Level);
            foreach (Match fact in Fact().Matches(given))
                Facts[fact.Groups[1].Value].Set(int.Parse("0" + fact.Groups[2].Value), int.Parse(fact.Groups[3].Value));
        });
        Game.UntilInControl();
        before = Snapshot();
    }

    public Play Game { get; }

    /// <summary>Every line that the player has read or answered.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The facts that differ from those at the start, in the order of <see cref="Facts"/>.</summary>
    public string Changes => string.Join(' ', Snapshot()
        .Where(fact => before[fact.Key] != fact.Value && !(hasFought && FortunesOfWar.Contains(fact.Key)))
        .Select(fact => $"{fact.Key}={fact.Value}"));

    public void Dispose() => Game.Dispose();

    /// <param name="trigger">"area 5", "talk 7", "object 1" or "door 2".</param>
    public Telling Start(string trigger)
    {
        string[] words = trigger.Split(' ');
        int id = int.Parse(words[1]);
        MapObject? thing = words[0] switch
        {
            "area" => Map.FMapAreas.Get_MapArea(id),
            "talk" => Map.FActors.Get_Actor(id),
            "door" => Map.FMapDoors.Get_Door(id),
            _ => Map.FMapEvents.MapEvent_List.Find(it => it.Id == id),
        };
        Assert.True(thing is { Node.Active: true }, $"The map has no {trigger}.");
        if (thing is TMapArea) Hero.Position = thing.Position;
        else Game.Examine(thing);
        Game.Step(3);
        return this;
    }

    /// <param name="choices">In their order: the place of each answer, and "win", "lose" or "flee" for each fight.</param>
    public Telling Through(string choices = "")
    {
        foreach (string choice in choices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            ReadUntil(() => Play.IsAsked || Play.IsFighting || Play.IsInControl);
            if (int.TryParse(choice, out int answer))
            {
                Assert.True(Play.IsAsked, $"No question came for answer {answer}.");
                NoteLine();
                Game.Choose(answer);
            }
            else
            {
                Assert.True(Play.IsFighting, $"No fight came to {choice}.");
                hasFought = true;
                Settle(choice);
            }
        }
        ReadUntil(() => Play.IsInControl || Play.IsAsked || Play.IsFighting || Play.IsGameOver);
        return this;
    }

    /// <summary>Looked at in every frame that the telling reads through.</summary>
    public Action? Watch { get; set; }

    public void ReadUntil(Func<bool> condition) => Game.ReadUntil(() =>
    {
        Watch?.Invoke();
        if (condition()) return true;
        if (Scenes.Find<TWait_Image>() is { IsLive: true }) NoteLine();
        return false;
    });

    static Dictionary<string, int> Snapshot() => Facts
        .SelectMany(fact => fact.Value.Count == 0
            ? [(fact.Key, fact.Value.Get(0))]
            : Enumerable.Range(0, fact.Value.Count).Select(no => ($"{fact.Key}{no}", fact.Value.Get(no))))
        .ToDictionary();

    [GeneratedRegex(@"([a-z]+)(\d*)=(-?\d+)")]
    private static partial Regex Fact();

    /// <summary>Nothing else hurts the warden at their first meeting.</summary>
    static void ThrowCaltrop(Play play)
    {
        State.Set_Item_CC(Items.Caltrop, 1);
        play.UseItem(Items.Caltrop);
    }

    void NoteLine()
    {
        Assert.False(Play.Line == "" || Play.Line.Contains('$'), $"The line after \"{Lines.LastOrDefault()}\" reads \"{Play.Line}\".");
        if (Dialogue.Picture_Image.Node.Active)
            Assert.True(File.Exists(Path.Combine(Desktop.Machine.AssetFolder, "shipped", "story", $"{State.Slot_PicNo:000}.jpg")));
        if (Lines.LastOrDefault() != Play.Line) Lines.Add(Play.Line);
    }

    void Settle(string outcome) => Game.FightOn(play =>
    {
        // The fight's own commands settle it, with the odds fixed beforehand.
        State.HP = outcome == "lose" ? 1 : State.Max_HP;
        foreach (var enemy in Play.Fight.Fights_Enemy_List) enemy.Data.HP = outcome == "win" ? 1 : int.MaxValue / 2;
        if (outcome == "flee") play.Escape();
        else if (outcome == "win" && IsOpen(57)) ThrowCaltrop(play);
        else play.Attack();
    });
}
