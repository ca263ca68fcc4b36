using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The missing bridge-builders, the false abbot who holds them, and the scholar beyond the bridge.</summary>
sealed class BridgeEvents : StoryScript
{
    const int GhostfaceFigure = 59;

    public async Routine BrokenBridge()
    {
        Begin(6);
        await Play([(0, 0), (7, 1), (7, 2), (0, 3), (7, 4), (-1, 5)]);
        Done(6);

        // The broken bridge can be heard of before the python's den; the den opens it again, and the telling must not send
        // him back to fight the false abbot twice.
        OpenUnlessDone(7);
        End();
    }

    /// <summary>The abbot is beaten in both his faces, and Abbess Tingquan teaches the second force.</summary>
    public async Routine FalseAbbot()
    {
        Begin(7, Cue.HidePointer | Cue.HideArea);
        await WalkIn(Facing.Left);
        await Play(
            [(0, 0), (1, 1), (0, 2), (1, 3), (0, 4), (1, 5), (-1, 0), (1, 6), (-2, 0), (1, 7), (0, 8), (-3, 0), (-4, 0),
             (Picture, 12), (2, 9), (Picture, 0), (2, 10), (2, 11), (2, 12), (2, 13), (2, 14), (2, 15), (2, 16), (0, 17),
             (-5, 0), (0, 18), (-6, 0), (0, 19), (-7, 0), (0, 20), (2, 21)],
            step => step switch
            {
                -1 => MustWin(group: 14, background: 21),
                -2 => Hushed(Unmask(1, GhostfaceFigure)),
                -3 => MustWin(group: 17, background: 22, slain: [1]),
                -4 => HeroSteps(new(-2.56f, 0), Facing.Left),
                _ => Meditate(),
            });
        Learn(Forces.Healing);
        Finish(7, opens: 8);
    }

    public async Routine FailedScholar()
    {
        Begin(8, Cue.HidePointer);
        await Play([(8, 0), (8, 1), (0, 2)]);
        Finish(8, opens: 9);
    }
}
