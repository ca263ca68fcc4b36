/*
 * Reads and writes the player's choices straight through the preference store, while the two
 * privileges are held in memory once they have been read. Music and sound each have a switch and a
 * slider stored apart, and Music_Volume and Sound_Volume combine the two. Init_Screen_FrameRate
 * hands the stored frame rate to the device, and setting Screen_FrameRate changes device and store
 * together.
 */
namespace Reedwater.Game;

// The player's settings and the account's two privileges, all kept in the preference store.
public static partial class THelper
{
    const int DefaultFrameRate = 30;
    const int LowestFrameRate = 15;
    const int HighestFrameRate = 60;

    public static bool Music_Flag { get => Setting("Music_Flag", 1) != 0; set => Prefs.SetInt("Music_Flag", value ? 1 : 0); }

    public static bool Sound_Flag { get => Setting("Sound_Flag", 1) != 0; set => Prefs.SetInt("Sound_Flag", value ? 1 : 0); }

    public static bool Puzzle_Shadow_Flag
    {
        get => Setting("Puzzle_Shadow_Flag", 1) != 0;
        set => Prefs.SetInt("Puzzle_Shadow_Flag", value ? 1 : 0);
    }

    public static float Music_Silder_Volume { get => Setting("Music_Volume", 1f); set => Prefs.SetFloat("Music_Volume", value); }

    public static float Sound_Silder_Volume { get => Setting("Sound_Volume", 1f); set => Prefs.SetFloat("Sound_Volume", value); }

    /// <summary>
    /// Switching music off leaves the slider's entry alone, so switching it on again brings back
    /// the old volume.
    /// </summary>
    public static float Music_Volume => Music_Flag ? Music_Silder_Volume : 0;

    public static float Sound_Volume => Sound_Flag ? Sound_Silder_Volume : 0;

    /// <summary>A factor on every effect, which no screen offers.</summary>
    public static float soundVolume
    {
        // Does not go through Setting, so a first reading stores nothing.
        get => Prefs.GetFloat("Sound", 1);
        set
        {
            if (value != soundVolume) Prefs.SetFloat("Sound", value);
        }
    }

    public static int Screen_FrameRate
    {
        get => Setting("Screen_FrameRate", DefaultFrameRate);
        // The clamped value goes to the device and into the store alike: 100 becomes 60 in both,
        // and 5 becomes 15.
        set => Prefs.SetInt("Screen_FrameRate", Device.TargetFrameRate = Math.Clamp(value, LowestFrameRate, HighestFrameRate));
    }

    public static bool AnyTime_Save_Flag { get => Account.FAnyTime_Save_Flag.Granted; set => Account.FAnyTime_Save_Flag.Granted = value; }

    public static bool Remove_AD_Flag { get => Account.FRemove_AD_Flag.Granted; set => Account.FRemove_AD_Flag.Granted = value; }

    static Privileges Account => Fresh<Privileges>.Value;

    public static void Init_Screen_FrameRate()
    {
        Device.VerticalSync = false;
        Device.TargetFrameRate = Screen_FrameRate;
    }

    /// <summary>A setting's first reading stores its default.</summary>
    static int Setting(string key, int initial)
    {
        // Once stored, a default is like any chosen value: changing it in the code reaches only
        // players who have no entry yet.
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, initial);
        return Prefs.GetInt(key, initial);
    }

    static float Setting(string key, float initial)
    {
        if (!Prefs.HasKey(key)) Prefs.SetFloat(key, initial);
        return Prefs.GetFloat(key, initial);
    }

    sealed class Privileges
    {
        public readonly Privilege FAnyTime_Save_Flag = new("AnyTime_Save_Flag"), FRemove_AD_Flag = new("Remove_AD_Flag");
    }

    /// <summary>Stored as 1 or -1, and read from the store once: after that only a login changes it.</summary>
    sealed class Privilege(string key)
    {
        /// <summary>
        /// Zero means not read yet, which is why a refusal is kept as -1 and not as 0.
        /// </summary>
        int cached;

        public bool Granted
        {
            // A missing entry reads as -1, and that refusal is cached too, so a later write to the
            // store that bypasses the setter goes unseen.
            get => (cached != 0 ? cached : cached = Prefs.GetInt(key, -1)) == 1;
            set => Prefs.SetInt(key, cached = value ? 1 : -1);
        }
    }
}
