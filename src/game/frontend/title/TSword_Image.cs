namespace Reedwater.Game;

/// <summary>The sword that points at the chosen entry of the title menu.</summary>
public sealed class TSword_Image : Component
{
    const float FadedScale = 3;

    Countdown FPosition_Time, FFaderOut_Time;
    Vector2 FSour_Position, FDest_Position;

    Image FSelf_Image => Node.Need<Image>();

    /// <summary>Its pivot lies beyond its point, so that it stops short of the entry on whose middle it is placed.</summary>
    public static Node Build() => Picture("Sword_Image", Middle(208, 52), Assets.Sprite("title/sword"))
        .Set<Image>(image => (image.KeepsAspect, image.Node.Box.Pivot) = (true, new(1.86f, 0.5f))).With<TSword_Image>();

    public void Show(Vector2 position)
    {
        FPosition_Time = default;
        FFaderOut_Time = default;
        Node.Position = position;
        Node.Active = true;
        TTitle_Manger.Instance?.OnGame_Menu_Update();
    }

    public void Show_Position(Vector2 position, float seconds)
    {
        FSour_Position = Node.Position;
        FDest_Position = position;
        FPosition_Time = new(seconds);
    }

    public void Show_FaderOut(float seconds) => FFaderOut_Time = new(seconds);

    protected override void OnFrame()
    {
        if (FFaderOut_Time.Tick())
        {
            Node.Scale = new(Maths.Lerp(1, FadedScale, FFaderOut_Time.Progress));
            FSelf_Image.Color = Color.White.WithAlpha(1 - FFaderOut_Time.Progress);
        }
        else if (FPosition_Time.Tick())
        {
            Node.Position = Maths.Lerp(FSour_Position, FDest_Position, FPosition_Time.Progress);
            if (!FPosition_Time.IsRunning) TTitle_Manger.Instance?.OnGame_Menu_Update();
        }
    }
}
