using static Reedwater.Game.Flourish;
using static Reedwater.Game.Mark;

namespace Reedwater.Game;

// What plays over the whole fight, which is 6.4 wide. The view's middle is 1.2 below height 0.
public static partial class EffectTables
{
    /// <summary>See <see cref="MoveEffects"/>.</summary>
    public static IReadOnlyList<Func<Node>> Moves { get; } =
    [
        () => Near(Soothe, RiceInLotusLeaf()),
        () => Near(Cleanse, Antidote()),
        () => Near(Soothe, Liniment()),
        () => Near(Bloom, Ginseng()),
        () => Near(Surge, Pearl()),
        () => Near(Soothe, TakeRoot().At(0, -0.6f)), // 5
        () => Near(Douse, Wellspring().At(0, -0.6f)),
        () => Near(Cleanse, WashOffDust()),
        () => Near(Bloom, Together(ReedsInSpring(), ReedsInSpring().Mirrored().After(0.8f)).At(0, -0.3f)),
        () => Play("sfx/gale_of_sails", ThousandSails()),
        () => Play(Jingle, Toss(Coin, Gilt, size: 0.42f, speed: 4.2f).At(0, -0.6f)), // 10
        () => Play(Gust, Series(6, 0.03f, i => Cloud(Soot, 2, 1.7f).At(1.2f * i - 3, -2.35f))),
        () => Play(Thunder,
            Series(6, 0.16f, i => Stroke(Bolt, i % 2 == 0 ? Gilt : Pale, 2.8f, -90).At(i * 5 % 6 * 1.1f - 2.75f, -0.6f))),
        () => Play(Gust, Series(3, 0.16f, i => Stroke(Slash, Steel, 6, 180 * i, 0.18f).OnGround().At(0, -0.5f - 0.35f * i))),
        () => Play("sfx/reed_snow",
            Together(Series(7, 0.08f, i => Stroke(Reed, Pale, 2, 70, 0.4f).At(0.95f * i - 2.85f, -1.4f)),
                Drift(Fluff, Pale, 150, 0.3f, 7, 1.6f).At(0, -0.4f))),
        () => Play(Douse, Volley(Drop, Frost, -90, 50, 0.24f, 5, 0.8f).At(0, -0.6f)), // 15
        () => Near(Surge, Together(Halo(Gilt), Gather(Spark, Gilt), Ripples(Gilt).After(0.5f))),
        () => Near(Cleanse, Sachet()),
    ];

    /// <summary>What happens to the hero himself is nearer to the eye than the enemies are, and so larger.</summary>
    static Node Near(string sound, Node parts) => Play(sound, parts.Sized(1.6f).At(0, -0.3f));

    /// <summary>Three seconds of storm: sails and waves driven from right to left.</summary>
    static Node ThousandSails() => Together(
        Series(6, 0.45f, i => Volley(Sail, Pale, 172, 5, 1.1f, 2.2f).At(2.2f - 2.2f * (i % 3), -0.3f)),
        Series(12, 0.22f, i => Stroke(Wave, Water, 2.2f, seconds: 0.35f).Mirrored().At(2.7f - 1.8f * (i % 4), -1.5f)),
        Volley(Thrust, Pale, 180, 50, 1, 5, 2.8f).At(0, -0.8f));
}
