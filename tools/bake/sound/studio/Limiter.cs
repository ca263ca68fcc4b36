namespace Reedwater.Bake;

/// <summary>
/// Turns a pair of channels down, smoothly and a moment before, wherever either would pass the ceiling, and up again
/// slowly: the shape of the wave is kept, so that a loud drum stroke is not squared off.
/// </summary>
public static class Limiter
{
    /// <summary>In seconds: how far ahead the gain starts to sink, and how long it takes to come back.</summary>
    const double Ahead = 0.004, Back = 0.12;

    /// <param name="loops">The end runs on into the beginning, so the gain must match across the join.</param>
    public static void Limit(Tape left, Tape right, float ceiling, bool loops)
    {
        Span<float> one = left.Samples, two = right.Samples;
        int length = one.Length, reach = Tape.Count(Ahead);
        // A loop is looked at with what comes before its beginning and after its end.
        int before = loops ? Math.Min(length, Tape.Count(4 * Back)) : 0, after = loops ? Math.Min(length, 2 * reach) : 0;
        int count = before + length + after;
        var wanted = new float[count];
        for (int i = 0; i < count; i++)
        {
            int at = ((i - before) % length + length) % length;
            wanted[i] = MathF.Min(1, ceiling / (MathF.Max(MathF.Abs(one[at]), MathF.Abs(two[at])) + 1e-9f));
        }

        // The least gain that any sample within reach wants, then its mean over half that: never more than each wants.
        var least = Lowest(wanted, reach);
        var gain = new float[count];
        int half = reach / 2;
        double sum = 0;
        for (int i = 0; i < count + half; i++)
        {
            if (i < count) sum += least[i];
            if (i - 2 * half - 1 >= 0) sum -= least[i - 2 * half - 1];
            int at = i - half;
            if (at >= 0) gain[at] = (float)(sum / Math.Min(2 * half + 1, i + 1));
        }
        float rise = (float)(1 / (Back * Tape.Rate)), now = 1;
        for (int i = 0; i < count; i++)
        {
            now = MathF.Min(gain[i], now + rise);
            if (i < before || i >= before + length) continue;
            one[i - before] *= now;
            two[i - before] *= now;
        }
    }

    /// <summary>The least of each sample's neighbours within reach on either side.</summary>
    static float[] Lowest(float[] values, int reach)
    {
        var least = new float[values.Length];
        var window = new LinkedList<int>();
        for (int i = 0; i < values.Length + reach; i++)
        {
            if (i < values.Length)
            {
                while (window.Count > 0 && values[window.Last!.Value] >= values[i]) window.RemoveLast();
                window.AddLast(i);
            }
            int at = i - reach;
            if (at < 0) continue;
            while (window.First!.Value < at - reach) window.RemoveFirst();
            least[at] = values[window.First.Value];
        }
        return least;
    }
}
