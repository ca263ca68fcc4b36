using System.Runtime.InteropServices;

namespace Reedwater.Platform;

/// <summary>
/// A burst or a stream of sprites, in the world or in the interface. Lengths are in the node's own units, and each pair
/// is a range from which every particle draws its value.
/// </summary>
public sealed class Particles : WorldVisual
{
    readonly List<Particle> particles = [];
    float age, owed;
    bool hasBurst;

    public Sprite? Sprite { get; set; }

    /// <summary>How many appear at once, after <see cref="Delay"/>, each time the node becomes active.</summary>
    public int Burst
    {
        get;
        set
        {
            field = value;
            // A system that plays again with a larger burst makes its room now, not in the frame in which it bursts.
            if (IsLive) particles.EnsureCapacity(Room);
        }
    }

    /// <summary>How many more appear in each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Delay { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; set; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>Where they fly, in degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>How far along its direction a particle starts; with a negative speed they gather inward.</summary>
    public (float Min, float Max) Distance { get; set; }

    /// <summary>The size of the rectangle in which they start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    public (float Min, float Max) Angle { get; set; }

    /// <summary>Degrees in a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Turn the sprite's right side to where it flies.</summary>
    public bool FacesMotion { get; set; }

    public Vector2 Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The colour at death, if it differs from that at birth.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The fractions of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0.1f, 0.5f);

    public int Count => particles.Count;

    int Room => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Life.Max)) + 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        (age, owed, hasBurst) = (0, 0, false);
        particles.Clear();
        // Room for as many as can live at once, so that no frame of the effect grows the list.
        particles.EnsureCapacity(Room);
    }

    protected internal override void OnFrame()
    {
        float delta = Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if ((age += delta) < Delay) return;
        owed += (hasBurst ? 0 : Burst) + (age - Delay <= Duration ? Rate * delta : 0);
        for (hasBurst = true; owed >= 1; owed--) Emit();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var sprite = Sprite ?? Sprite.Blank;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float t = particle.Age / particle.Life;
            float fade = Maths.Clamp01(MathF.Min((t + 1e-4f) / Fade.In, (1 - t) / Fade.Out));
            float turn = FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var matrix = Matrix3x2.CreateRotation(turn + float.DegreesToRadians(particle.Angle));
            matrix.Translation = particle.Position;
            var size = sprite.Area.Size * (particle.Size * Maths.Lerp(1, Growth, t) / sprite.Area.Width);
            var color = Color.Lerp(Color, EndColor ?? Color, t) * tint.WithAlpha(tint.A * fade);
            list.Add(sprite, Rect.Around(Vector2.Zero, size), matrix * toScreen, color, additive: Additive);
        }
    }

    void Emit()
    {
        var heading = Maths.Heading(Roll(Direction));
        particles.Add(new()
        {
            Position = heading * Roll(Distance) + Area * new Vector2(Roll((-.5f, .5f)), Roll((-.5f, .5f))),
            Velocity = heading * Roll(Speed),
            Life = Roll(Life),
            Size = Roll(Size),
            Angle = Roll(Angle),
            Spin = Roll(Spin),
        });
    }

    static float Roll((float Min, float Max) range) => Dice.Show.Range(range.Min, range.Max);

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }
}
