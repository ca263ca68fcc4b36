/*
 * Draws an enemy's health as two fills over a frame: HPointBar_Bar1 in front jumps to the new
 * value, while HPointBar_Bar0 behind it shrinks after it and so shows the loss. Init stores the
 * colours and Reset paints with them, so Init comes first; Reset also sets the maximum against
 * which Show(int) measures. The two Show overloads differ: one moves the bars, the other only
 * fades in a hidden bar.
 */
namespace Reedwater.Game;

/// <summary>An enemy's health bar. A loss shows as a stretch of the other colour, which shrinks away.</summary>
public sealed class THPointBar : Component
{
    const float TrailSeconds = 0.5f, FadeSeconds = 0.25f;

    SpriteView HPointBar_Bg = null!, HPointBar_Bar0 = null!, HPointBar_Bar1 = null!;
    Color FFgColor, FBgColor;
    int FMaxValue, FCurrentValue;
    Countdown FFaderIn_Time;

    public static Node Build()
    {
        var fill = Assets.Sprite("fight/bar_fill") is { } sprite ? sprite with { Pivot = new(0, 0.5f) } : null;
        // The fills pivot on their left edge, so they start half a width left of centre: 200
        // pixels at 100 per unit gives -1.
        float left = -(fill?.Area.Width ?? 0) / Sprite.PixelsPerUnit / 2;
        return new Node("HPointBar",
            new Node("HPointBar_Bg").With(new SpriteView { Sprite = Assets.Sprite("fight/bar_frame"), Order = 10 }),
            new Node("HPointBar_Bar0").At(left, 0).With(new SpriteView { Sprite = fill, Order = 11 }),
            new Node("HPointBar_Bar1").At(left, 0).With(new SpriteView { Sprite = fill, Order = 12 })).With<THPointBar>();
    }

    public void Init(Color bgColor, Color fgColor, float scaleX, float scaleY)
    {
        FBgColor = bgColor;
        FFgColor = fgColor;
        Node.Scale = new(scaleX, scaleY);
    }

    public void Reset(int maxValue)
    {
        // A trail still running would go on scaling the refilled bar.
        Tween.Stop(HPointBar_Bar0.Node);
        FMaxValue = FCurrentValue = maxValue;
        HPointBar_Bar0.Node.Scale = HPointBar_Bar1.Node.Scale = Vector2.One;
        FFaderIn_Time = default;
        Paint(1);
    }

    public void Show(int currentValue)
    {
        Node.Active = true;
        FCurrentValue = currentValue;
        // 30 of 120 gives 0.25; the floor of 1 avoids dividing by a maximum of 0.
        Vector2 to = new((float)currentValue / Math.Max(1, FMaxValue), 1);
        HPointBar_Bar1.Node.Scale = to;
        Tween.Stop(HPointBar_Bar0.Node);
        Tween.ScaleTo(HPointBar_Bar0.Node, to, TrailSeconds, Ease.OutQuad, trailed ??= oncomplete);
    }

    /// <summary>Fades the bar in, if it is hidden.</summary>
    public void Show()
    {
        if (Node.Active) return;
        Node.Active = true;
        FFaderIn_Time = new(FadeSeconds);
        Paint(0);
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        HPointBar_Bg = Node.Part<SpriteView>("HPointBar_Bg");
        HPointBar_Bar0 = Node.Part<SpriteView>("HPointBar_Bar0");
        HPointBar_Bar1 = Node.Part<SpriteView>("HPointBar_Bar1");
    }

    protected override void OnFrame()
    {
        if (FFaderIn_Time.Tick()) Paint(FFaderIn_Time.Progress);
    }

    Action? trailed;

    void oncomplete()
    {
        // Tested when the trail ends, so an emptied bar stays visible until the loss has drained.
        if (FCurrentValue == 0) Hide();
    }

    void Paint(float alpha)
    {
        HPointBar_Bg.Color = Color.White.WithAlpha(alpha);
        HPointBar_Bar0.Color = FBgColor.WithAlpha(FBgColor.A * alpha);
        HPointBar_Bar1.Color = FFgColor.WithAlpha(FFgColor.A * alpha);
    }
}
