namespace Reedwater.Game;

/// <summary>The mark of a finishing blow. It is stamped down over the enemy, stays for a second, and lifts away.</summary>
public sealed class TDie_Hit_Image : StateMachine<TDie_Hit_Image.TGameState>
{
    const float ZoomSeconds = 0.25f, StaySeconds = 1, LiftedScale = 3;

    Image FSelf_Image = null!;
    Countdown FDisplay_Time;

    public enum TGameState { None, Disp_In, Disp, Disp_Out }

    public static TDie_Hit_Image Instance => Scenes.The<TDie_Hit_Image>();

    /// <summary>It is placed within a frame at the height of the enemies' chests.</summary>
    public static Node Build() => Group("Die_Hit_Frame", At(Anchor.Center, 0, 170, 0, 0),
        Picture("Die_Hit_Image", Middle(340, 340), Assets.Sprite("fight/finishing_blow")).With<TDie_Hit_Image>());

    public void Show(float offsetX)
    {
        Node.Box.AnchoredPosition = new(offsetX, 0);
        Press(0);
        Node.ShowInFront();
        Next(TGameState.Disp_In);
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate() => FSelf_Image = Node.Need<Image>();

    protected override void OnFrame()
    {
        FDisplay_Time.Tick();
        base.OnFrame();
    }

    protected override void OnNext(TGameState state) => FDisplay_Time = new(state == TGameState.Disp ? StaySeconds : ZoomSeconds);

    protected override void OnUpdate(TGameState state)
    {
        if (state == TGameState.None) return;
        Press(state switch { TGameState.Disp_In => FDisplay_Time.Progress, TGameState.Disp => 1, _ => 1 - FDisplay_Time.Progress });
        if (FDisplay_Time.IsRunning) return;
        if (state == TGameState.Disp_Out) Hiden();
        else Next(state + 1);
    }

    /// <param name="depth">0 lifted and unseen, 1 on the paper.</param>
    void Press(float depth)
    {
        Node.Scale = new(Maths.Lerp(LiftedScale, 1, depth));
        FSelf_Image.Color = Color.White.WithAlpha(depth);
    }
}
