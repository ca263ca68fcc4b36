/*
 * Plays two short scenes as info texts, each running from BeginInfo to End, which closes the panel
 * and clears the bubble.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Two finds on the world map: the egret cloak, and the place from which to leap to the fortress.</summary>
sealed class WorldMapScenes : StoryScript
{
    const int ChestLine = 5, FoundLine = 7, WindLine = 63;

    public async Routine EgretCloak()
    {
        BeginInfo();
        Bubble(TheHero);
        if (await Agrees(ChestLine, Answers.Open, Answers.Leave))
        {
            // Refusing skips this whole block, so the chest and the flag stay untouched.
            THelper.PlaySound(Map.Open_Treasure_AudioClip);
            // RemoveExamined takes the thing from Map.FMapEvent, which must therefore be set when
            // the scene starts.
            await Hushed(RemoveExamined(Effects.Gift));
            Filter.Show_Atmosphere_Snow_8bits(1);
            THelper.PlaySound(Map.Get_Item28_AudioClip);
            State.Add_Arms_CC(Arms.HiddenArmor, 1);
            State.Get_Item28_Flag = true;
            await Say(FoundLine, second: Texts.Get_Arms_Name(Arms.HiddenArmor));
        }
        End();
    }

    public async Routine WindySpit()
    {
        BeginInfo(Cue.HideArea);
        Bubble(TheHero);
        // WalkIn still reads the position of Map.FMapArea after the cue has hidden that area.
        await WalkIn(Facing.Down);
        await Say(WindLine);
        End();
    }
}
