/*
 * Runs the leaderboard scene as a chain of states. Once the base class reports the login,
 * OnLoggedIn moves to Req_LeaderBoard_Datas, which asks the client for the ranks. The answer comes
 * back as an event, and OnEventArgs turns it into Ret_LeaderBoard_Datas, which leads straight to
 * Start_Game. Only there does the busy window close and the board appear.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The scene that lists those who have finished the game.</summary>
public sealed class TLeaderBoard_Manger() : FrontScene<TLeaderBoard_Manger.TGameState>(TGameState.Req_Login, TGameState.Ret_Login, TGameState.Req_LeaderBoard_Datas)
{
    Node LeaderBoard_Plane = null!;

    public enum TGameState { None, Req_Login, Ret_Login, Req_LeaderBoard_Datas, Ret_LeaderBoard_Datas, Start_Game }

    public static TLeaderBoard_Manger Instance => Scenes.The<TLeaderBoard_Manger>();

    public override void OnEventArgs(TEventArgs e)
    {
        // Only the ranks' answer is handled here; the base class must still get the other events.
        if (e.ID == TEventArgs.IDs.Ret_LeaderBoard_Datas) Next(TGameState.Ret_LeaderBoard_Datas);
        else base.OnEventArgs(e);
    }

    protected override void OnCreate()
    {
        WirePage(Screen);
        LeaderBoard_Plane = Screen.Part("LeaderBoard_Plane");
    }

    /// <summary>The busy window shows even when a session is held, and stays while the ranks are fetched.</summary>
    protected override void OnLogIn()
    {
        TBusy_Window.Instance.Show();
        base.OnLogIn();
    }

    protected override void OnLoggedIn() => Next(TGameState.Req_LeaderBoard_Datas);

    protected override void OnStep(TGameState state)
    {
        // States without a case, such as the two login ones, do nothing in this switch.
        switch (state)
        {
            case TGameState.Req_LeaderBoard_Datas:
                TLeaderBoard_Client.Instance.Req_LeaderBoard_Datas();
                break;
            case TGameState.Ret_LeaderBoard_Datas:
                Next(TGameState.Start_Game);
                break;
            case TGameState.Start_Game:
                // Reached only after the answer, so the board is shown when the client has
                // replied.
                TBusy_Window.Off();
                Curtain.FaderOut();
                PlayTune("bgm/fight8");
                LeaderBoard_Plane.Box.Stretch();
                TLeaderBoard_Image.Instance.Show();
                break;
        }
    }

    [Scene(SceneNames.LeaderBoard)]
    static Node[] Build() => SceneOf<TLeaderBoard_Manger>(
        Page("LeaderBoard_Plane", 235, TLeaderBoard_Image.Build()), TOptions_Window.Build(), TFaceImage_Window.Build());
}
