using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The deadly floors, and the maze that sends every wrong turn back to its mouth.</summary>
sealed class TrapScenes : StoryScript
{
    const int SafeWellArea = 5;
    const int ForkLine = 28;
    const int Left = 0, Straight = 1, Right = 2;

    // Where a wrong turn ends: the way in with the manual still to find, the way out with it in hand.
    const int MazeMouth = 19, MazeEnd = 6;

    /// <summary>For the forks 1 to 20: the one right answer, and the arrival point and facing to which it leads.</summary>
    static readonly (int Turn, int Point, int Facing)[] FItem15_Maze_Data_ary =
    [
        (Right, 17, Facing.Up), (Straight, 15, Facing.Up), (Straight, 16, Facing.Up), (Straight, 13, Facing.Up),
        (Straight, 10, Facing.Up), (Left, 9, Facing.Up), (Straight, 8, Facing.Up), (Straight, 5, Facing.Up),
        (Straight, 2, Facing.Up), (Right, 3, Facing.Up), (Right, 4, Facing.Down), (Straight, 7, Facing.Down),
        (Straight, 6, Facing.Down), (Straight, 9, Facing.Down), (Left, 8, Facing.Down), (Straight, 11, Facing.Down),
        (Straight, 14, Facing.Down), (Straight, 15, Facing.Down), (Straight, 17, Facing.Down), (Straight, 19, Facing.Down),
    ];

    public Routine DeadlyFloor() => Kill(Effects.Blast);

    /// <summary>Four wells always kill. The fifth bears weight once all eight lamps burn.</summary>
    public Routine Well()
    {
        if (Map.FMapArea!.Id != SafeWellArea) return DeadlyFloor();
        return Map.Check_Item28_Status() == 1 ? Routine.Done : Kill(Effects.Plunge);
    }

    public async Routine Fork()
    {
        int area = Map.FMapArea!.Id;
        bool headsNorth = area is (>= 1 and <= 11) or 23 or 25 or 27 or 28 or 30 or 31 or 32 or 34;
        BeginInfo();
        Bubble(TheHero);
        int turn = await Ask(ForkLine, (Answers.GoLeft, headsNorth ? Answers.GoAhead : Answers.GoBack, Answers.GoRight));
        var (rightTurn, point, facing) = FItem15_Maze_Data_ary.ElementAtOrDefault(area - 1);
        End();
        if (point != 0 && turn == rightTurn) Map.OnRpg_MoveTo(Maps.Maze, point, facing);
        else Map.OnRpg_MoveTo(Maps.Maze, State.Has_Item(Items.SecondManual) ? MazeEnd : MazeMouth, Facing.Down);
    }

    async Routine Kill(int effect)
    {
        Filter.Show_FX_EarthQuake(2);
        await Effect(effect, Hero, wait: 0.25f);
        Controls.Hiden();
        await Wait.Seconds(0.25f);
        Perish();
    }
}
