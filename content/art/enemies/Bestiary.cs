using static Reedwater.Bake.Build;
using static Reedwater.Bake.Cast;
using static Reedwater.Bake.Cutout;
using static Reedwater.Bake.Garment;
using static Reedwater.Bake.Headwear;
using static Reedwater.Bake.Palette;
using static Reedwater.Bake.Scenery;
using static Reedwater.Bake.Stance;
using static Reedwater.Bake.Trappings;

namespace Reedwater.Bake;

/// <summary>Every enemy, as docs/story.md describes it.</summary>
public static class Bestiary
{
    const float Man = 4.7f, Boss = 5.6f;
    static readonly Pigment Black = 0x34333B, Leather = 0x7B5134, Tanned = 0xD9AC80, Pallid = 0xB4C0A8, Steel = 0xCBD3D4, Iron = 0x4A4E57, Poison = 0x9CC050;

    static readonly Cutout
        Knife = Held(new("M1.6 -3 V-24 Q-6 -16 -2.6 -3Z", Steel), new("M0 5 V-3", Umber, 2.4f)),
        Sling = Held(new("M0 0 Q-8 -14 -2 -28 Q8 -16 0 0", Umber, -1), new(Round(-2, -30, 4.6f), Stone)),
        RingedStaff = Held(new("M0 42 V-50", Umber, 2.6f), new(Round(0, -58, 7, 8) + Round(-8, -52, 3) + Round(8, -52, 3), Gold, 1.2f)),
        Charms = Held(new("M0 0 L-16 -24 L-8 -28Z M0 0 L-4 -30 H5Z M0 0 L10 -28 L17 -23Z", Gold), new("M-11 -23 L-5 -9 M0 -27 V-10 M12 -23 L5 -9", Cinnabar, -1.4f)),
        Trident = Held(new("M0 40 V-54", Timber, 2), new("M-9 -72 Q-10 -54 0 -54 Q10 -54 9 -72 M0 -54 V-77", Steel, 2)),
        Blowgun = Held(new("M0 22 V-40", Willow, 2.6f), new("M-2 10 H2 M-2 -14 H2 M-2 -34 H2", Cinnabar, 1)),
        Whip = Held(new("M0 6 V-10", Umber, 3), new("M0 -10 C-6 -44 34 -50 26 -22 S30 6 42 2", Ink, -2.6f), new("M1 -26 l-5 -3 M12 -39 l-1 -6 M26 -32 l6 -2 M24 -12 l-6 2", Steel, -2)),
        CoalShovel = Held(new("M0 34 V-36", Iron, 2.4f), new("M-11 -34 H11 L13 -58 H-13Z", Iron), new(Round(-5, -50, 5) + Round(5, -52, 5) + Round(0, -42, 5), Cinnabar.Mix(Gold, 0.4f))),
        Crossbow = Held(new("M0 14 V-28", Timber, 3.6f), new("M-22 -14 Q0 -34 22 -14", Iron, 2.2f), new("M-22 -14 L0 0 L22 -14", Ink, -0.7f), new("M0 -38 L3 -29 H-3Z", Steel)),
        Glaive = Held(new("M0 42 V-40", Lacquer, 3), new("M3 -38 Q2 -58 10 -76 Q-16 -62 -7 -38Z", Steel), new(Round(0, -38, 5), Gold)),
        TowerShield = Held(new("M-19 -34 L0 -42 L19 -34 V36 L0 42 L-19 36Z", Slate), new("M-14 -30 L0 -36 L14 -30 V32 L0 36 L-14 32Z", Gold, -1),
            new("M-11 -18 q5 -8 11 0 t11 0 M-11 18 q5 -8 11 0 t11 0", River, -2.4f), new("M-16 -35 Q-20 -16 -15 0 M12 -37 Q16 -26 12 -14", Moss, -3)),
        Mallet = Held(new("M0 8 V-30", Umber, 2.4f), new(Round(0, -35, 8), Cinnabar)),
        Sack = new(Pin.Rear, new Scrap("M2 0 C24 -16 36 10 28 24 C20 34 0 30 0 16Z", OldPaper), new("M12 -6 L16 -14 H22 L20 -4", Gold)),
        Lasso = new(Pin.Rear, new Scrap("M4 20 Q26 4 20 -22" + Round(12, -28, 17, 6), Straw, 1.2f)),
        Wrappings = new(Pin.Around, new Scrap("M-9 4 L9 9 M-9 13 L9 10 M-8 16 L8 19 M8 19 Q16 26 14 38", OldPaper, 2.2f)),
        HeadWrappings = new(Pin.Around, new Scrap("M-10 -6 L10 -2 M-9 -2 L9 -9 M-8 8 L9 5 M-1 -1 L9 3", OldPaper, 2.6f)),
        IronMask = new(Pin.Front, new Scrap("M-10 -7 H10 V8 L0 13 L-10 8Z", Iron), new("M-7 1 H-2 M2 1 H7", Gold, 1.4f), new("M-3 6 V10 M0 6 V11 M3 6 V10", Ink, -0.9f)),
        DeepHat = new(Pin.Around, new Scrap("M-19 4 Q-14 -17 0 -18 Q14 -17 19 4 Q0 0 -19 4Z", Straw.Darker(0.2f)), new("M-15 -4 Q0 -8 15 -4 M-10 -11 Q0 -14 10 -11 M-8 2 L-5 -4", Umber, -0.8f)),
        Stubble = new(Pin.Around, new Scrap("M-9 -4 C-8 -14 8 -14 9.4 -2 Q0 -8 -9 -4Z", Slate.Thin(0.45f)));

    /// <summary>By enemy number.</summary>
    public static readonly IReadOnlyDictionary<int, Foe> Foes = new Dictionary<int, Foe>
    {
        [1] = new(3.5f, Quadrupeds.Dog.Paint),
        [2] = new(3.9f, Creatures.Goose),
        [3] = new(4, Quadrupeds.Boar.Paint),
        [4] = Fighter(Thug, Heavy),
        [5] = Fighter(Yanhui, Polearm, Boss, Sweep(Cinnabar)),
        [6] = Fighter(DiaoQi, Heavy, Boss, Sweep(Ink)),
        [7] = Fighter(new(Slim, Jacket, Umber, Black, [Kerchief(Black), FaceCloth(Black)], [], Knife), Blade with { Ready = Shooter.Ready }),
        [8] = new(3.8f, Creatures.Viper),
        [9] = Fighter(Shuang with { Mood = Mood.Sad }, Duellist, Boss, Fumes(Plum)),
        [10] = new(5, Creatures.Python),
        [11] = new(4.2f, Creatures.Monkey),
        [12] = Fighter(new(Small, Vest with { BareShins = true }, Moss, Umber, [Tuft, Headband(Ochre)], [Tatters(Leather)], Sling), Caster with { Trail = "M-30 -100 Q-60 -104 -84 -84" }),
        [13] = new(3.7f, Quadrupeds.Wolf.Paint),
        [14] = Fighter(Sets[26], Caster, Boss, Halo),
        [15] = Fighter(new(Burly, Smock, Stone, Umber, [Stubble, Scar], [Beads], RingedStaff) { Bald = true }, Polearm),
        [16] = Fighter(new(Slim, Robe, Gold.Mix(Paper, 0.3f), Black, [Moustache, SquareCap(Black)], [Patches], Charms), Caster),
        [17] = Fighter(Sets[59], Shambler, Boss, GhostFire, Claws),
        [18] = new(4, Creatures.Toad),
        [19] = new(3.8f, Bugs.Mosquito),
        [20] = new(3.7f, Quadrupeds.Alligator.Paint),
        [21] = Fighter(Yan with { Held = Props.Sword, Body = [new(Pin.Rear, new Scrap("M-8 34 Q14 -10 40 -34", Ochre, 1), new("M40 -34 Q44 0 38 22", Ink, -0.4f))] }, Duellist, Boss, Sweep(Azurite)),
        [22] = new(4.4f, Quadrupeds.Bear.Paint),
        [23] = Fighter(new(Common, Vest with { BareShins = true }, Azurite, Shell, [FullBeard, Kerchief(Cinnabar)], [BareChest], Trident) { Skin = Tanned }, Polearm),
        [24] = Fighter(Sets[27] with { Mood = Mood.Asleep }, Caster with { Ready = Caster.Ready with { LeadArm = (50, 168), RearArm = (30, 165), Grip = 80 } }, Boss, Fumes(Rouge)),
        [25] = new(4, Bugs.Crab),
        [26] = Fighter(new(Small, Rolled, Pine, Moss, [ConeHat, FaceCloth(Pine)], [StrawCape], Blowgun), Shooter),
        [27] = Fighter(new(Bent with { Height = 0.95f }, Jacket, Slate, Umber, [Moustache, RoundCap(Black)], [Sack], Props.Spade), Polearm with { Ready = Polearm.Ready with { Grip = 170 }, Attacking = Polearm.Attacking with { Grip = -80 } }),
        [28] = new(4, Bugs.Scorpion),
        [29] = new(4.2f, Bugs.Centipede),
        [30] = Fighter(Sets[28], Duellist, Boss, CentipedeShade),
        [31] = Fighter(new(Stocky with { Height = 1 }, Vest, Timber, Umber, [Helmet(Ochre)], [Armour(Ochre), WindingKey]) { Bald = true, Skin = 0xC49A62, Trousers = Timber }, Shambler with { Ready = Heavy.Ready }, front: MalletFists),
        [32] = Fighter(BronzeGeneral with { Held = Glaive }, Polearm with { Ready = Polearm.Ready with { Grip = 42 } }, Boss, Gears),
        [33] = new(3.9f, Quadrupeds.Buffalo.Paint),
        [34] = new(4, Creatures.Eagle),
        [35] = Fighter(Sets[43], Heavy, Boss, Coins),
        [36] = Fighter(new(Stocky with { Height = 1 }, Coat, 0x7C3540, Black, [Moustache, FringedHat], [], Whip), Heavy),
        [37] = Fighter(new(Burly, Vest, Tanned, Black, [IronMask], [Apron(Black)], CoalShovel) { Bald = true, Skin = Tanned }, Polearm),
        [38] = Fighter(Helian, Heavy with { Ready = Heavy.Ready with { LeadArm = (30, 70), Grip = 34 } }, Boss, Furnace),
        [39] = new(3.7f, Quadrupeds.Leopard.Paint),
        [40] = Fighter(new(Tall, Coat, Leather, OldPaper, [ForkedBeard, FurCap], [Lasso, Shawl(OldPaper)], Props.Sabre) { Sash = Cinnabar }, Blade),
        [41] = new(3.8f, Quadrupeds.Tiger.Paint),
        [42] = Fighter(new(Tall, Rolled, Stone, Umber, [HeadWrappings], [Tatters(Stone), Wrappings]) { Skin = Pallid }, Shambler),
        [43] = Fighter(new(Common, Robe, Plum, Poison, [Hood(Plum), FaceCloth(Pine)], [Beads], Props.Jar), Caster, front: Steam),
        [44] = Fighter(Sets[31] with { Build = Small with { Stoop = 14 } }, Caster, Boss, Fumes(Poison), FlyingJar, lift: 24),
        [45] = Fighter(new(Tall, Smock, Slate, Black, [DeepHat], [Tatters(Slate), Cloak(Umber)], Props.Sabre), Blade with { Ready = Blade.Ready with { LeadArm = (20, 30), Grip = 125 } }),
        [46] = Fighter(new(Common, Coat, Pine, Leather, [Ponytail, Scar], [Armour(Leather), BackSword], Crossbow), Shooter),
        [47] = new(4, Quadrupeds.Salamander.Paint),
        [48] = Fighter(Sets[48], Polearm),
        [49] = Fighter(new(Giant with { Height = 1.05f }, Coat, Iron, Pine, [IronMask, Helmet(Iron), Weed], [Armour(Slate)], TowerShield) { Skin = Pallid },
            Polearm with { Ready = Polearm.Ready with { Grip = 0 }, Attacking = Polearm.Attacking with { LeadArm = (70, 95), Grip = 14 } }),
        [50] = Fighter(Sets[46], Polearm),
        [51] = Fighter(Sets[47], Caster, front: Surf(0.5f)),
        [52] = Fighter(Sets[32], Heavy with { Ready = Blade.Ready with { Grip = 6 }, Attacking = Heavy.Attacking with { Grip = -62 } }, Boss, AnchorChain),
        [53] = Fighter(Wenren with { Held = Mallet }, Caster, Boss, GongRings, Surf(1)),
        [54] = Fighter(Sets[45], new(Polearm.Ready with { RearArm = (-4, -4) }, Polearm.Attacking with { RearArm = (-50, -70) }, Polearm.Trail), Boss, Sweep(Gold)),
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

    /// <summary>Something painted with a fighter, which may follow the doll's hands.</summary>
    delegate void Extra(Painting p, Doll doll);

    static Cutout Held(params Scrap[] scraps) => new(Pin.Around, scraps);

    static Foe ShadowOf(int set, Stance stance, Cutout weapon) => Fighter(Sets[set] with { Shadow = true, Held = weapon, Mood = Mood.Fierce }, stance, Boss, Fumes(Ink));

    /// <param name="lift">How far above the ground the feet are.</param>
    static Foe Fighter(Look look, Stance stance, float scale = Man, Extra? behind = null, Extra? front = null, float lift = 0) => new(scale, (p, act) =>
    {
        using var raised = p.At(0, -lift);
        var doll = new Doll(p, look.Mood == Mood.Calm ? look with { Mood = Mood.Fierce } : look, stance[act], Proportions.Puppet);
        behind?.Invoke(p, doll);
        if (act == Act.Attacking) p.Trail(stance.Trail);
        doll.Paint();
        foreach (var joint in doll.Joints) p.Rivet(joint, 0.85f);
        front?.Invoke(p, doll);
    });

    /// <summary>The streak of a blow.</summary>
    public static void Trail(this Painting p, Shape path)
    {
        var sweep = new Brush(0.05f, 0.7f, 0.1f, 0.5f);
        p.Stroke(path, 9, Ink.Thin(0.5f), sweep);
        p.Stroke(path, 5.5f, Shell.Thin(0.8f), sweep);
    }

    static Extra Sweep(Pigment colour) => (p, _) => p.Stroke("M-30 -22 A46 46 0 1 1 36 -30", 11, colour.Thin(0.55f), Brush.Dry);

    static Extra Fumes(Pigment colour) => (p, _) => p.Stroke(
        "M-14 -4 C-56 -20 -20 -50 -42 -76 S-30 -104 -36 -116 M16 -4 C58 -24 22 -50 44 -78 S30 -104 38 -120 M0 -60 C30 -90 6 -100 18 -122",
        11, colour.Thin(0.55f), Brush.Leaf with { Dryness = 0.55f });

    static Extra Surf(float size) => (p, _) =>
    {
        foreach (var (x, y, mirror) in new[] { (30, -4, false), (-30, -4, true), (14, 1, false), (-14, 1, true) })
            using (p.At(x * (0.5f + size / 2), y, size, mirror: mirror))
                p.Paste(Indigo.Mix(Azurite, 0.6f), new("M-22 2 C-6 0 -4 -28 14 -28 Q26 -26 25 -16 Q16 -22 15 -12 Q16 -2 28 2Z"),
                    new("M25 -17 Q24 -27 14 -27 C0 -26 -2 -10 -12 -3", Shell, -3), new("M12 -20 Q4 -14 2 -2", Shell, -0.8f));
    };

    static void Halo(Painting p, Doll doll)
    {
        p.Wash(Shape.Disc(0, -84, 34), Gold.Thin(0.6f), pool: 1);
        foreach (float angle in Steps(0, 345, 15)) p.Part(Shape.Disc(38 * Shape.Heading(angle).X, 38 * Shape.Heading(angle).Y - 84, 3.6f), Umber);
    }

    static void GhostFire(Painting p, Doll doll)
    {
        foreach (var (x, y) in new[] { (-48, -88), (34, -92), (44, -48), (-50, -16) }) p.Flame(x, y, 18, 0x4FB0B8);
    }

    static void Claws(Painting p, Doll doll)
    {
        foreach (var hand in (Vector2[])[doll.LeadHand, doll.RearHand])
            foreach (int angle in (int[])[110, 135, 160]) p.Rod(Shape.Bow(hand, hand + Shape.Heading(angle) * 15, -0.25f), 1.6f, Shell, Brush.Taper);
    }

    static void MalletFists(Painting p, Doll doll)
    {
        foreach (var hand in (Vector2[])[doll.LeadHand, doll.RearHand])
            using (p.At(hand.X, hand.Y, degrees: 20)) p.Paste(Timber, new("M-7 -10 H7 Q9 0 7 10 H-7 Q-9 0 -7 -10Z"), new("M-7.6 -6 H7.6 M-7.6 6 H7.6", Iron, 1.4f));
    }

    static void CentipedeShade(Painting p, Doll doll) => Bugs.Segments(p, "M26 -4 C70 -20 20 -60 44 -90 Q52 -122 8 -122", 5.5f, Plum);

    static void Gears(Painting p, Doll doll)
    {
        p.Gear(24, -88, 27, Gold.Darker(0.25f));
        p.Gear(44, -52, 17, Ochre);
    }

    static void Coins(Painting p, Doll doll)
    {
        foreach (float angle in Steps(150, 390, 30))
            using (p.At(50 * Shape.Heading(angle).X, 54 * Shape.Heading(angle).Y - 60, degrees: angle))
                p.Part(Shape.Disc(0, 0, 5.4f) - Shape.Box(-1.6f, -1.6f, 3.2f, 3.2f), Gold);
    }

    static void Furnace(Painting p, Doll doll)
    {
        foreach (int x in (int[])[-28, 30]) p.Flame(x, -8, 42);
        p.Chain("M-44 -4 C-10 -60 60 -110 46 -4", 11, Iron);
    }

    static void AnchorChain(Painting p, Doll doll) => p.Chain(Shape.Curve([doll.LeadHand, new(0, -118), new(46, -84), new(40, -40), doll.RearHand]), 8, Iron);

    static void GongRings(Painting p, Doll doll)
    {
        foreach (float radius in Steps(36, 52, 8)) p.Stroke(Shape.Disc(2, -92, radius), 2.6f, Gold.Thin(0.7f), Brush.Dry);
    }

    static void Frost(Painting p, Doll doll)
    {
        p.Wash(Shape.Disc(6, -74, 44) - Shape.Disc(-8, -80, 40), River.Lighter(0.5f).Thin(0.8f), pool: 1);
        foreach (var (x, y) in new[] { (-46, -30), (-34, -112), (52, -24), (44, -116) })
            foreach (float angle in Steps(0, 300, 60)) p.Dab(x, y, 5, angle, 1.6f, Shell, 0);
    }

    static void Steam(Painting p, Doll doll)
    {
        using (p.At(doll.LeadHand.X - 3, doll.LeadHand.Y - 9))
            p.Stroke("M0 0 C-16 -10 6 -18 -10 -34 M2 0 C10 -10 -4 -20 6 -28", 6, Poison.Thin(0.8f), Brush.Leaf with { Dryness = 0.4f });
    }

    static void FlyingJar(Painting p, Doll doll)
    {
        p.Paste(Plum.Darker(0.25f), new("M-26 -34 H26 V-28 C52 -16 38 14 20 23 H-20 C-38 14 -52 -16 -26 -28Z"), new("M-28 -33 H28", Plum, 5),
            new("M-20 -31 V-16 M-12 -31 V-23 M22 -31 V-12", Poison, -4), new("M0 -22 L17 -4 L0 14 L-17 -4Z", Cinnabar));
        p.Write("忘", 0, -4, 18);
    }
}
