using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The way through the Burrower's tomb to the Centipede Ladies and their captive.</summary>
sealed class CentipedeEvents : StoryScript
{
    const int TombWallArea = 2;

    static readonly (int Column, int Row)[] TombWall =
        [(102, 85), (103, 85), (103, 84), (102, 84), (102, 83), (103, 83), (103, 82), (102, 82)];

    /// <summary>The ground opens whichever way the hero dodges, and the Burrower digs him out.</summary>
    public async Routine Earthquake()
    {
        Begin(19, Cue.HideArea);
        Quake(0.5f);
        await Say(0);
        int dodge = await Ask(1, (Answers.DodgeLeft, Answers.DiveAhead, Answers.Roll));
        Hero.Position += dodge == 1 ? new(0, 0.32f) : new Vector2(-0.32f, 0);
        Filter.Show_Distortion_Dream2(1);
        await Effect(Effects.Rubble, Hero, wait: 1);
        Hero.Actor_Info.Display_Loser_Info();
        await Type(2);
        await CloseWipe();

        // The fall is not a walk, so it brings the next random fight no nearer.
        Map.ForgetCombatPosition();
        Hero.Position = new(32.96f, 12.5f);
        OpenWipe();
        await Play(
            [(0, 3), (1, 4), (0, 5), (1, 6), (0, 7), (1, 8), (-1, 0), (1, 9), (0, 10), (1, 11), (-2, 0), (0, 12)],
            step => step == -1 ? DigThrough() : Hushed(Exit(1, by: new(0, 1.28f))));
        Finish(19, opens: 20);

        Routine DigThrough()
        {
            AdoptArea(TombWallArea)?.Hiden();
            return Dig(TombWall);
        }
    }

    /// <summary>The tomb's wall stands again on every later visit, and the hero pushes through it alone.</summary>
    public async Routine TombWallAgain()
    {
        AdoptArea(TombWallArea);
        Begin(19, Cue.HideArea);
        await Play([(0, 13), (-1, 0), (0, 14)], _ => Dig(TombWall));
        End();
    }

    /// <summary>The first twin dies. The hero carries Nine-Cable Qin home and learns the fourth force.</summary>
    public async Routine Rescue()
    {
        Begin(20, Cue.HideArea | Cue.Startle);
        await WalkIn(Facing.Up);
        await Play(
            [(1, 0), (2, 1), (-1, 0), (1, 26), (1, 2), (0, 3), (1, 4), (-2, 0), (1, 5), (-3, 0), (3, 6), (-4, 0), (1, 7), (0, 8),
             (1, 9), (1, 10), (-5, 0), (21, 11), (21, 12), (21, 13), (Picture, 21), (21, 14), (Picture, 0), (21, 15), (-6, 0),
             (0, 16), (21, 17), (21, 18), (0, 19), (21, 20), (21, 21), (21, 22), (21, 23), (0, 24), (21, 25)],
            step => Hushed(step switch
            {
                -1 or -4 => Effect(Effects.Hurt, Actor(1), wait: 1),
                -2 => MustWin(group: 30, background: 20, slain: [2]),
                -3 => Walk(3, new(0, -1.28f)),
                -5 => TravelTo(Maps.TowropeHaven, beside: 21, new(0.64f, 0), Facing.Left),
                _ => Meditate(),
            }));
        Learn(Forces.Palm);
        Done(20, opens: 21);
        await Hushed(TravelTo(Maps.TwinHookLair, at: new(35.36f, 7.84f), Facing.Right));
        End();
    }

    public async Routine SecondTwin()
    {
        Begin(21, Cue.HideArea | Cue.Startle);
        await WalkIn(Facing.Up);
        await Play([(1, 0), (-1, 0), (0, 1)], _ => MustWin(group: 30, background: 20, slain: [2], addLevel: 3));
        Done(21);

        // The boulder on the world map can be blown away before the second twin falls, and it is gone for good.
        OpenUnlessDone(22);
        End();
    }
}
