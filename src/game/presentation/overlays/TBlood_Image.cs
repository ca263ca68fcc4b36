/*
 * Plays sixteen full-screen pictures in red, one active at a time. Show and a gradual Hide start
 * countdowns, which OnFrame turns into alpha while it picks the picture from the clock. OnFrame
 * also deactivates the node once a fade-out has run out.
 */
namespace Reedwater.Game;

/// <summary>The red frame that throbs around the screen while the hero is poisoned.</summary>
public sealed class TBlood_Image : Component
{
    const int Frames = 16;
    const float FadeSeconds = 0.25f;

    Image[] Blood_Image_ary = [];
    int FBlood_Frame;
    Countdown FFaderIn_Time, FFaderOut_Time;

    public static TBlood_Image Instance => Scenes.The<TBlood_Image>();

    public static Node Build() => Group("Blood_Image", Whole,
        [.. Enumerable.Range(0, Frames).Select(i => Picture($"Blood_Image{i}", Whole, Assets.Sprite($"poison/{i:00}")))])
        .With<TBlood_Image>();

    /// <summary>Fades in. A fade-out under way still ends and takes the frame away.</summary>
    public void Show()
    {
        FFaderIn_Time = new(FadeSeconds);
        Blood_Image_ary[FBlood_Frame].Color = Color.Red.WithAlpha(0);
        Node.Active = true;
    }

    public void Hide(bool immediately)
    {
        // Both countdowns are cleared here, since a fade-out left over would take the node away
        // after the next Show.
        if (immediately)
        {
            Node.Active = false;
            FFaderIn_Time = default;
            FFaderOut_Time = default;
        }
        else FFaderOut_Time = new(FadeSeconds);
    }

    protected override void OnCreate()
    {
        Blood_Image_ary = [.. Enumerable.Range(0, Frames).Select(i => Node.Part<Image>($"Blood_Image{i}"))];
        foreach (var image in Blood_Image_ary) image.Node.Active = false;
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        // The frames run up and down again, by the wall clock.
        const int Cycle = 2 * Frames - 1;
        // The cycle has 31 steps, 16 to the second: step 15 and step 16 both give frame 15, step
        // 30 gives frame 1, and step 0 follows.
        int step = (int)(Clock.RealTime * Frames) % Cycle, frame = step < Frames ? step : Cycle - step;
        if (frame != FBlood_Frame) Blood_Image_ary[FBlood_Frame].Node.Active = false;
        Blood_Image_ary[FBlood_Frame = frame].Node.Active = true;

        FFaderIn_Time.Tick();
        bool isLeaving = FFaderOut_Time.Tick();
        // A fade-out overrides a fade-in and starts from full strength, however far the fade-in
        // had come.
        Blood_Image_ary[frame].Color = Color.Red.WithAlpha(isLeaving ? 1 - FFaderOut_Time.Progress : FFaderIn_Time.Progress);
        if (isLeaving && !FFaderOut_Time.IsRunning) Node.Active = false;
    }
}
