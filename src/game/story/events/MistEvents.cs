using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The mist of the drowned at the fortress gate. It parts for the lantern, and kills whoever walks on without it.</summary>
sealed class MistEvents : StoryScript
{
    public async Routine Entering()
    {
        // The voices' question is the narrator's line: no bubble marks anyone until the hero speaks.
        Begin(55);
        THelper.PlaySound(Map.Event55_0_AudioClip);
        Filter.Show_Distortion_Wave_Horizontal(3);
        bool hasLantern = State.Has_Item(Items.SoulLantern);
        if (!await Agrees(1, hasLantern ? Answers.RaiseLantern : Answers.ForceThrough, Answers.Leave))
        {
            Bubble(TheHero);
            await Say(2);
            SendAway(WorldGates.FortressShore, Facing.Right);
        }
        else if (hasLantern)
        {
            Filter.Show_Atmosphere_Snow_8bits(3);
            THelper.PlaySound(Map.Event55_1_AudioClip);
            // The lantern, held up, throws its light round him with the question out of the way, and the mist of the
            // drowned parts while the line says so.
            await Hushed(Effect(Effects.Lantern, Hero, wait: 2));
            Map.FEvent55_Flag = true;
            ClearBubbles();
            await Say(3);
            Bubble(TheHero);
            await Say(4);
            Done(55);
            if (!IsMet(56)) Open(56);
        }
        End();
    }

    public async Routine Leaving()
    {
        THelper.PlaySound(Map.Event55_2_AudioClip);
        Filter.Show_FX_Hypno(2);
        await Wait.Seconds(0.25f);
        Controls.Hiden();
        await Effect(Effects.Curse, Hero, wait: 1);
        Perish();
    }
}
