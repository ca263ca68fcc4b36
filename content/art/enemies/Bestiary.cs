using static Reedwater.Bake.Build;
using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Flourishes;
using static Reedwater.Bake.Outlaws;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Stance;

namespace Reedwater.Bake;

/// <summary>Every enemy, as docs/story.md describes it.</summary>
public static class Bestiary
{
    const float Man = 4.7f, Boss = 5.6f;

    /// <summary>By enemy number.</summary>
    public static readonly IReadOnlyDictionary<int, Foe> Foes = new Dictionary<int, Foe>
    {
        [1] = new(3.5f, Quadrupeds.Dog.Paint),
        [2] = new(3.9f, Creatures.Goose),
        [3] = new(4, Quadrupeds.Boar.Paint),
        [4] = Fighter(Thug, Heavy),
        [5] = Fighter(Yanhui, Polearm, Boss, Sweep(Cinnabar)),
        [6] = Fighter(DiaoQi, Heavy, Boss, Sweep(Ink)),
        [7] = Fighter(Footpad, Skulking),
        [8] = new(3.8f, Creatures.Viper),
        [9] = Fighter(Shuang with { Mood = Mood.Sad }, Duellist, Boss, Fumes(Plum)),
        [10] = new(5, Creatures.Python),
        [11] = new(4.2f, Creatures.Monkey),
        [12] = Fighter(StoneThrower, Slinger),
        [13] = new(3.7f, Quadrupeds.Wolf.Paint),
        [14] = Fighter(Sets[26], Caster, Boss, Halo),
        [15] = Fighter(FalseMonk, Polearm),
        [16] = Fighter(Quack, Caster),
        [17] = Fighter(Sets[59], Shambler, Boss, GhostFire, Claws),
        [18] = new(4, Creatures.Toad),
        [19] = new(3.8f, Bugs.Mosquito),
        [20] = new(3.7f, Quadrupeds.Alligator.Paint),
        [21] = Fighter(Yan with { Held = Props.Sword, Body = [BackRod] }, Duellist, Boss, Sweep(Azurite)),
        [22] = new(4.4f, Quadrupeds.Bear.Paint),
        [23] = Fighter(Pirate, Polearm),
        [24] = Fighter(Sets[27] with { Mood = Mood.Asleep }, Piper, Boss, Fumes(Rouge)),
        [25] = new(4, Bugs.Crab),
        [26] = Fighter(Blowgunner, Shooter),
        [27] = Fighter(TombRobber, Digger),
        [28] = new(4, Bugs.Scorpion),
        [29] = new(4.2f, Bugs.Centipede),
        [30] = Fighter(Sets[28], Duellist, Boss, CentipedeShade),
        [31] = Fighter(WoodenSoldier, Pounder, front: MalletFists),
        [32] = Fighter(BronzeGeneral with { Held = Glaive }, LowGlaive, Boss, Gears),
        [33] = new(3.9f, Quadrupeds.Buffalo.Paint),
        [34] = new(4, Creatures.Eagle),
        [35] = Fighter(Sets[43], Heavy, Boss, Coins),
        [36] = Fighter(Overseer, Heavy),
        [37] = Fighter(Stoker, Polearm),
        [38] = Fighter(Helian, LowHammer, Boss, Furnace),
        [39] = new(3.7f, Quadrupeds.Leopard.Paint),
        [40] = Fighter(Raider, Blade),
        [41] = new(3.8f, Quadrupeds.Tiger.Paint),
        [42] = Fighter(Thrall, Shambler),
        [43] = Fighter(Brewer, Caster, front: Steam),
        [44] = Fighter(Sets[31] with { Build = Small with { Stoop = 14 } }, Caster, Boss, Fumes(Poison), FlyingJar, lift: 24),
        [45] = Fighter(Desperado, LowBlade),
        [46] = Fighter(Crossbowman, Shooter),
        [47] = new(4, Quadrupeds.Salamander.Paint),
        [48] = Fighter(Sets[48], Polearm),
        [49] = Fighter(ShieldBearer, Shielded, front: ShieldBoss),
        [50] = Fighter(Sets[46], Polearm),
        [51] = Fighter(Sets[47], Caster, front: Surf(0.5f)),
        [52] = Fighter(Sets[32], Anchored, Boss, AnchorChain),
        [53] = Fighter(Wenren with { Held = Mallet }, Caster, Boss, GongRings, Surf(1)),
        [54] = Fighter(Sets[45], Polearm, Boss, Sweep(Gold)),
        [55] = Fighter(Sets[44], Duellist, Boss, Frost),
        [56] = ShadowOf(0, Polearm, Props.Pole),
        [57] = ShadowOf(122, Polearm, Props.Oar),
        [58] = ShadowOf(123, Caster, Props.Fan),
        [59] = ShadowOf(124, Duellist, Props.Sword),
        [60] = ShadowOf(125, Heavy, Props.Steelyard),
        [61] = ShadowOf(126, Blade, Props.Blades),
        [62] = ShadowOf(127, Polearm, Props.Spear),
        [63] = ShadowOf(128, Blade, Props.Sword),
    };

    static Foe ShadowOf(int set, Stance stance, Cutout weapon) =>
        Fighter(Sets[set] with { Shadow = true, Held = weapon, Mood = Mood.Fierce }, stance, Boss, Fumes(Ink));

    /// <param name="lift">How far above the ground the feet are.</param>
    static Foe Fighter(Look look, Stance stance, float scale = Man, Extra? behind = null, Extra? front = null, float lift = 0) =>
        new(scale, (p, act) =>
    {
        using var raised = p.At(0, -lift);
        var doll = new Doll(p, look.Mood == Mood.Calm ? look with { Mood = Mood.Fierce } : look, stance[act], Proportions.Puppet);
        behind?.Invoke(p, doll);
        if (act == Act.Attacking) p.Trail(stance.Trail);
        doll.Paint();
        foreach (var joint in doll.Joints) p.Rivet(joint, 0.85f);
        front?.Invoke(p, doll);
    });
}
