namespace Reedwater.Game;

/// <summary>
/// The manager of a scene that needs the server: it logs in, hears the replies, and owns up to a lost connection. Its login and
/// the step that follows it are written here once; every other state is the scene's own.
/// </summary>
/// <param name="logIn">The state that logs in.</param>
/// <param name="loggedIn">The state that follows the login.</param>
/// <param name="begin">The state to which the scene goes on once it is logged in.</param>
public abstract class SceneManager<TState>(TState logIn, TState loggedIn, TState begin) : StateMachine<TState>
    where TState : struct, Enum
{
    /// <summary>The state that logs in.</summary>
    protected TState LogInState => logIn;

    public virtual void OnEventArgs(TEventArgs e)
    {
        if (e.ID == TEventArgs.IDs.Ret_Login) Next(loggedIn);
        else if (e.ID == TEventArgs.IDs.Ret_Disconnect) TDiscount_Window.Instance.Show();
    }

    protected sealed override void OnNext(TState state)
    {
        if (EqualityComparer<TState>.Default.Equals(state, logIn)) OnLogIn();
        else if (EqualityComparer<TState>.Default.Equals(state, loggedIn)) OnLoggedIn();
        else OnStep(state);
    }

    /// <summary>The scene's own states.</summary>
    protected abstract void OnStep(TState state);

    /// <summary>Goes on at once when a session is held, and otherwise waits for one behind the busy window.</summary>
    protected virtual void OnLogIn()
    {
        if (TSend_Cmd.Is_Login())
        {
            Next(loggedIn);
            return;
        }
        TBusy_Window.Instance.Show();
        TClient.Instance.Req_Login();
    }

    /// <summary>Most scenes take the busy window away and begin.</summary>
    protected virtual void OnLoggedIn()
    {
        TBusy_Window.Off();
        Next(begin);
    }

    protected override void OnStart() => TEventArgs.OnEventArgs += OnEventArgs;

    protected override void OnDestroy() => TEventArgs.OnEventArgs -= OnEventArgs;
}
