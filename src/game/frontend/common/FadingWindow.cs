namespace Reedwater.Game;

/// <summary>A window whose backdrop darkens to black as it opens, and which Escape closes.</summary>
public abstract class FadingWindow<TSelf> : SceneWindow<TSelf> where TSelf : FadingWindow<TSelf>
{
    const float FadeSeconds = 0.25f;

    Countdown FAction_Time;

    Image FSelf_Image => Node.Need<Image>();

    protected void FadeIn()
    {
        FAction_Time = new(FadeSeconds);
        FSelf_Image.Color = Color.Clear;
        Open(top: THelper.AD_Height);
    }

    protected abstract void OnEscape();

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Escape)) OnEscape();
        else if (FAction_Time.Tick()) FSelf_Image.Color = Color.Black.WithAlpha(FAction_Time.Progress);
    }
}
