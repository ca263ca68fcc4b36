using System.Globalization;

namespace Reedwater.Content.Tests;

/// <summary>
/// A bake must write the same bytes on every machine, and machines differ in how they write numbers: here a decimal comma.
/// The family is baked into a copy of the assets, under such a culture, and every file must come out as committed.
/// </summary>
public sealed class CultureTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("reedwater-bake-").FullName;
    readonly string repository = Workshop.FindRoot();

    [Theory]
    [InlineData("maps")]
    [InlineData("text")]
    public void A_bake_under_a_decimal_comma_writes_the_committed_files(string family)
    {
        Directory.CreateSymbolicLink(Path.Combine(root, "content"), Path.Combine(repository, "content"));
        Copy(Path.Combine(repository, "assets"), Path.Combine(root, "assets"));

        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try { Baker.All.Single(baker => baker.Name == family).Bake(new Workshop(root)); }
        finally { CultureInfo.CurrentCulture = culture; }

        var differing = Directory.GetFiles(Path.Combine(root, "assets"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file))
            .Where(file => !File.ReadAllBytes(Path.Combine(root, file)).AsSpan()
                .SequenceEqual(File.ReadAllBytes(Path.Combine(repository, file))))
            .ToList();
        Assert.True(differing.Count == 0, $"Baked otherwise under de-DE: {string.Join(", ", differing)}");
    }

    static void Copy(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
