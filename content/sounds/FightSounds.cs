/*
 * Lists the combat sounds as recipes, each pairing a name and a role with a lambda that builds the
 * sound on a Foley. Making the list produces no sound: a lambda works only when it is called with
 * a Foley, and its note strings are read only then. Each chain layers basic calls such as Noise,
 * Tone and Ring with the compound ones from Noises, all acting on the same s. At takes a position
 * in seconds, not a gap since the last sound, and calls with no At between them start together.
 * The static imports let recipes write World, Steel or Oh bare.
 */
using static Reedwater.Bake.Noises;
using static Reedwater.Bake.Role;

namespace Reedwater.Bake;

/// <summary>Blows, forces and cures, the turns of a fight, and the seventeen ways in which an enemy goes.</summary>
static class FightSounds
{
    /// <summary>
    /// Unnamed numbers go by position: Noise takes seconds, two frequencies, level, then rise.
    /// Blows overlap their approach, so hit_whip's crack at 0.15 starts just before its 0.16-second
    /// swish is over. At does not follow a tune's tempo: victory_fanfare has 0.3 seconds to a beat,
    /// so its drums and gong at 0, 0.6, 0.9 and 1.2 fall 0, 2, 3 and 4 beats in, and a new beat
    /// needs new positions. Likewise the dizi of level_up enters at 0.48, three beats of 0.16. In
    /// cure_poison the base pitch climbs with along: at 0.5 it is 500 + 450 = 950.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("enemy_appears", World, s => s.Knock(1100).At(0.1f).Knock(1100, 0.8f).At(0.2f).SmallGong()),
        new("enemy_shuffle", Interface, s => s.Swish(0.14f, 600, 1500).At(0.14f).Swish(0.16f, 1500, 600)),
        new("escape_run", World, s => s.Scatter(8, 0.75f, _ => s.Thud(0.06f).Knock(s.Between(380, 460), 0.5f), unevenness: 0.15f)),
        new("escape_fails", World, s => s.Scatter(3, 0.3f, _ => s.Knock(420), unevenness: 0).At(0.3f).Tone(0.22f, 700, 200, 0.6f)
            .At(0.48f).Thud()),
        new("attack_miss", World, s => s.Swish(0.26f, 2200, 500)),
        new("poison_hurt", World, s => s.Bubbles(5, 0.25f, 280).Tone(0.35f, 190, 120, 0.7f, edge: 0.6f, waver: 0.08f, rate: 18)),
        new("hero_struck", Blow, s => s.Thud(0.22f).Noise(0.06f, 1600, 800, 0.8f).At(0.04f).Throat(0.16f, 190, 130, Oh, 0.4f)),
        new("hero_falls", Event, s => s.Thud(0.3f).At(0.22f).Thud(0.35f, 0.7f).GreatGong(4, 0.7f)),
        new("finishing_blow", Blow, s => s.Swish(0.14f, 900, 4200).At(0.11f).GreatDrum().Ring(0.8f, 1700, Steel, 0.5f)
            .Cymbals(0.9f).Echo(0.8f)),
        new("victory_fanfare", Event, s => s.Notes("suona", "35 61' -6 2' 1' - -", 0.3f)
            .Notes("yangqin", "13 5,1 4,1 5,2 1,1 ~3 -", 0.3f, 0.8f)
            .GreatDrum(0.3f).At(0.6f).GreatDrum(0.3f).At(0.9f).SmallGong(0.3f)
            .At(1.2f).GreatDrum(0.4f).Cymbals(1.4f, 0.3f).Echo(1.2f).Cut(3)),
        new("level_up", Event, s => s.Notes("zheng", "123 561' 2'3'5' -", 0.16f).At(0.48f).Notes("dizi", "5 6 ~1' - - -", 0.14f)
            .Glitter(6, 0.7f, 2350, 3520, 0.15f).Echo(1)),

        new("hit_blade", Blow, s => s.Swish(0.09f, 1500, 4200, 0.6f).At(0.06f).Noise(0.14f, 3800, 1600)
            .Ring(0.3f, 2100, Steel, 0.3f).Thud(0.1f, 0.6f)),
        new("hit_heavy_blade", Blow, s => s.Swish(0.13f, 500, 1800, 0.6f).At(0.1f).Noise(0.18f, 2200, 800)
            .Ring(0.4f, 920, Steel, 0.4f).Thud(0.25f)),
        new("hit_thrust", Blow, s => s.Noise(0.08f, 1800, 5000, 0.6f, 0.8f, 5).At(0.07f).Noise(0.07f, 2600, 1200)
            .Tone(0.12f, 480, 140)),
        new("hit_whip", Blow, s => s.Noise(0.16f, 500, 3400, 0.5f, 0.85f, 5).At(0.15f).Noise(0.09f, 3600, 2200, sharpness: 0.5f)
            .Knock(700, 0.6f)),
        new("hit_blunt", Blow, s => s.Thud(0.18f).Knock(290, 0.7f).Noise(0.05f, 1400, 700, 0.7f)),
        new("hit_crush", Blow, s => s.Thud(0.42f).GreatDrum(0.5f).Crackle(12, 0.22f, 1300, 0.9f)),
        new("hit_claw", Blow, s => s.Thud(0.1f, 0.6f)
            .Scatter(3, 0.2f, _ => s.Noise(0.13f, 3200, 1100, 1, 0.1f, 2, 90), unevenness: 0)),
        new("hit_bite", Blow, s => s.Throat(0.16f, 75, 105, Ah, 0.6f, 0.5f).At(0.14f).Clack(1500).Crackle(5, 0.08f, 1700)
            .Thud(0.12f, 0.7f)),
        new("hit_darts", Event, s => s.Scatter(3, 0.3f, _ => s.Tone(0.08f, 3400, 1700, 0.3f, 0.6f).Swish(0.08f, 4200, 2400, 0.5f)
            .At(0.07f).Knock(760), unevenness: 0.2f)),
        new("palm_wind", Blow, s => s.Noise(0.55f, 950, 220, rise: 0.25f, sharpness: 2).At(0.12f).Thud(0.3f, 0.6f)),
        new("fire_whoosh", Event, s => s.Noise(0.65f, 260, 900, rise: 0.2f, sharpness: 0.7f, flutter: 17)
            .Crackle(14, 0.6f, 2800, 0.5f)),
        new("water_splash", Event, s => s.Tone(0.1f, 160, 420, 0.7f).Noise(0.5f, 2400, 1100, rise: 0.05f, flutter: 21)
            .Bubbles(12, 0.5f, 800, 0.4f)),
        new("ice_crackle", Event, s => s.Crackle(14, 0.35f, 3800).Glitter(7, 0.3f, 3600, 2400, 0.4f).Thud(0.1f, 0.4f)),
        new("poison_hiss", World, s => s.Noise(0.65f, 4600, 2800, rise: 0.15f, sharpness: 2).Bubbles(7, 0.5f, 360, 0.6f)),
        new("thunder_clap", Blow, s => s.Thunder(0.9f)),
        new("explosion", Blow, s => s.Noise(0.7f, 1500, 110, sharpness: 0.5f).Thud(0.5f).Rumble(0.9f, 0.6f, 0.03f)
            .Rubble(8, 0.6f, 1200, 0.25f)),
        new("gong_strike", Blow, s => s.GreatGong(6).Cymbals(0.3f, 0.3f)),
        new("gale_of_sails", Blow, s => s.Noise(2.8f, 240, 1300, rise: 0.55f, sharpness: 3, flutter: 3).Rumble(2.8f, 0.5f, 0.5f)
            .At(0.5f).Scatter(14, 1.8f, _ => s.Noise(0.1f, 700, 300, rise: 0.15f), 0.8f)),
        new("reed_snow", Event, s => s.Scatter(7, 0.56f, _ => s.Swish(0.12f, 1600, 4400), unevenness: 0)
            .At(0.4f).Notes("konghou", "3'2'1' 653 216, 5,", 0.25f).Glitter(10, 1.1f, 3520, 1760, 0.2f).Echo(1)),
        new("inner_force", World, s => s.Tone(1, 110, 220, rise: 0.7f, edge: 0.55f, waver: 0.02f, rate: 9).Swish(1, 300, 1500, 0.5f)
            .At(0.7f).Ring(0.9f, 440, Bowl, 0.5f)),
        new("heal_chime", World, s => s.Notes("bells", "1 3 5 -", 0.1f).Glitter(4, 0.4f, 2350, 3000, 0.15f).Echo(0.7f)),
        new("heal_great", World, s => s.Notes("konghou", "1,5, 12 35 61' -", 0.16f).Notes("huqin", "5 - - - - -", 0.2f, 0.4f)
            .At(0.55f).Glitter(9, 0.8f, 1760, 3520, 0.2f).Echo(1.1f)),
        new("cure_poison", World, s => s.Scatter(6, 0.4f, along => s.Bubbles(1, 0, 500 + 900 * along)).At(0.4f)
            .Ring(0.7f, 1480, Bowl, 0.5f)),

        new("death_scatter", World, s => s.Swish(1, 700, 3600, 0.7f).Crackle(45, 0.95f, 3000, 0.6f)),
        new("death_swallowed", World, s => s.Noise(0.9f, 2200, 130, rise: 0.6f, sharpness: 5).Tone(0.9f, 400, 55, 0.6f, 0.6f)
            .At(0.85f).Bubbles(1, 0, 190)),
        new("death_bleed", World, s => s.Noise(0.4f, 1300, 400, sharpness: 2, flutter: 26).Thud(0.2f, 0.7f).At(0.3f)
            .Bubbles(4, 0.7f, 620, 0.5f)),
        new("death_tear", World, s => s.Noise(0.4f, 1100, 2800, rise: 0.6f, flutter: 70).At(0.42f)
            .Noise(0.5f, 1500, 3600, 0.8f, 0.3f, flutter: 95)),
        new("death_burn", World, s => s.Noise(1.1f, 700, 250, rise: 0.15f, sharpness: 0.6f, flutter: 13)
            .Crackle(30, 1.1f, 2400, 0.8f)),
        new("death_frost", World, s => s.Noise(1, 2600, 5600, 0.6f, 0.5f, 9).Glitter(12, 0.8f, 2000, 4200, 0.4f)
            .Crackle(16, 0.9f, 5000, 0.4f)),
        new("death_ice", World, s => s.Clack(1800).Noise(0.25f, 5000, 3000)
            .Scatter(22, 0.8f, _ => s.Ring(0.14f, s.Between(2200, 5200), Stone, 0.4f))),
        new("death_water", World, s => s.Noise(1, 1700, 600, 0.7f, 0.15f, flutter: 9).Bubbles(26, 1, 700, 0.6f)),
        new("death_melt", World, s => s.Tone(1, 520, 110, 0.7f, 0.1f, 0.4f, 0.07f, 7).Bubbles(8, 0.9f, 330, 0.6f)),
        new("death_crumble", World, s => s.Rubble(32, 0.95f, 1400).Noise(0.9f, 900, 500, 0.3f, 0.1f)),
        new("death_shimmer", World, s => s.Glitter(18, 0.8f, 880, 3520).Tone(1, 440, 880, 0.5f, 0.4f, waver: 0.03f, rate: 12)),
        new("death_sand", World, s => s.Noise(1.1f, 4200, 2000, rise: 0.2f, sharpness: 0.8f).Crackle(70, 1, 5200, 0.5f)),
        new("death_slime", World, s => s.Noise(0.35f, 350, 1200, rise: 0.3f, sharpness: 7, flutter: 28).Bubbles(14, 0.9f, 210)),
        new("death_smoke", World, s => s.Thud(0.12f, 0.5f).Noise(1.1f, 500, 1400, rise: 0.12f, sharpness: 1.5f)),
        new("death_stone", World, s => s.Noise(0.55f, 260, 420, 0.7f, 0.6f, 2, 36).At(0.5f).Thud(0.35f)
            .Rubble(8, 0.45f, 520, 0.8f)),
        new("death_twist", World, s => s.Tone(1, 180, 900, 0.6f, 0.6f, 0.5f, 0.22f, 9).Noise(1, 400, 2400, 1, 0.6f, 4, 9)),
        new("death_wood", World, s => s.Throat(0.45f, 70, 35, Hinge, 0.7f, 0.5f).At(0.42f).Crackle(5, 0.06f, 1600)
            .Scatter(7, 0.55f, _ => s.Knock(s.Between(240, 620)))),
    ];
}
