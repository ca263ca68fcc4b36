/*
 * Runs event 58, in which actors 1 to 7 circle the hero, close in three times and give way to a
 * duel. Pool's steps drive it: Summon places the ring and makes the first CloseIn, steps -7 and -8
 * repeat it, and FightHimself removes the shadows. CloseIn moves the ring through Pass, which gets
 * its positions from OnRing. Summon must come first, as the later steps take the ring to be in
 * place.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>At Shadow Pool seven shadows ring the hero; he fights his own, and learns the seventh force from it.</summary>
sealed class ShadowEvent : StoryScript
{
    const int Shadows = 7;
    const float TightRadius = 0.25f, LooseRadius = 1, SummonedRadius = 1.25f;
    const float PassSeconds = 2;

    public async Routine Pool()
    {
        Begin(58, Cue.HideArea);
        SoundBefore([5, 8], () => THelper.PlayMusic(Map.Event55_0_AudioClip, 0, 0, false));
        await Play(
            [(0, 1), (-1, 0), (0, 2), (-2, 0), (0, 3), (0, 4), (-3, 0), (0, 5), (-7, 0), (0, 6), (0, 7), (0, 8), (-8, 0), (0, 9),
             (-4, 0), (0, 10), (0, 11), (0, 12), (0, 13), (Picture, 30), (0, 14), (Picture, 0), (0, 15), (-5, 0), (0, 16), (-6, 0),
             (0, 17), (0, 18)],
            step => Hushed(step switch
            {
                -1 => WalkIn(Facing.Down),
                -2 => Effect(Effects.InnerForce, Hero, wait: 1),
                -3 => Summon(),
                -7 or -8 => CloseIn(from: LooseRadius),
                -4 => FightHimself(),
                -5 => BecomeWhole(),
                _ => ReedSnow(),
            }));
        Learn(Forces.Shadow);
        Finish(58, opens: 59);
    }

    /// <summary>
    /// The cast matters: in whole numbers, shadow / 7 would be 0 for all seven and stack them on
    /// one spot. As written, neighbours stand about 51.4 degrees apart.
    /// </summary>
    static Vector2 OnRing(Vector2 centre, int shadow, float radius, float turns) =>
        centre + radius * Maths.Heading(360 * ((float)shadow / Shadows + turns));

    /// <summary>The ring turns once round the hero while its radius changes.</summary>
    static async Routine Pass(Vector2 centre, float from, float to)
    {
        for (float progress = 0; progress < 1;)
        {
            // Capping at 1 makes the pass end exactly on its target radius and keeps the square
            // root below from going negative.
            progress = Math.Min(1, progress + Clock.Delta / PassSeconds);
            // The radius changes slowly at first and fast at the end: at progress 0.6 the factor
            // is 1 - 0.8 = 0.2, so a ring closing from 1 to 0.25 is still at 0.85.
            float radius = Maths.Lerp(from, to, 1 - MathF.Sqrt(1 - progress * progress));
            for (int k = 0; k < Shadows; k++) Actor(1 + k).Position = OnRing(centre, k, radius, progress);
            await Wait.Frame;
        }
    }

    async Routine Summon()
    {
        Filter.Show_Blur_Focus_In(2);
        await Wait.Seconds(1);
        Filter.Distortion_Dream2_Flag = true;
        THelper.StopMusic();
        THelper.PlaySound(Map.Dream_AudioClip);
        for (int k = 0; k < Shadows; k++) Place(1 + k, OnRing(Hero.Position, k, SummonedRadius, 0));
        await Wait.Frame;
        await Wait.Frame;
        await CloseIn(from: SummonedRadius);
    }

    /// <summary>
    /// The pass out ends at LooseRadius, where the next call starts, so the shadows do not jump
    /// between rounds.
    /// </summary>
    async Routine CloseIn(float from)
    {
        var centre = Hero.Position;
        await Pass(centre, from, TightRadius);
        Map.Disp_Map_FX(Effects.Drain, Hero.Node, Vector2.Zero);
        Effect(Effects.Hurt, Hero);
        // A quarter of the current health goes each time, so 100 becomes 75, and a living hero is
        // never brought to zero by this.
        SetHealth(State.HP - State.HP / 4);
        await Pass(centre, TightRadius, LooseRadius);
    }

    async Routine FightHimself()
    {
        Filter.Distortion_Dream2_Flag = false;
        // The opponent's number is offset by the hero's sprite number, so each sprite meets its
        // own shadow.
        await MustWin(new TAdmin_Enemy { Enemy_No_0 = FightRules.FirstShadow + State.Player_SpriteNo }, background: 8);
        // The screen is masked before the seven actors are removed, and opened afterwards.
        Iris.Mask();
        for (int k = 0; k < Shadows; k++) Actor(1 + k).Die();
        OpenWipe();
    }

    async Routine BecomeWhole()
    {
        await Bursts(Effects.InnerForce, Hero);
        Filter.Show_FX_EarthQuake(1);
        await Effect(Effects.Pillar, Hero, wait: 1);
    }

    async Routine ReedSnow()
    {
        Map.Disp_Map_FX(Effects.ReedSnow, Hero.Node, new(0, 1));
        await Wait.Seconds(1);
    }
}
