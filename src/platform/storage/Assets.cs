namespace Reedwater.Platform;

/// <summary>The files that come with the game. Resources are named by their path under resources/, without the extension.</summary>
public static class Assets
{
    // Files do not change while the program runs, so these outlive a run. They hold headers, not pixels or samples.
    static readonly Dictionary<(string Folder, string Path), Sprite?> Sprites = [];
    static readonly Dictionary<(string Folder, string Path), AudioClip?> Clips = [];

    /// <summary>The resources that were asked for in this run and are not there.</summary>
    public static IReadOnlySet<string> Missing => Fresh<Misses>.Value;

    public static string ShippedFolder => Path.Combine(Stage.Host.AssetFolder, "shipped");

    public static byte[]? Bytes(string path) => Note(path, Locate(path, ".bytes")) is { } file ? File.ReadAllBytes(file) : null;

    public static string? Text(string path) => Note(path, Locate(path, ".txt")) is { } file ? File.ReadAllText(file) : null;

    /// <summary>A PNG or JPEG, with its pivot in the middle.</summary>
    public static Sprite? Sprite(string path) => Note(path, OptionalSprite(path));

    /// <summary>As <see cref="Sprite"/>, for a picture that need not exist.</summary>
    public static Sprite? OptionalSprite(string path)
    {
        if (Sprites.TryGetValue((Stage.Host.AssetFolder, path), out var sprite)) return sprite;
        return Sprites[(Stage.Host.AssetFolder, path)] = Open(Locate(path, ".png") ?? Locate(path, ".jpg"), path);
    }

    /// <summary>Every PNG in a folder, in no particular order.</summary>
    public static Sprite[] SpritesIn(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(Stage.Host.AssetFolder, "resources", folder));
        var files = Note(folder, directory.Exists ? directory.GetFiles("*.png") : null) ?? [];
        return [.. files.Select(file => Sprite($"{folder}/{Path.GetFileNameWithoutExtension(file.Name)}")).OfType<Sprite>()];
    }

    /// <summary>An Ogg tune or a WAV effect.</summary>
    public static AudioClip? Clip(string path)
    {
        if (!Clips.TryGetValue((Stage.Host.AssetFolder, path), out var clip))
        {
            clip = (Locate(path, ".wav") ?? Locate(path, ".ogg")) is { } file ? new AudioClip(path, file) : null;
            Clips[(Stage.Host.AssetFolder, path)] = clip;
        }
        return Note(path, clip);
    }

    /// <summary>A picture under shipped/, named with its extension.</summary>
    public static Sprite? Shipped(string name) => Note(name, Open(Inside(ShippedFolder, name), name));

    static Sprite? Open(string? file, string name) =>
        file is not null && Texture.Open(file) is { } texture ? new Sprite(texture) { Name = name } : null;

    static string? Locate(string path, string extension) => Inside(Path.Combine(Stage.Host.AssetFolder, "resources"), path + extension);

    /// <summary>Some names come from the server, so none may lead out of the folder.</summary>
    static string? Inside(string folder, string name)
    {
        if (name.Contains("..") || Path.IsPathRooted(name)) return null;
        string file = Path.Combine(folder, name);
        return File.Exists(file) ? file : null;
    }

    static T? Note<T>(string path, T? found) where T : class
    {
        if (found is null) Fresh<Misses>.Value.Add(path);
        return found;
    }

    sealed class Misses : HashSet<string>;
}
