using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The River Meet. Champion or beaten, the hero has his say and the story goes on.</summary>
sealed class TournamentEvent : StoryScript
{
    const int Registrar = 2, OutsideTheGround = 38;

    static readonly Vector2 StageEnd = MapGrid.CenterOf(57, 40);

    /// <summary>
    /// Each opponent's group number is his enemy number too. Beaten, he goes back to the stage's north rail and watches from
    /// there, in sight while the others speak of him.
    /// </summary>
    static readonly Bout[] Bouts =
    [
        new(Group: 35, Background: 0, Opponent: 10, Aside: new(21.12f, 29.216f), Herald:
            [(7, 43), (7, 10), (7, 11), (7, 37), (0, 38), (10, 39), (8, 40), (9, 41), (7, 42), (7, 12)]),
        new(Group: 55, Background: 1, Opponent: 9, Aside: new(20.672f, 29.216f), Herald: [(2, 13), (2, 14)]),
        new(Group: 54, Background: 2, Opponent: 8, Aside: new(18.816f, 29.184f), Herald: [(7, 15), (7, 16)]),
    ];

    public async Routine Registration()
    {
        Begin(53);
        SoundBefore([43, 25, 34], () => THelper.PlaySound(Map.Noice_Voice_AudioClip));
        await Play([(2, 1), (2, 2)]);
        Bubble(Registrar);
        if (await Agrees(3))
        {
            await Play([(0, 4), (2, 6), (2, 7)]);
            var desk = Actor(Registrar).Position;
            await TakeTheStage();
            await Contest();
            Actor(Registrar).Move_Type = TActor.TMove_Type.Idle_Down;
            Place(Registrar, desk);
            Done(53);
            Open(54);
            SendAway(OutsideTheGround, Facing.Right);
        }
        else
        {
            await Play([(0, 5), (2, 8), (2, 9)]);
        }
        End();
    }

    async Routine TakeTheStage()
    {
        await Hushed(CloseWipe());
        Hero.Position = new(19.68f, 28);

        // The clerk calls the second bout: he keeps the tally at the stage's west end, in sight of the hero.
        Actor(Registrar).Move_Type = TActor.TMove_Type.Idle_Right;
        Place(Registrar, StageEnd);
        ResumeMapMusic();
        Hero.Init(false);
        Hero.RpgDir = Facing.Up;
        OpenWipe();
        await Wait.Seconds(1);
    }

    async Routine Contest()
    {
        foreach (var bout in Bouts)
        {
            await Play(bout.Herald);
            if (await Spar(bout.Group, bout.Background))
            {
                StepDown(bout);
                continue;
            }
            await Beaten(bout);
            return;
        }
        State.Martial_Flag = true;
        await Play(
            [(7, 17), (-3, 0), (Picture, 35), (7, 18), (Picture, 0), (-1, 0), (3, 19), (3, 20), (6, 21), (7, 22), (5, 23), (4, 24),
             (0, 25), (-2, 0), (0, 26), (0, 27)],
            Ceremony);
    }

    Routine Beaten(Bout bout)
    {
        State.Martial_Flag = false;
        Insertion = line => line is 30 or 31 or 32 ? Texts.Get_Enemy_Name(bout.Group) : null;
        return Play([(0, 28), (3, 29), (0, 30), (0, 31), (bout.Opponent, 32), (7, 33), (7, 34), (-2, 0), (0, 35), (0, 36)], Ceremony);
    }

    /// <summary>Done while the fight screen still covers the map, so that the hero comes back to find him at the back of the stage.</summary>
    static void StepDown(Bout bout)
    {
        Actor(bout.Opponent).Move_Type = TActor.TMove_Type.Idle_Down;
        Place(bout.Opponent, bout.Aside);
    }

    static async Routine Ceremony(int step)
    {
        if (step == -3) SceneMusic(Tunes.Winner, loop: false);
        else if (step == -1) Filter.Show_Atmosphere_Snow_8bits(1);
        else Hero.RpgDir = Facing.Down;
    }

    sealed record Bout(int Group, int Background, int Opponent, Vector2 Aside, (int, int)[] Herald);
}
