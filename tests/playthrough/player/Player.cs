namespace Reedwater.Playthrough.Tests;

/// <summary>
/// Plays the game as a person would. He reads the game's state to find his way, but acts only by pointer and keys.
/// </summary>
sealed partial class Player(Installation installation) : IDisposable
{
    /// <summary>No scene, fights included, takes longer than this many seconds.</summary>
    const float LongestScene = 3600;

    public Play Game { get; private set; } = null!;
    public Diary Diary { get; } = new();

    static bool IsFree => Play.IsInControl && !Ads.IsShowing;
    static Node Pad => Scenes.Find<TControl_Plane>()!.Node.Find("DirPad_Image")!;

    /// <summary>Sees through whatever is happening, until he has control again or the map scene has ended.</summary>
    /// <param name="answers">For the questions, in order; any further one gets its first answer.</param>
    public Player Settle(params int[] answers)
    {
        var left = new Queue<int>(answers);
        float limit = Clock.Time + LongestScene;
        for (int calm = 0; calm < 3 && Scenes.Current == SceneNames.Map; calm = IsFree ? calm + 1 : 0)
        {
            if (Clock.Time > limit) throw Lost("The scene does not end");
            if (TGameOver_Image.Instance.Node.Active) throw new HeroDiedException();
            if (Play.IsFighting) Fight();
            else if (Play.IsAsked) Game.Choose(left.TryDequeue(out int answer) ? answer : 0);
            else if (Scenes.Find<TWait_Image>() is { IsLive: true }) Game.ReadLine();
            else if (Scenes.Find<TSecret_Door_Window>() is { IsLive: true, Input_Status: 0 }) EnterTheDoorWord();
            else if (Scenes.Find<TMoonSunTime_Window>() is { IsLive: true, Input_Status: 0 }) PlaceTheStones();
            else Game.Step();
        }
        return this;
    }

    public void Dispose() => Quit();

    static InvalidOperationException Lost(string what) =>
        new($"{what}: he is on map {State.MapNo} at cell {MapGrid.CellAt(Hero.Position)}, level {State.Level}.");
}

/// <summary>The game-over screen has come up.</summary>
sealed class HeroDiedException : Exception;
