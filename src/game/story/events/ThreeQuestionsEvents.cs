using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The three keepers of the peak. Each sends down the mountain whoever has no business there.</summary>
sealed class ThreeQuestionsEvents : StoryScript
{
    const int FootOfThePeak = 68;
    const int Riddles = 4, FirstRiddleLine = 3;

    /// <summary>The novice's four riddles.</summary>
    public async Routine Quiz()
    {
        Begin(9);
        Bubble(1);
        if (IsOpen(9)) await (await Agrees(12) ? AskRiddles() : Dismiss(13));
        else if (!IsDone(9)) await Dismiss(0);
        else if (IsDone(11)) await Dismiss(11);
        else await LetThrough(IsDone(10) ? 10 : 9, door: 1);
        End();
    }

    /// <summary>The second keeper asks for one level more than the hero had when she last sent him away.</summary>
    public async Routine Diligence()
    {
        Begin(10);
        Bubble(2);
        if (IsDone(11)) await Dismiss(6);
        else if (IsDone(10)) await LetThrough(4, door: 2);
        else if (!IsOpen(10)) await Dismiss(5);
        else if (State.Event10_Level != 0 && State.Level >= State.Event10_Level) await Pass(10, line: 3, door: 2);
        else await SetTheDemand();
        End();
    }

    /// <summary>Yan Chuilun spars with the hero, and teaches the third force.</summary>
    public async Routine Duel()
    {
        Begin(11);
        Bubble(3);
        await (IsOpen(11) ? Lesson() : Dismiss(IsDone(11) ? 6 : 5));
        End();
    }

    async Routine AskRiddles()
    {
        await Say(1);
        await Say(2);
        for (int i = 0; i < Riddles; i++)
        {
            // The right answer comes first, and the next riddle's answer is the decoy.
            int right = Answers.FirstRiddle + i, decoy = Answers.FirstRiddle + (i + 1) % Riddles;
            if (await Ask(FirstRiddleLine + i, (right, decoy, Answers.NoIdea)) == 0) continue;
            THelper.StopMusic();
            THelper.PlaySound(Map.Ans_Wrong_AudioClip);
            await Dismiss(8);
            return;
        }
        THelper.PauseMusic();
        THelper.PlaySound(Map.Ans_Pass_AudioClip);
        await Pass(9, line: 7, door: 1);
    }

    async Routine SetTheDemand()
    {
        // At the highest level there is none left to gain, and a demand above it would shut the road for good.
        State.Event10_Level = Math.Min(State.Level + 1, TGameData.TopLevel);
        await Say(0, $"Lv{State.Level}");
        await Say(1, $"Lv{State.Event10_Level}");
        await Dismiss(2);
    }

    async Routine Lesson()
    {
        await Play(
            [(Picture, 13), (3, 0), (Picture, 0), (-1, 0), (Picture, 13), (3, 1), (Picture, 0), (3, 2), (0, 3), (-2, 0), (0, 4),
             (-3, 0), (0, 5), (3, 6)],
            step => step == -1 ? Bout() : Meditate());
        Learn(Forces.Swordplay);
        Done(11);

        // The old boatman sends him to the Dream Piper before the trial, and the piper is not fought twice.
        OpenUnlessDone(12);
        SendAway(FootOfThePeak, Facing.Right);

        async Routine Bout()
        {
            if (await Spar(group: 21, background: 21)) return;
            await Dismiss(9);
            End();
            await Abandon;
        }
    }

    async Routine Pass(int eventNo, int line, int door)
    {
        await LetThrough(line, door);
        Done(eventNo, opens: eventNo + 1);
        THelper.UnpauseMusic();
    }

    async Routine LetThrough(int line, int door)
    {
        await Say(line);
        if (IsShut(door)) Unbar(door);
    }

    async Routine Dismiss(int line)
    {
        await Say(line);
        SendAway(FootOfThePeak, Facing.Right);
    }
}
