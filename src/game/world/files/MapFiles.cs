namespace Reedwater.Game;

/// <summary>Where the map files are read from, and where their writers put them.</summary>
public static class MapFiles
{
    const string AuthoringFolder = "/Drune/Resources";

    public static string ResourceFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "resources");

    public static string DataFolder { get; set; } = ".";

    public static string? ReadText(string resource) => Existing($"{resource}.txt") is { } file ? File.ReadAllText(file) : null;

    public static byte[]? ReadBytes(string resource) => Existing($"{resource}.bytes") is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The full name of a file about to be written, with its folder made.</summary>
    public static string Target(string? resources, string file)
    {
        string path = Path.Combine(resources ?? DataFolder + AuthoringFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static string? Existing(string file) => Path.Combine(ResourceFolder, file) is var path && File.Exists(path) ? path : null;
}
