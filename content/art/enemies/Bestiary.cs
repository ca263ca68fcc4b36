/*
 * Maps each enemy number to a Foe, which pairs a scale with a callback that paints the enemy.
 * Beasts and bosses supply their own Paint methods; each boss is a single instance made with the
 * table, so anything it stored would carry over from one painting to the next. People are
 * assembled by Fighter from a look and a stance, and the hero's shadows go through ShadowOf, which
 * prepares a look and an aura and passes them to Fighter. The table uses indexer entries, so a
 * repeated number would silently replace the earlier foe instead of failing.
 */
using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Flourishes;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Stance;

namespace Reedwater.Bake;

/// <summary>Every enemy, as docs/story.md describes it.</summary>
public static class Bestiary
{
    /// <summary>
    /// Man is what Fighter uses unless told otherwise, Looming is for the shadows and Boss for the
    /// foes with a class of their own at that size; the beasts give their own figures.
    /// </summary>
    const float Man = 4.7f, Looming = 5.6f, Boss = 6.4f;

    /// <summary>By enemy number.</summary>
    public static readonly IReadOnlyDictionary<int, Foe> Foes = new Dictionary<int, Foe>
    {
        [1] = new(3.5f, Quadrupeds.Dog.Paint),
        [2] = new(3.9f, Creatures.Goose),
        [3] = new(4, Quadrupeds.Boar.Paint),
        [4] = Fighter(Thug, Heavy),
        [5] = new(Boss, new CaravanGuard().Paint),
        [6] = new(Boss, new TaxCollector().Paint),
        [7] = Fighter(Footpad, Skulking),
        [8] = new(4.3f, Creatures.Viper),
        [9] = new(Boss, new StrungAssassin().Paint),
        [10] = new(5, Creatures.Python),
        [11] = new(5.4f, Creatures.Monkey),
        [12] = Fighter(StoneThrower, Slinger),
        [13] = new(3.7f, Quadrupeds.Wolf.Paint),
        [14] = new(Boss, new SmilingAbbot().Paint),
        [15] = Fighter(FalseMonk, Polearm),
        [16] = Fighter(Quack, Caster),
        [17] = new(Boss, new Ghostface().Paint),
        [18] = new(4, Creatures.Toad),
        [19] = new(3.8f, Bugs.Mosquito),
        [20] = new(4.4f, Quadrupeds.Alligator.Paint),
        [21] = new(Boss, new Angler().Paint),
        [22] = new(4.4f, Quadrupeds.Bear.Paint),
        [23] = Fighter(Pirate, Polearm),
        [24] = new(Boss, new DreamPiper().Paint),
        [25] = new(4, Bugs.Crab),
        [26] = Fighter(Blowgunner, Shooter),
        [27] = Fighter(TombRobber, Digger),
        [28] = new(4, Bugs.Scorpion),
        [29] = new(4.2f, Bugs.Centipede),
        [30] = new(Boss, new CentipedeLady().Paint),
        [31] = new(Man, new WoodenSoldier().Paint),
        [32] = new(Boss, new Automaton().Paint),
        [33] = new(3.9f, Quadrupeds.Buffalo.Paint),
        [34] = new(4, Creatures.Eagle),
        [35] = new(Boss, new GrainMerchant().Paint),
        [36] = Fighter(Overseer, Heavy),
        [37] = Fighter(Stoker, Polearm),
        [38] = new(Boss, new FurnaceMaster().Paint),
        [39] = new(3.7f, Quadrupeds.Leopard.Paint),
        [40] = Fighter(Raider, Blade),
        [41] = new(3.8f, Quadrupeds.Tiger.Paint),
        [42] = Fighter(Thrall, Shambler, behind: Fumes(Poison)),
        [43] = Fighter(Brewer, Caster, front: Steam),
        [44] = new(Boss, new JarCrone().Paint),
        [45] = Fighter(Desperado, LowBlade),
        [46] = Fighter(Crossbowman, Shooter),
        [47] = new(5.2f, Quadrupeds.Salamander.Paint),
        [48] = Fighter(Sets[48], Polearm),
        [49] = Fighter(ShieldBearer, Shielded, front: ShieldBoss),
        [50] = Fighter(Sets[46], Polearm),
        [51] = Fighter(Sets[47], Caster, front: Surf(0.5f)),
        [52] = new(Boss, new AnchorCaptain().Paint),
        [53] = new(Boss, new Warden().Paint),
        [54] = new(Boss, new OldChampion().Paint),
        [55] = new(Boss, new FrostSwordswoman().Paint),
        [56] = ShadowOf(0, Build.Common, Polearm, Props.Pole, Cinnabar, Flames, 0.82f),
        [57] = ShadowOf(122, Build.Stocky, Digger with { Ready = Heavy.Ready }, Props.Oar, River.Mix(Azurite, 0.4f), Tide, 0.74f),
        [58] = ShadowOf(123, new(1.12f, 0.8f, 0.78f), Caster, Props.Fan, Gold.Lighter(0.2f), Ring, 0.72f, 50),
        [59] = ShadowOf(124, Build.Slim, Duellist, Props.Sword, Malachite.Lighter(0.2f), SwordFan, 0.46f, nape: true,
            head: [Headwear.HighKnot, Headwear.Headband(Cinnabar), Headwear.Ponytail]),
        [60] = ShadowOf(125, Build.Fat, Heavy, Props.Steelyard, Gold.Mix(Ochre, 0.5f), Coins, 1),
        [61] = ShadowOf(126, Build.Small, Skulking, Props.Blades, Plum.Lighter(0.35f), Moon, 0.6f, nape: true),
        [62] = ShadowOf(127, Build.Burly, Polearm, Props.Spear, Azurite.Lighter(0.15f), Pennants, 0.56f, nape: true),
        [63] = ShadowOf(128, Build.Tall, LowBlade, Props.Sword, Rouge, Ribbons, 0.7f),
    };

    /// <summary>
    /// The hero's grudge in one of his outfits: the outfit's outline in ink tinged with its own colour, and behind it an
    /// aura of its own shape in that colour.
    /// The aura is drawn at <paramref name="size"/>, about the nape or about a point <paramref name="middle"/> units above
    /// the feet, so that the figure, not its aura, fills the frame; each has a build of his own, so no two stand alike.
    /// </summary>
    static Foe ShadowOf(int set, Build build, Stance stance, Cutout weapon, Pigment accent, Func<Pigment, Extra> aura,
        float size, float middle = 0, bool nape = false, Cutout[]? head = null)
    {
        // The aura is made once, while the table is built, and reused for every act; only its
        // drawing waits for a painting.
        var shape = aura(accent);
        // The with expression makes a changed copy, so the outfit in Sets stays as it was. Head is
        // replaced only when the caller gives one.
        var look = Sets[set] with { Shadow = true, Build = build, Held = weapon, Mood = Mood.Fierce };
        return Fighter(look with { Head = head ?? look.Head }, stance, Looming, (p, doll) =>
        {
            // Scaling leaves the chosen centre where it is: at size 0.72 about 50 above the feet,
            // a point 100 up comes down to 86. The nape wins over middle, and is read here because
            // it belongs to the doll, which exists only during painting. With neither given, the
            // centre is the feet.
            using (p.With(Matrix3x2.CreateScale(size, nape ? doll.Nape : new Vector2(0, -middle)))) shape(p, doll);
        }, veil: Ink.Mix(accent, 0.16f).Thin(0.94f));
    }

    /// <summary>
    /// Nothing is painted here: the returned Foe holds a callback that builds a new doll for each
    /// call, in the pose that the stance gives for the act.
    /// </summary>
    static Foe Fighter(Look look, Stance stance, float scale = Man, Extra? behind = null, Extra? front = null,
        Pigment veil = default) => new(scale, (p, act) =>
    {
        // No fighter looks calm: a Calm look is painted Fierce, and other moods are kept.
        var doll = new Doll(p, look.Mood == Mood.Calm ? look with { Mood = Mood.Fierce } : look, stance[act], Proportions.Puppet,
            veil);
        // From here the order is the layering: what is behind, the trail when attacking, the body,
        // its rivets, then what is in front. The first extra runs before the doll is painted, so
        // it can rely only on what the constructor has settled, such as the nape.
        behind?.Invoke(p, doll);
        if (act == Act.Attacking) p.Trail(stance.Trail);
        doll.Paint();
        foreach (var joint in doll.Joints) p.Rivet(joint, 0.85f);
        front?.Invoke(p, doll);
    });
}
