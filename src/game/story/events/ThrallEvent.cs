/*
 * Plays event 28 from the cavern to whichever ending the player reaches. Ambush runs the opening
 * and the fight; without flight Mourning follows, with flight CarryHerHome, which branches again
 * into SaveHer or LetHerGo. A script is a list of pairs, speaker and line, and a negative speaker
 * calls the step function instead, so the numbers in a list and the arms of its switch must change
 * together. Ambush closes the event after whichever branch was played.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>
/// Jian Shuang attacks under the drug. If the hero beats her she dies; if he runs, he can give half his energy to save her.
/// </summary>
sealed class ThrallEvent : StoryScript
{
    // Father and daughter, first in the cavern and then at home.
    const int Thrall = 1, Rescuer = 2, Shuang = 7, Father = 8;

    public async Routine Ambush()
    {
        Begin(28, Cue.HideArea);
        // Steps -2 and -3 both reach Slash, so the hero enters the fight with about a quarter of
        // his health: 100 becomes 50, then 25.
        await Play(
            [(0, 0), (-1, 0), (1, 1), (0, 2), (0, 3), (-2, 0), (0, 4), (-3, 0), (0, 5)],
            step => Hushed(step == -1 ? WalkIn(Facing.Up, startled: true) : Slash()));
        bool fled = await FightOrFlee(group: 9, background: 20);

        // The two are at home only while this event is open and the next is not.
        State.Set_Events_Flag(29, EventFlag.NotMet);
        await (fled ? CarryHerHome() : Mourning());
        Finish(28, opens: 29);
        ResumeMapMusic();
    }

    async Routine Slash()
    {
        await Effect(Effects.Hurt, Hero, wait: 1);
        // The floor of 1 keeps a hero who has only 1 HP left from dropping to zero here.
        SetHealth(Math.Max(1, State.HP / 2));
    }

    /// <summary>
    /// He appears 1.28 to her left and walks 0.96 right, which leaves him 0.32 short of her. The
    /// thrall must still be on the map, since her position is read here.
    /// </summary>
    static Routine FatherComes() => Enter(Rescuer, at: Actor(Thrall).Position + new Vector2(-1.28f, 0.16f), by: new(0.96f, 0));

    async Routine Mourning()
    {
        SceneMusic(Tunes.Grief);
        await Hushed(Bursts(Effects.Hurt, Actor(Thrall), count: 3, quickening: 0.25f));
        await Play([(-1, 0), (2, 38), (0, 39), (2, 40), (2, 41), (0, 42), (0, 49)], _ => FatherComes());
        await Hushed(CloseWipe());
        Actor(Thrall).Hiden();
        Actor(Rescuer).Hiden();
        Reveal();
    }

    async Routine CarryHerHome()
    {
        // The father speaks as 2 until step -6 changes the map and as 8 from then on, so lines for
        // 7 and 8 must stay after that step.
        await Play(
            [(-4, 0), (0, 6), (-5, 0), (0, 7), (2, 8), (-6, 0), (8, 9), (8, 10), (8, 11), (0, 12), (Picture, 22), (8, 13),
             (Picture, 0)],
            step => Hushed(step switch
            {
                -4 => FatherComes(),
                -5 => FatherStrikes(),
                _ => ToHerBedside(),
            }));
        Bubble(Father);
        await (await Agrees(14) ? SaveHer() : LetHerGo());

        // One blow from behind, and she falls where she stood; she lies there until they carry her away.
        async Routine FatherStrikes()
        {
            await Effect(Effects.Hurt, Actor(Thrall), wait: 1);
            KnockOut(Thrall);
        }

        async Routine ToHerBedside()
        {
            await TravelTo(Maps.Sluicegate, beside: Shuang, new(0, -0.64f), Facing.Up, Tunes.Grief);
            PutToBed(Shuang);
            await Wait.Seconds(2);
        }
    }

    async Routine LetHerGo()
    {
        await Play([(0, 42), (8, 15), (-1, 0), (0, 38), (8, 39), (8, 40), (8, 41), (-2, 0)],
            step => Hushed(step == -1 ? Death() : Afterwards()));

        async Routine Death()
        {
            await Effect(Effects.Hurt, Actor(Shuang), wait: 1);
            Turn(Father, TActor.TMove_Type.Idle_Left);
            for (int burst = 0; burst < 3; burst++) await Effect(Effects.Hurt, Actor(Shuang), wait: 0.5f);
        }

        async Routine Afterwards()
        {
            await CloseWipe();
            // Done must come before the rebuild: the two are at home only while 28 is open, so the
            // new map no longer holds them.
            Done(28);
            Map.Builder_Map();
            Reveal();
        }
    }

    async Routine SaveHer()
    {
        State.Save_Maiden_Flag = true;
        await Play(
            [(0, 43), (-1, 0), (8, 44), (-2, 0), (0, 16), (0, 17), (-3, 0), (0, 18), (0, 19), (7, 20), (8, 21), (-4, 0)],
            step => Hushed(step switch
            {
                -1 => HeroSteps(new(0, 0.32f), Facing.Up),
                -2 => LayOnHands(),
                -3 => GiveHalfHisEnergy(),
                _ => FatherLeaves(),
            }));
        await (MarriedInTheseClothes ? Play([(0, 22), (0, 23), (7, 24), (7, 25), (0, 26)]) : Proposal());

        Routine LayOnHands()
        {
            Turn(Father, TActor.TMove_Type.Idle_Left);
            return Effect(Effects.InnerForce, Actor(Shuang), wait: 1);
        }

        static Routine FatherLeaves()
        {
            Turn(Father, TActor.TMove_Type.Idle_Right);
            return Exit(Father, by: new(1.6f, 0));
        }
    }

    async Routine GiveHalfHisEnergy()
    {
        // The loss is kept in Adject_MP, so it survives when the maximum is worked out again from
        // the level. With 100 from the level and 20 adjusted, half of 120 is taken: the adjustment
        // becomes -40 and the maximum 60.
        State.Adject_MP -= State.Max_MP / 2;
        State.Max_MP = State.Get_Level_MP(State.Level) + State.Adject_MP;
        State.MP = 0;
        Status.Update_MP();
        await CloseWipe();
        Map.Builder_Map();
        // The night has passed, but she is still too weak to leave her bed.
        PutToBed(Shuang);
        Reveal();
        SceneMusic(Tunes.Home);
        await Wait.Seconds(2);
    }

    async Routine Proposal()
    {
        Bubble(TheHero);
        await Say(27);
        if (!await Agrees(28))
        {
            // A refusal returns before the spouse flag and the charm, yet Ambush still finishes
            // the event.
            await Play([(0, 34), (7, 35), (7, 36), (0, 37)]);
            return;
        }
        State.Add_Spouse_Flag(Brides.Shuang);
        await Play(
            [(0, 29), (Picture, 24), (7, 45), (Picture, 0), (7, 46), (7, 47), (0, 30), (7, 31), (-1, 0), (0, 48), (0, 32), (0, 33)],
            _ => Hushed(Gift(Items.HealthCharm)));
    }
}
