namespace Reedwater.Game;

/// <summary>The map's own curtain, which closes on a point of the world. Lasting camera effects rest while it is closed.</summary>
public sealed class TCircle_Mask : Wipe
{
    bool FEarthQuake_Temp_Flag, FDistortion_Dream2_Temp_Flag;

    /// <summary>The point of the world at the middle of the hole.</summary>
    Vector2 focus;

    public static TCircle_Mask Instance => Scenes.The<TCircle_Mask>();

    public TBusy_Image Busy_Image { get; private set; } = null!;

    public static Node Build() =>
        Lay("Circle_Mask", TBusy_Image.Build("Busy_Image", At(Anchor.Center, 0, -190, 80, 80))).With<TCircle_Mask>();

    /// <summary>Closes, and stays closed with the title shown.</summary>
    public void FaderIn(Vector2 _vec, float _time)
    {
        var filter = TCameraFilter.Instance;
        if (filter.EarthQuake_Flag) (FEarthQuake_Temp_Flag, filter.EarthQuake_Flag) = (true, false);
        if (filter.Distortion_Dream2_Flag) (FDistortion_Dream2_Temp_Flag, filter.Distortion_Dream2_Flag) = (true, false);
        focus = _vec;
        Raise();
        Start(Close(_time));
    }

    public void FaderOut(Vector2 _vec, float _time, bool _show_control_plane = true)
    {
        focus = _vec;
        Raise();
        Start(Open(_time, _show_control_plane));
    }

    /// <summary>Ends the lasting earthquake and dream, also when they are only resting behind the closed wipe.</summary>
    public void EndLastingEffects()
    {
        var filter = TCameraFilter.Instance;
        FEarthQuake_Temp_Flag = FDistortion_Dream2_Temp_Flag = filter.EarthQuake_Flag = filter.Distortion_Dream2_Flag = false;
    }

    protected override void Raise()
    {
        Busy_Image.Hide();
        base.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Busy_Image = Node.Part<TBusy_Image>("Busy_Image");
        Busy_Image.Hide();
    }

    // Not before: when a map change opens the wipe, the camera still stands where it was on the old map.
    protected override void OnArrange() => PlaceHole(Camera.Main?.WorldToScreen(focus) ?? Device.Screen.Center);

    async Routine Close(float seconds)
    {
        await CloseHole(seconds);
        await ShowLogo(withSeal: false);
    }

    async Routine Open(float seconds, bool showControls)
    {
        await OpenHole(seconds);
        Node.Active = false;
        if (showControls)
        {
            TStatus_Plane.Instance.Show();
            TControl_Plane.Instance.Show();
        }
        var filter = TCameraFilter.Instance;
        if (FEarthQuake_Temp_Flag) (FEarthQuake_Temp_Flag, filter.EarthQuake_Flag) = (false, true);
        if (FDistortion_Dream2_Temp_Flag) (FDistortion_Dream2_Temp_Flag, filter.Distortion_Dream2_Flag) = (false, true);
    }
}
