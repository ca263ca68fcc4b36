using System.Collections.Concurrent;

namespace Reedwater.Bake;

/// <summary>The unevenness of a sheet of paper at three scales. Values run from about -1 to 1 and repeat seamlessly.</summary>
public sealed class Grain
{
    static readonly ConcurrentDictionary<int, Lazy<Grain>> Sheets = new();
    readonly int period;
    readonly float[] cloud, fibre, tooth;

    Grain(int period)
    {
        this.period = period;
        cloud = Weave(Math.Min(150, period / 2f), octaves: 5, falloff: 0.62f);
        fibre = Weave(14, octaves: 3, falloff: 0.55f);
        tooth = Weave(2.6f, octaves: 2, falloff: 0.8f);
    }

    public static Grain Repeating(int period) => Sheets.GetOrAdd(period, size => new(() => new Grain(size))).Value;

    /// <summary>Broad blooms, as where water dried unevenly.</summary>
    public float Cloud(int x, int y, int seed) => cloud[Index(x, y, seed)];

    /// <summary>The scale at which an edge wanders.</summary>
    public float Fibre(int x, int y, int seed) => fibre[Index(x, y, seed)];

    /// <summary>The pits in which pigment settles.</summary>
    public float Tooth(int x, int y) => tooth[Index(x, y, 0)];

    /// <summary>Smooth noise from -1 to 1 with features one unit wide.</summary>
    public static float Smooth(float x, float y, int seed = 0, int wrap = 1 << 20)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float u = Ease(x - left), v = Ease(y - top);
        float At(int dx, int dy) => Hash((left + dx) % wrap, (top + dy) % wrap, seed);
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), u), float.Lerp(At(0, 1), At(1, 1), u), v);
    }

    /// <summary>0 below 0, 1 above 1, and a soft step between.</summary>
    public static float Ease(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    static float Hash(int x, int y, int seed)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ h >> 13) * 1274126177;
        return ((h ^ h >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    int Index(int x, int y, int seed) => (y + (seed * 37 & 0xFFFF)) % period * period + (x + (seed * 101 & 0xFFFF)) % period;

    float[] Weave(float featureSize, int octaves, float falloff)
    {
        var values = new float[period * period];
        float weight = 0.8f;
        for (int octave = 0; octave < octaves; octave++, featureSize /= 2, weight *= falloff)
        {
            int cells = Math.Max(2, (int)(period / featureSize));
            float step = (float)cells / period;
            for (int i = 0; i < values.Length; i++)
                values[i] += weight * Smooth(i % period * step + octave * 0.37f, i / period * step + octave * 0.61f, cells,
                    cells);
        }
        return values;
    }
}
