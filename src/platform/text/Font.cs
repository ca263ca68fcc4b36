using SkiaSharp;

namespace Reedwater.Platform;

/// <summary>The one font of the game: LXGW WenKai where it is installed, else the system's own Chinese font.</summary>
public static class Font
{
    static readonly Lazy<SKTypeface?> Found = new(Search);
    static readonly Dictionary<int, float> Advances = [];

    public static bool IsInstalled => Found.Value is not null;

    internal static SKTypeface Face => Found.Value ?? SKTypeface.Default;

    public static bool Has(int codePoint)
    {
        using var font = new SKFont(Face);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>The width of a character, as a fraction of the font size.</summary>
    internal static float Advance(int codePoint)
    {
        if (Advances.TryGetValue(codePoint, out float advance)) return advance;
        using var font = new SKFont(Face, 256) { LinearMetrics = true, Subpixel = true };
        // The other digits of a number are soon met too, as a counter counts.
        if (codePoint is >= '0' and <= '9')
            for (int digit = '0'; digit <= '9'; digit++)
                Advances.TryAdd(digit, font.MeasureText(char.ConvertFromUtf32(digit)) / 256);
        return Advances[codePoint] = font.MeasureText(char.ConvertFromUtf32(codePoint)) / 256;
    }

    static SKTypeface? Search()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts"),
            // Windows's own folder, or on macOS the user's.
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            // Where Windows installs a font for one user, and macOS one for all.
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), @"Microsoft\Windows\Fonts"),
            "/Library/Fonts",
        ];
        string[] preferred =
            ["LXGWWenKai-Bold.ttf", "LXGWWenKai-Medium.ttf", "LXGWWenKai-Regular.ttf", "NotoS*CJK*-Regular.*", "wqy-*.ttc"];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var files = preferred.SelectMany(
            name => folders.Where(Directory.Exists).SelectMany(f => Directory.EnumerateFiles(f, name, everywhere)));
        return files.Select(file => SKTypeface.FromFile(file)).FirstOrDefault(face => face is not null)
            ?? Shipped().FirstOrDefault()
            ?? SKFontManager.Default.MatchCharacter('蘆');
    }

    /// <summary>
    /// The Chinese fonts that come with Windows and macOS, asked for by name, since left to itself the system may offer a
    /// Japanese one that lacks the simplified characters. The traditional ones come first, and are taken if they have both scripts.
    /// </summary>
    static IEnumerable<SKTypeface> Shipped()
    {
        string[] families = OperatingSystem.IsWindows() ? ["Microsoft JhengHei", "Microsoft YaHei"]
            : OperatingSystem.IsMacOS() ? ["PingFang TC", "PingFang SC", "Heiti TC", "Heiti SC"]
            : [];
        foreach (string family in families)
        {
            // A system may answer with another family rather than with none, and one that has both scripts will do as well.
            var face = SKFontManager.Default.MatchFamily(family);
            if (face is not null && HasBothScripts(face)) yield return face;
            else face?.Dispose();
        }
    }

    /// <summary>"This", "they" and "reed" in either script: the simplified 这 and 们 are not Japanese.</summary>
    static bool HasBothScripts(SKTypeface face)
    {
        using var font = new SKFont(face);
        return "這們蘆这们芦".All(character => font.ContainsGlyph(character));
    }
}
