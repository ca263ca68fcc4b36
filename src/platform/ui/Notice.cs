namespace Reedwater.Platform;

/// <summary>Bad news about the machine, such as a full disk: shown over whatever is on the screen, and given to the host.</summary>
public static class Notice
{
    const float Seconds = 10;

    public static void Post(string chinese, string english)
    {
        Stage.Host.OnNotice(english);
        var text = new Node("Text").With(new Label { Text = $"{chinese}\n{english}", FontSize = 24, Rich = false, Shrinks = true });
        text.Box.Stretch(24, 8, 24, 8);
        var banner = new Node("Notice", text).With(new Image { Color = Color.Hex(0x7A1F14, 0.94f) });
        banner.Box.Size = new(Device.ScreenWidth, 96);
        banner.Box.AnchoredPosition = new(Device.Screen.Center.X, Device.ScreenHeight - 48);
        Fresh<State>.Value.Showing = (banner, Clock.RealTime + Seconds);
    }

    internal static void Draw(DrawList list)
    {
        if (Fresh<State>.Value.Showing is var (banner, until) && Clock.RealTime < until)
            Canvas.Draw(banner, list, Matrix3x2.Identity, Color.White);
    }

    sealed class State
    {
        public (Node Banner, float Until)? Showing;
    }
}
