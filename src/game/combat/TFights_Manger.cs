using static Reedwater.Game.TFights_Manger.TGameState;

namespace Reedwater.Game;

/// <summary>
/// Runs one fight at a time, in front of the camera while the map is hidden. Call <see cref="Show"/>, then wait until
/// <see cref="Win_Status"/> is no longer 0.
/// </summary>
public sealed partial class TFights_Manger : StateMachine<TFights_Manger.TGameState>
{
    public const int Running = 0, Won = 1, Lost = -1, Escaped = -2;
    public const int Slots = 3;

    const string Template = "map/Fights_Manger";

    /// <summary>The fight is laid out this many units wide, and scaled to fill the view.</summary>
    const float LayoutWidth = 6.4f;

    readonly TFights_Enemy_Data[] FFights_Enemy_Data_ary = [new(), new(), new()];
    readonly List<TFights_Enemy> FFights_Enemy_List = [];
    TFights_Enemy[] FFights_Enemy_ary = [];
    bool FCan_Escape_Flag, FCan_Gameover_Flag;
    int FWin_Status;
    Rect FSafeRect;

    public static TFights_Manger Instance => Scenes.Find<TFights_Manger>() ?? Templates.Spawn(Template).Need<TFights_Manger>();

    /// <summary>The outcome of the last fight; <see cref="Running"/> for as long as one is shown.</summary>
    public int Win_Status => Node.Active ? Running : FWin_Status;

    /// <summary>The enemies who still stand, from left to right.</summary>
    public IReadOnlyList<TFights_Enemy> Fights_Enemy_List => FFights_Enemy_List;

    public IReadOnlyList<Func<Node>> FX_prefab_ary => EffectTables.Hits;
    public IReadOnlyList<Func<Node>> FX_Moves_prefab_ary => EffectTables.Moves;

    static TGameData Hero => TGameData.Instance;
    static FightRules? rules;

    /// <summary>Made again only for another hero or other dice, as a new game or a test brings.</summary>
    static FightRules Rules => rules is { } kept && kept.Serves(Hero, Dice.Play) ? kept : rules = new(Hero, Dice.Play);
    static TText_Datas Texts => TText_Datas.Instance;
    static TMap_Manger Map => TMap_Manger.Instance;
    static TCameraFilter Filter => TCameraFilter.Instance;
    static TFights_Plane Screen => TFights_Plane.Instance;
    static TFights_BackGround Background => TFights_BackGround.Instance;
    static TFights_Text_Image Messages => TFights_Text_Image.Instance;
    static string HeroName => Texts.PlainName;

    readonly List<TFights_Enemy_Data> standing = new(Slots);

    /// <summary>The enemies still in the fight, in a list that is filled anew each time.</summary>
    List<TFights_Enemy_Data> Standing
    {
        get
        {
            standing.Clear();
            foreach (var view in FFights_Enemy_List) standing.Add(view.Data);
            return standing;
        }
    }

    /// <summary>An enemy id of 0 leaves that slot empty, and those after it.</summary>
    /// <param name="_can_gameover_flag">A lost fight ends the game.</param>
    /// <param name="_add_level">Makes every enemy so many levels stronger.</param>
    public void Show(int _bg_id, int _bgm_no, int _enemy_id0, int _enemy_id1, int _enemy_id2,
        bool _can_escape_flag, bool _can_gameover_flag, int _add_level)
    {
        TFights_Enemy_Image.Instance.Reset();
        FWin_Status = Running;
        FCan_Escape_Flag = _can_escape_flag;
        FCan_Gameover_Flag = _can_gameover_flag;
        THelper.PlayMusic($"bgm/fight{_bgm_no}", 0.5f, 0.5f, true);
        Node.Scale = new(Camera.Width / LayoutWidth);
        StandBeforeCamera();
        Node.Active = true;

        TDie_Hit_Image.Instance.Hiden();
        Map.Map_Off();
        Background.Show(_bg_id);
        Screen.Show();
        TGameOver_Image.Instance.Hiden();
        TFights_LevelUp_SpriteRenderer.Instance.Hiden();

        LineUp([_enemy_id0, .. new[] { _enemy_id1, _enemy_id2 }.TakeWhile(id => id != 0)], _add_level);
        Next(Show_Enemy);
    }

    public void Hide()
    {
        Messages.Hiden();
        Node.Active = false;
    }

    public void Disp_Moves_FX(int idx) => Node.Adopt(NewMoveEffect(idx));

    /// <summary>Fits the fight to the safe part of the screen, which in a window is all of it.</summary>
    public void Refresh()
    {
        if (FSafeRect == Device.Screen) return;
        FSafeRect = Device.Screen;
        Node.Scale = new(MathF.Min(FSafeRect.Width / Device.ScreenWidth, FSafeRect.Height / Device.ScreenHeight));
    }

    public bool Check_Fight_Success(int speed0, int speed1) => Rules.Lands(speed0, speed1);

    protected override void OnCreate() =>
        FFights_Enemy_ary = [.. Enumerable.Range(0, Slots).Select(slot => Node.Part<TFights_Enemy>($"Fights_Enemy{slot}"))];

    // A scene may have moved the hero in the frame in which it began the fight, and the camera follows only now.
    protected override void OnArrange() => StandBeforeCamera();

    [Template(Template)]
    static Node Build() => new Node("Fight_Manger",
    [
        TFights_BackGround.Build(),
        .. Enumerable.Range(0, Slots).Select(slot => TFights_Enemy.Build($"Fights_Enemy{slot}")),
        TFights_LevelUp_SpriteRenderer.Build(),
    ]).With<TFights_Manger>();

    /// <summary>Begins a new page of the log with a fight text.</summary>
    static void Announce(int text, string? str0 = null, string? str1 = null) =>
        Messages.Add_Text(true, Texts.Get_Fight_Text(text), str0, str1);

    /// <summary>Adds a fight text to the page.</summary>
    static void Report(int text, string? str0 = null, string? str1 = null, string? str2 = null, string? str3 = null) =>
        Messages.Add_Text(false, Texts.Get_Fight_Text(text), str0, str1, str2, str3);

    Node NewMoveEffect(int idx) => SelfDestruct.Take(FX_Moves_prefab_ary[idx], new(0, MoveEffects.HeightOf(idx)));

    /// <summary>Above the middle of the view, and a little lower while the banner takes the top of the screen.</summary>
    void StandBeforeCamera()
    {
        float frameHeight = TMap_Contect.Instance.Node.Box.Size.Y;
        var camera = Scenes.The<Camera>().Node;
        Node.Position = camera.Position + new Vector2(0, (frameHeight * 1.5f - Node.Scale.Y * 300) / 1000);
        Node.Lag = camera.Lag;
    }

    void LineUp(int[] ids, int addLevel)
    {
        foreach (var record in FFights_Enemy_Data_ary) record.Id = 0;
        foreach (var view in FFights_Enemy_ary) view.Hiden();
        foreach (int id in ids) Hero.Set_Enemy_Illustrations_Flag(id, true, true);
        Rules.SetUp(FFights_Enemy_Data_ary.Zip(ids), addLevel);
        FFights_Enemy_List.Clear();
        FFights_Enemy_List.AddRange(FFights_Enemy_ary[..ids.Length]);

        FPlayer_Turn = 0;
        Hero.Fight_Speed = 0;
        FTotal_Speed = FFights_Enemy_Data_ary[..ids.Length].Sum(enemy => TurnOrder.Step(enemy.Speed))
            + TurnOrder.Step(Hero.Get_Player_Speed());
    }
}
