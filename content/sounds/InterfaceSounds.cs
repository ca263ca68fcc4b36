/*
 * Lists the sounds of menus, trade, rest and puzzles as recipes: a name, a role and a lambda that
 * builds the sound when it is called with a Foley. Short cues are mostly one or two calls to the
 * helpers in Noises, while the longer ones play phrases through Notes and lay rings or thuds over
 * them. Times given to At are positions in seconds within the sound, so moving one layer leaves
 * the later ones where they were.
 */
using static Reedwater.Bake.Noises;
using static Reedwater.Bake.Role;

namespace Reedwater.Bake;

/// <summary>Windows, menus, shops and puzzles: wood, paper and plucked strings.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Direction carries meaning in the paired cues: press_key steps up from 620 to 930 while
    /// refusal drops from 240 to 190, and curtain_open sweeps 350 to 1700 where curtain_close runs
    /// the same range backwards. Instruments that play together must share a beat, as both do at
    /// 0.11 in answer_right, or they drift apart. In puzzle_solved the ring at 0.6 comes three
    /// beats of 0.2 in, so it has to move if the beat changes. The two tones of stone_dial_hum sit
    /// near a fifth: 1.5 × 147 is 220.5, against 221 rising to 222.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("text_wait", Tick, s => s.Knock(880)),
        new("press_key", Interface, s => s.Knock(620).At(0.035f).Knock(930, 0.5f)),
        new("window_open", Interface, s => s.Swish(0.16f, 900, 2600, 0.5f).At(0.11f).Knock(520)),
        new("curtain_close", Tick, s => s.Swish(0.6f, 1700, 350)),
        new("curtain_open", Tick, s => s.Swish(0.6f, 350, 1700)),
        new("toast_chime", Interface, s => s.Ring(0.7f, 1175, Bowl).At(0.12f).Ring(0.9f, 1760, Bowl, 0.8f)),
        new("question", Interface, s => s.Notes("zheng", ".2 .5 0", 0.1f)),
        new("refusal", Interface, s => s.Knock(240).At(0.11f).Knock(190)),
        new("target_ok", Interface, s => s.Knock(700).At(0.06f).Ring(0.35f, 1760, Bowl, 0.5f)),
        new("target_error", Interface, s => s.Tone(0.18f, 200, 150, edge: 0.6f).Knock(210, 0.6f)),
        new("answer_right", World, s => s.Notes("bells", "3 5 1' -", 0.11f).Notes("zheng", "3 5 1' -", 0.11f, 0.7f)),
        new("answer_wrong", World, s => s.Ring(0.6f, 310, Steel, bend: 0.8f).Notes("sanxian", ".3 \\6, -", 0.16f, 1.5f)),
        new("buy", World, s => s.Coins(4, 0.16f).At(0.22f).Knock(420, 0.8f)),
        new("sell", World, s => s.Scatter(3, 0.18f, _ => s.Knock(1250), unevenness: 0).At(0.2f).Coins(7, 0.25f)),
        new("inn_night", World, s => s.Scatter(2, 0.44f, _ => s.Knock(540), unevenness: 0).At(0.5f).Ring(1.3f, 294, Bowl, 0.6f)
            .Echo(1)),
        new("inn_night_jingle", World, s => s.Notes("xiao", "53 21 6,2 1 -", 0.36f).Notes("konghou", "1,5, 35 6,3 1,3 -", 0.36f, 0.6f)
            .Cut(2.4f)),

        new("sword_draw", World, s => s.Noise(0.3f, 2600, 5200, 0.6f, 0.7f, 6).At(0.22f).Ring(0.7f, 2350, Steel, 0.4f)),
        new("sword_slash", World, s => s.Swish(0.2f, 700, 3800).At(0.12f).Ring(0.4f, 2900, Steel, 0.25f)),
        new("thunder", Event, s => s.Thunder(2.2f).Echo(1.2f)),
        new("closing_gong", Event, s => s.GreatGong(11)),

        new("stone_button_press", World, s => s.Noise(0.16f, 420, 300, 0.6f, 0.3f, 2, 45).At(0.13f).Clack(480).Thud(0.12f, 0.5f)),
        new("stone_dial_hum", World, s => s.Tone(1.4f, 147, 147, rise: 0.3f, edge: 0.4f).Tone(1.4f, 221, 222, 0.6f, 0.4f)
            .Noise(1.2f, 300, 450, 0.5f, 0.3f, 2, 22)),
        new("stone_dial_click", World, s => s.Scatter(3, 0.24f, _ => s.Clack(1000), 0.6f, 0).At(0.26f).Clack(560)
            .Thud(0.15f, 0.6f)),
        new("stone_lift", Interface, s => s.Clack(900, 0.6f).Noise(0.14f, 600, 1300, 0.6f, 0.4f, 3, 50)),
        new("stone_put_down", Interface, s => s.Clack(620).Thud(0.1f, 0.5f)),
        new("puzzle_solved", Event, s => s.Notes("zheng", "123 561' 2' 3' -", 0.2f).At(0.6f).Ring(1.2f, 1175, Bowl, 0.3f).Echo(1)),
        new("puzzle_failed", World, s => s.Notes("qin", "3 2 \\6, - -", 0.17f).At(0.34f).Thud(0.4f, 0.6f)),
    ];
}
