using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Granny Iron and her last sword.</summary>
sealed class ForgeEvents : StoryScript
{
    // The stages kept in Get_Arms4_Flag.
    const int NothingHandedOver = 0, InTheFire = 1, Ready = 2;

    static bool HoldsMaterials => State.Has_Item(Items.ThunderCharcoal) && State.Has_Item(Items.RiverIron);

    public async Routine Meeting()
    {
        // The area stays until the map is built again, so stepping back into it tells the meeting again.
        Begin(35);
        await Play(
            [(0, 1), (-1, 0), (2, 2), (0, 3), (Picture, 25), (2, 4), (Picture, 0), (0, 5), (2, 6), (2, 7), (0, 8), (2, 9), (2, 10),
             (0, 11), (2, 12), (0, 13)],
            _ => Hushed(WalkIn(Facing.Up)));
        if (HoldsMaterials) Open(38);
        Finish(35);
    }

    /// <summary>The work moves on by one stage at most for each visit to the kiln.</summary>
    public async Routine Forging()
    {
        Begin(38);
        switch (State.Get_Arms4_Flag)
        {
            case NothingHandedOver when HoldsMaterials:
                UseUp(Items.ThunderCharcoal, Items.RiverIron);
                Reach(InTheFire);
                await Play([(0, 1), (2, 2), (2, 3), (0, 4)]);
                break;
            case NothingHandedOver:
                await Play([(2, 15), (0, 16), (2, 17), (0, 18)]);
                break;
            case InTheFire:
                if (!Map.FReset_Arms4_Flag) Reach(Ready);
                await Play([(0, 5), (2, 6), (0, 7)]);
                break;
            default:
                await Play(
                    [(2, 8), (2, 9), (-3, 0), (2, 10), (-1, 0), (0, 11), (-2, 0), (0, 12), (2, 13), (0, 14)],
                    step => step switch
                    {
                        -3 => Overlay(TText_Anime_Image.TType.Arms),
                        -1 => Hushed(Effect(Effects.Pillar, Hero, wait: 1)),
                        _ => Hushed(TakeTheSword()),
                    });
                break;
        }
        End();
    }

    void Reach(int stage)
    {
        State.Get_Arms4_Flag = stage;
        Map.FReset_Arms4_Flag = true;
    }

    async Routine TakeTheSword()
    {
        await Effect(Effects.InnerForce, Hero, wait: 1);
        State.Set_Arms_CC(Arms.ForgedSword, 1);
        Done(38);
    }
}
