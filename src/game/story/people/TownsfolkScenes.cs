using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>People whose few words depend on how far the story has come, and the doctor of Reed Bend.</summary>
sealed class TownsfolkScenes : StoryScript
{
    const int Doctor = 10;

    /// <summary>Below this much health the doctor parts with his best medicine.</summary>
    const int NearDeath = 6;

    public async Routine Healer()
    {
        BeginTalk(Doctor);
        Bubble(Doctor);
        bool accepts = await Agrees(2);
        ClearBubbles();
        if (accepts) await Treatment();
        await Line(TheHero, 6);
        End();
    }

    public Routine ChartKeeper() => Chat(1, IsOpen(44) ? [(1, 1), (1, 2), (1, 3), (1, 4), (1, 5)] : [(1, 6)]);

    public Routine Librarian() => Chat(2, IsDone(40) ? [(2, 3)] : [(2, 1), (2, 2)]);

    public Routine Beekeeper(int id) => Remark(id, State.Is_Spouse(Brides.Caiping) ? 2 : 1);

    public async Routine OldApprentice()
    {
        BeginTalk(1, Cue.Startle | Cue.HideControls);
        BubbleOverExamined();
        await Play(IsDone(23) ? [(1, 5)] : [(7, 0), (0, 1), (7, 2), (0, 3), (7, 4)]);
        End();
    }

    public Routine Abbot() => Chat(1, [(1, 1), (1, 2)]);

    /// <summary>The senior disciple answers for all three.</summary>
    public Routine Disciple(int id) => Chat(id, [(4, 1)]);

    /// <summary>This one knows what breaks the urn, as Granny Su does.</summary>
    public async Routine FrightenedNovice()
    {
        await Disciple(2);
        Done(46);

        // As with Granny Su, the gall may be found before it is named.
        OpenUnlessDone(47);
    }

    async Routine Treatment()
    {
        Bubble(TheHero);
        await Type(3);
        ClearBubbles();
        await Hushed(Blink());

        bool wasNearDeath = State.HP < NearDeath;
        int effect = State.Poisoning > 0 ? Effects.Antidote : Effects.MediumHeal;
        SetHealth(State.Max_HP);
        CurePoison();
        await Effect(effect, Hero, wait: 1);
        await Line(Doctor, wasNearDeath ? 5 : 8);
        await Hushed(Gift(wasNearDeath ? Items.FullHeal : Items.MediumHeal));
        await Say(wasNearDeath ? 10 : 9);
    }
}
