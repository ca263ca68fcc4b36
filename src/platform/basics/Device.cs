namespace Reedwater.Platform;

/// <summary>Facts about the machine, and the few things that the game asks of it.</summary>
public static class Device
{
    /// <summary>The picture is always this large to the game; the window scales and letterboxes it.</summary>
    public const int ScreenWidth = 1280, ScreenHeight = 800;

    public const float Dpi = 160;

    public static Rect Screen => new(0, 0, ScreenWidth, ScreenHeight);

    /// <summary>A secret that stands for this installation. Never log or show it.</summary>
    public static string Id => Stage.Host.DeviceId;

    public static DeviceLanguage Language => Stage.Host.Language;

    /// <summary>A folder for files that can be made again.</summary>
    public static string CacheFolder => Path.Combine(Stage.Host.DataFolder, "cache");

    public static int TargetFrameRate { get => Wants.FrameRate; set => Wants.FrameRate = value; }
    public static bool VerticalSync { get => Wants.VerticalSync; set => Wants.VerticalSync = value; }
    public static bool KeepAwake { get => Wants.KeepAwake; set => Wants.KeepAwake = value; }
    public static bool IsQuitting => Wants.Quit;

    static Wishes Wants => Fresh<Wishes>.Value;

    public static void Quit() => Wants.Quit = true;

    /// <summary>Opens a web or store page. Anything else, such as a file or a program, is refused.</summary>
    public static bool OpenPage(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https" or "market")) return false;
        Stage.Host.OpenPage(page);
        return true;
    }

    sealed class Wishes
    {
        public int FrameRate = 60;
        public bool VerticalSync, KeepAwake, Quit;
    }
}
