namespace Reedwater.Game;

/// <summary>A filter of the camera, off until asked for. <see cref="FilterShaders"/> says what the values mean to each.</summary>
public sealed class ScreenFilter : Effect
{
    public ScreenFilter(string source) : base(source) => Enabled = false;

    public float Amount { get => A.X; set => A.X = value; }
    public float Second { get => A.Y; set => A.Y = value; }
    public Vector2 Center { get => new(A.Z, A.W); set => (A.Z, A.W) = (value.X, value.Y); }

    /// <summary>How much of a timed showing has gone by, from 0 to 1.</summary>
    public float Progress { get => B.X; set => B.X = value; }
}
