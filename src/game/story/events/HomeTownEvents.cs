using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The beating in the street, and the chase to the bandits' den.</summary>
sealed class HomeTownEvents : StoryScript
{
    /// <summary>The hero wonders where Xiaoman is. It plays on every arrival until the prologue is over.</summary>
    public async Routine Waking()
    {
        Begin(0);
        Bubble(TheHero);
        await Say(0);
        await Say(1);
        End();
    }

    /// <summary>Diao Qi takes Xiaoman, and knocks the hero down however their fight goes.</summary>
    public async Routine Prologue()
    {
        Begin(0, Cue.HidePointer | Cue.HideArea | Cue.Startle | Cue.HideControls);
        await WalkIn(Facing.Up);
        await Play(
            [(Picture, 6), (13, 2), (Picture, 0), (17, 3), (14, 4), (Picture, 7), (17, 5), (Picture, 8), (0, 6), (Picture, 0),
             (17, 7), (-1, 0), (14, 8), (17, 9), (-2, 0), (0, 10), (15, 11), (-3, 0)],
            step => step switch
            {
                -1 => Beating(),
                -2 => Hushed(Exeunt([13, 14, 15, 16, 17], by: new(0, 1.6f), after: 2)),
                _ => Hushed(GetsUp()),
            });
        Finish(0, opens: 1);

        async Routine Beating()
        {
            await Spar(group: 4, background: 6);
            for (int blow = 0; blow < 2; blow++)
            {
                Hero.Actor_Info.Display_Loser_Info();
                Hero.Slide_Down();
                await Effect(Effects.Hurt, Hero, wait: 0.5f);
            }
            Hero.Lie_Down();
        }

        // Xiaoman is led off among the gang; the hero gets up when their shouts have died away.
        async Routine GetsUp()
        {
            await Wait.Seconds(1);
            SetHealth(8);
            Hero.Change_Rpg();
        }
    }

    /// <summary>Where the second brother comes down the Notch, as the hero stands to the east of the first or not.</summary>
    const float RoadWestOfBigGe = 12.22f, GrassEastOfBigGe = 13.28f;

    /// <summary>The Ge brothers set off for the den.</summary>
    public async Routine Brothers()
    {
        Begin(1, Cue.HidePointer | Cue.Startle | Cue.HideControls);
        await Play(
            [(1, 0), (0, 1), (1, 2), (0, 3), (-1, 0), (5, 4), (1, 5), (1, 6), (-2, 0)],
            step => Hushed(step == -1 ? BrotherRunsUp() : Exeunt([1, 5], by: new(-2.24f, 6.4f), after: 4)));
        Finish(1, opens: 2);

        // He runs down from the north on the far side of his brother from the hero, the road to the west or the grass to
        // the east, and stops level with him: never in front of the hero nor inside him, wherever he stood to speak.
        async Routine BrotherRunsUp()
        {
            float lane = Hero.Position.X > Actor(1).Position.X ? RoadWestOfBigGe : GrassEastOfBigGe;
            Place(5, new(lane, 28)).MoveTo(new(0, -1.6f));
            await Wait.While(static () => Actor(5).Wait_MoveTo_End);
        }
    }

    /// <summary>Big Ge slips the bolt of the den's gate. It stays open only as long as the map stays built.</summary>
    public async Routine DenGate()
    {
        Begin(1, Cue.HidePointer | Cue.Startle | Cue.HideControls);
        if (IsShut(door: 1)) await Play([(1, 7), (0, 8), (1, 9), (-1, 0), (1, 10)], _ => Hushed(SlipTheBolt()));
        else await Line(1, 11);
        End();

        // She steps to the side of the gate away from the hero, so as not to walk into him.
        async Routine SlipTheBolt()
        {
            var ge = Actor(1);
            ge.MoveTo(new(Hero.Position.X < ge.Position.X ? StepAside : -StepAside, 0));
            await Wait.Seconds(1);
            Unbar(door: 1);
        }
    }

    /// <summary>How far Big Ge steps aside to slip the den gate's bolt: two cells.</summary>
    const float StepAside = 0.64f;

    /// <summary>Diao Qi falls, and Old Root Ge teaches the first force.</summary>
    public async Routine BanditDen()
    {
        Begin(2, Cue.HideArea | Cue.HidePointer | Cue.Startle | Cue.HideControls);
        await Play(
            [(2, 0), (0, 1), (3, 2), (2, 3), (0, 4), (-1, 0), (0, 5), (3, 6), (0, 7), (3, 8), (-2, 0), (Picture, 9), (4, 9),
             (Picture, 0), (2, 10), (4, 11), (3, 12), (3, 13), (0, 14), (-3, 0), (0, 15), (-4, 0), (0, 16)],
            step => step switch
            {
                -1 => Rematch(),
                -2 => TravelTo(Maps.BluestoneNotch, at: new(12, 27.36f), Facing.Up),
                _ => Meditate(),
            });
        Learn(Forces.Strength);
        Open(3);
        End();

        async Routine Rematch()
        {
            await MustWin(group: 6, background: 19, slain: [2]);

            // The Ge family is at home only between these flags and the end of the scene.
            Done(2);
            State.Set_Events_Flag(3, EventFlag.NotMet);
        }
    }
}
