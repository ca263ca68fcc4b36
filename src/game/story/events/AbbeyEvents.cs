/*
 * Tells events 50 and 51. Siege is one long scripted scene whose negative steps run walks, fights
 * and meditations, and it opens event 51. Gate handles one gate per run: the area's number decides
 * which three wardens stand there, the hero accepts or declines, and Challenge plays the spar. A
 * win is kept in State.Event51_Pass; a refusal or a defeat ends in PutBack, which rebuilds the map
 * and sets him before the gate again.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The siege of Egret Abbey, and the six gates before its lantern.</summary>
sealed class AbbeyEvents : StoryScript
{
    const int LastGate = 6, WardensToAGate = 3;
    const float CorridorY = 20.64f;

    /// <summary>Where the hero is put back when he does not pass, for gates 1 to 6.</summary>
    static readonly float[] BeforeGateX = [21.92f, 23.84f, 25.76f, 27.68f, 29.6f, 32.16f];

    /// <summary>Three fights without a rest; then Master Xiji teaches the sixth force.</summary>
    public async Routine Siege()
    {
        Begin(50, Cue.HideArea);
        // Negative numbers are labels matched in the switch, not an order: -18 is played near the
        // start. Those without a case, -5 to -16, are plain meditations.
        await Play(
            [(0, 1), (-1, 0), (5, 2), (1, 3), (5, 4), (1, 5), (5, 6), (0, 7), (-18, 0), (5, 8), (0, 9), (5, 10), (5, 11), (5, 12),
             (1, 13), (5, 14), (10, 15), (-2, 0), (5, 16), (7, 47), (-3, 0), (5, 17), (-4, 0), (Picture, 19), (1, 18), (Picture, 0),
             (0, 19), (1, 20), (1, 21), (1, 22), (1, 23), (0, 24), (1, 25), (1, 26), (1, 27), (0, 28), (1, 29), (-5, 0), (1, 30),
             (-6, 0), (1, 31), (-7, 0), (1, 32), (-8, 0), (1, 33), (-9, 0), (1, 34), (-10, 0), (1, 35), (-11, 0), (1, 36), (-12, 0),
             (1, 37), (-13, 0), (1, 38), (-14, 0), (1, 39), (-15, 0), (1, 40), (-16, 0), (0, 41), (-17, 0), (1, 42), (1, 43),
             (0, 44), (1, 45), (0, 46), (0, 48)],
            step => Hushed(step switch
            {
                -1 => WalkIn(Facing.Left),
                -18 => AllTurnRound(),
                -2 => Charge([9, 10, 11], group: 50, background: 6),
                -3 => Charge([6, 7, 8], group: 51, background: 5),
                -4 => TheCaptain(),
                -17 => Meditate(Effects.Radiance),
                _ => Meditate(),
            }));
        Learn(Forces.Renewal);
        Finish(50, opens: [51, 52]);

        static async Routine AllTurnRound()
        {
            for (int id = 5; id <= 11; id++) Turn(id, TActor.TMove_Type.Idle_Right);
        }

        async Routine TheCaptain()
        {
            await Charge([5], group: 52, background: 6);
            await Wait.Seconds(1);
            await HeroSteps(new(-0.96f, 0), Facing.Left);
        }
    }

    /// <summary>The gate is the one whose area the hero entered. Its middle warden speaks for the three.</summary>
    public async Routine Gate()
    {
        int gate = Map.FMapArea!.Id;
        if (gate is < 1 or > LastGate) return;
        // Wardens are numbered in threes: gate 2 has 4, 5 and 6, with 5 speaking; gate 6 has 16,
        // 17 and 18.
        int speaker = gate * WardensToAGate - 1;

        Begin(51, Cue.HideArea);
        Insertion = line => line switch
        {
            1 or 2 => $"{gate}",
            3 => $"{gate * WardensToAGate}",
            _ => null,
        };
        Bubble(speaker);
        bool dares = await Agrees(gate == 1 ? 1 : 2);
        ClearBubbles();
        if (dares) await Challenge(gate, speaker);
        else await Play([(0, 5), (speaker, 7), (-1, 0)], _ => PutBack(gate));
        End();
    }

    async Routine Charge(int[] foes, int group, int background)
    {
        // MoveTo is not awaited, so the foes rush together and the fight starts after half a
        // second, whether or not they have arrived.
        foreach (int foe in foes) Actor(foe).MoveTo(new(0.32f, 0));
        await Wait.Seconds(0.5f);
        await MustWin(group, background, slain: foes);
    }

    async Routine Challenge(int gate, int speaker)
    {
        int[] wardens = [speaker - 1, speaker, speaker + 1];
        var forward = gate == LastGate ? new Vector2(0, 0.32f) : new Vector2(-0.32f, 0);
        await Line(TheHero, 4);
        await Hushed(Walk(wardens, forward));
        if (!await Spar(group: 48, background: 22, addLevel: gate))
        {
            await Line(speaker, 6);
            await PutBack(gate);
            return;
        }
        // Reached only after a won spar. Gates 1 to 5 record the win but leave event 51 undone.
        State.Event51_Pass = gate;
        await Line(speaker, gate == LastGate ? 8 : 3);
        await Hushed(Walk(wardens, -forward));
        foreach (int warden in wardens) Actor(warden).Hiden();
        if (gate == LastGate) Done(51);
    }

    async Routine PutBack(int gate)
    {
        // The wipe closes first, so that rebuilding the map and moving the hero stay out of sight
        // until Reveal.
        await Hushed(CloseWipe());
        Map.Builder_Map();
        Hero.Position = new(BeforeGateX[gate - 1], CorridorY);
        Reveal();
        ResumeMapMusic();
    }
}
