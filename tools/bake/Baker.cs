using System.Security.Cryptography;
using System.Text;

namespace Reedwater.Bake;

/// <summary>Turns one family of sources into files under assets/. The program finds every subclass by itself.</summary>
public abstract class Baker
{
    /// <summary>The family's name on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>The files and folders, relative to the repository, whose change makes the baked files stale.</summary>
    public abstract IEnumerable<string> Sources { get; }

    /// <summary>Families that read other families' output come in a later round.</summary>
    public virtual int Round => 0;

    public static IReadOnlyList<Baker> All { get; } =
    [
        .. typeof(Baker).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Baker)) && !type.IsAbstract)
            .Select(type => (Baker)Activator.CreateInstance(type)!)
            .OrderBy(baker => baker.Round).ThenBy(baker => baker.Name, StringComparer.Ordinal),
    ];

    public abstract void Bake(Workshop shop);

    public bool IsFresh(Workshop shop) => File.Exists(StampFile(shop)) && File.ReadAllText(StampFile(shop)) == Stamp(shop);

    public void MarkFresh(Workshop shop) => File.WriteAllText(Workshop.Prepare(StampFile(shop)), Stamp(shop));

    string StampFile(Workshop shop) => Path.Combine(shop.Root, "assets", "stamps", Name);

    string Stamp(Workshop shop)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = Sources.Select(source => Path.Combine(shop.Root, source))
            .SelectMany(path => File.Exists(path) ? [path] : Directory.GetFiles(path, "*", SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(shop.Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        foreach (string file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(Path.Combine(shop.Root, file)));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset()) + "\n";
    }
}
