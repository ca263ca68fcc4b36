/*
 * Assembles the fight's interface and controls what spans its pieces: the HP and MP bars, the
 * closing of open choices and the shake after a hit. Show brings the interface up with the choices
 * closed and the bars filling; Update_Status_Bar later brings the bars in line with the hero's
 * values. Show_Hit_Shake only starts a countdown, and OnFrame does the shaking until it ends.
 */
namespace Reedwater.Game;

/// <summary>The interface of a fight. While it is active, a fight is on.</summary>
public sealed class TFights_Plane : Component
{
    TAttributes_Bar HP_Bar = null!, MP_Bar = null!;
    Countdown FHit_Shake_Time;

    public static TFights_Plane Instance => Scenes.The<TFights_Plane>();

    static TGameData Hero => TGameData.Instance;

    public static Node Build() => Group(nameof(TFights_Plane), Whole,
        TAttributes_Bar.Build("HP_Bar", At(Anchor.TopLeft, 50, -18, 150, 30), Skin.Cinnabar, "heart"),
        TAttributes_Bar.Build("MP_Bar", At(Anchor.TopLeft, 50, -60, 150, 30), Skin.Azurite, "qi"),
        TFights_Text_Image.Build(At(Anchor.Bottom, 0, 10, 830, 184)),
        TFights_Menu_Image.Build(At(Anchor.BottomRight, -12, 10, 200, 416)),
        TFights_Enemy_Image.Build(Inset(bottom: -52)),
        TFights_Items_Image.Build(At(Anchor.Bottom, 0, 202, 600, 500)),
        TDie_Hit_Image.Build()).With<TFights_Plane>();

    /// <summary>The bars fill up from nothing.</summary>
    public void Show()
    {
        Node.Box.Stretch();
        Node.ShowInFront();
        HideChoices();
        // Sets the bars to zero at once, so that the gradual update below has an empty bar to
        // start from.
        HP_Bar.Show(0, Hero.Max_HP, immediately: true);
        MP_Bar.Show(0, Hero.Max_MP, immediately: true);
        Update_Status_Bar(false);
    }

    public void Hide() => Node.Active = false;

    public void Update_Status_Bar(bool immediately)
    {
        HP_Bar.Show(Hero.HP, Hero.Max_HP, immediately);
        MP_Bar.Show(Hero.MP, Hero.Max_MP, immediately);
    }

    public void Off_Status_Bar()
    {
        HP_Bar.Hiden();
        MP_Bar.Hiden();
    }

    /// <summary>
    /// A second hit during a shake replaces the countdown, so the shake runs on for the new time.
    /// </summary>
    public void Show_Hit_Shake(float t) => FHit_Shake_Time = new(t);

    protected override void OnCreate()
    {
        HP_Bar = Node.Part<TAttributes_Bar>("HP_Bar");
        MP_Bar = Node.Part<TAttributes_Bar>("MP_Bar");
    }

    protected override void OnStart()
    {
        HideChoices();
        TGameOver_Image.Instance.Hiden();
        TDie_Hit_Image.Instance.Hiden();
    }

    protected override void OnFrame()
    {
        // Tick also reports the frame in which the countdown ends; IsRunning is then false, and
        // that one frame puts things back in place.
        if (!FHit_Shake_Time.Tick()) return;
        if (FHit_Shake_Time.IsRunning)
        {
            HP_Bar.Shake_Position();
            MP_Bar.Shake_Position();
            TMap_Contect.Instance.Shake_Position();
            TFights_BackGround.Instance.Shake_Position();
            TFights_Text_Image.Instance.Shake_Position();
        }
        else
        {
            // Must name the same five things as the branch above, or one that was shaken would
            // stay displaced.
            HP_Bar.Reset_Position();
            MP_Bar.Reset_Position();
            TMap_Contect.Instance.Reset_Position();
            TFights_BackGround.Instance.Reset_Position();
            TFights_Text_Image.Instance.Reset_Position();
        }
    }

    static void HideChoices()
    {
        TFights_Menu_Image.Instance.Hiden();
        // Also clears the selected mark on the enemies, so the fight manager must be reachable
        // whenever this runs.
        TFights_Enemy_Image.Instance.Hiden();
        TFights_Items_Image.Instance.Hiden();
    }
}
