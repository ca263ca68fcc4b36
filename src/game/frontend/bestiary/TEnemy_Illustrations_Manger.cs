using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The scene of the bestiary.</summary>
public sealed class TEnemy_Illustrations_Manger()
    : FrontScene<TEnemy_Illustrations_Manger.TGameState>(TGameState.Req_Login, TGameState.Ret_Login, TGameState.Start_Game)
{
    Node Enemy_Illustrations = null!;

    public enum TGameState { None, Req_Login, Ret_Login, Start_Game }

    public static TEnemy_Illustrations_Manger Instance => Scenes.The<TEnemy_Illustrations_Manger>();

    /// <summary>Once it is open the bestiary needs no server, so it runs on under the disconnect window.</summary>
    protected override bool IsFrozen => false;

    protected override void OnCreate()
    {
        WirePage(Screen);
        Enemy_Illustrations = Screen.Part("Enemy_Illustrations");
    }

    /// <summary>The busy window shows even when a session is held.</summary>
    protected override void OnLogIn()
    {
        TBusy_Window.Instance.Show();
        base.OnLogIn();
    }

    protected override void OnStep(TGameState state)
    {
        switch (state)
        {
            case TGameState.Start_Game:
                Curtain.FaderOut();
                Enemy_Illustrations.Box.Stretch();
                PlayTune("bgm/Qev025");
                TEnemy_Illustrations_Image.Instance.Show();
                break;
        }
    }

    [Scene(SceneNames.Bestiary)]
    static Node[] Build() => SceneOf<TEnemy_Illustrations_Manger>(
        Page("Enemy_Illustrations", 232, TEnemy_Illustrations_Image.Build()), TOptions_Window.Build(), TFaceImage_Window.Build());
}
