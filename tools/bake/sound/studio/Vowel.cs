namespace Reedwater.Bake;

/// <summary>The three lowest resonances of a mouth saying a vowel, in hertz. A smaller mouth has them higher.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel A = new(780, 1220, 2500), O = new(520, 860, 2450), E = new(560, 1850, 2550);
    public static readonly Vowel I = new(300, 2250, 2950), U = new(330, 780, 2300);
    public static readonly Vowel[] All = [A, O, E, I, U];

    /// <summary>A woman's mouth is about 1.17 times smaller than a man's, a child's 1.3.</summary>
    public Vowel Scaled(float share) => new(First * share, Second * share, Third * share);

    public Vowel Towards(Vowel other, float along) =>
        new(float.Lerp(First, other.First, along), float.Lerp(Second, other.Second, along), float.Lerp(Third, other.Third, along));
}
