using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The urn in which the Forgetting is brewed: its keeper, the cure for it, and its end.</summary>
sealed class UrnEvents : StoryScript
{
    TMapEvent Urn => Map.FMapEvent!;

    /// <summary>Granny Laugh falls, but the urn only poisons the hand that strikes it.</summary>
    public async Routine GrannyLaugh()
    {
        Begin(29, Cue.HidePointer);
        SoundBefore([1], () => THelper.PlaySound(Map.HaHaHa_AudioClip));
        await Play(
            [(0, 0), (0, 1), (1, 2), (0, 3), (-1, 0), (1, 4), (0, 5), (1, 6), (-2, 0), (0, 7), (0, 8), (-3, 0), (0, 9), (0, 10),
             (0, 11), (-4, 0), (0, 12), (-5, 0), (0, 13), (0, 14), (0, 15)],
            step => step switch
            {
                -1 => Hushed(SheAppears()),
                -2 => MustWin(group: 44, background: 16, slain: [1]),
                -3 => HeroWalksTo(new(19.36f, 23.84f), Facing.Up),
                -4 => Hushed(Strike()),
                _ => Hushed(Envenom()),
            });
        Finish(29, opens: 30);

        async Routine SheAppears()
        {
            await Effect(Effects.Rubble, Actor(1), wait: 0.25f);
            Place(1, new(19.36f, 24.4f));
            await Wait.Seconds(0.75f);
        }

        async Routine Strike()
        {
            Map.Disp_Map_FX(Effects.Rubble, Urn.Node, new(0, 0.16f));
            await Wait.Seconds(1);
        }
    }

    public Routine StillWhole() => Describe(29, line: 16);

    /// <summary>Uncle Dredge tells where the hero's father rowed that night.</summary>
    public Routine UncleDredge() => Errand(45,
        [(1, 1), (0, 2), (1, 3), (0, 4), (1, 5), (1, 6), (0, 7), (1, 8), (1, 9), (1, 10), (0, 11), (1, 12), (0, 13)]);

    /// <summary>Granny Su names the enemy, and what will break the urn.</summary>
    public async Routine GrannySu()
    {
        Begin(46);
        await Play(
            [(1, 1), (1, 2), (0, 3), (1, 4), (0, 5), (1, 6), (0, 7), (1, 8), (0, 9), (0, 10), (1, 11), (1, 12), (1, 13), (0, 14),
             (1, 15), (0, 16), (1, 17), (0, 18), (1, 19), (1, 20), (0, 21), (1, 22), (0, 23)]);
        Done(46);

        // The fire gall's chest in the Earthfire Cave may be opened before anybody names it, and the gall is spent on the urn.
        OpenUnlessDone(47);
        End();
    }

    public async Routine FireGall()
    {
        Begin(48);
        await Play(
            [(0, 1), (-1, 0), (0, 2), (-2, 0), (0, 3), (-3, 0), (0, 4), (-4, 0), (0, 5), (0, 7)],
            step => Hushed(step switch
            {
                -1 => Seethe(Effects.PoisonCloud),
                -2 => Seethe(Effects.Hurt),
                -3 => Crack(),
                _ => Burst(),
            }));
        UseUp(Items.FireGall);
        Finish(48, opens: 49);

        Routine Seethe(int effect)
        {
            Filter.Show_Distortion_Dream2(1);
            return Effect(effect, Urn, wait: 0.5f);
        }

        Routine Crack()
        {
            Filter.Show_Distortion_Flag(3);
            return Bursts(Effects.Rubble, Urn);
        }

        async Routine Burst()
        {
            await Effect(Effects.Blast, Urn, wait: 0.5f);
            await Effect(Effects.Dissolve, Urn, wait: 0.5f);
        }
    }

    public Routine Broken() => Describe(48, line: 6);

    async Routine Describe(int eventNo, int line)
    {
        Begin(eventNo);
        await Say(line);
        End();
    }
}
