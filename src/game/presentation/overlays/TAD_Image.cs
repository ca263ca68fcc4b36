namespace Reedwater.Game;

/// <summary>The strip at the top of the screen that the banner lies on. It also switches the banner on and off.</summary>
public sealed class TAD_Image : SceneWindow<TAD_Image>
{
    public static Node Build() => Panel(nameof(TAD_Image), FromTop(0, 0), null).Tinted(Skin.InkBlack).With<TAD_Image>();

    /// <summary>Hides the banner, even in a scene that has no strip.</summary>
    public static new void Off()
    {
        THelper.Hide_AdMob_Banner();
        SceneWindow<TAD_Image>.Off();
    }

    public void Show()
    {
        if (THelper.Remove_AD_Flag)
        {
            Off();
            return;
        }
        THelper.Show_AdMob_Banner();
        FromTop(0, THelper.AD_Height).Apply(Node).Active = true;
    }
}
