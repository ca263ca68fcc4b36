/*
 * Plays one announcement at a time through a state machine: DisplayIn flies it in, Display holds
 * it, DisplayOut flies it out, and Hiden ends it. Show starts a run, or queues the message while
 * the node is active, so Node.Active doubles as the busy flag. Starting hides the control and
 * status planes, fades the map and stops the music. OnNext_Hiden starts the next queued message,
 * or brings all that back once the queue is empty.
 */
namespace Reedwater.Game;

/// <summary>An announcement that flies in over the map, stays and flies out. The map rests meanwhile; further toasts queue.</summary>
public sealed class TMessage_Toast : StateMachine<TMessage_Toast.TGameState>
{
    const string Template = "window/Message_Toast";
    const float FlightSeconds = 1, HoldSeconds = 3, MusicFadeSeconds = 0.5f;
    const float ScreenRate = (float)Device.ScreenHeight / Device.ScreenWidth;

    static readonly Vector2 StartPoint = new(0, ScreenRate * Device.ScreenHeight / 2 + 240);

    Label Message_Text = null!;
    Countdown FDisplay_Time;
    Action? FFinish_callback;

    public enum TGameState { None, DisplayIn, Display, DisplayOut, Hiden }

    public static TMessage_Toast Instance =>
        Scenes.Find<TMessage_Toast>() ?? Templates.Spawn(Template, THelper.Get_SceneObject("Canvas", true)).Need<TMessage_Toast>();

    static Queue<TToast_Data> FToast_Queue => Fresh<Queue<TToast_Data>>.Value;
    static AudioClip? Show_audioClip => Assets.Clip("sfx/toast_chime");

    /// <param name="finished">Runs when the toast has gone.</param>
    /// <param name="displayTime">Every toast holds for three seconds, whatever this says.</param>
    public static void Add_Toast(string message, Action? finished, float displayTime = 5) =>
        Instance.Show(message, finished, displayTime);

    /// <inheritdoc cref="Add_Toast"/>
    public void Show(string message, Action? finished, float displayTime = 5)
    {
        if (Node.Active)
        {
            FToast_Queue.Enqueue(new(message, finished, displayTime));
            return;
        }
        FFinish_callback = finished;
        TControl_Plane.Instance.Hiden();
        TStatus_Plane.Instance.Hiden();
        TMap_Contect.Instance.FaderIn();
        THelper.StopMusic();
        THelper.PlaySound(Show_audioClip);
        Message_Text.Text = message;
        Pose(distance: 1, absence: 1);
        Node.ShowInFront();
        Next(TGameState.DisplayIn);
    }

    protected override void OnCreate()
    {
        Message_Text = Node.Part<Label>("Message_Text");
        Node.Active = false;
    }

    protected override void OnNext(TGameState state)
    {
        if (state == TGameState.Display) Next(TGameState.DisplayOut, HoldSeconds);
        else if (state == TGameState.Hiden) OnNext_Hiden();
        else FDisplay_Time = new(FlightSeconds);
    }

    protected override void OnUpdate(TGameState state)
    {
        // While the toast holds, the first flight's countdown is spent, and only a false Tick
        // keeps the else branch below from posing it as flying out.
        if (!FDisplay_Time.Tick()) return;
        float t = FDisplay_Time.Progress;
        if (state == TGameState.DisplayIn) Pose(distance: 1 - Ease.OutBack.At(t), absence: 1 - t);
        else Pose(distance: Ease.InBack.At(t), absence: t);
        if (!FDisplay_Time.IsRunning) Next(state == TGameState.DisplayIn ? TGameState.Display : TGameState.Hiden);
    }

    [Template(Template)]
    static Node Build() => Picture("Message_Toast", Middle(640, 150), Skin.Paper,
        Icon("Icon", At(Anchor.Left, 48, 0, 76, 76), "gold", Skin.Ochre),
        Text("Message_Text", Inset(130, 20, 60, 20), 38)).With<TMessage_Toast>();

    /// <summary>
    /// At 1 and 1 the toast is at StartPoint, double size and unseen; at 0 and 0 it rests at zero,
    /// normal size and opaque. The two are separate because the Back eases leave the range 0 to 1,
    /// while the fade has to stay inside it.
    /// </summary>
    void Pose(float distance, float absence)
    {
        Node.Box.AnchoredPosition = Maths.Lerp(Vector2.Zero, StartPoint, distance);
        Node.Scale = new(1 + absence);
        Node.Box.Tint = Color.White.WithAlpha(1 - absence);
    }

    void OnNext_Hiden()
    {
        // The node is still active here, so a toast added by the callback is queued and picked up
        // below instead of starting over this one.
        FFinish_callback?.Invoke();
        // Must come before the Show below, which would otherwise put the message back in the queue
        // and not display it.
        Node.Active = false;
        if (FToast_Queue.TryDequeue(out var next))
        {
            Show(next.Message, next.Finish_callback, next.Display_time);
            return;
        }
        TControl_Plane.Instance.Show();
        TStatus_Plane.Instance.Show();
        TMap_Contect.Instance.FaderOut();
        TMap_Manger.Instance.PlayBgm(MusicFadeSeconds);
    }

    sealed record TToast_Data(string Message, Action? Finish_callback, float Display_time);
}
