namespace Reedwater.Game;

/// <summary>The scene through which the game is always left.</summary>
public sealed class TExitGame_Manger : Component
{
    protected override void OnStart() => THelper.Exit();

    [Scene(SceneNames.Exit)]
    static Node[] Build() => [new Node(nameof(TExitGame_Manger)).With<TExitGame_Manger>()];
}
