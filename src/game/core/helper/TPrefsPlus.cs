/*
 * Spreads each compound value over several entries of the preference store and puts it together
 * again on reading. Vectors and colours go through a Kind, which builds the entry keys and loops
 * over the components. Rectangles are stored as a Vector4 and rotations as a Vector3 of angles,
 * each under a prefixed key. Whole numbers, floats and strings pass through under their own key.
 * The kind is part of an entry's key, so a value has to be read with the getter that matches its
 * setter.
 */
namespace Reedwater.Game;

/// <summary>Flags, colours, vectors, rotations and rectangles in the preference store, as one plain entry for each component.</summary>
public static class TPrefsPlus
{
    const string Rotation = "Quaternion:";
    const string Rectangle = "Rect:";
    /// <summary>
    /// SetBool stores only 0 or 1, so 2 is free to stand for a missing entry.
    /// </summary>
    const int NoFlag = 2;

    /// <summary>
    /// Both colour kinds have the same letters, and only their names keep their entries apart.
    /// </summary>
    static readonly Kind Colour = new("Colour", "rgba"), Colour32 = new("Colour32", "rgba");
    static readonly Kind Two = new("Vector2", "xy"), Three = new("Vector3", "xyz"), Four = new("Vector4", "xyzw");

    /// <summary>
    /// Looking up the first component of each kind is enough, since the setters write all of them.
    /// Rectangles and rotations are sought under the prefixed keys that SetRect and SetQuaternion
    /// use.
    /// </summary>
    public static bool HasKey(string key) => new[]
    {
        key, FlagKey(key), Colour.Key(key), Colour32.Key(key), Two.Key(key), Three.Key(key), Four.Key(key),
        Three.Key(Rotation + key), Four.Key(Rectangle + key),
    }.Any(Prefs.HasKey);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static int GetInt(string key, int fallback = 0) => Prefs.GetInt(key, fallback);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static float GetFloat(string key, float fallback = 0) => Prefs.GetFloat(key, fallback);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static string GetString(string key, string fallback = "") => Prefs.GetString(key, fallback);

    public static void SetBool(string key, bool value) => Prefs.SetInt(FlagKey(key), value ? 1 : 0);

    public static bool GetBool(string key, bool fallback = false) =>
        Prefs.GetInt(FlagKey(key), NoFlag) is var stored && stored == NoFlag ? fallback : stored == 1;

    /// <summary>
    /// The zeros only fill up the Vector4: Set stops after the kind's two letters and does not
    /// store them.
    /// </summary>
    public static void SetVector2(string key, Vector2 value) => Two.Set(key, new(value, 0, 0));

    public static Vector2 GetVector2(string key, Vector2 fallback = default) => Two.Get(key, new(fallback, 0, 0)).AsVector2();

    public static void SetVector3(string key, Vector3 value) => Three.Set(key, new(value, 0));

    public static Vector3 GetVector3(string key, Vector3 fallback = default) => Three.Get(key, new(fallback, 0)).AsVector3();

    public static void SetVector4(string key, Vector4 value) => Four.Set(key, value);

    public static Vector4 GetVector4(string key, Vector4 fallback = default) => Four.Get(key, fallback);

    public static void SetColour(string key, Color value) => Colour.Set(key, value.ToVector());

    public static Color GetColour(string key, Color fallback = default)
    {
        var stored = Colour.Get(key, fallback.ToVector());
        return new Color(stored.X, stored.Y, stored.Z, stored.W);
    }

    /// <summary>
    /// Channels are stored as whole numbers, so the float-based Set and Get of Kind are bypassed
    /// and only its keys are used.
    /// </summary>
    public static void SetColour32(string key, Color32 value)
    {
        byte[] channels = [value.R, value.G, value.B, value.A];
        for (int i = 0; i < channels.Length; i++) Prefs.SetInt(Colour32.Key(key, i), channels[i]);
    }

    public static Color32 GetColour32(string key, Color32 fallback = default)
    {
        byte Channel(int i, byte missing) => (byte)Prefs.GetInt(Colour32.Key(key, i), missing);
        return new Color32(Channel(0, fallback.R), Channel(1, fallback.G), Channel(2, fallback.B), Channel(3, fallback.A));
    }

    /// <summary>
    /// The letters x, y, z and w hold the minimum's x and y, the width and the height: for the key
    /// "map" the width is at "PrefsPlus:Vector4:Rect:map-z".
    /// </summary>
    public static void SetRect(string key, Rect value) => SetVector4(Rectangle + key, new(value.Min, value.Width, value.Height));

    public static Rect GetRect(string key, Rect fallback = default)
    {
        var stored = GetVector4(Rectangle + key, new(fallback.Min, fallback.Width, fallback.Height));
        return new Rect(stored.X, stored.Y, stored.Z, stored.W);
    }

    /// <summary>
    /// Since only angles are kept, reading gives back the same rotation, but perhaps as the
    /// quaternion with all its signs reversed.
    /// </summary>
    public static void SetQuaternion(string key, Quaternion value) => SetVector3(Rotation + key, EulerAngles(value));

    public static Quaternion GetQuaternion(string key, Quaternion? fallback = null)
    {
        // The fallback is turned into angles too, so that a missing angle can be filled from it
        // singly.
        var angles = Vector3.DegreesToRadians(GetVector3(Rotation + key, EulerAngles(fallback ?? Quaternion.Identity)));
        return Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
    }

    static string FlagKey(string key) => $"PrefsPlus:bool:{key}";

    /// <summary>Degrees about x, y and z, which are applied in the order z, x, y.</summary>
    static Vector3 EulerAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        // level is the cosine of the pitch and not negative, which keeps the pitch between -90 and
        // 90 degrees. A quarter turn about y has M31 = 1 and M33 = 0, so level is 1, pitch 0 and
        // yaw 90.
        float level = float.Hypot(m.M31, m.M33), pitch = MathF.Atan2(-m.M32, level);

        // Pointing straight up or down, yaw and roll turn about one axis, and the yaw takes all of it.
        return Vector3.RadiansToDegrees(level < 1e-4f
            ? new(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>A kind of value, with a letter for each of its components.</summary>
    sealed record Kind(string Name, string Letters)
    {
        /// <summary>
        /// Saved values are found only by this exact form, so changing it, a kind's name or its
        /// letters loses them. Component 1 of the Vector2 "home" is "PrefsPlus:Vector2:home-y".
        /// </summary>
        public string Key(string key, int component = 0) => $"PrefsPlus:{Name}:{key}-{Letters[component]}";

        public void Set(string key, Vector4 value)
        {
            for (int i = 0; i < Letters.Length; i++) Prefs.SetFloat(Key(key, i), value[i]);
        }

        public Vector4 Get(string key, Vector4 value)
        {
            // The value comes in as the fallback, and a component without an entry keeps its part:
            // with only x stored as 3, a fallback of (1, 2) gives (3, 2).
            for (int i = 0; i < Letters.Length; i++) value[i] = Prefs.GetFloat(Key(key, i), value[i]);
            return value;
        }
    }
}
