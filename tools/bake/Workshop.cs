namespace Reedwater.Bake;

/// <summary>Where a bake reads and writes.</summary>
/// <param name="Root">The repository's folder.</param>
/// <param name="Only">When given, a baker may skip the pieces whose names do not contain it.</param>
public sealed record Workshop(string Root, string? Only = null)
{
    public static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Reedwater.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The bake runs from inside the repository.");
    }

    public bool Wants(string piece) => Only is null || piece.Contains(Only, StringComparison.OrdinalIgnoreCase);

    public string Content(string path) => Path.Combine(Root, "content", path);

    public string Resource(string path) => Prepare(Path.Combine(Root, "assets", "resources", path));

    public string Shipped(string path) => Prepare(Path.Combine(Root, "assets", "shipped", path));

    /// <summary>A contact sheet or other picture for people to look at; never committed.</summary>
    public string Sheet(string path) => Prepare(Path.Combine(Root, "out", "sheets", path));

    internal static string Prepare(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
