/*
 * Prepares the focus blur in its two uses: following an enemy, and closing or opening around the
 * middle of the screen. The public methods only store the request and ask for a state;
 * FocusOnEnemy, FocusIn and FocusOut run when that state begins and return the showing to play.
 * The first closing and opening are also timed, and a slow result sends later requests to the
 * radial blur instead.
 */
namespace Reedwater.Game;

// The focus blur: on the chosen enemy, and narrowing on the middle of the screen.
public sealed partial class TCameraFilter
{
    /// <summary>
    /// The shader's sharp radius is 0.2 times the root of the eye: 64 gives 1.6, past the corners
    /// at about 0.94, so nothing blurs, while 1 gives 0.2.
    /// </summary>
    const float FocusBlur = 5, WideEye = 64, EnemyEye = 1, NarrowEye = 0.12f, EnemyHeight = 0.4f;
    const float FocusSeconds = 0.5f, RefocusSeconds = 0.25f;

    /// <summary>An escape takes 1.75 s of game time; a machine that needs longer than this gets a cheaper blur from then on.</summary>
    const float SlowEscapeSeconds = 2;

    const int NotJudged = 0, FastEnough = 1, TooSlow = -1;

    static readonly float[] TwoEnemies = [-0.275f, 0.275f], ThreeEnemies = [-0.5f, 0, 0.5f];

    int FBlur_Focus_Locate, FUsed_Blur_Focus_Flag = NotJudged;
    float FBlur_Focus_ChangeCenterX0, FBlur_Focus_ChangeCenterX1, FBlur_Focus_In_Eyes = NarrowEye, FUsed_Blur_Focus_Time;

    /// <param name="_locate">The enemy's slot.</param>
    public void Show_Blur_Focus(int _locate)
    {
        FBlur_Focus_Locate = _locate;
        Next(TGameState.Blur_Focus);
    }

    public void Off_Blur_Focus()
    {
        // Takes effect at once, whereas Idle waits for the next step.
        FFilter_Blur_Focus.Enabled = false;
        Idle();
    }

    /// <param name="_size">The size of the eye that stays sharp.</param>
    public void Show_Blur_Focus_In(float _size)
    {
        if (FUsed_Blur_Focus_Flag != TooSlow) FBlur_Focus_In_Eyes = _size;
        Next(FUsed_Blur_Focus_Flag == TooSlow ? TGameState.Blur_Radial_Fast_In : TGameState.Blur_Focus_In);
    }

    public void Show_Blur_Focus_Out() =>
        Next(FUsed_Blur_Focus_Flag == TooSlow ? TGameState.Blur_Radial_Fast_Out : TGameState.Blur_Focus_Out);

    /// <summary>The sharp area slides to the first target, and jumps to later ones.</summary>
    Showing FocusOnEnemy()
    {
        var filter = FFilter_Blur_Focus;
        float[] places = Scenes.Find<TFights_Manger>()?.Fights_Enemy_List.Count == 2 ? TwoEnemies : ThreeEnemies;
        // A slot outside the row gives null, which leaves the focus where it was.
        float? place = FBlur_Focus_Locate >= 0 && FBlur_Focus_Locate < places.Length ? places[FBlur_Focus_Locate] : null;
        if (filter.Enabled)
        {
            // Equal ends make SlideFocus return x at any progress, which is the jump.
            if (place is { } x) FBlur_Focus_ChangeCenterX0 = FBlur_Focus_ChangeCenterX1 = x;
            // FUpdate_Time still counts the previous showing here, so its remaining time carries
            // over, but never less than 0.25 s.
            return new(filter, MathF.Max(FUpdate_Time.Left, RefocusSeconds), Eased(filter.Amount, EnemyEye), StaysOn: true);
        }
        // The slide starts from the last target, or from the middle if there was none.
        FBlur_Focus_ChangeCenterX0 = FBlur_Focus_ChangeCenterX1;
        FBlur_Focus_ChangeCenterX1 = place ?? FBlur_Focus_ChangeCenterX1;
        filter.Second = FocusBlur;
        filter.Center = new(FBlur_Focus_ChangeCenterX0, EnemyHeight);
        return new(filter, FocusSeconds, _ => EnemyEye, StaysOn: true);
    }

    void SlideFocus(float progress) => FFilter_Blur_Focus.Center = FFilter_Blur_Focus.Center with
    {
        X = Ease.OutCubic.Between(FBlur_Focus_ChangeCenterX0, FBlur_Focus_ChangeCenterX1, progress),
    };

    Showing FocusIn()
    {
        if (FUsed_Blur_Focus_Flag == NotJudged) FUsed_Blur_Focus_Time = Clock.RealTime;
        FFilter_Blur_Focus.Second = FocusBlur;
        FFilter_Blur_Focus.Center = Vector2.Zero;
        return new(FFilter_Blur_Focus, FocusSeconds, Eased(WideEye, FBlur_Focus_In_Eyes), StaysOn: true);
    }

    Showing FocusOut()
    {
        // Judged once, on real time since FocusIn. This opening still plays as a focus blur; the
        // verdict applies from the next request.
        if (FUsed_Blur_Focus_Flag == NotJudged)
            FUsed_Blur_Focus_Flag = Clock.RealTime - FUsed_Blur_Focus_Time > SlowEscapeSeconds ? TooSlow : FastEnough;
        Log.Debug($"Focus blur judged {FUsed_Blur_Focus_Flag}");
        FFilter_Blur_Focus.Second = FocusBlur;
        return new(FFilter_Blur_Focus, FocusSeconds, Linear(NarrowEye, WideEye));
    }
}
