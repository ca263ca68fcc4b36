namespace Reedwater.Game;

/// <summary>The status bar over the map. Whoever changes HP, MP, gold or level calls the matching refresh.</summary>
public sealed class TStatus_Plane : Component
{
    TAttributes_Bar HP_Bar = null!, MP_Bar = null!;
    TAttributes_Text Gold_Text = null!, Level_Text = null!;
    TShake_RectTransform[] widgets = [];
    Countdown FShake_Time;

    public static TStatus_Plane Instance => Scenes.The<TStatus_Plane>();

    static TGameData Hero => TGameData.Instance;

    /// <summary>How far the hero is on the way to the next level. At the last level the bar is full.</summary>
    static float LevelFraction
    {
        get
        {
            int reached = Hero.Get_Level_Exp(Hero.Level), needed = Hero.Get_Level_Exp(Hero.Level + 1) - reached;
            return needed > 0 ? (float)(Hero.Exp - reached) / needed : 1;
        }
    }

    public static Node Build() => Group(nameof(TStatus_Plane), Whole,
        TAttributes_Bar.Build("HP_Bar", At(Anchor.TopLeft, 50, -18, 150, 30), Skin.Cinnabar, "heart"),
        TAttributes_Bar.Build("MP_Bar", At(Anchor.TopLeft, 50, -60, 150, 30), Skin.Azurite, "qi"),
        TAttributes_Text.Build(TAttributes_Text.Level, At(Anchor.TopLeft, 50, -102, 150, 30), Skin.Jade, "level"),
        TAttributes_Text.Build(TAttributes_Text.Gold, At(Anchor.TopLeft, 50, -144, 150, 30), Skin.Ochre, "gold")).With<TStatus_Plane>();

    /// <summary>Shows all values at once. It does not give control back: the control panel does that.</summary>
    public void Show()
    {
        Node.Box.Stretch();
        Node.Active = true;
        HP_Bar.Show(Hero.HP, Hero.Max_HP, immediately: true);
        MP_Bar.Show(Hero.MP, Hero.Max_MP, immediately: true);
        Gold_Text.Show(Hero.Gold, 0, immediately: true);
        Level_Text.Show(Hero.Level, LevelFraction, immediately: true);
    }

    /// <summary>Also stops the hero.</summary>
    public void Hiden() => TPlayer.Instance.Control_Flag = Node.Active = false;

    public void Update_HP() => HP_Bar.Show(Hero.HP, Hero.Max_HP, immediately: false);
    public void Update_MP() => MP_Bar.Show(Hero.MP, Hero.Max_MP, immediately: false);
    public void Update_Gold() => Gold_Text.Show(Hero.Gold, 0, immediately: false);
    public void Update_Level() => Level_Text.Show(Hero.Level, LevelFraction, immediately: false);
    public void Show_Shake(float _t) => FShake_Time = new(_t);

    protected override void OnCreate()
    {
        HP_Bar = Node.Part<TAttributes_Bar>("HP_Bar");
        MP_Bar = Node.Part<TAttributes_Bar>("MP_Bar");
        Gold_Text = Node.Part<TAttributes_Text>(TAttributes_Text.Gold);
        Level_Text = Node.Part<TAttributes_Text>(TAttributes_Text.Level);
        widgets = [HP_Bar, MP_Bar, Gold_Text, Level_Text];
    }

    protected override void OnFrame()
    {
        if (!FShake_Time.Tick()) return;
        foreach (var widget in widgets)
        {
            if (FShake_Time.IsRunning) widget.Shake_Position();
            else widget.Reset_Position();
        }
    }
}
