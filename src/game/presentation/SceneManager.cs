namespace Reedwater.Game;

/// <summary>The manager of a scene that needs the server: it logs in, hears the replies, and owns up to a lost connection.</summary>
/// <param name="loggedIn">The state that follows the login.</param>
public abstract class SceneManager<TState>(TState loggedIn) : StateMachine<TState> where TState : struct, Enum
{
    public virtual void OnEventArgs(TEventArgs e)
    {
        if (e.ID == TEventArgs.IDs.Ret_Login) Next(loggedIn);
        else if (e.ID == TEventArgs.IDs.Ret_Disconnect) TDiscount_Window.Instance.Show();
    }

    /// <summary>Goes on at once when a session is held, and otherwise waits for one behind the busy window.</summary>
    protected void LogIn()
    {
        if (TSend_Cmd.Is_Login())
        {
            Next(loggedIn);
            return;
        }
        TBusy_Window.Instance.Show();
        TClient.Instance.Req_Login();
    }

    protected override void OnStart() => TEventArgs.OnEventArgs += OnEventArgs;

    protected override void OnDestroy() => TEventArgs.OnEventArgs -= OnEventArgs;
}
