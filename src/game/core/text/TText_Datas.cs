namespace Reedwater.Game;

/// <summary>The game's words in the current language, by section and number. A missing text is empty.</summary>
public sealed class TText_Datas
{
    IniFile FText_ini = new();
    int FPlayer_Name_CC = -1;

    public TText_Datas() => Init();

    public static TText_Datas Instance => Fresh<TText_Datas>.Value;

    /// <summary>The language of the table that is loaded, which lags behind the setting until <see cref="Init"/>.</summary>
    public string LanguageFolder { get; private set; } = "";

    /// <summary>Loads the current language's table, in place of the one before.</summary>
    public void Init()
    {
        LanguageFolder = TGameData.Instance.LanguageFolder;
        FText_ini = IniFile.Parse(Assets.Text($"map/text/{LanguageFolder}/Text"));
    }

    public string Get_Menu_Text(int no) => Plain("Menu", Numerals.Of(no));

    public string Get_Map_Name(int no) => FText_ini.GetValue_AsString("Map_Data", $"{no}", $"Map{no}") ?? "";

    public string Get_Arms_Name(int no) => Rewritten("Arms_Name", no);

    public string Get_Item_Name(int no) => Rewritten("Item_Name", no);

    public string Get_Internal_Forces_Name(int no) => Rewritten("Internal_Forces", no);

    public string Get_Moves_Name(int no) => Rewritten("Moves", no);

    public string Get_Player_Status_Text(int no) => Rewritten("Player_Status", no);

    public string Get_Enemy_Name(int no) => Rewritten("Enemy_Name", no);

    public string Get_Fight_Text(int no) => Rewritten("Fight", no);

    public string Get_Enemy_Moves(int no) => Rewritten("Enemy_Moves", no);

    public string Get_Player_Moves(int no) => Rewritten("Player_Moves", no);

    public string Get_Info_Text(int no) => Rewritten("Info", no);

    public string Get_House_Card_Text(int no) => Rewritten("House_Cards", no);

    /// <param name="shop">"Arms_Shop", "Item_Shop", "Hotel_Shop" or "Record_Shop".</param>
    public string Get_Shop_Text(string shop, int no) => Rewritten(shop, no);

    public string Get_Actor_Text(int map, int actor, int no) => Rewritten($"Map{map}_{actor:000}", no);

    public string Get_Event_Text(int eventNo, int no) => OfEvent(eventNo, $"{no}");

    /// <summary>An event's title while it is open.</summary>
    public string Get_Event_Name0(int eventNo) => OfEvent(eventNo, "Name0");

    /// <summary>An event's title at any other time.</summary>
    public string Get_Event_Name1(int eventNo) => OfEvent(eventNo, "Name1");

    public string Get_Event_Map_Name(int eventNo) => OfEvent(eventNo, "Map");

    public string Get_Event_Doc(int eventNo) => OfEvent(eventNo, "Doc");

    /// <summary>A name to propose for the hero; -1 draws one.</summary>
    public string Get_Player_Name(int no)
    {
        if (FPlayer_Name_CC < 0) FPlayer_Name_CC = Enumerable.Range(0, int.MaxValue).First(key => Proposal(key) == "");
        return Proposal(no == -1 ? Dice.Show.Range(0, FPlayer_Name_CC) : no);

        string Proposal(int key) => Plain("Player_Name", $"{key}");
    }

    /// <summary>Widens the punctuation, and then puts in the hero's name, whose own punctuation thus stays as typed.</summary>
    public string Replace_Str(string text)
    {
        text = text.Replace(':', '：').Replace(',', '，').Replace('.', '。').Replace('?', '？').Replace('!', '！');
        return text.Contains("$player", StringComparison.Ordinal) ? text.Replace("$player", PlainName) : text;
    }

    (string? Name, string Plain) plainName;

    /// <summary>The hero's name as a label shows it, made again only when the name changes.</summary>
    public string PlainName
    {
        get
        {
            string name = TGameData.Instance.Player_Name;
            if (!ReferenceEquals(name, plainName.Name)) plainName = (name, Markup.Plain(name));
            return plainName.Plain;
        }
    }

    string Plain(string section, string key) => FText_ini.GetValue_AsString(section, key) ?? "";

    string Rewritten(string section, int no) => Replace_Str(Plain(section, Numerals.Of(no)));

    string OfEvent(int eventNo, string key) => Replace_Str(Plain($"Event{eventNo}", key));
}
