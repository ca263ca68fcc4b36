using static Reedwater.Game.Flourish;
using static Reedwater.Game.Mark;

namespace Reedwater.Game;

// What plays on an enemy when he is struck, and in front of him when he strikes.
public static partial class EffectTables
{
    /// <summary>See <see cref="HitEffects"/>; which enemy uses which is in the enemy tables.</summary>
    public static IReadOnlyList<Func<Node>> Hits { get; } =
    [
        // 0: bare hands, then the eighteen weapons.
        () => Hit(Thump, Impact(Earth), Stamp(Fist, Pale, 1.2f, 0.6f, 0.35f)),
        () => Hit(Thump, Stroke(Thrust, Green, 2, -55), Impact(Earth, 0.8f).After(0.08f), Toss(Leaf, Green, 4)), // bamboo pole
        () => Hit(Cut, Stroke(Slash, Steel, degrees: -35), Burst(Spark, Steel)), // steel sword
        () => Hit(Chill, Stroke(Slash, Frost, 2.1f, -50), Burst(Shard, Frost, 12), Cloud(Pale, 3, 0.6f)), // cold sword
        () => Hit(Thunder, Cross(Pale, 2.2f), Stroke(Bolt, Gilt, 2.2f, -90), Burst(Fluff, Pale, 16, 0.34f)), // reed-flower sword
        () => Hit(Cut, Stroke(Slash, Steel, 1.3f, 25, 0.06f), Burst(Drop, Water, 5)), // fish knife
        () => Hit(Chop, Stroke(Slash, Earth, 1.7f, -80), Toss(Shard, Earth, 7)), // billhook
        () => Hit(Chop, Stroke(Slash, Steel, 2.4f, -10), Burst(Spark, Gilt, 12)), // long-hafted blade
        () => Hit(Crash, Stroke(Slash, Soot, 2.1f, -65), Impact(Ember, 1.2f).After(0.08f), Toss(Drop, Water)), // iron oar
        () => Hit(Cut, Stroke(Slash, Gilt, 2.1f, 35), Drift(Feather, Pale, 6, 0.45f, seconds: 0.2f)), // goose-quill sabre
        // pile hammer
        () => Hit(Crash, Stroke(Thrust, Soot, 2, -90), Ripples(Earth, 2).OnGround(), Impact(Earth, 1.3f), Toss(Shard, Earth)),
        // cable cutter
        () => Hit(Chop, Stroke(Chain, Earth, 2, 10, 0.05f), Stroke(Slash, Steel, 2.4f, -85).After(0.06f), Burst(Spark, Pale)),
        // water spikes
        () => Hit(Stab, Stroke(Thrust, Water, degrees: 30), Stroke(Thrust, Water, degrees: 150).After(0.07f), Burst(Drop, Frost)),
        () => Hit(Stab, Stroke(Thrust, Pale, 2.2f, -25, 0.05f), Impact(Red, 0.7f), Burst(Feather, Pale, 6, 0.45f)), // egret dagger
        // river cutter
        () => Hit(Douse, Stroke(Wave, Water, 1.8f), Stroke(Slash, Frost, 2.5f, -90).After(0.08f), Toss(Drop, Water, 14)),
        () => Hit(Lash, Stroke(Whip, Frost, 2.2f, 15, 0.15f), Toss(Drop, Frost)), // flying-fish whip
        () => Hit(Lash, Stroke(Whip, Earth, 2.3f, -25, 0.15f), Stamp(Ring, Earth, 1.6f, 0.4f).After(0.1f)), // tow rope
        () => Hit(Crash, Stamp(Swirl, Red, 1, 2, spin: 900), Burst(Thrust, Steel, 12, 0.7f)), // iron umbrella
        () => Hit(Lash, Stroke(Whip, Gilt, 2.4f, -70, 0.18f), Ripples(Water, 2, 1.4f).After(0.12f)), // fishing rod

        // 19: the enemies' attacks.
        () => Hit(Stab, Jabs(Steel, 5), Burst(Spark, Red)), // spear flurry
        () => Hit(Thump, Cloud(Earth, 4, 0.7f).At(0, -0.6f), Impact(Pale, 1.1f)), // pounce
        () => Hit(Cut, Stroke(Slash, Soot, 2.1f, 200), Burst(Drop, Red, 7)), // underhand cut
        () => Hit(Chill, Stroke(Slash, Frost, 2.6f, 8, 0.05f), Drift(Leaf, Ember, 9, seconds: 0.2f)), // autumn cut
        () => Hit(Crash, Gather(Thrust, Pale, 12, 0.8f, seconds: 0.1f), Impact(Red, 1.4f).After(0.1f)), // butt
        () => Hit(Hiss, Cloud(Violet, 8), Rise(Bubble, Bile)), // 24: poison mist
        () => Hit(Hiss, Cloud(Bile, 7), Burst(Fluff, Violet, 16, speed: 3)), // poison spores
        () => Hit(Whizz, Volley(Dart, Bile, -70, 2, 0.8f, 0.3f), Stamp(Mist, Pale, 0.5f, 2).At(-0.3f, 0.7f)), // blowpipe
        // twin hooks
        () => Hit(Rend, Stroke(Slash, Red, 1.5f, -60).At(-0.3f, 0), Stroke(Slash, Red, 1.5f, -60).At(-0.3f, 0).Mirrored()),
        () => Hit(Stab, Stroke(Thrust, Violet, 2.2f, -110), Impact(Red, 0.8f).After(0.08f)), // sting
        () => Hit(Bite, Jaws(Pale), Toss(Drop, Bile, 6)), // snake bite
        () => Hit(Thump, Impact(Ember, 1.3f), Ripples(Pale, 1)), // 30: hard knock
        () => Hit(Stab, Jabs(Pale, 2)), // jabs
        () => Hit(Thump, Series(3, 0.1f, i => Stamp(Fist, Earth, 0.9f, 0.7f, 0.3f).At(0.5f * i - 0.5f, 0.3f * (i % 2)))), // punches
        () => Hit(Rend, Stroke(Claw, Red, 2, -55), Burst(Drop, Red)), // raking blow
        () => Hit(Crash, Stroke(Chain, Steel, 2.4f, -60), Stamp(Grapnel, Steel, 0.8f, 2.2f, spin: 90).After(0.05f)), // thrown anchor
        () => Hit(Puff, Cloud(Pale, 7), Burst(Bead, Earth, 22, 0.09f, 5)), // lime in the eyes
        () => Hit(Gong, Halo(Gilt), Ripples(Gilt, 4, 4)), // gong
        () => Hit(Hiss, Stamp(Splash, Bile, 1, 2.2f, 0.7f), Toss(Drop, Bile, 16, 0.3f), Cloud(Violet, 3)), // 37: venom
        () => Hit(Rocks, Volley(Shard, Earth, -110, 7, 0.55f), Impact(Earth).After(0.2f)), // hail of stones
        () => Hit(Gust, Whirlwind(Earth)), // dust devil
        () => Hit(Lash, Stamp(Ring, Soot, 0.7f, 2.6f), Burst(Bead, Earth, 18, 0.26f, 4.5f)), // 40: iron beads
        () => Hit(Whizz, Volley(Dart, Steel, -100, 3, 1, 0.7f)), // crossbow
        // the hero is struck
        () => Hit(Ouch, Together(Stamp(Splash, Red, 1.1f, 1.5f, 0.6f), Burst(Drop, Red, 12, speed: 6)).At(0, -0.9f)),
        () => Hit(Crash, Stamp(Fist, Earth, 1, 2, 0.4f), Toss(Shard, Soot), Ripples(Earth, 1).OnGround()), // crushing blow
        () => Hit(Cut, Cross(Steel, 2)), // crossed cuts
        () => Hit(Chop, Stroke(Slash, Red, 2.2f, -90), Toss(Shard, Earth, 5)), // cleaver
        () => Hit(Burn, Halo(Ember), Burst(Flame, Ember, 16, 0.55f)), // breath of fire
        () => Hit(Bite, Jaws(Red).Sized(1.25f), Burst(Drop, Red)), // mauling
        () => Hit(Burn, Volley(Flame, Ember, -80, 8), Rise(Spark, Gilt)), // fire darts

        // 49: the two thrown items, then the hero's eight attacking moves.
        () => Hit(Boom, Explosion(Red), Toss(Petal, Red, 12)),
        () => Hit(Whizz, Volley(Caltrop, Steel, 80, 9, 0.36f), Toss(Caltrop, Steel, 6, 0.3f, 2).After(0.3f)),
        () => Hit(Crash, Impact(Gilt, 1.6f), Stamp(Fist, Gilt, 1.8f, 0.55f, 0.4f), Toss(Shard, Earth, 14, 0.32f).After(0.1f)),
        () => Hit(Stab, Jabs(Water, 7), Toss(Drop, Frost, 12).After(0.2f)),
        () => Hit(Cut, Series(3, 0.12f, i => Together(Stroke(Thrust, Pale, 1.4f, -70).At(-0.2f, 0.6f), Ripples(Frost, 2, 1.2f))
            .At(0.4f * i - 0.4f, 0.4f - 0.35f * i))),
        () => Hit(Lash, Stroke(Whip, Gilt, 2.5f, 30, 0.14f), Stroke(Whip, Blush, 2.5f, 150, 0.14f).After(0.14f),
            Burst(Spark, Gilt, 14).After(0.2f)),
        () => Hit(Gust, Ripples(Pale, 2), Stamp(Palm, Gilt, 1.9f, 0.7f, 0.6f), Toss(Drop, Water)),
        () => Hit(Chop, Series(3, 0.07f, i => Stroke(Slash, Steel, 1.8f).At(0, 0.35f).Turned(-120 * i)), Burst(Spark, Pale)),
        () => Hit(Crash, Stroke(Bolt, Gilt, 2.8f, -90).At(0, 0.6f), Ripples(Gilt).OnGround(), Toss(Shard, Soot, 12).At(0, -0.6f)),
        () => Hit(Cut, Series(6, 0.06f, i => Stroke(Slash, Pale, 2.2f, 67 * i)), Burst(Fluff, Pale, 20, 0.34f).After(0.3f)),

        // 59: more of the enemies' attacks.
        () => Hit(Rocks, Stamp(Shard, Earth, 0.3f, 4, 0.3f, spin: 500), Impact(Earth).After(0.25f)), // one stone
        () => Hit(Gust, Stamp(Palm, Earth, 0.9f, 2.2f), Ripples(Pale, 1)), // 60: palm
        () => Hit(Lash, Stroke(Whip, Soot, 2.4f, -20, 0.14f), Burst(Spark, Red, 6).After(0.12f)), // lash
        () => Hit(Wail, Ripples(Violet, 4, 3)), // piercing note
        // quake
        () => Hit(Rocks, Ripples(Earth, 3, 4).OnGround(), Toss(Shard, Earth, 18, 0.36f, 4.6f).At(0, -0.7f),
            Cloud(Earth, 4).At(0, -0.6f)),
        // one straight spear
        () => Hit(Stab, Stroke(Thrust, Steel, 3.2f, -160, 0.05f), Stamp(Spark, Red, 0.8f, 2, 0.3f), Ripples(Pale, 1)),
        () => Hit(Puff, Burst(Talisman, Gilt, 9, 0.55f), Cloud(Soot, 3, 0.7f)), // paper charms
        // great wave
        () => Hit(Douse, Series(3, 0.1f, i => Stroke(Wave, Water, 2.6f, seconds: 0.2f).At(1.1f * i - 1.1f, 0)),
            Toss(Drop, Frost, 26, 0.3f, 5)),
        () => Hit(Gust, Whirlwind(Pale), Burst(Leaf, Green)), // whirlwind
        () => Hit(Chop, Halo(Violet), Stroke(Slash, Soot, 2.7f, -150), Cloud(Soot, 3, 0.6f)), // dark crescent
        () => Hit(Chill, Cloud(Frost), Stamp(Palm, Frost, 1, 1.9f), Burst(Shard, Frost)), // cold palm
        () => Hit(Jingle, Volley(Coin, Gilt, -100, 9, 0.36f)), // 70: flung coins
        // whirled weight
        () => Hit(Crash, Stamp(Swirl, Steel, 1.2f, 1.8f, spin: 1100), Stamp(Bead, Soot, 0.3f, 3, 0.35f), Impact(Red).After(0.25f)),
        () => Hit(Douse, Stroke(Slash, Water, 2.2f, 120), Toss(Drop, Water)), // hook
        () => Hit(Cut, Series(3, 0.08f, i => Stroke(Slash, Red, 2, -30).At(0, 0.4f - 0.4f * i))), // three cuts
        () => Hit(Thunder, Stamp(Palm, Violet, 1, 1.8f), Burst(Bolt, Gilt, 6, 0.9f)), // 74: numbing palm
        () => Hit(Wail, Stamp(Swirl, Blush, 1, 2.2f, 0.8f, spin: -400), Burst(Petal, Blush, 20)), // bewitching
        // lance of water
        () => Hit(Douse, Stroke(Thrust, Water, 2.8f, -75), Stamp(Splash, Frost, 0.8f, 2).After(0.08f), Burst(Drop, Water, 14)),
        () => Hit(Wail, Cloud(Soot, 5), Rise(Flame, Green, 9, 0.55f, 1.8f, 0.3f)), // ghost lights
        // falling anchor
        () => Hit(Crash, Stamp(Grapnel, Soot, 2.4f, 0.6f, 0.35f), Impact(Water, 1.7f).After(0.2f), Toss(Shard, Steel).After(0.2f)),
        () => Hit(Wail, Ripples(Soot, 3, 3), Burst(Mist, Violet, 8, 0.7f)), // howl
        () => Hit(Burn, Halo(Red, 3), Whirlwind(Ember), Rise(Flame, Red, 18, 0.55f, 2, 0.4f)), // 80: firestorm
        // stamp
        () => Hit(Thump, Volley(Thrust, Pale, -90, 6, 0.9f, seconds: 0.1f),
            Together(Ripples(Earth, 2).OnGround(), Impact(Earth).At(0, -0.5f)).After(0.12f)),
        () => Hit(Whizz, Burst(Dart, Steel, 10, 0.6f, 6), Stamp(Spark, Pale, 0.6f, 2, 0.25f)), // fan of darts
        () => Hit(Whizz, Volley(Thrust, Steel, -120, 16, 0.45f, 1.4f)), // needles
        () => Hit(Cut, Stroke(Slash, Pale, 1.8f, 160, 0.05f)), // quick cut
        () => Hit(Thump, Stroke(Claw, Earth, 1.6f, -160), Impact(Pale, 0.8f).After(0.08f)), // swat
        () => Hit(Gust, Stroke(Slash, Earth, 2.4f, 180, 0.14f).At(0, -0.4f), Cloud(Earth, 3, 0.6f).At(0, -0.6f)), // low sweep
        () => Hit(Crash, Impact(Soot, 2), Impact(Red, 1.2f).After(0.06f), Ripples(Pale, 2, 3)), // all his strength
        () => Hit(Lash, Stroke(Whip, Pale, 2.6f, -110, 0.08f), Stamp(Spark, Gilt, 0.7f, 2, 0.3f).After(0.08f)), // flick of a rod
        () => Hit(Thump, Cloud(Earth, 8).At(0, -0.5f), Burst(Thrust, Pale, 10, 0.8f, 5)), // stampede
        () => Hit(Jingle, Impact(Gilt, 1.4f), Toss(Coin, Gilt, 22, 0.32f, 4.6f)), // 90: burst purse
        () => Hit(Burn, Cloud(Soot, 4), Toss(Spark, Ember, 22)), // live coals
        // hot chain
        () => Hit(Burn, Stroke(Chain, Ember, 2.6f, -30), Stroke(Chain, Red, 2.6f, -150).After(0.1f), Burst(Flame, Gilt, 10, 0.36f)),
        () => Hit(Bite, Jaws(Earth).Turned(90), Burst(Shard, Red, 6)), // pincers
    ];

    /// <summary>The chest of a man, and the head of a beast, are below the middle of the view.</summary>
    static Node Hit(string sound, params ReadOnlySpan<Node> parts) => Play(sound, Together(parts).At(0, -0.45f));

    static Node Cross(Color color, float size) =>
        Together(Stroke(Slash, color, size, -45), Stroke(Slash, color, size, -45).Mirrored().After(0.1f));

    static Node Jabs(Color color, int count) =>
        Series(count, 0.06f,
            i => Stroke(Thrust, color, 1.5f, -60 - 37 * i % 70, 0.06f).At(0.25f * (i % 3 - 1), 0.2f * (i * 2 % 5 - 2)));

    /// <summary>Two rows of teeth close on the middle.</summary>
    static Node Jaws(Color color) => Series(2, 0, i => Stamp(Fang, color, 2.2f, 0.55f, 0.45f).Turned(180 * i));
}
