namespace Reedwater.Platform;

/// <summary>
/// The preference store. Changes reach the disk between frames, within a second, or at once by <see cref="Save"/>;
/// either way all that one frame wrote arrives together or not at all.
/// </summary>
public static class Prefs
{
    const float SecondsBetweenSaves = 1;

    static State Store => Fresh<State>.Value;

    /// <summary>Reads the store now, not at its first use.</summary>
    public static void Open() => _ = Store;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Get(key, fallback);
    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string? value) => Set(key, value ?? "");
    public static void DeleteKey(string key) => Store.IsChanged |= Store.Values.Remove(key);

    /// <summary>Writes the store now. When that fails, the player is told and the answer is false.</summary>
    public static bool Save()
    {
        var store = Store;
        if (!store.IsChanged) return true;
        store.SavedAt = Clock.RealTime;
        try
        {
            Stage.Host.PrefsFile?.Write(store.Values);
            store.IsChanged = store.IsFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!store.IsFailing) Notice.Post("無法寫入存檔。", $"The save file could not be written: {error.Message}");
            store.IsFailing = true;
        }
        return !store.IsFailing;
    }

    internal static void SaveWhenDue()
    {
        if (Store.IsChanged && Clock.RealTime - Store.SavedAt >= SecondsBetweenSaves) Save();
    }

    static T Get<T>(string key, T fallback) => Store.Values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        Store.IsChanged |= !value.Equals(Store.Values.GetValueOrDefault(key));
        Store.Values[key] = value;
    }

    sealed class State
    {
        public readonly Dictionary<string, object> Values = Stage.Host.PrefsFile?.Read() ?? [];
        public bool IsChanged, IsFailing;
        public float SavedAt = float.NegativeInfinity;
    }
}
