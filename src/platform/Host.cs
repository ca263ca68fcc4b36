namespace Reedwater.Platform;

/// <summary>All that the platform takes from outside: the desktop program gives the real things, a test its own.</summary>
public sealed record Host
{
    /// <summary>Holds resources/ and shipped/.</summary>
    public string AssetFolder { get; init; } = "assets";

    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>Without a file, preferences last as long as the run.</summary>
    public PrefsFile? PrefsFile { get; init; }

    public string DeviceId { get; init; } = "";
    public DeviceLanguage Language { get; init; } = DeviceLanguage.ChineseTraditional;
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>When given, the date starts here and follows the frames instead of the system's clock.</summary>
    public DateTime? StartDate { get; init; }

    /// <summary>Without one, every request fails as if there were no network.</summary>
    public IWebTransport? Web { get; init; }

    /// <summary>Without one, the game runs silently.</summary>
    public Mixer? Mixer { get; init; }

    public TextWriter? DebugLog { get; init; }
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
    public Action<string> OnNotice { get; init; } = Console.Error.WriteLine;
    public Action<Uri> OpenPage { get; init; } = _ => { };
}
