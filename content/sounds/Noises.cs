/*
 * Extends Foley with compound sounds, so that a recipe can ask for a knock or a splash of bubbles
 * in one call. The simple helpers layer Ring, Tone and Noise at the current position; the others
 * hand such a sound to Scatter, which repeats it over a span, and Between varies the copies. Each
 * helper adds to the Foley it is given and returns a Foley for chaining. None of them calls At, so
 * the caller alone decides when a sound starts.
 */
namespace Reedwater.Bake;

/// <summary>The knocks, swishes and rattles that effects are made of.</summary>
static class Noises
{
    /// <summary>
    /// Multiples of the frequency given to Ring: Wood struck at 1000 hertz sounds at 1000, 2300 and
    /// 3900. The leading 1 keeps the given frequency as the lowest partial. The arrays are shared
    /// between recipes, so treat their elements as constants.
    /// </summary>
    public static readonly float[] Wood = [1, 2.3f, 3.9f], Stone = [1, 1.47f, 2.09f, 2.8f], Steel = [1, 1.34f, 1.93f, 2.52f, 3.41f];
    /// <summary>
    /// The first two partials lie so close that they beat against each other, which makes the bowl
    /// shimmer: at 1000 hertz they are 6 hertz apart, so it throbs six times a second, and lower
    /// bowls throb more slowly.
    /// </summary>
    public static readonly float[] Bowl = [1, 1.006f, 2.71f, 5.15f];
    /// <summary>
    /// Given to Throat in the place of a mouth, so Hinge makes the same voice creak in death_wood.
    /// </summary>
    public static readonly (float, float) Ah = (780, 1250), Oh = (480, 850), Eh = (560, 1850), Hinge = (950, 2300);

    /// <summary>A few notes in the notation of the scores, in the key of D.</summary>
    public static Foley Notes(this Foley s, string instrument, string notes, float beat, float level = 1)
    {
        // The key handed to Reading for every phrase; changing it would shift all the tunes but
        // none of the rings and knocks tuned in hertz beside them.
        const int D = 62;
        var (player, phrase) = (Instrument.All[instrument], Phrase.Of(notes));
        // The mean counts each note once, however long it lasts: semitones 0, 4 and 7 give about
        // 3.67.
        var strokes = new Reading(player, D, beat).Melody(phrase.Notes, phrase.Notes.Average(note => note.Semitones));
        // The level scales the finished performance as it is mixed in, so it does not alter how
        // the notes are played.
        return s.Mix(new Musician(player).Play(strokes), level);
    }

    /// <summary>
    /// The click follows the pitch, so one number tunes both layers: Knock(880) rings at 880 under
    /// noise falling from 2640 to 1760.
    /// </summary>
    public static Foley Knock(this Foley s, float hertz, float level = 1) =>
        s.Ring(0.09f, hertz, Wood, level).Noise(0.015f, 3 * hertz, 2 * hertz, 0.5f * level);

    /// <summary>
    /// The noise is twice the level of the ring and lasts just as long, so a clack is heard more as
    /// a hit than as a note.
    /// </summary>
    public static Foley Clack(this Foley s, float hertz, float level = 1) =>
        s.Ring(0.05f, hertz, Stone, 0.5f * level).Noise(0.05f, 1.5f * hertz, hertz, level, sharpness: 2);

    /// <summary>
    /// The pitches are fixed, so only length and loudness can be chosen. The noise stops halfway,
    /// leaving the low tone to finish alone.
    /// </summary>
    public static Foley Thud(this Foley s, float seconds = 0.2f, float level = 1) =>
        s.Tone(seconds, 170, 50, level, edge: 0.4f).Noise(seconds / 2, 520, 180, 0.9f * level);

    /// <summary>
    /// The order of the frequencies sets the direction, rising or falling. Rise and sharpness are
    /// fixed; sounds that need others, such as hit_thrust, call Noise themselves.
    /// </summary>
    public static Foley Swish(this Foley s, float seconds, float from, float to, float level = 1) =>
        s.Noise(seconds, from, to, level, rise: 0.55f, sharpness: 2.5f);

    /// <summary>
    /// The two layers flutter at 7 and 11, which share no factor, so their pulses seldom fall
    /// together and the rumble stays irregular.
    /// </summary>
    public static Foley Rumble(this Foley s, float seconds, float level = 1, float rise = 0.1f) =>
        s.Noise(seconds, 110, 55, level, rise, sharpness: 1.2f, flutter: 7)
            .Noise(seconds, 380, 160, 0.4f * level, rise, flutter: 11);

    /// <summary>
    /// Only the starting frequency varies, so grains slide up or down to the same end: at 2000 they
    /// start between 1200 and 3000.
    /// </summary>
    public static Foley Crackle(this Foley s, int count, float seconds, float hertz, float level = 1) =>
        s.Scatter(count, seconds, _ => s.Noise(s.Between(0.008f, 0.03f), hertz * s.Between(0.6f, 1.5f), hertz, sharpness: 2), level);

    /// <summary>
    /// Each stone gets its own pitch: 1400 gives clacks from 700 to 2380. The level goes to
    /// Scatter, not to the single clack.
    /// </summary>
    public static Foley Rubble(this Foley s, int count, float seconds, float hertz, float level = 1) =>
        s.Scatter(count, seconds, _ => s.Clack(hertz * s.Between(0.5f, 1.7f)), level);

    public static Foley Bubbles(this Foley s, int count, float seconds, float hertz, float level = 1) =>
        s.Scatter(count, seconds, _ =>
        {
            // Drawn once and kept, because both ends of the glide must come from the same pitch.
            float pitch = hertz * s.Between(0.6f, 1.6f);
            // Each bubble glides upwards: a pitch of 500 ends at 850.
            s.Tone(s.Between(0.04f, 0.09f), pitch, 1.7f * pitch);
        }, level);

    /// <summary>
    /// The pitch is drawn afresh for each coin and cannot be chosen; callers set only how many, how
    /// long and how loud.
    /// </summary>
    public static Foley Coins(this Foley s, int count, float seconds, float level = 1) =>
        s.Scatter(count, seconds, _ => s.Ring(0.16f, s.Between(2500, 3900), Steel, 0.5f), level);

    /// <summary>Tiny bells, which climb or fall from one frequency to the other.</summary>
    public static Foley Glitter(this Foley s, int count, float seconds, float from, float to, float level = 1) =>
        s.Scatter(count, seconds, along => s.Ring(0.35f, from * MathF.Pow(to / from, along), [1, 2.76f]), level);

    /// <summary>
    /// The seconds stretch only the rumble. The crack and crackle keep their 0.25 and 0.3 seconds,
    /// so thunder_clap at 0.9 and thunder at 2.2 open alike and differ in the tail.
    /// </summary>
    public static Foley Thunder(this Foley s, float seconds) =>
        s.Noise(0.25f, 3200, 700, sharpness: 0.5f).Crackle(24, 0.3f, 1800, 0.8f).Rumble(seconds, rise: 0.04f);
}
