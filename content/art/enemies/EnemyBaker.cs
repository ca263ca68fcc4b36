using static Reedwater.Bake.Palette;

namespace Reedwater.Bake;

/// <summary>The three poses of an enemy; its pictures end in a, b and c.</summary>
public enum Act { Ready, Struck, Attacking }

/// <summary>An enemy's puppet. It paints itself facing left, with the ground at y = 0 and a man about 105 units tall.</summary>
/// <param name="Scale">Pixels to a unit, unless its widest pose would then not fit.</param>
public sealed record Foe(float Scale, Action<Painting, Act> Paint);

/// <summary>Paints each enemy's poses, fitted to one frame and edged with paper so that they show on any background.</summary>
public sealed class EnemyBaker : PictureBaker
{
    const int Height = 720, Ground = 690, Margin = 10, Rim = 4;

    /// <summary>By act: a lunge needs more room.</summary>
    static readonly int[] Widths = [720, 880, 1120];

    public override string Name => "enemies";

    public override IEnumerable<string> Sources => [.. base.Sources, "content/art/figures", "content/art/story"];

    protected override IEnumerable<Picture> Pictures => Bestiary.Foes.SelectMany(entry =>
    {
        var reaches = new Lazy<Reach[]>(() => [.. Enum.GetValues<Act>().Select(act => Measure(entry.Value, act))]);
        return Enum.GetValues<Act>().Select(act =>
            new Picture($"resources/enemy/{entry.Key:000}{(char)('a' + act)}.png", Widths[(int)act], Height,
            p => Paint(p, entry.Value, act, reaches.Value)));
    });

    protected override ContactSheet NewSheet() => new(200, 200, 9, Willow.Lighter(0.2f));

    protected override int SeedOf(Picture picture) => 1;

    static void Paint(Painting p, Foe foe, Act act, Reach[] reaches)
    {
        float scale = reaches.Zip(Widths, (pose, width) =>
            Math.Min((width - 2 * Margin - 1) / (pose.Right - pose.Left), (Ground - Margin) / -pose.Top))
            .Append(foe.Scale).Min();
        var (ready, own) = (reaches[(int)Act.Ready], reaches[(int)act]);
        float x = Math.Clamp(p.Width / 2f - (ready.Left + ready.Right) / 4 * scale, Margin - own.Left * scale,
            p.Width - Margin - own.Right * scale);

        var puppet = new Painting(p.Width, Height, 1);
        using (puppet.At(x, Ground, scale)) foe.Paint(puppet, act);
        var edge = new Painting(p.Width, Height);
        edge.Recolour((px, py, _) => Shell.Thin(Grain.Ease((puppet[px, py].A - 0.85f) * 8)));

        p.Wash(Shape.Oval(x, Ground, Math.Min(200, (ready.Right - ready.Left) * scale * 0.38f), 13), Ink.Thin(0.3f), rough: 0,
            mottle: 0, soft: 10);
        foreach (var way in Scenery.Steps(0, 315, 45).Select(Shape.Heading))
            p.Lay(edge, (int)MathF.Round(way.X * Rim), (int)MathF.Round(way.Y * Rim));
        p.Lay(puppet);
        p.Posterize(levels: 32);
    }

    static Reach Measure(Foe foe, Act act)
    {
        const int Side = 400, Origin = 300;
        var sketch = new Painting(Side, Side, 1);
        using (sketch.At(Side / 2f, Origin)) foe.Paint(sketch, act);
        var inked = Enumerable.Range(0, Side * Side).Where(i => sketch[i % Side, i / Side].A > 0.03f).ToArray();
        return new(inked.Min(i => i % Side) - Side / 2 - 1, inked.Max(i => i % Side) - Side / 2 + 2,
            inked[0] / Side - Origin - 1);
    }

    /// <summary>How far a pose extends from its origin, in units.</summary>
    readonly record struct Reach(float Left, float Right, float Top);
}
