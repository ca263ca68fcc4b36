namespace Reedwater.Game;

/// <summary>Where the writers of the map files put them.</summary>
public static class AuthoringFolder
{
    const string UnderDataFolder = "/Drune/Resources";

    /// <summary>The full name of a file about to be written, with its folder made. The bake names its own resource folder.</summary>
    public static string Prepare(string file, string? resources = null)
    {
        string path = Path.Combine(resources ?? Stage.Host.DataFolder + UnderDataFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
