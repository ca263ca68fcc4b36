using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The weir-keeper's snakebite and its cure, which opens the ford.</summary>
sealed class HerbEvents : StoryScript
{
    /// <summary>Hongjiao asks for the seven-leaf lotus.</summary>
    public async Routine Plea()
    {
        Begin(3, Cue.Startle | Cue.HideControls);
        await Play([(7, 0), (0, 1), (7, 2), (0, 3), (7, 4), (0, 5), (7, 6)]);
        Done(3);

        // The python's den stands open until the python is dead, so a hero who went there first and turned Hongjiao down
        // would meet him alive again.
        OpenUnlessDone(4);
        End();
    }

    /// <summary>The python dies, the father wakes, and Hongjiao proposes.</summary>
    public async Routine Python()
    {
        Begin(4, Cue.HidePointer | Cue.HideArea | Cue.Startle | Cue.HideControls);
        await Play(
            [(0, 13), (-1, 0), (1, 14), (0, 15), (-2, 0), (0, 16), (-3, 0), (0, 21), (0, 17), (0, 18), (-4, 0), (7, 2),
             (Picture, 10), (7, 3), (Picture, 0), (-5, 0), (7, 4), (-6, 0), (7, 5), (7, 6), (7, 7), (Picture, 11), (7, 8)],
            step => step switch
            {
                -1 => Hushed(SnakeGlidesOut()),
                -2 => MustWin(group: 10, background: 20, slain: [1]),
                -3 => TakeTheHerb(),
                -4 => TravelTo(Maps.XinMarket, at: new(11.36f, 32.64f), Facing.Up),
                -5 => Brew(),
                _ => Hushed(Cure()),
            });

        Bubble(7);
        bool accepted = await Agrees(9);
        Dialogue.Hiden_Picture();
        if (accepted)
        {
            State.Add_Spouse_Flag(Brides.Hongjiao);
            await Play([(7, 11), (7, 22), (-1, 0), (0, 23), (7, 24), (7, 25), (0, 26)], _ => Gift(Items.PepperBomb, count: 10));
        }
        else
        {
            await Play([(7, 10), (0, 27)]);
        }
        Open(6);
        Finish(4, opens: 5);
    }

    Routine SnakeGlidesOut()
    {
        Actor(1).MoveTo(new(-0.96f, 0));
        return WalkIn(Facing.Up);
    }

    async Routine TakeTheHerb()
    {
        var chest = TMapTreasures.Instance.Get_MapTreasure(5)!;
        THelper.PlaySound(Map.Open_Treasure_AudioClip);
        chest.Open();
        State.Add_Item_CC(Items.Lotus, 1);
        await Wait.Seconds(0.75f);
        await Effect(Effects.Gift, chest, wait: 0.5f);
    }

    static async Routine Brew()
    {
        await Overlay(TText_Anime_Image.TType.Pot);
        UseUp(Items.Lotus);
    }

    async Routine Cure()
    {
        Effect(Effects.Antidote, Actor(8));
        CurePoison();
        await Wait.Seconds(1);
    }
}
