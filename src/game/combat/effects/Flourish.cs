namespace Reedwater.Game;

/// <summary>
/// The words in which effects are written. A part is made from a <see cref="Mark"/> and a colour, and then placed, turned
/// and delayed. Lengths are in the fight's units, in which an enemy is about two tall.
/// </summary>
public static class Flourish
{
    public static readonly Color Soot = Color.Hex(0x34303A), Pale = Color.Hex(0xFFFBEE), Steel = Color.Hex(0xD5E2EA);
    public static readonly Color Red = Color.Hex(0xD4402A), Ember = Color.Hex(0xF58A32), Gilt = Color.Hex(0xF6CE5A);
    public static readonly Color Earth = Color.Hex(0xB9966A), Green = Color.Hex(0x86CC92), Bile = Color.Hex(0xA6BC3C);
    public static readonly Color Water = Color.Hex(0x62AED2), Frost = Color.Hex(0xBDEBF7);
    public static readonly Color Violet = Color.Hex(0x9A68B4), Blush = Color.Hex(0xF4A6B4);

    /// <summary>An effect that plays a sound, and lasts as long as its slowest part.</summary>
    public static Node Play(string sound, Node parts)
    {
        var ends = parts.All<Particles>().Select(part => part.Delay + part.Duration + part.Life.Max)
            .Concat(parts.All<Brushstroke>().Select(part => part.Delay + part.Seconds + Brushstroke.DrySeconds));
        return new Node("Effect", parts).With(new SelfDestruct { Sound = Assets.Clip(sound), selfdestruct_in = ends.Max() + 0.1f });
    }

    /// <summary>Later parts are drawn on top.</summary>
    public static Node Together(params ReadOnlySpan<Node> parts) => new("Parts", parts);

    /// <summary>So many parts, each made from its number and begun a little after the one before.</summary>
    public static Node Series(int count, float every, Func<int, Node> part) =>
        Together([.. Enumerable.Range(0, count).Select(i => part(i).After(i * every))]);

    /// <summary>One sweep of the brush: a cut, a lash, a wave.</summary>
    public static Node Stroke(Mark mark, Color color, float size = 1.9f, float degrees = 0, float seconds = 0.1f)
    {
        var sprite = Picture(mark);
        return new Node("Stroke") { Rotation = degrees, Scale = new(size * Sprite.PixelsPerUnit / (sprite?.Area.Width ?? 1)) }
            .With(new SpriteView { Sprite = sprite, Color = color }).With(new Brushstroke { Seconds = seconds });
    }

    /// <summary>One mark that appears whole, swells or shrinks, and fades.</summary>
    public static Node Stamp(Mark mark, Color color, float size = 1, float growth = 1.5f, float seconds = 0.5f, float spin = 0) =>
        Emit(mark, color, new() { Burst = 1, Size = (size, size), Growth = growth, Life = (seconds, seconds), Spin = (spin, spin) });

    /// <summary>Marks fly out on all sides, point first.</summary>
    public static Node Burst(Mark mark, Color color, int count = 10, float size = 0.26f, float speed = 4) => Emit(mark, color, new()
    {
        Burst = count,
        Size = Around(size),
        Speed = (speed * 0.4f, speed),
        Distance = (0.1f, 0.2f),
        Drag = 4,
        FacesMotion = true,
        Life = (0.4f, 0.7f),
    });

    /// <summary>Marks are tossed up, and fall back tumbling.</summary>
    public static Node Toss(Mark mark, Color color, int count = 10, float size = 0.24f, float speed = 3.6f) => Emit(mark, color, new()
    {
        Burst = count,
        Size = Around(size),
        Speed = (speed * 0.55f, speed),
        Direction = (45, 135),
        Gravity = new(0, -7),
        Angle = (0, 360),
        Spin = (-400, 400),
        Life = (0.7f, 1.1f),
        Fade = (0.02f, 0.25f),
    });

    /// <summary>A few banks of mist billow out.</summary>
    public static Node Cloud(Color color, int count = 6, float size = 0.9f) => Emit(Mark.Mist, color, new()
    {
        Burst = count,
        Size = Around(size),
        Speed = (0.5f * size, 1.3f * size),
        Distance = (0, 0.35f * size),
        Drag = 1.5f,
        Growth = 1.6f,
        Angle = (-15, 15),
        Life = (0.7f, 1.1f),
    });

    /// <summary>Marks float upright from below, for a time.</summary>
    public static Node Rise(Mark mark, Color color, int count = 14, float size = 0.26f, float width = 1.3f, float seconds = 0.6f) =>
        Stream(mark, color, count, size, seconds, new()
        {
            Area = new(width, 0.5f),
            Distance = (-0.5f, -0.5f),
            Direction = (82, 98),
            Speed = (1, 2.2f),
            Angle = (-20, 20),
            Life = (0.5f, 0.8f),
        });

    /// <summary>Marks sail down from above, turning as they go.</summary>
    public static Node Drift(Mark mark, Color color, int count = 16, float size = 0.26f, float width = 1.6f, float seconds = 0.6f) =>
        Stream(mark, color, count, size, seconds, new()
        {
            Area = new(width, 1.2f),
            Distance = (-0.8f, -0.8f),
            Direction = (245, 285),
            Speed = (0.9f, 1.7f),
            Angle = (0, 360),
            Spin = (-160, 160),
            Life = (0.8f, 1.3f),
        });

    /// <summary>Marks are drawn in from all around.</summary>
    public static Node Gather(Mark mark, Color color, int count = 18, float size = 0.26f, float reach = 1.3f, float seconds = 0.5f) =>
        Stream(mark, color, count, size, seconds, new()
        {
            Distance = (reach * 0.85f, reach),
            Speed = (-reach * 2, -reach * 1.8f),
            Growth = 0.5f,
            FacesMotion = true,
            Life = (0.45f, 0.45f),
            Fade = (0.3f, 0.2f),
        });

    /// <summary>Missiles fly through the middle, point first.</summary>
    public static Node Volley(Mark mark, Color color, float degrees, int count = 7, float size = 0.5f, float spread = 1.1f,
        float seconds = 0.3f) =>
        Stream(mark, color, count - 1, size, seconds, new()
        {
            Burst = 1, // the first flies at once, the others follow it over the seconds
            Area = new(spread),
            Distance = (-1.3f, -1.1f),
            Direction = (degrees - 5, degrees + 5),
            Speed = (4, 5),
            FacesMotion = true,
            Life = (0.45f, 0.5f),
            Fade = (0.1f, 0.25f),
        });

    /// <summary>Rings spread, one after another.</summary>
    public static Node Ripples(Color color, int count = 3, float size = 2.2f, float every = 0.13f) =>
        Series(count, every, i => Stamp(Mark.Ring, color, size / 4, growth: 4, seconds: 0.55f).Turned(i * 110));

    /// <summary>A soft light behind other parts.</summary>
    public static Node Halo(Color color, float size = 2, float seconds = 0.9f) =>
        Stamp(Mark.Glow, color, size, growth: 1.3f, seconds);

    /// <summary>A blot with sparks: where a blunt blow lands.</summary>
    public static Node Impact(Color color, float size = 1) =>
        Together(Stamp(Mark.Splash, color, 0.8f, growth: 1.8f, seconds: 0.4f), Burst(Mark.Spark, Pale, 7, 0.18f)).Sized(size);

    public static Node After(this Node part, float seconds)
    {
        foreach (var particles in part.All<Particles>()) particles.Delay += seconds;
        foreach (var stroke in part.All<Brushstroke>()) stroke.Delay += seconds;
        return part;
    }

    public static Node Sized(this Node part, float times) => new("Sized", part) { Scale = new(times) };
    public static Node Turned(this Node part, float degrees) => new("Turned", part) { Rotation = degrees };
    public static Node Mirrored(this Node part) => new("Mirrored", part) { Scale = new(-1, 1) };

    /// <summary>Lays a part on the ground at the feet, where a circle looks like an oval.</summary>
    public static Node OnGround(this Node part) => new Node("Ground", part) { Scale = new(1, 0.32f) }.At(0, -0.65f);

    static Sprite? Picture(Mark mark) => Assets.Sprite("effects/" + mark.ToString().ToLowerInvariant());

    static (float, float) Around(float size) => (size * 0.7f, size * 1.25f);

    /// <summary>So many marks of about a size, given out evenly over so many seconds.</summary>
    static Node Stream(Mark mark, Color color, int count, float size, float seconds, Particles particles)
    {
        particles.Rate = count / seconds;
        particles.Duration = seconds;
        particles.Size = Around(size);
        return Emit(mark, color, particles);
    }

    static Node Emit(Mark mark, Color color, Particles particles)
    {
        particles.Sprite = Picture(mark);
        particles.Color = color;
        if (particles.Rate == 0) particles.Duration = 0;
        return new Node("Particles").With(particles);
    }
}
