namespace Reedwater.Game;

/// <summary>The choice between Chinese and English, which decides the folder of pictures that have words in them.</summary>
public static partial class TLang
{
    const string Key = "SystemLanguage";

    public static IReadOnlyList<DeviceLanguage> SystemLanguage_ary { get; } =
        [DeviceLanguage.English, DeviceLanguage.ChineseTraditional];

    /// <summary>The stored language, or else the device's.</summary>
    public static DeviceLanguage systemLanguage { get => Stored ?? Device.Language; set => Prefs.SetInt(Key, (int)value); }

    /// <summary>Takes the place of "$lang" in a picture's file name.</summary>
    public static string Lang_Path => IsChinese ? "chinese" : "english";

    internal static DeviceLanguage? Stored => Prefs.HasKey(Key) ? (DeviceLanguage)Prefs.GetInt(Key) : null;

    static bool IsChinese =>
        systemLanguage is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional;

    /// <summary>The name of the current language, whichever is asked for.</summary>
    public static string Get_Lang_Name(DeviceLanguage language) => IsChinese ? "中文" : "English";

    /// <summary>A label in the current language; the key itself when there is none.</summary>
    public static string Get(string key) =>
        Msg_ary.Where(row => row.Key == key).Select(row => IsChinese ? row.Chinese : row.English).FirstOrDefault(key);
}
