namespace Reedwater.Game;

/// <summary>The curtain that every change of scene goes through. A scene begins with it closed.</summary>
public sealed class TCurtainScript : Wipe
{
    const float WaitBeforeOpening = 0.25f, WaitBeforeHiding = 0.1f;

    public static TCurtainScript Instance => Scenes.The<TCurtainScript>();
    public static bool Is_Active => Scenes.Find<TCurtainScript>() is { Node.Active: true };

    /// <summary>The curtain has begun to close on another scene.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>How many closes have begun, so that an opening does not hide a close that began after it.</summary>
    int closes;

    public static Node Build() => Lay(nameof(TCurtainScript)).With<TCurtainScript>();

    public static void Off() => Scenes.Find<TCurtainScript>()?.Hide();

    /// <summary>Closes around the pointer, or the middle of the screen, and loads a scene. An empty name only closes.</summary>
    public void FaderIn(string _scene_name, float _time = 1, bool _center = false)
    {
        Scenes.Find<TCameraFilter>()?.Idle();
        FaderIn(string.IsNullOrEmpty(_scene_name) ? null : () => Scenes.Load(_scene_name), _time, _center);
        IsLeaving |= !string.IsNullOrEmpty(_scene_name);
    }

    /// <summary>Closes, leaving the camera's effects as they are, and calls back.</summary>
    public void FaderIn(Action? _callback, float _time = 1, bool _center = false)
    {
        closes++;
        Raise();
        PlaceHole(_center ? Device.Screen.Center : Input.Pointer);
        Start(Close(_time, _callback));
    }

    /// <summary>Opens a closed curtain from the middle of the screen, and hides it.</summary>
    public void FaderOut(float _time = 1)
    {
        Scenes.Find<TCameraFilter>()?.Idle();
        Raise();
        Start(Open(_time));
    }

    public void Hide() => Node.Active = false;

    async Routine Close(float seconds, Action? then)
    {
        await CloseHole(seconds);
        THelper.StopMusic();
        bool isFirstClose = !Fresh<Memory>.Value.FDisplay_Seal_Image_Flag;
        Fresh<Memory>.Value.FDisplay_Seal_Image_Flag = true;
        await ShowLogo(withSeal: isFirstClose);
        then?.Invoke();
    }

    async Routine Open(float seconds)
    {
        int closesBefore = closes;
        await Wait.Seconds(WaitBeforeOpening);
        PlaceHole(Device.Screen.Center);
        await OpenHole(seconds);
        await Wait.Seconds(WaitBeforeHiding);

        // Hiding would end that close with the curtain, and the scene it closes on would never come.
        if (closes == closesBefore) Hide();
    }

    sealed class Memory
    {
        public bool FDisplay_Seal_Image_Flag;
    }
}
