namespace Reedwater.Game;

/// <summary>A charm that gives back a point of HP or MP for every ten units walked, with rings that pulse by its bar.</summary>
sealed class Regeneration
{
    const int RingCount = 4;
    const float Stretch = 10;

    readonly Image[] rings;
    Countdown display;
    float distance;

    public Pedometer Steps;

    public Regeneration(Node manager, string bar)
    {
        rings = [.. Enumerable.Range(0, RingCount).Select(i => manager.Part<Image>(RingName(bar, i)))];
        foreach (var ring in rings) ring.Node.Active = false;
    }

    /// <param name="row">Which of the status bar's rows the rings lie on.</param>
    public static IEnumerable<Node> Rings(string bar, int row) => Enumerable.Range(0, RingCount)
        .Select(i => Picture(RingName(bar, i), At(Anchor.TopLeft, -19, 22 - 42 * row, 110, 110).Centered, Skin.Ring));

    /// <summary>True when it gave a point.</summary>
    public bool Walk(ref int points, int most)
    {
        float walked = Steps.Count(TPlayer.Instance.Position);
        if (points < most && walked > 0) (display, distance) = (new(1), distance + walked);
        if (display.Tick()) Pulse();
        if (distance <= Stretch) return false;
        (distance, points) = (0, Math.Min(most, points + 1));
        return true;
    }

    static string RingName(string bar, int i) => $"{bar}_Circle_Image{i}";

    void Pulse()
    {
        for (int i = 0; i < RingCount; i++)
        {
            float phase = (int)(Clock.RealTime * 100 + 16 * i) % 100 / 100f;
            rings[i].Color = Color.Yellow.WithAlpha(Ease.InExpo.Between(1, 0, phase));
            (rings[i].Node.Scale, rings[i].Node.Active) = (new(phase), display.IsRunning);
        }
    }
}
