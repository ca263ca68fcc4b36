using static Reedwater.Game.Flourish;
using static Reedwater.Game.Mark;

namespace Reedwater.Game;

// What plays on the map, mostly at the height of a figure's chest.
public static partial class EffectTables
{
    /// <summary>See <see cref="Effects"/>.</summary>
    public static IReadOnlyList<Func<Node>> Map { get; } =
    [
        () => Small(Ouch, Impact(Red), Burst(Drop, Red, 8)), // 0: hurt
        () => Small(Hiss, Cloud(Violet, 7), Rise(Bubble, Bile, 10)), // poison cloud
        () => Small(Soothe, Halo(Gilt), Stamp(Spark, Pale, 0.8f, 1.8f, 0.6f, spin: 120), Burst(Spark, Gilt, 12, 0.36f)), // gift
        () => Small(Jingle, Toss(Coin, Gilt, 12, 0.4f)), // coins
        () => Small(Hiss, Cloud(Bile, 6), Burst(Dart, Violet, 8, 0.6f)), // poison trap
        () => Small(Soothe, RiceInLotusLeaf()), // 5
        () => Small(Cleanse, Antidote()),
        () => Small(Soothe, Liniment()),
        () => Small(Bloom, Ginseng()),
        () => Small(Puff, Cloud(Pale, 10, 1.1f), Toss(Petal, Red, 8, 0.3f)), // change of outfit
        () => Small(Surge, Pearl()), // 10
        () => Small(Cleanse, Sachet()),
        () => Small(Boom, Explosion(Ember).Sized(1.3f), Toss(Shard, Soot, 12, 0.32f, 5)), // blast
        () => Small(Gust, Ripples(Pale, 2).OnGround(), Cloud(Earth, 4, 0.6f).At(0, -0.6f), Volley(Thrust, Pale, 90, 8, 0.9f)), // leap
        () => Small(Soothe, TakeRoot()),
        () => Small(Douse, Wellspring()), // 15
        () => Small(Cleanse, WashOffDust()),
        () => Small(Bloom, ReedsInSpring()),
        // curse
        () => Small(Wail, Gather(Mist, Violet, 12, 0.9f), Stamp(Swirl, Soot, 2, 0.5f, 1, spin: -400), Rise(Flame, Green, 6, 0.45f)),
        // plunge
        () => Small(Douse, Ripples(Water, 4).OnGround(), Stamp(Splash, Water, 1, 1.8f), Toss(Drop, Frost, 18, 0.3f, 5).At(0, -0.5f)),
        () => Small(Rocks, Cloud(Earth, 6), Toss(Shard, Earth, 12, 0.36f)), // 20: rubble
        () => Small(Surge, Halo(Gilt), Stamp(Swirl, Gilt, 1.2f, 1.8f, 1, spin: 420), Rise(Spark, Pale)), // inner force
        () => Small(Bloom, Halo(Pale, 3.2f, 1.2f), Series(3, 0.2f, _ => Burst(Thrust, Gilt, 14, 0.9f, 5))), // radiance
        // updraught
        () => Small(Gust, Volley(Thrust, Frost, 90, 18, 0.9f, 1.3f, 0.7f), Rise(Leaf, Green), Ripples(Frost, 2).OnGround()),
        () => Small(Surge, Gather(Spark, Water, 30, 0.36f, 1.8f, 0.8f), Halo(Frost).After(0.6f)), // gathering
        // 25: pillar
        () => Small(Bloom, Stamp(Beam, Gilt, 3.6f, 1.15f, 1.3f).At(0, 0.9f), Ripples(Pale).OnGround(), Rise(Spark, Pale, 20)),
        () => Small(Gust, Series(2, 0.4f, _ => Whirlwind(Frost)), Burst(Leaf, Green)), // whirl
        // dissolve
        () => Small(Puff, Stamp(Splash, Soot, 1.4f, 0.4f, 0.7f), Rise(Mist, Soot, 10, 0.7f, 0.9f), Rise(Bead, Soot, 24, 0.14f)),
        // gush
        () => Small(Douse,
            Series(8, 0.2f, i => Together(Stamp(Wave, Water, 1.2f, 1.8f).At(0.6f * (i % 3 - 1), -0.2f), Toss(Drop, Frost, 8, 0.3f)))),
        // drown
        () => Small(Douse, Stamp(Swirl, Water, 3, 0.5f, 1.4f, spin: -500).OnGround(), Rise(Bubble, Frost, 22, 0.34f, seconds: 1.2f)),
        () => Small("sfx/reed_snow", Series(3, 0, i => Drift(Fluff, Pale, 50, 0.45f, 9, 2).At(0, 0.6f - 1.6f * i))), // 30: reed snow
        // drain
        () => Small(Wail,
            Together(Stamp(Ring, Soot, 3, 0.3f, 0.8f), Burst(Mist, Soot, 8, 0.7f), Burst(Drop, Red, 14, speed: 6)).At(0, 0.65f)),
        // lantern: held up on its staff from the right hand, its light spreading round it as the mist thins
        () => Small(Bloom, Together(Halo(Gilt, 4, 3.8f).At(0.2f, 0.1f), Stamp(Lantern, Gilt, 1.3f, growth: 1, seconds: 3.8f),
            Rise(Spark, Pale, 8, 0.16f, 0.8f, 1.2f).At(0.2f, 0.1f)).At(0.77f, 0.49f)),
    ];

    /// <summary>A figure on the map is far smaller than an enemy in a fight.</summary>
    static Node Small(string sound, params ReadOnlySpan<Node> parts) => Play(sound, Together(parts).Sized(0.36f));
}
