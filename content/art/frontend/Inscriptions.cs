using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>Words that lie over pictures.</summary>
static class Inscriptions
{
    const float Size = 51, Indent = 48;

    /// <summary>Lines from the left, each in ink on a sweep of shell white, so that it can be read by day and by night.</summary>
    public static void Passage(Painting p, string[] lines)
    {
        foreach (var (i, line) in lines.Index())
        {
            float y = p.Height * (i + 0.5f) / lines.Length, width = line.Length * Size;
            p.Stroke(Shape.Bow(new(44, y), new(Indent + width + 50, y - 2), 0.002f), 78, Shell.Thin(0.8f),
                new Brush(0.92f, 0.1f, 0.8f, 0.4f, 0.3f));
            // Only the ends may run dry: under the letters the sweep is gone over again.
            p.Wash(Shape.Box(30, y - 30, width + 20, 60, 22), Shell.Thin(0.9f), rough: 3, pool: 0, mottle: 0.05f, soft: 3);
            Firmly(p, line, Indent + width / 2, y, Size, Ink);
        }
        p.Posterize(levels: 24);
    }

    /// <summary>A heading in gold over its names; a title is larger, and has a stroke of cinnabar behind it.</summary>
    public static void Credit(Painting p, string[] lines, bool isTitle)
    {
        float x = p.Width / 2f, y = p.Height / 2f - 36 * (lines.Length - 1);
        if (isTitle) p.Stroke(Shape.Bow(new(130, y + 4), new(640, y - 10), 0.02f), 128, Cinnabar, Brush.Dry);
        else p.Stroke(Shape.Bow(new(x - 130, y + 34), new(x + 130, y + 32), 0.01f), 5, Cinnabar, Brush.Leaf);
        Firmly(p, lines[0], x, y - 6, isTitle ? 84 : 46, isTitle ? Shell : Gold);
        foreach (var (i, line) in lines.Skip(1).Index())
            Firmly(p, line, x, y + (isTitle ? 104 : 82) + 58 * i, line.Length > 20 ? 34 : 42, Shell);
        p.Posterize(levels: 24);
    }

    static void Firmly(Painting p, string line, float x, float y, float size, Pigment colour)
    {
        var letters = Painting.Letters(line, x, y, size);
        p.Fill(letters, colour);
        p.Fill(letters.Moved(size / 70, 0), colour);
    }
}
