/*
 * Holds the sounds and the compound effects that the tables of hits, moves and map effects draw
 * on. A table entry is a function that calls these builders for fresh nodes, and its wrapper (Hit,
 * Near, Small or Play) adds the sound and the lifetime. Fresh nodes matter because After adds to
 * the delays inside the part it is given, so a shared part would start later with each use.
 */
using static Reedwater.Game.Flourish;
using static Reedwater.Game.Mark;

namespace Reedwater.Game;

/// <summary>Every effect of the game, by number. Each entry builds a new copy; <see cref="Flourish"/> has the words.</summary>
public static partial class EffectTables
{
    /// <summary>
    /// Play hands these paths to Assets.Clip.
    /// </summary>
    const string Cut = "sfx/hit_blade", Chop = "sfx/hit_heavy_blade", Stab = "sfx/hit_thrust", Lash = "sfx/hit_whip";
    const string Thump = "sfx/hit_blunt", Crash = "sfx/hit_crush", Rend = "sfx/hit_claw", Bite = "sfx/hit_bite";
    const string Whizz = "sfx/hit_darts", Puff = "sfx/smoke_puff";
    const string Gust = "sfx/palm_wind", Burn = "sfx/fire_whoosh", Douse = "sfx/water_splash", Chill = "sfx/ice_crackle";
    const string Hiss = "sfx/poison_hiss", Thunder = "sfx/thunder_clap", Boom = "sfx/explosion", Gong = "sfx/gong_strike";
    const string Wail = "sfx/eerie_wail", Jingle = "sfx/coins_jingle", Rocks = "sfx/rocks_tumble", Ouch = "sfx/hero_struck";
    const string Soothe = "sfx/heal_chime", Bloom = "sfx/heal_great", Cleanse = "sfx/cure_poison", Surge = "sfx/inner_force";

    // Medicine and healing moves look the same in a fight and on the map.
    static Node RiceInLotusLeaf() => Together(Halo(Green), Rise(Leaf, Green, 10, 0.34f), Rise(Spark, Pale, 8));
    /// <summary>
    /// The bubbles last longest: 0.6 seconds of rising plus a life of up to 0.8, so Play removes
    /// the effect after 1.5.
    /// </summary>
    static Node Antidote() =>
        Together(Cloud(Violet.WithAlpha(0.6f), 4, 0.7f), Rise(Bubble, Frost, 16, 0.3f), Ripples(Frost, 1).After(0.4f));
    static Node Liniment() => Together(Halo(Ember), Ripples(Gilt, 2).OnGround(), Rise(Drop, Ember, 9), Rise(Spark, Gilt, 14, 0.3f));
    static Node Ginseng() =>
        Together(Halo(Gilt, 2.6f), Stamp(Beam, Gilt, 2.2f, 1.2f, 1), Ripples(Red).OnGround(), Rise(Spark, Gilt, 26, 0.34f));
    /// <summary>
    /// Gathered beads need a little over 0.4 seconds to reach the middle, so the bright bead swells
    /// there as the first arrive.
    /// </summary>
    static Node Pearl() =>
        Together(Halo(Water), Gather(Bead, Pale, 14, 0.22f), Stamp(Bead, Frost, 0.4f, 2, 0.6f).After(0.4f),
            Ripples(Water, 2).After(0.6f));
    static Node Sachet() =>
        Together(Halo(Blush), Stamp(Swirl, Gilt, 1.2f, 1.6f, 1.2f, spin: 200), Drift(Petal, Blush, 18, seconds: 0.9f));
    /// <summary>
    /// The reeds fan outward: 115, 90 and 65 degrees at -0.4, 0 and 0.4.
    /// </summary>
    static Node TakeRoot() =>
        Together(Ripples(Earth, 3, every: 0.25f).OnGround(),
            Series(3, 0.15f, i => Stroke(Reed, Green, 1.3f, 115 - 25 * i, 0.4f).At(0.4f * i - 0.4f, 0)),
            Rise(Leaf, Green).After(0.4f));
    static Node Wellspring() =>
        Together(Ripples(Water, 4, every: 0.22f).OnGround(), Stamp(Beam, Water, 2, 1.2f, 1.3f),
            Series(4, 0.2f, _ => Toss(Drop, Frost, 8, speed: 4.4f).At(0, -0.6f)));
    /// <summary>
    /// The mirrored wave starts at 0.35, just before the first is fully drawn at 0.4.
    /// </summary>
    static Node WashOffDust() =>
        Together(Stroke(Wave, Water, 1.8f, seconds: 0.4f), Stroke(Wave, Frost, 1.5f, seconds: 0.4f).Mirrored().After(0.35f),
            Rise(Bubble, Pale, 22, 0.3f, seconds: 1));

    /// <summary>
    /// The reeds lean from 120 to 60 degrees, and the last is fully drawn at 1.3 seconds.
    /// </summary>
    static Node ReedsInSpring() => Together(
        Halo(Gilt, 3, 2),
        Series(5, 0.15f, i => Stroke(Reed, Green, 1.8f, 120 - 15 * i, 0.7f).At(0.35f * i - 0.7f, 0.1f)),
        Rise(Leaf, Green, 20, 0.32f, 2, 1.2f).After(0.3f),
        Drift(Petal, Blush, 22, width: 2.4f, seconds: 1).After(0.7f));

    /// <summary>
    /// The soot starts last but is listed first, so that the fire is drawn over it.
    /// </summary>
    static Node Explosion(Color fire) => Together(
        Cloud(Soot, 7).After(0.1f), Halo(fire, 2.6f, 0.5f), Stamp(Splash, fire, 1, 2.2f, 0.4f), Burst(Flame, Gilt, 14, 0.45f, 5),
        Ripples(Pale, 1, 2.8f));

    /// <summary>
    /// Five flattened swirls make a funnel, from size 0.8 at -0.65 to 1.8 at 0.71.
    /// </summary>
    static Node Whirlwind(Color color) =>
        Series(5, 0.05f,
            i => Stamp(Swirl, color, 0.8f + 0.25f * i, 1.3f, 0.7f, spin: 900).OnGround().At(0.08f * (i % 2), 0.34f * i - 0.65f));
}
