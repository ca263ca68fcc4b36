/*
 * Runs a recipe on a fresh Foley, then levels the tape to suit its role.
 */
namespace Reedwater.Bake;

/// <summary>How the effect sfx/NAME is made.</summary>
public sealed record Recipe(string Name, Role Role, Action<Foley> Make)
{
    const float Ceiling = 0.85f;

    public Tape Record()
    {
        var foley = new Foley();
        Make(foley);
        var sound = foley.Tape.Filtered(Biquad.High(30)).Trim(decibels: -46);
        // Limiting comes last because the gain can lift peaks above Ceiling.
        return sound.Scale(Tape.Gain((int)Role) / Loudness.Momentary(sound)).Limit(Ceiling);
    }
}
