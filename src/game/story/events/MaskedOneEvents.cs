/*
 * Plays three meetings that move the story on through events 5, 16 and 25. NightVisit and
 * HarbourGate are short talks that end with the visitor walking off, while MineTrap is one long
 * Play list whose negative steps change maps, dig the pit, unmask the guide and end in Arrest.
 * Speaker 9 gives way to speaker 1 once step -1 has changed the map.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Xiaoman's three meetings with the hero: twice in a mask, and once as the herb woman.</summary>
sealed class MaskedOneEvents : StoryScript
{
    const int XiaomanFigure = 4;

    /// <summary>
    /// The tiles fill columns 103 to 105 and rows 58 to 60, the centre first and then the ring
    /// around it in one unbroken round.
    /// </summary>
    static readonly (int Column, int Row)[] Pit =
        [(104, 59), (104, 60), (103, 60), (103, 59), (103, 58), (104, 58), (105, 58), (105, 59), (105, 60)];

    /// <summary>The warning by night at Mulberry Quay.</summary>
    public async Routine NightVisit()
    {
        Begin(5);
        if (await Agrees(0, no: Answers.Leave))
        {
            await Play(
                [(0, 1), (7, 2), (0, 3), (7, 4), (-1, 0), (Picture, 3), (7, 5), (Picture, 0), (7, 6), (-2, 0), (7, 7)],
                step => step == -1 ? Nightfall() : Exeunt([7], by: AwayFromHero(), after: 1));
        }
        // Reached on either answer, so declining the talk also uses up the visit.
        Finish(5);
        ResumeMapMusic();

        // With the hero at y 20 and actor 7 at 19, the visitor leaves southwards by 1.6, so he
        // never walks through the hero. Equal heights send him north.
        Vector2 AwayFromHero() => new(0, Hero.Position.Y > Actor(7).Position.Y ? -1.6f : 1.6f);

        async Routine Nightfall()
        {
            await CloseWipe();
            OpenWipe();
            THelper.StopMusic();
            THelper.PlaySound(Map.Owl_AudioClip);
        }
    }

    /// <summary>He says who holds the haulers' chief. Either answer sends the hero there.</summary>
    public async Routine HarbourGate()
    {
        Begin(16, Cue.HideArea);
        await Play([(12, 1), (-1, 0), (0, 2)], _ => WalkIn(Facing.Up));
        // The answer changes only the lines; both lists end in step -1, which takes speaker 12
        // away.
        await Play(
            await Agrees(3, chime: false) ? [(0, 4), (12, 5), (-1, 0)] : [(0, 6), (12, 7), (0, 8), (12, 9), (-1, 0)],
            _ => Hushed(Exeunt([12], by: new(0, 3.2f), after: 2)));
        Finish(16, opens: 17);
    }

    /// <summary>He leads the hero into the mine's trap, which is the only way in.</summary>
    public async Routine MineTrap()
    {
        Begin(25);
        await Play(
            [(9, 0), (-9, 0), (0, 1), (9, 2), (9, 3), (0, 4), (9, 5), (0, 6), (9, 7), (9, 8), (0, 9), (9, 10), (-1, 0),
             (Picture, 26), (1, 11), (Picture, 0), (1, 12), (-2, 0), (-3, 0), (Picture, 27), (0, 13), (Picture, 0), (-4, 0),
             (0, 14), (1, 15), (0, 16), (0, 17), (Picture, 29), (1, 18), (Picture, 0), (-5, 0), (1, 19), (1, 30), (-6, 0),
             (2, 28), (-7, 0), (Picture, 28), (2, 29), (Picture, 0), (2, 20), (2, 21), (2, 22), (0, 23), (1, 24), (1, 25),
             (2, 26), (-8, 0), (0, 27)],
            step => Hushed(step switch
            {
                -9 => WalkIn(Facing.Up, startled: true),
                -1 => FollowTheGuide(Maps.Mine),
                -2 => HeroSteps(new(0, -0.32f), Facing.Up),
                -3 => Dig(Pit, Tiles.Pit),
                -4 => FollowTheGuide(Maps.MineGaol),
                -5 => Unmask(1, XiaomanFigure),
                -6 => HelianBurstsIn(),
                -7 => Walk(2, new(0.96f, 0)),
                _ => Arrest(),
            }));
        Open(26);
        End();
    }

    async Routine FollowTheGuide(int mapNo)
    {
        // The hero arrives one cell, 0.32, from actor 1 of the new map, so that actor must exist
        // there.
        await TravelTo(mapNo, beside: 1, new(-0.32f, 0), Facing.Down);
        await Wait.Seconds(1);
    }

    /// <summary>
    /// The effect is not awaited, so the scene goes on to the next line while the rubble is still
    /// falling.
    /// </summary>
    async Routine HelianBurstsIn() => Effect(Effects.Rubble, Place(2, new(32.96f, 21.36f)));

    async Routine Arrest()
    {
        Effect(Effects.Rubble, Hero.Position + new Vector2(-0.96f, 1));
        // Actors 3 to 6 appear a quarter of a second apart in a row north of the hero, at x
        // offsets -0.96, -0.64, -0.32 and 0. Each steps one cell towards him after its pause.
        for (int k = 0; k < 4; k++)
        {
            var guard = Place(3 + k, Hero.Position + new Vector2((k - 3) * 0.32f, 1));
            await Wait.Seconds(0.25f);
            guard.MoveTo(new(0, -0.32f));
        }
        await Wait.Seconds(2);
        // Event 25 is done before the gaol map is entered, but 26 opens only when MineTrap's last
        // line has been spoken.
        Done(25);
        await TravelTo(Maps.MineGaol, at: new(34.08f, 18.04f), Facing.Down);
        await Wait.Seconds(1);
    }
}
