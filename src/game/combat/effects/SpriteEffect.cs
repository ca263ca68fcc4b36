namespace Reedwater.Game;

/// <summary>One of the <see cref="SpriteShaders"/> on a picture, off until it is asked for.</summary>
public sealed class SpriteEffect : Effect
{
    /// <summary>Gives a shader the values under the names that they have here.</summary>
    public const string Names = """
        #define Amount A.x
        #define Opacity A.y
        #define Heat A.z
        #define Distortion A.w
        #define Hole B.x
        #define Speed B.y
        #define Zoom B.z
        #define Intensity B.w
        #define Waves B.xy
        #define Tint C

        """;

    public SpriteEffect(string source) : base(source)
    {
        Enabled = false;
        Opacity = 1;
        Tint = Color.White;
    }

    /// <summary>How far the effect has gone: from 0 to 1, unless its shader says otherwise.</summary>
    public float Amount { get => A.X; set => A.X = value; }

    public float Opacity { get => A.Y; set => A.Y = value; }
    public float Heat { get => A.Z; set => A.Z = value; }
    public float Distortion { get => A.W; set => A.W = value; }
    public float Hole { get => B.X; set => B.X = value; }
    public float Speed { get => B.Y; set => B.Y = value; }
    public float Zoom { get => B.Z; set => B.Z = value; }
    public float Intensity { get => B.W; set => B.W = value; }

    /// <summary>How far waves move the picture along each axis. No shader has both waves and a hole or a speed.</summary>
    public Vector2 Waves { get => new(B.X, B.Y); set => (B.X, B.Y) = (value.X, value.Y); }

    public Color Tint { get => new(C.X, C.Y, C.Z, C.W); set => C = value.ToVector(); }

    /// <summary>The course of blood and slime, on an enemy or on the background, at a progress from 0 to 1.</summary>
    public static void Seethe(SpriteEffect effect, float p)
    {
        effect.Amount = Ease.InQuad.At(p);
        effect.Heat = Ease.InQuad.Between(0.1f, 1, p);
    }
}
