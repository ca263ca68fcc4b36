using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>
/// The words in which scenes are written; this part has their lines, questions and ends. A script is made for one telling.
/// A table of rows is played from the top, and each row is a speaker and a line: 0 is the hero, a positive number a
/// character of the map, <see cref="Picture"/> a story picture, and any other negative number a step of the scene's own.
/// </summary>
abstract partial class StoryScript
{
    protected const int TheHero = 0;

    /// <summary>In place of a speaker: the row shows the story picture of that number, or hides it with 0.</summary>
    protected const int Picture = -99;

    Action<int, string?, string?> display = null!;
    Action<int>? beforeLine;
    TActor? speaking;
    Routine? journey;
    bool keepsControl;

    /// <summary>What "$0" stands for in a line; the hero's name where it gives nothing.</summary>
    protected Func<int, string?>? Insertion { get; set; }

    /// <summary>Ends the scene where it stands, and the routines that called this one with it.</summary>
    protected static Never Abandon => default;

    /// <summary>A scene of a few lines by the character who was examined.</summary>
    public async Routine Remark(int section, params int[] lines)
    {
        BeginTalk(section);
        BubbleOverExamined();
        foreach (int line in lines) await Say(line);
        End();
    }

    protected static void ShowPicture(int number) => Dialogue.Display_Picture(number, 1);

    /// <summary>The step, with the text box out of the way.</summary>
    protected static async Routine Hushed(Routine step)
    {
        Dialogue.Hiden_Text();
        await step;
    }

    /// <summary>From here on lines come from the event's section.</summary>
    protected void Begin(int eventNo, Cue cues = Cue.None) =>
        Begin((line, first, second) => Dialogue.Display_Event_Text(eventNo, line, first, second), cues);

    /// <summary>From here on lines come from the section of a character of the current map.</summary>
    protected void BeginTalk(int actor, Cue cues = Cue.None) =>
        Begin((line, first, second) => Dialogue.Display_Actor_Text(actor, line, first, second), cues);

    /// <summary>From here on lines are info texts.</summary>
    protected void BeginInfo(Cue cues = Cue.None) => Begin(Dialogue.Display_Info_Text, cues);

    /// <summary>Closes the panel and gives control back, unless a journey is under way that will do so itself.</summary>
    protected void End()
    {
        Dialogue.Hiden(!keepsControl && journey is not { IsRunning: true });
        ClearBubbles();
    }

    /// <summary>The event is done, its successors are open, and the scene ends.</summary>
    protected void Finish(int eventNo, params ReadOnlySpan<int> opens)
    {
        Done(eventNo, opens);
        End();
    }

    /// <summary>The end of this scene gives no control back: a boat ride or the hero's death follows.</summary>
    protected void KeepControl() => keepsControl = true;

    /// <summary>A whole scene that only talks, and opens the event after its own.</summary>
    protected async Routine Errand(int eventNo, (int, int)[] rows)
    {
        Begin(eventNo);
        await Play(rows);
        Finish(eventNo, opens: eventNo + 1);
    }

    /// <summary>A whole scene that only talks, from a character's section.</summary>
    protected async Routine Chat(int section, (int, int)[] rows)
    {
        BeginTalk(section);
        await Play(rows);
        End();
    }

    /// <param name="steps">Gives the scene's own step for a negative speaker. Without it such a row is narration.</param>
    protected async Routine Play((int Speaker, int Line)[] rows, Func<int, Routine>? steps = null)
    {
        foreach (var (speaker, line) in rows)
        {
            if (speaker == Picture && line == 0) Dialogue.Hiden_Picture();
            else if (speaker == Picture) ShowPicture(line);
            else if (speaker < 0 && steps is not null) await steps(speaker);
            else await Line(speaker, line);
        }
    }

    /// <summary>A line with the bubble over its speaker, until it has been read.</summary>
    protected async Routine Line(int speaker, int line)
    {
        Bubble(speaker);
        await Say(line);
        ClearBubbles();
    }

    /// <summary>A line, until it has been read. The bubbles stay as they are.</summary>
    protected async Routine Say(int line, string? first = null, string? second = null)
    {
        Show(line, first, second);
        await Read;
    }

    /// <summary>A line, only until it has been typed.</summary>
    protected async Routine Type(int line)
    {
        Show(line);
        await Typed;
    }

    protected void Show(int line, string? first = null, string? second = null)
    {
        beforeLine?.Invoke(line);
        display(line, first ?? Insertion?.Invoke(line) ?? HeroName, second);
    }

    /// <summary>A question with three answers; gives the place of the chosen one.</summary>
    protected async Routine<int> Ask(int line, (int First, int Second, int Third) answers, string? second = null)
    {
        Show(line, second: second);
        return await Answer(answers.First, answers.Second, answers.Third);
    }

    protected async Routine<bool> Agrees(int line, int yes = Answers.Yes, int no = Answers.No, bool chime = true)
    {
        Show(line);
        return await Answer(yes, no, chime: chime) == 0;
    }

    protected void SoundBefore(int[] lines, Action sound) => beforeLine = line =>
    {
        if (lines.Contains(line)) sound();
    };

    /// <summary>One bubble at a time: the last speaker's goes when the next one speaks. A speaker who is not on the map gets none.</summary>
    protected void Bubble(int speaker)
    {
        if (speaker != TheHero) BubbleOver(Map.FActors.Get_Actor(speaker));
        else
        {
            ClearBubbles();
            Hero.Actor_Info.Display_Talk_Info();
        }
    }

    protected void BubbleOverExamined() => BubbleOver(Map.FActor);

    protected void ClearBubbles()
    {
        speaking?.Actor_Info.Hiden();
        speaking = null;
        Hero.Actor_Info.Hiden();
    }

    void BubbleOver(TActor? actor)
    {
        ClearBubbles();
        speaking = actor is { Node.Active: true } ? actor : null;
        speaking?.Actor_Info.Display_Talk_Info();
    }

    void Begin(Action<int, string?, string?> lines, Cue cues)
    {
        display = lines;
        if (cues.HasFlag(Cue.HidePointer)) TSearch_Ptr.Instance.Hiden();
        if (cues.HasFlag(Cue.HideArea)) Map.FMapArea?.Hiden();
        if (cues.HasFlag(Cue.Startle)) Hero.Actor_Info.Display_Exclamation_Info();
        if (cues.HasFlag(Cue.HideControls)) Controls.Hiden();
    }

    /// <summary>A wait that nothing ever ends. The routine that awaits it is simply forgotten.</summary>
    protected readonly struct Never : IRoutineAwaiter
    {
        public bool IsCompleted => false;
        public Never GetAwaiter() => this;
        public void GetResult() { }
        public void Suspend(Routine waiter) { }
        public void OnCompleted(Action continuation) { }
    }
}
