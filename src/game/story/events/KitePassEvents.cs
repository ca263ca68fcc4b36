/*
 * Runs the two scenes on the mountain road: blasting the rock (event 22) and beating the automaton
 * (event 23). SealedRock leads to Blast when the hero has powder and agrees, and Blast opens the
 * event that BronzeGeneral plays. BronzeGeneral in turn opens 24 and 25 together.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The rock that closes the mountain road, and the automaton behind it.</summary>
sealed class KitePassEvents : StoryScript
{
    const int RockLine = 20, NeedsPowderLine = 21, BlastedLine = 22;

    public async Routine SealedRock()
    {
        BeginInfo();
        Bubble(TheHero);
        if (!State.Has_Item(Items.Explosive))
        {
            await Say(RockLine);
            await Say(NeedsPowderLine);
        }
        else if (await Agrees(RockLine, Answers.LightTheKeg, Answers.Leave))
        {
            await Hushed(Blast());
        }
        End();
    }

    /// <summary>The Bronze General stops waiting, and the writing inside it teaches the fifth force.</summary>
    public async Routine BronzeGeneral()
    {
        Begin(23, Cue.HideArea | Cue.Startle);
        await WalkIn(Facing.Left);
        await Play(
            [(1, 0), (0, 1), (1, 2), (0, 3), (1, 4), (-1, 0), (Picture, 20), (1, 11), (Picture, 0), (-5, 0), (0, 5), (0, 6),
             (0, 7), (-2, 0), (0, 8), (-3, 0), (0, 9), (-4, 0), (0, 10), (0, 12)],
            step => step switch
            {
                -1 => Fight(),
                -5 => Hushed(Fell(1, Effects.Rubble, after: 0.25f)),
                _ => Meditate(),
            });
        Learn(Forces.Lightness);
        Finish(23, opens: [24, 25]);

        async Routine Fight()
        {
            await MustWin(group: 32, background: 22);
            await Wait.Seconds(1);
        }
    }

    async Routine Blast()
    {
        Filter.Show_FX_EarthQuake(0.5f);
        await RemoveExamined(Effects.Blast);
        ShowPicture(36);
        await Say(BlastedLine, second: Texts.Get_Item_Name(Items.Explosive));
        Dialogue.Hiden_Picture();
        UseUp(Items.Explosive);
        Done(22, opens: 23);
    }
}
