namespace Reedwater.Game;

/// <summary>Where the map files are read from, and where their writers put them.</summary>
public static class MapFiles
{
    const string AuthoringFolder = "/Drune/Resources";

    public static string? ReadText(string resource) => Assets.Text(resource);

    public static byte[]? ReadBytes(string resource) => Assets.Bytes(resource);

    /// <summary>The full name of a file about to be written, with its folder made.</summary>
    public static string Target(string? resources, string file)
    {
        string path = Path.Combine(resources ?? Stage.Host.DataFolder + AuthoringFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
