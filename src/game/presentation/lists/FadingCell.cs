namespace Reedwater.Game;

/// <summary>A list cell that comes out of black whenever it is bound to a row.</summary>
public abstract class FadingCell : CellView
{
    const float FadeSeconds = 0.25f;

    Visual[] visuals = [];
    Color[] colors = [];
    Countdown FFader_Time;

    protected virtual IEnumerable<Visual> FadingParts => Node.All<Visual>();

    public abstract void SetData(object data);

    /// <summary>Shows the fade as it is with so many seconds left.</summary>
    public void FaderColor(float secondsLeft)
    {
        for (int i = 0; i < visuals.Length; i++) visuals[i].Color = Faded(colors[i], secondsLeft);
    }

    protected void BeginFade()
    {
        FFader_Time = new(FadeSeconds);
        FaderColor(FadeSeconds);
    }

    /// <summary>Changes the colour at which a label or image of the cell ends its fade.</summary>
    protected void Recolor(Visual visual, Color color)
    {
        colors[Array.IndexOf(visuals, visual)] = color;
        visual.Color = Faded(color, FFader_Time.Left);
    }

    protected override void OnCreate()
    {
        visuals = [.. FadingParts];
        colors = [.. visuals.Select(visual => visual.Color)];
    }

    protected override void OnFrame()
    {
        if (FFader_Time.Tick()) FaderColor(FFader_Time.Left);
    }

    static Color Faded(Color color, float secondsLeft) => Color.Lerp(color, Color.Black, secondsLeft / FadeSeconds);
}
