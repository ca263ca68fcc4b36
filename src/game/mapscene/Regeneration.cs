namespace Reedwater.Game;

/// <summary>A charm that gives back a point of HP or MP for every ten units walked, with rings that pulse by its bar.</summary>
sealed class Regeneration
{
    const int RingCount = 4;
    const float Stretch = 10;

    readonly Image[] rings;
    readonly int charm;
    Countdown display;
    float distance;

    public Pedometer Steps;

    public Regeneration(Node manager, string bar, int charm)
    {
        this.charm = charm;
        rings = [.. Enumerable.Range(0, RingCount).Select(i => manager.Part<Image>(RingName(bar, i)))];
        HideRings();
    }

    /// <param name="row">Which of the status bar's rows the rings lie on.</param>
    public static IEnumerable<Node> Rings(string bar, int row) => Enumerable.Range(0, RingCount)
        .Select(i => Picture(RingName(bar, i), At(Anchor.TopLeft, -19, 22 - 42 * row, 110, 110).Centered, Skin.Ring));

    /// <summary>True when it gave a point.</summary>
    public bool Walk(ref int points, int most)
    {
        float walked = Steps.Count(TPlayer.Instance.Position);
        if (walked > 0 && points < most && TGameData.Instance.Has_Item(charm))
        {
            display = new(1);
            distance += walked;
        }
        if (display.Tick()) Pulse();
        if (distance <= Stretch) return false;
        distance = 0;
        points++;
        return true;
    }

    /// <summary>They lie over everything, so they must not stand still on a fight or an open bag.</summary>
    public void HideRings()
    {
        display = default;
        foreach (var ring in rings) ring.Node.Active = false;
    }

    static string RingName(string bar, int i) => $"{bar}_Circle_Image{i}";

    void Pulse()
    {
        for (int i = 0; i < RingCount; i++)
        {
            float phase = (int)(Clock.RealTime * 100 + 16 * i) % 100 / 100f;
            rings[i].Color = Color.Yellow.WithAlpha(Ease.InExpo.Between(1, 0, phase));
            rings[i].Node.Scale = new(phase);
            rings[i].Node.Active = display.IsRunning;
        }
    }
}
