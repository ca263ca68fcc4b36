using System.Globalization;

namespace Reedwater.Desktop;

/// <summary>What the game finds on this machine.</summary>
public static class Machine
{
    /// <summary>Beside the program when it is published; otherwise in the repository above it.</summary>
    public static string AssetFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (Directory.Exists(Path.Combine(folder.FullName, "assets", "resources"))) return Path.Combine(folder.FullName, "assets");
            throw new CannotStartException($"The game's folder assets is missing from {AppContext.BaseDirectory}.");
        }
    }

    public static DeviceLanguage Language => CultureInfo.CurrentUICulture.Name.Split('-') switch
    {
        ["zh"] => DeviceLanguage.Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        ["en", ..] => DeviceLanguage.English,
        _ => DeviceLanguage.Unknown,
    };

    /// <summary>Hands the address to the system's browser, without a shell.</summary>
    public static void OpenPage(Uri page) => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);
}
