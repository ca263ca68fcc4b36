using SkiaSharp;

namespace Reedwater.Bake;

/// <summary>A colour and its strength, each from 0 to 1. A number such as 0xB8402E converts to one.</summary>
public readonly record struct Pigment(float R, float G, float B, float A = 1)
{
    public Vector3 Rgb => new(R, G, B);

    public static implicit operator Pigment(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SKColor(Pigment p) => (SKColor)new SKColorF(p.R, p.G, p.B, p.A);

    /// <summary>The same colour thinned with water.</summary>
    public Pigment Thin(float strength) => this with { A = A * strength };

    public Pigment Mix(Pigment other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), A);

    public Pigment Darker(float share) => Mix(Palette.Ink, share);

    public Pigment Lighter(float share) => Mix(Palette.Shell, share);

    /// <summary>Where in the paper's grain this pigment settles: always the same place, so that tiles meet.</summary>
    internal int Seed => (int)(R * 7919 + G * 104729 + B * 1299709 + A * 613);
}
