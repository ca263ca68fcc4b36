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
        return Advances[codePoint] = font.MeasureText(char.ConvertFromUtf32(codePoint)) / 256;
    }

    static SKTypeface? Search()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts"),
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
        string[] preferred =
            ["LXGWWenKai-Bold.ttf", "LXGWWenKai-Medium.ttf", "LXGWWenKai-Regular.ttf", "NotoS*CJK*-Regular.*", "wqy-*.ttc"];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var files = preferred.SelectMany(
            name => folders.Where(Directory.Exists).SelectMany(f => Directory.EnumerateFiles(f, name, everywhere)));
        return files.Select(file => SKTypeface.FromFile(file)).FirstOrDefault(face => face is not null)
            ?? SKFontManager.Default.MatchCharacter('蘆');
    }
}
