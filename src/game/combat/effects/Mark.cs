namespace Reedwater.Game;

/// <summary>The painted marks of which effects are made: white inside an ink edge, to take a tint. Pointed ones point right.</summary>
public enum Mark
{
    Slash, Thrust, Whip, Chain, Claw, Fang, Palm, Fist, Grapnel, Sail, Wave, Bolt, Beam, Ring, Swirl, Glow, Mist, Splash, Reed, Lantern,
    Spark, Drop, Shard, Leaf, Petal, Fluff, Feather, Flame, Coin, Bead, Bubble, Dart, Caltrop, Talisman,
}
