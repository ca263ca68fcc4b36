/*
 * Lists sound effects as recipes, each a name, a role and a lambda that builds the sound on the
 * Foley it is given. Nothing is synthesised while the list is made; that happens when a recipe's
 * lambda is called. The lambdas chain calls that hand the Foley on, with At placing later layers
 * in time, and borrow shared pieces such as Percussion's GreatDrum and Cymbals. Hoot and Crowd are
 * links of the same kind, used by the owl and crowd_noise entries.
 */
using static Reedwater.Bake.Noises;
using static Reedwater.Bake.Role;

namespace Reedwater.Bake;

/// <summary>What is heard on the map and in the story.</summary>
static class WorldSounds
{
    /// <summary>
    /// Order within a chain matters: roof_enter sweeps its noise up from 500 to 900 and knocks at
    /// 0.2, while roof_leave knocks at the start and sweeps back down. Where there is an Echo it
    /// follows the sounds, and only crowd_noise has a Cut after it. In combat_start the At times,
    /// 0.13 and 0.28, are shorter than the great drum's 0.6-second ring, so the strokes overlap.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("examine", Interface, s => s.Noise(0.16f, 1900, 2600, 0.4f, 0.3f, flutter: 24).At(0.1f).Tone(0.14f, 740, 990)),
        new("roof_enter", Tick, s => s.Noise(0.24f, 500, 900, 0.7f, 0.5f, 2, 30).At(0.2f).Knock(330)),
        new("roof_leave", Tick, s => s.Knock(400).Noise(0.26f, 900, 500, 0.7f, 0.3f, 2, 30)),
        new("running_wind", Interface, s => s.Noise(0.8f, 420, 1100, rise: 0.35f, sharpness: 2, flutter: 6)),
        new("use_key", World, s => s.Coins(2, 0.08f, 0.5f).At(0.18f).Clack(1900, 0.7f).At(0.3f).Clack(1100)
            .Ring(0.15f, 1400, Steel, 0.3f)),
        new("door_open", World, s => s.Knock(300).At(0.07f).Throat(0.45f, 48, 95, Hinge, 0.6f, 0.4f).At(0.5f).Knock(170, 0.8f)),
        new("gate_rattle", World, s => s.Scatter(8, 0.6f, _ => s.Ring(0.16f, s.Between(380, 620), Steel, 0.4f).Clack(900, 0.5f))
            .Rumble(0.7f, 0.5f)),
        new("chest_open", World, s => s.Clack(1500).At(0.06f).Throat(0.26f, 70, 150, Hinge, 0.5f, 0.5f).At(0.3f).Knock(260)
            .Glitter(3, 0.15f, 1760, 2640, 0.25f)),
        new("good_find", World, s => s.Notes("yangqin", "5, 1 2 5 - -", 0.09f).Echo(0.8f)),
        new("rare_find", Event, s => s.Notes("konghou", "5,6,1 235 61'2' 3' - -", 0.2f).At(0.6f).Notes("dizi", "~5 - - -", 0.25f, 0.6f)
            .Glitter(8, 0.8f, 2350, 3520, 0.15f).Echo(1.2f)),
        new("coins_jingle", World, s => s.Coins(14, 0.5f)),
        new("teleport", World, s => s.Swish(0.9f, 300, 3200, 0.7f).Notes("konghou", "123 561' 2'3'5' -", 0.22f).Echo(1)),
        new("dungeon_escape", World, s => s.Tone(0.8f, 294, 1175, 0.5f, 0.5f, waver: 0.04f, rate: 11).Swish(0.8f, 500, 2200)
            .Echo(1)),
        new("jump", World, s => s.Thud(0.1f, 0.6f).Noise(0.55f, 400, 2800, rise: 0.25f, sharpness: 4)),
        new("landing", Event, s => s.Thud(0.4f).Rumble(0.6f, 0.5f).At(0.05f).Rubble(6, 0.35f, 1100, 0.3f)),
        new("earthquake", Event, s => s.Rumble(1.7f, rise: 0.2f).At(0.2f).Rubble(16, 1.2f, 600, 0.3f)),
        new("rocks_tumble", Event, s => s.Thud(0.25f).Rubble(16, 0.65f, 650).Rumble(0.7f, 0.5f)),
        new("smoke_puff", World, s => s.Noise(0.45f, 1100, 300, rise: 0.08f).Tone(0.1f, 220, 90, 0.5f)),
        new("combat_start", Event, s => s.Swish(0.3f, 500, 2600, 0.6f).GreatDrum(0.7f).At(0.13f).GreatDrum(0.7f)
            .At(0.28f).GreatDrum().Cymbals(0.8f, 0.9f)),
        new("poison_death", Event, s => s.Bubbles(9, 0.7f, 240, 0.5f).Tone(1.1f, 330, 82, 0.7f, 0.1f, 0.5f, 0.05f).At(0.9f)
            .Thud(0.35f)),

        new("barrier_hum", World, s => s.Tone(2.6f, 110, 104, rise: 0.35f, edge: 0.6f)
            .Tone(2.6f, 156, 165, 0.6f, 0.45f, waver: 0.015f)
            .Noise(2.6f, 700, 500, 0.5f, 0.5f, 14).Echo(1.2f)),
        new("barrier_break", Event, s => s.Ring(2.4f, 587, Bowl).Glitter(18, 1.4f, 1500, 4200, 0.35f).Swish(1.6f, 400, 3000, 0.6f)
            .Echo(1.4f)),
        new("barrier_strike", Event, s => s.Thud(0.3f).Tone(1.2f, 420, 110, 0.7f, edge: 0.7f, waver: 0.12f, rate: 13).Echo(1)),
        new("dream", World, s => s.Notes("bells", "6' 3' 2' 6 5' 2' 1' 5 3 -", 0.2f)
            .Tone(2.4f, 247, 233, 0.3f, 0.5f, waver: 0.02f, rate: 3)
            .Echo(2, 0.7f)),
        new("eerie_wail", World, s => s.Tone(0.7f, 620, 410, rise: 0.3f, waver: 0.04f).Throat(0.7f, 330, 215, Oh, 0.7f, 0.3f)
            .Echo(0.7f, 0.5f)),

        new("owl", World, s => s.Hoot(0.34f).At(0.6f).Hoot(0.14f).At(0.8f).Hoot(0.55f).Echo(1.2f)),
        new("laughter", Event, s => s.Laugh(0, People.OldWoman, 9).Laugh(0.3f, People.Man, 7, 0.7f)
            .Laugh(0.45f, People.Woman, 8, 0.6f).Laugh(0.7f, People.OldMan, 5, 0.5f).Echo(1, 0.3f)),
        new("crowd_noise", World, s => s.Crowd(26, 2.4f).Noise(2.6f, 700, 600, 0.12f, 0.3f, 0.7f).Echo(0.8f, 0.5f).Cut(2.8f)),
    ];

    /// <summary>
    /// The pitch falls from 410 to 355 whatever the length, so a short hoot glides faster than a
    /// long one. The noise lasts just as long and moves alongside, from 400 to 360.
    /// </summary>
    static Foley Hoot(this Foley s, float seconds) =>
        s.Tone(seconds, 410, 355, rise: 0.25f, edge: 0.1f).Noise(seconds, 400, 360, 0.2f, 0.25f, 6);

    /// <summary>Many people talking at once, men and women, near and far.</summary>
    static Foley Crowd(this Foley s, int people, float seconds)
    {
        (float, float)[] voices = [People.Man, People.Woman, People.OldMan, People.Man, People.Woman, People.Boy];
        for (int i = 0; i < people; i++)
        {
            // Taking the voices in turn fixes the mix: 26 people go through the six four times
            // with two left over, which gives 9 men, 9 women, 4 old men and 4 boys.
            var (pitch, mouth) = voices[i % voices.Length];
            // Starts stay at least 0.6 seconds short of the end, by 1.8 when seconds is 2.4, so
            // seconds must exceed 0.6. The shifts of pitch and mouth keep people who share a voice
            // from sounding alike. The cast drops the fraction, so the count runs from 3 to 7.
            s.Chatter(s.Between(0, seconds - 0.6f), (pitch * s.Between(0.85f, 1.2f), mouth * s.Between(0.95f, 1.05f)),
                (int)s.Between(3, 8), s.Between(0.3f, 1));
        }
        return s;
    }
}
