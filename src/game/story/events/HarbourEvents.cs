/*
 * Plays two harbour scenes that both lead towards event 16. MapSeller reopens event 14 on entry
 * and, if the hero agrees and can pay, hands over to Ransom, which settles the debt through Pay
 * and may go on to Wedding before control returns to MapSeller's End. In a Play list, a row with a
 * negative first number calls the step function with that number.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>Nine Sails: the map-maker's debt and the storyteller's news. Both lead to the Masked One.</summary>
sealed class HarbourEvents : StoryScript
{
    const int Debt = 500;

    /// <summary>Chisu kneels on the quay. The scene can be played again until her debt is paid.</summary>
    public async Routine MapSeller()
    {
        Open(14);
        if (!IsMet(15)) Open(15);
        AdoptArea(1);
        Begin(14, Cue.HideArea | Cue.HidePointer);
        await Play([(9, 0), (-1, 0), (0, 27), (9, 28)], _ => Hushed(HeroWalksTo(new(18.764f, 19.142f), Facing.Up)));
        SceneMusic(Tunes.Sad);
        await Hushed(Play([(Picture, 16), (10, 1), (Picture, 0)]));

        // Exactly 500 gold is enough and leaves none; with 499 nothing is taken and event 14 is
        // not marked done.
        if (await Agrees(2, chime: false)) await (State.Gold < Debt ? Play([(0, 19), (0, 20), (10, 21), (0, 22)]) : Ransom());
        End();
        ResumeMapMusic();
    }

    public async Routine Storyteller()
    {
        Begin(15);
        await Hushed(Play([(2, 1), (0, 2), (2, 3), (2, 4)]));
        Finish(15, opens: 16);
    }

    async Routine Ransom()
    {
        await Play(
            [(0, 3), (-1, 0), (0, 4), (10, 5), (9, 6), (9, 7), (0, 8), (9, 9), (-2, 0), (10, 10)],
            step => step == -1 ? Hushed(Pay()) : Exeunt([9], by: new(-3.2f, 0), after: 2));

        if (MarriedInTheseClothes) await Play([(10, 30), (10, 31), (10, 32), (-1, 0)], SheLeaves);
        else if (await Agrees(11, chime: false)) await Wedding();
        else await Play([(10, 12), (10, 13), (10, 32), (-1, 0)], SheLeaves);

        static Routine SheLeaves(int step) => Exeunt([10], by: new(3.2f, 0), after: 2);
    }

    async Routine Pay()
    {
        // Storyteller also opens event 16 when it finishes 15, so a hero who pays before hearing
        // him gets 16 there instead.
        if (IsDone(15) && !IsMet(16)) Open(16);
        Done(14);
        AddGold(-Debt);
        await Effect(Effects.Coins, Hero, wait: 1);
    }

    Routine Wedding()
    {
        // Read before step -1 leaves for the home town, since step -3 needs the old spot to bring
        // the hero back.
        var quay = Hero.Position;
        State.Add_Spouse_Flag(Brides.Chisu);
        return Play(
            [(10, 14), (10, 15), (-1, 0), (0, 29), (0, 16), (23, 17), (23, 18), (-2, 0), (0, 26), (0, 23), (23, 24), (-3, 0),
             (0, 25)],
            step => step switch
            {
                -1 => TravelTo(Maps.HomeTown, at: new(28, 19.36f), Facing.Up),
                -2 => Hushed(Gift(Items.LastingTeleport)),
                _ => TravelTo(Maps.NineSails, at: quay, Facing.Up),
            });
    }
}
