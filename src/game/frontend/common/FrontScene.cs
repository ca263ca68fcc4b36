namespace Reedwater.Game;

/// <summary>The manager of a scene outside the map. It begins behind the closed curtain, with the login.</summary>
public abstract class FrontScene<TState>(TState logIn, TState loggedIn, TState begin) : SceneManager<TState>(logIn, loggedIn, begin)
    where TState : struct, Enum
{
    const int FrameRate = 30;
    const float MusicFadeSeconds = 0.5f;

    protected static TCurtainScript Curtain => TCurtainScript.Instance;
    protected static Node Screen => THelper.Get_SceneObject("Canvas", true)!;

    protected virtual bool IsFrozen => TDiscount_Window.Is_Active;

    public static void PlayTune(string name, bool loop = true) => THelper.PlayMusic(name, MusicFadeSeconds, MusicFadeSeconds, loop);

    /// <summary>Returns whether the player's input has used up this frame.</summary>
    protected virtual bool TakeInput()
    {
        if (!Input.Pressed(Key.Escape)) return false;
        TBack_Window.Instance.Show();
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Device.VerticalSync = false;
        Device.TargetFrameRate = FrameRate;
        Device.KeepAwake = true;
        TAD_Image.Off();
        Curtain.Mask();
        Next(LogInState);
    }

    protected override void OnFrame()
    {
        if (IsFrozen) return;
        if (!TakeInput()) base.OnFrame();
    }
}
